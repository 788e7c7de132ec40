/*
 * Moves the collection tutorial through a step kept in the save and the evolution tutorial through
 * a flag kept in memory, and tells listeners of each change. On start the saved collection step is
 * first brought into line with the game's parameters; after that StartZooFTUE begins the tutorial
 * and each NextZooFTUE advances it by one. The evolution tutorial goes from StartEvolveFTUE
 * through EnterEvolveFTUEScreen to FinishEvolveFTUE, and holds a pause token from the first to the
 * last.
 */
namespace Game;

/// <summary>Keeps the state of the collection tutorial and of the evolution tutorial.</summary>
[ExecutionOrder(-1000)]
public sealed class TutorialManager : Component
{
    private const float RATING_GRACE_TIMER = 10;

    private readonly Queue<int> m_unannouncedSteps = [];
    private bool m_startedEvolveFTUE;

    /// <summary>The collection tutorial's new step, one of <see cref="ZooStep"/>.</summary>
    public event Action<int>? OnRefreshZooFTUE;

    /// <summary>One of <see cref="EvolveStep"/>.</summary>
    public event Action<int>? OnEvolveFTUE;

    public bool StartedEvolveFtue => m_startedEvolveFTUE;

    private static SaveDataMainV1 Save => KeshLibCore.SaveData;

    public void StartZooFTUE()
    {
        Save.FTUEZooStep = ZooStep.REVEAL_BUTTON;
        TrackStep("Start");
        Announce(Save.FTUEZooStep);
    }

    public void NextZooFTUE()
    {
        // TrackStep reads the step from the save, so Finish must be sent before the increment and
        // Start after it: going from 1 to 2 sends Step_1:Finish, then Step_2:Start.
        TrackStep("Finish");
        Save.FTUEZooStep++;
        TrackStep("Start");
        Announce(Save.FTUEZooStep);
    }

    public void StartEvolveFTUE()
    {
        if (m_startedEvolveFTUE)
            return;

        OnEvolveFTUE.InvokeEach(EvolveStep.PRESS_BUTTON);
        m_startedEvolveFTUE = true;
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
    }

    public void EnterEvolveFTUEScreen()
    {
        if (m_startedEvolveFTUE)
            OnEvolveFTUE.InvokeEach(EvolveStep.WATCH);
    }

    public void FinishEvolveFTUE()
    {
        if (!m_startedEvolveFTUE)
            return;

        // Listeners hear DONE while the flag is still set and the pause token still held.
        OnEvolveFTUE.InvokeEach(EvolveStep.DONE);
        m_startedEvolveFTUE = false;
        Save.FTUEEvolveStep = EvolveStep.DONE;
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
        if (KeshLibCore.GameParameters.EnableRatingAfterEvolution)
            KeshLibCore.Get<InterstitialManager>().SetTimer(RATING_GRACE_TIMER);
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    protected override void OnStart()
    {
        if (KeshLibCore.GameParameters.DisableZooFTUE)
        {
            Save.FTUEZooStep = ZooStep.SWITCHED_OFF;
        }
        else if (Save.FTUEZooStep == ZooStep.SWITCHED_OFF)
        {
            Save.FTUEZooStep = ZooStep.NOT_STARTED;
        }
        else if (Save.FTUEZooStep == ZooStep.FINISHED)
        {
            Save.FTUEZooStep = ZooStep.FINISHED_EARLIER;
        }
        else if (ZooStep.IsRunning(Save.FTUEZooStep))
        {
            // A tutorial that was left at any step from 1 to 4 begins again at 1.
            Save.FTUEZooStep = ZooStep.REVEAL_BUTTON;
            Announce(Save.FTUEZooStep);
        }
    }

    private static void TrackStep(string moment) => DesignEvents.Track($"FTUE:Collection:Step_{Save.FTUEZooStep}:{moment}");

    /// <summary>A listener may advance the tutorial. That step waits its turn, so that all hear the steps in order.</summary>
    private void Announce(int step)
    {
        m_unannouncedSteps.Enqueue(step);
        // A longer queue means that a listener called back from the loop below; that loop will
        // announce this step next.
        if (m_unannouncedSteps.Count > 1)
            return;

        while (m_unannouncedSteps.TryPeek(out int next))
        {
            // The step stays queued while its listeners run. If it were removed first, a nested
            // call would find the queue empty and announce its step too early.
            OnRefreshZooFTUE.InvokeEach(next);
            m_unannouncedSteps.Dequeue();
        }
    }
}
