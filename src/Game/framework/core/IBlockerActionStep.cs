namespace Game;

/// <summary>Whether a step lets its chain go on at once, or holds it until it calls <c>NextStep</c>.</summary>
public enum EBlockerActionStepResult
{
    PASS,
    BLOCK,
}

/// <summary>One step of a chain without arguments.</summary>
public interface IBlockerActionStep
{
    EBlockerActionStepResult OnBlockerState(BlockerAction chain);
}

/// <summary>One step of a chain with one argument.</summary>
public interface IBlockerActionStep<T>
{
    EBlockerActionStepResult OnBlockerState(BlockerAction<T> chain, T value);
}

/// <summary>One step of a chain with two arguments.</summary>
public interface IBlockerActionStep<T1, T2>
{
    EBlockerActionStepResult OnBlockerState(BlockerAction<T1, T2> chain, T1 first, T2 second);
}
