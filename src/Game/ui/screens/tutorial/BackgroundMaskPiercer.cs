/*
 * Turns its pointing on at one step of the tutorial and off at the others, by comparing each
 * announced step with its own.
 */
namespace Game;

/// <summary>Points at its buttons during one step of the collection tutorial.</summary>
public sealed class BackgroundMaskPiercer : TutorialPointer
{
    internal int m_tutorialStep;

    public int TutorialStep
    {
        get => m_tutorialStep;
        set => m_tutorialStep = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Tutorial.OnRefreshZooFTUE += OnStep;
    }

    /// <summary>
    /// The event reports only later steps, so the current one is applied here.
    /// </summary>
    protected override void OnStart() => OnStep(KeshLibCore.SaveData.FTUEZooStep);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The manager may be gone already when the scene is torn down.
        KeshLibCore.Find<TutorialManager>()?.OnRefreshZooFTUE -= OnStep;
    }

    private void OnStep(int step) => SetPointing(step == m_tutorialStep);
}
