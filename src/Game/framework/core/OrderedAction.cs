namespace Game;

/// <summary>An ordered event without arguments.</summary>
[RunTime]
public sealed class OrderedAction : OrderedActionBase<Action>
{
    public void Invoke() => CallListeners(default(ValueTuple), static (listener, _) => listener());
}

/// <summary>An ordered event with one argument.</summary>
[RunTime]
public sealed class OrderedAction<T> : OrderedActionBase<Action<T>>
{
    public void Invoke(T value) => CallListeners(value, static (listener, argument) => listener(argument));
}

/// <summary>An ordered event with two arguments.</summary>
[RunTime]
public sealed class OrderedAction<T1, T2> : OrderedActionBase<Action<T1, T2>>
{
    public void Invoke(T1 first, T2 second) =>
        CallListeners((first, second), static (listener, arguments) => listener(arguments.first, arguments.second));
}
