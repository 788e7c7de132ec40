namespace Game;

/// <summary>A listener of an ordered event with its priority.</summary>
public readonly record struct ActionPriority<T>(int Priority, T Action) : IComparable<ActionPriority<T>>
{
    public int CompareTo(ActionPriority<T> other) => Priority.CompareTo(other.Priority);
}
