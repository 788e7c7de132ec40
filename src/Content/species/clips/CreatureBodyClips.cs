using static Engine.Phases;

namespace Content;

/// <summary>What a creature does with its whole body: the lunge that lands a blow, and toppling over when stunned.</summary>
public static class CreatureBodyClips
{
    public const string DAMAGE_EVENT = "DealDamageEvent";
    public const string KNOCKED_OVER_EVENT = "KnockedOver";

    private const float ATTACK_SECONDS = 0.45f;
    private const float BLOW_SECONDS = 0.18f;
    private const float BLOW_PHASE = BLOW_SECONDS / ATTACK_SECONDS;

    public static AnimatorController Controller { get; } = new(
        new AnimatorState("Rest", new AnimationClip(1, Loops: true)),
        new AnimatorState(
            "Attack",
            new AnimationClip(ATTACK_SECONDS, Lunge) { Events = [new(BLOW_SECONDS, DAMAGE_EVENT)] },
            new AnimatorTransition("Rest", 0)),
        new AnimatorState("Stun", new AnimationClip(0.6f, Topple) { Events = [new(0.1f, KNOCKED_OVER_EVENT)] }))
    {
        FromAnyState = [new("Stun", 0.05f, trigger: "Stun"), new("Attack", 0.04f, trigger: "Attack")],
    };

    private static void Lunge(Pose pose, float t)
    {
        float windUp = Bump(t, 0, 0.2f, BLOW_PHASE), blow = Bump(t, 0.2f, BLOW_PHASE, 1);
        pose[0].Move = new Vector3(0, 0.16f * Arc(t, 0.2f, 0.65f), 0.55f * blow - 0.18f * windUp);
        pose[0].Turn.X = 14 * blow - 10 * windUp;
        pose[0].Stretch(-0.18f * windUp - 0.12f * Bump(t, 0.55f, 0.7f, 1));
        pose[0].Grow.Z += 0.18f * blow;
    }

    // It falls back and to one side, which keeps its face towards a camera that looks down.
    private static void Topple(Pose pose, float t)
    {
        float fallen = Ramp(t, 0, 0.55f);
        pose[0].Move = new Vector3(0.45f * fallen, 0.16f * fallen + 0.5f * Arc(t, 0, 0.55f) + 0.1f * Arc(t, 0.55f, 0.85f), 0);
        pose[0].Turn = new Vector3(-8, 0, 74) * fallen;
        pose[0].Grow.X = -0.18f * Bump(t, 0.5f, 0.6f, 0.8f);
    }
}
