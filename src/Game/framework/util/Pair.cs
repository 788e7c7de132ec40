namespace Game;

/// <summary>Holds two values.</summary>
public class Pair<T, U>(T first, U second)
{
    public T m_first = first;
    public U m_second = second;

    public Pair() : this(default!, default!)
    {
    }
}

/// <summary>Holds two values of any type.</summary>
public sealed class Pair(object? first, object? second) : Pair<object?, object?>(first, second)
{
    public Pair() : this(null, null)
    {
    }
}
