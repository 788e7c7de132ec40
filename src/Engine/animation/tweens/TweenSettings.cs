namespace Engine;

/// <summary>Chainable settings of a tween. The defaults: quadratic ease-out, scaled time, no delay, played once.</summary>
public static class TweenSettings
{
    public static T Ease<T>(this T tween, Curve curve) where T : ValueTween
    {
        tween.m_curve = curve;
        return tween;
    }

    /// <summary>Every second loop plays backwards.</summary>
    public static T BackAndForth<T>(this T tween, int loops = Tween.FOREVER) where T : ValueTween
    {
        tween.m_backAndForth = true;
        return tween.Loop(loops);
    }

    public static T Loop<T>(this T tween, int loops = Tween.FOREVER) where T : Tween
    {
        tween.m_loops = loops < 0 ? Tween.FOREVER : Math.Max(1, loops);
        return tween;
    }

    /// <summary>A wait before the first loop.</summary>
    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.m_delay = Math.Max(0, seconds);
        return tween;
    }

    /// <summary>Runs on real time, so also while the game is paused.</summary>
    public static T Unscaled<T>(this T tween, bool unscaled = true) where T : Tween
    {
        tween.m_unscaled = unscaled;
        return tween;
    }

    /// <summary>Ends, without completing, when this object is destroyed.</summary>
    public static T OwnedBy<T>(this T tween, SceneObject owner) where T : Tween
    {
        tween.m_owner = owner;
        return tween;
    }

    /// <summary>Waits for <see cref="Tween.Restart"/> or <see cref="Tween.Resume"/>.</summary>
    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    /// <summary>Called when the delay is over.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.m_onStart += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.m_onComplete += callback;
        return tween;
    }
}
