/*
 * Pops a team button in when healing starts and out when it stops, unless
 * CollectionAlwaysAvailable makes it needless. It also advances the tutorial at REVEAL_BUTTON and
 * OPEN_TEAM.
 */
namespace Game;

/// <summary>Opens the team screen from a heal zone, when the team cannot be changed everywhere.</summary>
public sealed class HealZoneCollectionButton : Component
{
    private Tween? m_tween;

    private static int Step => KeshLibCore.SaveData.FTUEZooStep;

    private static bool IsNeeded => !KeshLibCore.GameParameters.CollectionAlwaysAvailable;

    public void OnClick()
    {
        KeshLibCore.Get<TeamScreen>().Show(displayHealthStatus: false);
        if (Step == ZooStep.OPEN_TEAM)
            KeshLibCore.Get<TutorialManager>().NextZooFTUE();
    }

    protected override void OnCreate()
    {
        var character = KeshLibCore.Get<Character>();
        character.OnStartHealing += OnStartHealing;
        character.OnStopHealing += OnStopHealing;
        // Hidden after subscribing, so OnStartHealing can still bring it in.
        SceneObject.SetActive(false);
    }

    private void OnStartHealing()
    {
        if (Step == ZooStep.NOT_STARTED || !IsNeeded)
            return;

        // Healing stands in for the reveal here: it moves the tutorial on and releases the
        // movement input.
        if (Step == ZooStep.REVEAL_BUTTON)
        {
            KeshLibCore.Get<TutorialManager>().NextZooFTUE();
            KeshLibCore.Get<Character>().ReleaseMovementInput(resetSpeed: false);
        }

        m_tween?.Kill();
        m_tween = SceneObject.PopIn().Unscaled();
    }

    private void OnStopHealing()
    {
        // At OPEN_TEAM the button stays even after healing stops, because its click is what
        // advances that step.
        if (!SceneObject.ActiveSelf || !IsNeeded || Step == ZooStep.OPEN_TEAM)
            return;

        m_tween?.Kill();
        m_tween = SceneObject.PopOut();
    }
}
