namespace Engine;

/// <summary>Something that plays out over time. It starts by itself; <see cref="TweenSettings"/> configures it.</summary>
public abstract class Tween
{
    public const int FOREVER = -1;

    internal float m_delay;
    internal int m_loops = 1;
    internal bool m_unscaled;
    internal SceneObject? m_owner;
    internal Action? m_onStart;
    internal Action? m_onComplete;

    /// <summary>In the list of running tweens.</summary>
    internal bool m_listed;

    /// <summary>Stepped by a sequence and not by the clock.</summary>
    internal bool m_nested;

    private double m_elapsed;
    private long m_loop;
    private bool m_started;

    // Changes whenever a callback pulls the rug from under the step that called it.
    private protected int m_run;

    private protected Tween(SceneObject? owner)
    {
        m_owner = owner;
        Tweens.Add(this);
    }

    /// <summary>Seconds of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Neither completed nor killed. A paused tween is active.</summary>
    public bool IsActive => !IsFinished && !HasLostOwner;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsActive && !IsPaused;

    internal bool IsFinished { get; private set; }

    internal bool HasLostOwner => m_owner is { IsAlive: false };

    internal float TotalDuration => m_delay + Duration * m_loops;

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Stops where it stands, without the completion callback.</summary>
    public void Kill()
    {
        IsFinished = true;
        m_run++;
    }

    /// <summary>Jumps to the end and runs the callbacks still due. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (IsActive && m_loops != FOREVER)
        {
            Seek(double.PositiveInfinity);
        }
    }

    /// <summary>Plays again from its first start value, also after it completed or was killed.</summary>
    public void Restart()
    {
        Rewind();
        IsPaused = false;
        ShowStart();
        Tweens.Add(this);
    }

    internal void Advance(float seconds) => Seek(m_elapsed + seconds);

    internal void Rewind()
    {
        m_elapsed = 0;
        m_loop = 0;
        m_started = false;
        IsFinished = false;
        m_run++;
        BeginLoop();
    }

    /// <summary>Moves forward to a time counted from before the delay.</summary>
    internal void Seek(double elapsed)
    {
        m_elapsed = elapsed;
        double time = elapsed - m_delay;
        if (time < 0)
        {
            return;
        }

        int run = m_run;
        if (!m_started)
        {
            m_started = true;
            Call(m_onStart);
        }

        bool ends = m_loops != FOREVER && time >= (double)Duration * m_loops;
        long loop = ends ? m_loops - 1 : Duration > 0 ? (long)(time / Duration) : 0;
        if (loop > m_loop && run == m_run)
        {
            // Loops that a long frame skipped whole are not replayed.
            Show(Duration, m_loop);
            m_loop = loop;
            BeginLoop();
        }

        if (run == m_run)
        {
            Show(ends ? Duration : (float)(time - loop * (double)Duration), loop);
        }

        if (ends && run == m_run)
        {
            Kill();
            Call(m_onComplete);
        }
    }

    /// <summary>Puts the target back at the start value, when that is known yet.</summary>
    internal abstract void ShowStart();

    private protected abstract void Show(float time, long loop);

    private protected virtual void BeginLoop()
    {
    }

    // The tween goes on past a failed callback, or a screen transition could stay shut for good.
    private static void Call(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
