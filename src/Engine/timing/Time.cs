namespace Engine;

/// <summary>The game's three clocks: scaled time, which a pause stops; unscaled time; and the calendar.</summary>
public static class Time
{
    public const float FIXED_DELTA = 0.02f;

    /// <summary>The longest scaled frame, so that a hitch cannot carry anything through a wall.</summary>
    public const float MAX_DELTA = 0.1f;

    // Rounding must not put off a physics step that is due, as every one is at 50 frames a second.
    private const double STEP_TOLERANCE = 1e-6;

    private static TimeProvider s_clock = TimeProvider.System;
    private static float s_frameDelta;
    private static double s_physicsBacklog;

    public static float Scale { get; set; } = 1;

    /// <summary>Scaled seconds since the last frame; inside a physics step, the length of that step.</summary>
    public static float Delta => InPhysicsStep ? FIXED_DELTA : s_frameDelta;

    public static float UnscaledDelta { get; private set; }

    /// <summary>Scaled seconds since launch.</summary>
    public static float Elapsed => (float)ElapsedExact;

    public static float UnscaledElapsed => (float)UnscaledElapsedExact;

    public static double ElapsedExact { get; private set; }

    public static double UnscaledElapsedExact { get; private set; }

    public static int FrameCount { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame stands between the last physics step and the next, from 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01((float)(s_physicsBacklog / FIXED_DELTA));

    /// <summary>The local date and time.</summary>
    public static DateTime Now => s_clock.GetLocalNow().DateTime;

    internal static void Reset(TimeProvider clock)
    {
        s_clock = clock;
        s_frameDelta = UnscaledDelta = 0;
        s_physicsBacklog = ElapsedExact = UnscaledElapsedExact = 0;
        Scale = 1;
        FrameCount = 0;
        InPhysicsStep = false;
    }

    internal static void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = seconds;
        UnscaledElapsedExact += seconds;
        s_frameDelta = MathF.Min(seconds, MAX_DELTA) * MathF.Max(Scale, 0);
        ElapsedExact += s_frameDelta;
        s_physicsBacklog += s_frameDelta;
    }

    /// <summary>Enters the next physics step that this frame owes, or leaves the last one.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = Scale > 0 && s_physicsBacklog >= FIXED_DELTA - STEP_TOLERANCE;
        if (InPhysicsStep)
            s_physicsBacklog -= FIXED_DELTA;
        return InPhysicsStep;
    }
}
