/*
 * Runs each spell as one tween sequence on the global time scale: ease to the target, hold, then
 * ease back to 1. The priority of the running spell is remembered until its sequence completes.
 */
namespace Game;

/// <summary>Bends the game's time scale for a moment. A spell gives way only to one of the same or a higher priority.</summary>
public sealed class SlowmoManager : Component
{
    private Tween? m_previousTweener;
    /// <summary>
    /// The minimum means that no spell is running, so any priority gets through.
    /// </summary>
    private int m_lastSlowmoPriority = int.MinValue;

    public void SlowMo(SlowMoParameters parameters) =>
        SlowMo(parameters.TimeScale, parameters.Attack, parameters.Sustain, parameters.Decay, parameters.Priority);

    public void SlowMo(float targetTimescale, float attack, float sustain, float decay, int priority)
    {
        // While a spell of priority 5 runs, 4 is ignored, but 5 or 6 replaces it.
        if (priority < m_lastSlowmoPriority)
        {
            return;
        }

        m_lastSlowmoPriority = priority;
        m_previousTweener?.Kill();
        // Unscaled timing keeps the durations in real seconds; otherwise the slowed clock would
        // stretch the spell that slows it.
        m_previousTweener = new Sequence()
            .Append(TweenTimeScale(targetTimescale, attack).Ease(Curve.CubicOut))
            .AppendInterval(sustain)
            .Append(TweenTimeScale(1, decay).Ease(Curve.CubicIn))
            .Unscaled()
            .OnComplete(() => m_lastSlowmoPriority = int.MinValue);
    }

    protected override void OnCreate() => KeshLibCore.InitSingleton(this);

    private static Tween<float> TweenTimeScale(float to, float seconds) =>
        Tweens.To(() => Time.Scale, scale => Time.Scale = scale, to, seconds);
}
