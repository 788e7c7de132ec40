namespace Engine;

/// <summary>The few shapes of time that procedural clips are written with.</summary>
public static class Phases
{
    /// <summary>A sine that makes whole turns over the clip, optionally lagging by part of one.</summary>
    public static float Wave(float phase, float turns = 1, float lag = 0) => MathF.Sin(MathF.Tau * (phase * turns - lag));

    /// <summary>0 before `from`, 1 after `to`, and smooth in between.</summary>
    public static float Ramp(float phase, float from, float to) => Maths.SmoothStep((phase - from) / (to - from));

    /// <summary>Rises to 1 at `peak` and falls back, smoothly.</summary>
    public static float Bump(float phase, float from, float peak, float to) => Ramp(phase, from, peak) - Ramp(phase, peak, to);

    /// <summary>The height of a jump, 1 at the top.</summary>
    public static float Arc(float phase, float from, float to)
    {
        float t = Math.Clamp((phase - from) / (to - from), 0, 1);
        return 4 * t * (1 - t);
    }
}
