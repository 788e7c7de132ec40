/*
 * Gives the blocking chain of the base class its typed forms, which differ only in the number of
 * arguments. Invoke stores the arguments and starts the run, the base class calls Ask for each
 * step, and Complete passes the same values to the final callback. They are kept in fields because
 * a step may block, and the later NextStep call carries no arguments.
 */
namespace Game;

/// <summary>A blocking chain without arguments.</summary>
[RunTime]
public sealed class BlockerAction(Action? allStepsFinished) : BlockerActionBase<IBlockerActionStep>
{
    public Action? OnAllStepsFinished = allStepsFinished;

    public void Invoke() => StartRun();

    protected override EBlockerActionStepResult Ask(IBlockerActionStep step) => step.OnBlockerState(this);

    protected override void Complete() => OnAllStepsFinished?.Invoke();
}

/// <summary>A blocking chain with one argument.</summary>
[RunTime]
public sealed class BlockerAction<T>(Action<T>? allStepsFinished) : BlockerActionBase<IBlockerActionStep<T>>
{
    public Action<T>? OnAllStepsFinished = allStepsFinished;
    private T m_cacheValue1 = default!;

    public void Invoke(T value)
    {
        // Must come before StartRun, which asks the first step at once. Invoking again during a
        // held run replaces the value and starts over from the first step.
        m_cacheValue1 = value;
        StartRun();
    }

    protected override EBlockerActionStepResult Ask(IBlockerActionStep<T> step) => step.OnBlockerState(this, m_cacheValue1);

    protected override void Complete() => OnAllStepsFinished?.Invoke(m_cacheValue1);
}

/// <summary>A blocking chain with two arguments.</summary>
[RunTime]
public sealed class BlockerAction<T1, T2>(Action<T1, T2>? allStepsFinished) : BlockerActionBase<IBlockerActionStep<T1, T2>>
{
    public Action<T1, T2>? OnAllStepsFinished = allStepsFinished;
    private T1 m_cacheValue1 = default!;
    private T2 m_cacheValue2 = default!;

    public void Invoke(T1 first, T2 second)
    {
        m_cacheValue1 = first;
        m_cacheValue2 = second;
        StartRun();
    }

    protected override EBlockerActionStepResult Ask(IBlockerActionStep<T1, T2> step) =>
        step.OnBlockerState(this, m_cacheValue1, m_cacheValue2);

    protected override void Complete() => OnAllStepsFinished?.Invoke(m_cacheValue1, m_cacheValue2);
}
