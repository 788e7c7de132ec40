namespace Engine;

/// <summary>Tweens, waits and calls on one timeline. Its parts follow its clock and end with it.</summary>
public sealed class Sequence(SceneObject? owner = null) : Tween(owner)
{
    private readonly List<(float Start, Tween Part)> m_parts = [];
    private float m_lastStart;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays together with the part added last.</summary>
    public Sequence Join(Tween tween) => Insert(m_lastStart, tween);

    public Sequence AppendInterval(float seconds)
    {
        m_lastStart = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float at, Action callback) => Insert(at, new Sequence().OnComplete(callback));

    /// <summary>Plays from a given second. Configure the tween fully before adding it.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        if (tween.m_loops == FOREVER)
        {
            throw new ArgumentException("An endless tween cannot be part of a sequence; loop the sequence.", nameof(tween));
        }

        tween.m_nested = true;
        m_parts.Insert(m_parts.FindLastIndex(other => other.Start <= at) + 1, (at, tween));
        m_lastStart = at;
        Duration = Math.Max(Duration, at + tween.TotalDuration);
        return this;
    }

    internal override void ShowStart()
    {
        // Backwards, so that the earliest part has the last word on a value that several move.
        for (int i = m_parts.Count - 1; i >= 0; i--)
        {
            m_parts[i].Part.ShowStart();
        }
    }

    private protected override void Show(float time, long loop)
    {
        int run = m_run;
        for (int i = 0; i < m_parts.Count && m_parts[i].Start <= time && run == m_run; i++)
        {
            (float start, Tween part) = m_parts[i];
            if (part.IsActive)
            {
                // Compared as the timeline was summed, so that rounding cannot leave a part just short of its end.
                part.Seek(time >= start + part.TotalDuration ? double.PositiveInfinity : time - start);
            }
        }
    }

    private protected override void BeginLoop()
    {
        foreach ((_, Tween part) in m_parts)
        {
            part.Rewind();
        }
    }
}
