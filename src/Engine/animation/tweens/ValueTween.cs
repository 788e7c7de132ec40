namespace Engine;

/// <summary>The value between two ends at an eased progress, which may overshoot [0, 1].</summary>
public delegate T Blend<T>(T from, T to, float progress);

/// <summary>A tween that moves one value along an easing curve.</summary>
public abstract class ValueTween : Tween
{
    internal Curve m_curve = Curve.QuadOut;
    internal bool m_backAndForth;

    private protected ValueTween(SceneObject? owner, float seconds) : base(owner) => Duration = Math.Max(0, seconds);

    private protected sealed override void Show(float time, long loop)
    {
        float progress = Duration > 0 ? time / Duration : 1;
        if (m_backAndForth && loop % 2 == 1)
        {
            progress = 1 - progress;
        }

        // Some curves miss their ends by a hair; a tween must not.
        Apply(progress is <= 0 or >= 1 ? Math.Clamp(progress, 0, 1) : m_curve.Evaluate(progress));
    }

    private protected abstract void Apply(float eased);
}

/// <summary>Moves a value of type T. Unless given a start, it reads the value when its delay is over.</summary>
public sealed class Tween<T>(SceneObject? owner, Func<T> get, Action<T> set, T to, float seconds, Blend<T> blend)
    : ValueTween(owner, seconds) where T : struct
{
    private T? m_from;
    private T m_to = to;

    /// <summary>Starts from this value, which the target takes at once, even during a delay.</summary>
    public Tween<T> From(T start)
    {
        m_from = start;
        set(start);
        return this;
    }

    /// <summary>Gives a reused tween new ends; follow it with <see cref="Tween.Restart"/>.</summary>
    public Tween<T> Between(T start, T end)
    {
        m_from = start;
        m_to = end;
        return this;
    }

    internal override void ShowStart()
    {
        if (m_from is { } start)
        {
            set(start);
        }
    }

    private protected override void Apply(float eased)
    {
        m_from ??= get();
        set(blend(m_from.Value, m_to, eased));
    }
}
