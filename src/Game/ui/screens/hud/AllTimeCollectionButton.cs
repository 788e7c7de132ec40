/*
 * Opens the team screen and carries two steps of the collection tutorial. OnTutorialStep pops the
 * button in at REVEAL_BUTTON and moves the tutorial on, and a click at OPEN_TEAM moves it on
 * again. The button also has two places: OnStart records its home, OnShow moves it to the arena's
 * anchor during a run, and leaving the arena puts it back.
 */
namespace Game;

/// <summary>Opens the team screen from anywhere. The collection tutorial brings it in.</summary>
public sealed class AllTimeCollectionButton : UIBehaviour
{
    private Tween? m_tween;
    private Vector2? m_originalAnchorPos;

    private static Character Character => KeshLibCore.Get<Character>();

    private static TutorialManager Tutorial => KeshLibCore.Get<TutorialManager>();

    private static int Step => KeshLibCore.SaveData.FTUEZooStep;

    private static bool IsAlwaysAvailable => KeshLibCore.GameParameters.CollectionAlwaysAvailable;

    /// <summary>
    /// Being in the arena does not block the button by itself; a fight that is running or ending
    /// does.
    /// </summary>
    private static bool IsArenaFighting =>
        KeshLibCore.Get<ArenaManager>() is { IsInArena: true } arena && (arena.IsFightOnGoing || arena.IsFightEnding);

    private RectTransform Rect => (RectTransform)Transform;

    public void OnClick()
    {
        if (Character.Mobpack.Mobs.Count == 0 || IsArenaFighting)
            return;

        // Read before the screen opens, so that the health display and the tutorial advance rest
        // on the same answer.
        bool isBeingTaught = Step == ZooStep.OPEN_TEAM;
        KeshLibCore.Get<TeamScreen>().Show(displayHealthStatus: !Character.IsHealing && !isBeingTaught);
        if (isBeingTaught)
            Tutorial.NextZooFTUE();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tutorial.OnRefreshZooFTUE += OnTutorialStep;

        // With the tutorial switched off, nothing else would bring the button in during the first run.
        SceneObject.SetActive(IsAlwaysAvailable && (Step > ZooStep.REVEAL_BUTTON || KeshLibCore.GameParameters.DisableZooFTUE));
    }

    protected override void OnStart()
    {
        m_originalAnchorPos = Rect.AnchoredPosition;
        KeshLibCore.Get<ArenaManager>().OnArenaExitedEvent += () => Rect.AnchoredPosition = m_originalAnchorPos.Value;
    }

    protected override void OnShow()
    {
        // Until OnStart has recorded the home position there is nothing to return to, so the
        // button stays where it is.
        if (m_originalAnchorPos is not { } home)
            return;

        Rect.AnchoredPosition = ArenaManager.IsRunning
            ? KeshLibCore.Get<ArenaUI>().CollectionButtonAnchor.AnchoredPosition
            : home;
    }

    private void OnTutorialStep(int step)
    {
        if (Step == ZooStep.REVEAL_BUTTON && IsAlwaysAvailable)
        {
            // Fights stay off from the reveal until the PICK_CREATURE step, where the other branch
            // allows them again.
            Character.PreventFight = true;
            Tutorial.NextZooFTUE();
            Character.ReleaseMovementInput(resetSpeed: false);
            m_tween?.Kill();
            m_tween = SceneObject.PopIn().Unscaled();
        }
        else if (step == ZooStep.PICK_CREATURE)
        {
            Character.PreventFight = false;
        }
    }
}
