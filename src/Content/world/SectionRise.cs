namespace Content;

/// <summary>How a section comes up out of the sea.</summary>
public static class SectionRise
{
    private const float SECONDS = 1;

    /// <summary>Deep enough to hide its trees.</summary>
    private const float DEPTH = 6;
    private const float OVERSHOOT = 0.22f;

    /// <summary>The share of the time after which it is level with the rest, just before the sign's wall goes.</summary>
    private const float RISEN = 0.55f;
    private const float SPLASH_SPACING = 5;
    private const float SPLASH_SCALE = 1.8f;
    private const float SPLASH_DELAY = 0.25f;
    private const float SPLASH_SECONDS = 3;

    public static AnimatorController Controller { get; } = new(
        new AnimatorState("Still", new AnimationClip(SECONDS, Loops: true)),
        new AnimatorState(Section.APPEAR_STATE,
            new AnimationClip(SECONDS, Rise) { Events = [new(SECONDS, nameof(Section.OnUnlockAnimationEnd))] }));

    public static void Splash(SectionSite site)
    {
        IslandPlan plan = site.Island.Plan;
        SceneObject splashes = site.Island.Root.AddChild("Splashes");
        Tweens.After(SPLASH_DELAY, () =>
        {
            foreach (Vector2 place in plan.Shape.FieldOf(site.Entry).TraceBorders(SPLASH_SPACING).SelectMany(border => border))
                Effects.Attach(splashes, "splash", place.OnGround(Water.SEA_LEVEL), SPLASH_SCALE).Play();
        }, splashes);
        Tweens.After(SPLASH_SECONDS, splashes.Destroy, splashes);
    }

    private static void Rise(Pose pose, float phase)
    {
        float left = 1 - Maths.Clamp01(phase / RISEN);
        pose[0].Move.Y = OVERSHOOT * Phases.Bump(phase, RISEN / 2, RISEN, 0.9f) - DEPTH * left * left;
    }
}
