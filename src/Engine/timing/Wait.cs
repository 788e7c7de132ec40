namespace Engine;

/// <summary>What a routine waits for before it goes on. Every wait but the end of the frame lasts a frame at least.</summary>
public readonly struct Wait
{
    private readonly double m_scaledDue;
    private readonly double m_unscaledDue;
    private readonly Func<bool>? m_condition;

    private Wait(double scaledDue = 0, double unscaledDue = 0, Func<bool>? condition = null, bool endOfFrame = false)
    {
        m_scaledDue = scaledDue;
        m_unscaledDue = unscaledDue;
        m_condition = condition;
        IsEndOfFrame = endOfFrame;
    }

    public static Wait NextFrame => default;

    /// <summary>After this frame has been drawn.</summary>
    public static Wait EndOfFrame => new(endOfFrame: true);

    internal bool IsEndOfFrame { get; }

    internal bool IsOver =>
        Time.ElapsedExact >= m_scaledDue && Time.UnscaledElapsedExact >= m_unscaledDue && (m_condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(scaledDue: Time.ElapsedExact + seconds);

    public static Wait RealSeconds(float seconds) => new(unscaledDue: Time.UnscaledElapsedExact + seconds);

    public static Wait Until(Func<bool> condition) => new(condition: condition);
}
