namespace Game;

/// <summary>A chain of steps, asked highest priority first, any of which may hold the run and resume it later.</summary>
[RunTime]
public abstract class BlockerActionBase<TStep> where TStep : class
{
    private readonly List<BlockerStep> m_steps = [];
    private int m_eventIndex;
    private bool m_finished;

    public void RegisterStep(TStep step, int priority = 0) => m_steps.AddSorted(new BlockerStep(step, priority));

    public void UnregisterStep(TStep step)
    {
        int index = m_steps.FindLastIndex(entry => entry.Handler == step);
        if (index >= 0)
        {
            m_steps.RemoveAt(index);
        }
    }

    public void NextStep()
    {
        while (m_eventIndex < m_steps.Count)
        {
            TStep step = m_steps[m_steps.Count - 1 - m_eventIndex].Handler;
            m_eventIndex++;
            if (Ask(step) == EBlockerActionStepResult.BLOCK || m_finished)
            {
                return;
            }
        }

        OnAllStepPassed();
    }

    /// <summary>Completes the run at once, skipping the steps not yet asked.</summary>
    public void OnAllStepPassed()
    {
        m_eventIndex = 0;
        m_finished = true;
        Complete();
    }

    protected void StartRun()
    {
        m_finished = false;
        m_eventIndex = 0;
        NextStep();
    }

    protected abstract EBlockerActionStepResult Ask(TStep step);

    protected abstract void Complete();

    private readonly record struct BlockerStep(TStep Handler, int Priority) : IComparable<BlockerStep>
    {
        public int CompareTo(BlockerStep other) => Priority.CompareTo(other.Priority);
    }
}
