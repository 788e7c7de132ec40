namespace Game;

/// <summary>Points at a team card whose creature can evolve, during the evolution tutorial.</summary>
public sealed class EvolutionFTUE : TutorialPointer
{
    internal MobPanelUI m_mobPanelUI = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        Tutorial.OnEvolveFTUE += OnStep;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        KeshLibCore.Find<TutorialManager>()?.OnEvolveFTUE -= OnStep;
    }

    private void OnStep(int step) => SetPointing(step == EvolveStep.PRESS_BUTTON && m_mobPanelUI.CanEvolve);
}
