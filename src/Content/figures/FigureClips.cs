/*
 * Poses people by formula: each clip's method sets bones from a phase that runs from 0 to 1 over
 * the clip. Create joins the clips into a controller, once for each of two walking speed limits.
 * Fishing goes from CAST to WAIT_FOR_BITE by itself, waits there for the "FishingEnd" trigger,
 * plays HAUL and returns to walking. FishingTackle reads the same state names and phases to move
 * the line, while Cast and Haul time the arms with their own numbers, so the two must be kept in
 * step by hand.
 */
using static Content.EBone;
using static Engine.Phases;

namespace Content;

/// <summary>Everything that people do: walk, ride, tame, fish and lose.</summary>
public static class FigureClips
{
    internal const string CAST = "FishingStart";
    internal const string WAIT_FOR_BITE = "FishingWait";
    internal const string HAUL = "FishingEnd";

    // Phases of the cast and of the haul, which the tackle follows.
    internal const float THROWN = 0.36f;
    internal const float SPLASHED = 0.75f;
    /// <summary>
    /// FishingTackle divides by the gap between the two phases of a flight, so each start must stay
    /// below its end.
    /// </summary>
    internal const float PULLED_OUT = 0.18f;
    internal const float TOUCHED_DOWN = 0.76f;

    private const string ON_FOOT = "Idle/Walk/Run";
    private const float CAST_SECONDS = 2;
    private const float HAUL_SECONDS = 1.7f;
    private const float ROD_HOLD_DEGREES = -58;
    private const float SADDLE_LIFT = 0.38f;

    private static readonly int s_speed = Animator.Hash("Speed");

    public static AnimatorController Runner { get; } = Create(topSpeed: 1);

    /// <summary>For people who never do more than walk, whatever their "Speed".</summary>
    public static AnimatorController Stroller { get; } = Create(topSpeed: 0.45f);

    private static AnimatorController Create(float topSpeed)
    {
        var backOnFoot = new AnimatorTransition(ON_FOOT, 0.15f);
        // The pose and the playback rate below are held to the same topSpeed; if they differed,
        // the length and the pace of the steps would no longer match.
        Poser walk = (pose, t) => Walk(pose, t, MathF.Min(pose.GetFloat(s_speed), topSpeed));
        ClipEvent[] castEvents = [new(SPLASHED * CAST_SECONDS, "SpawnHitWaterRipple")];
        // Event times are in seconds, hence phase times length: the catch leaves the water at
        // 0.306 s, the line's end lands at 1.292 s and "SpawnFish" follows at 1.445 s.
        ClipEvent[] haulEvents = [new(PULLED_OUT * HAUL_SECONDS, "OnMobOutOfWater"), new(0.85f * HAUL_SECONDS, "SpawnFish")];
        return new AnimatorController(
            new(ON_FOOT, new AnimationClip(1, walk, Loops: true))
            {
                Rate = animator => 0.35f + 2 * MathF.Sqrt(Math.Clamp(animator.GetFloat(s_speed), 0, topSpeed)),
            },
            new("Biking", new AnimationClip(0.45f, Pedal, Loops: true)) { Rate = animator => animator.GetFloat(s_speed) },
            new("Capture", new AnimationClip(0.75f, Beckon, Loops: true)),
            new("Cheer", new AnimationClip(0.55f, Cheer), backOnFoot),
            new("Defeated", new AnimationClip(0.9f, Slump)),
            new(CAST, new AnimationClip(CAST_SECONDS, Cast) { Events = castEvents }, new AnimatorTransition(WAIT_FOR_BITE, 0.1f)),
            new(WAIT_FOR_BITE, new AnimationClip(2.5f, WaitForBite, Loops: true)),
            new(HAUL, new AnimationClip(HAUL_SECONDS, Haul) { Events = haulEvents }, backOnFoot))
        {
            // No transition here leads to "Biking" or to CAST, so they have to be started by other
            // means. "Capture" loops, and it takes one of these triggers to leave it.
            FromAnyState =
            [
                new("Capture", 0.15f, trigger: "Capture"),
                new("Cheer", 0.08f, trigger: "CaptureEnded"),
                new(ON_FOOT, 0.2f, trigger: "CaptureCancel"),
                new(HAUL, 0.1f, trigger: "FishingEnd"),
                new("Defeated", 0.1f, trigger: "Defeated"),
            ],
        };
    }

    private static void Walk(Pose pose, float t, float speed)
    {
        // Blends standing into walking: from speed 0.25 the idle part is gone, and the leg swing
        // reaches 37 degrees at speed 0.45 and 56 at speed 1.
        float moving = Ramp(speed, 0, 0.25f), still = 1 - moving, swing = moving * (22 + 34 * speed) * Wave(t);
        pose.Stride(HIND, swing);
        pose.Stride(ARM, -1.1f * swing);
        pose.Both(ARM, 0, 0, 10 * speed + 3 * still * Wave(t));
        // The absolute value gives two bounces per cycle, one for each step.
        pose.Of(ROOT).Move.Y = 0.16f * speed * MathF.Abs(Wave(t));
        pose.Of(BODY).Turn = new Vector3(10 * speed, 0.12f * swing, 0);
        pose.Of(BODY).Stretch(0.018f * still * Wave(t) - 0.04f * speed * Wave(t, 2, -0.25f));
        pose.Of(HEAD).Turn = new Vector3(2 * still * Wave(t, 1, 0.2f) - 8 * speed, -0.1f * swing, 0);
        pose.Of(TAIL).Turn.X = 22 * speed + 12 * speed * Wave(t, 2, 0.2f);
        // A blink only when nearly still; at the idle rate it lasts about 0.14 s.
        pose.ShutEyes(speed < 0.05f && t is > 0.8f and < 0.85f);
    }

    private static void Pedal(Pose pose, float t)
    {
        pose.Of(ROOT).Move = new Vector3(0, SADDLE_LIFT, -0.5f);
        pose.Of(BODY).Turn = new Vector3(14, 0, 2 * Wave(t));
        pose.Of(HEAD).Turn.X = -12;
        pose.Of(TAIL).Turn.X = 30 + 10 * Wave(t, 2);
        pose.Both(ARM, -85);
        pose.Both(HIND, -48, 0, 10);
        pose.Stride(HIND, 26 * Wave(t));
    }

    private static void Beckon(Pose pose, float t)
    {
        pose.Of(BODY).Stretch(-0.08f + 0.02f * Wave(t, 2));
        pose.Of(BODY).Turn.X = 14;
        pose.Of(HEAD).Turn = new Vector3(-10, 0, 8 * Wave(t));
        pose.Both(HIND, -14, 0, 8);
        pose.Both(ARM, -88, 0, 8);
        pose.Stride(ARM, 16 * Wave(t));
    }

    private static void Cheer(Pose pose, float t)
    {
        float air = Arc(t, 0.1f, 0.85f);
        pose.Of(ROOT).Move.Y = 0.6f * air;
        pose.Of(ROOT).Stretch(0.1f * air - 0.15f * (Bump(t, 0, 0.08f, 0.2f) + Bump(t, 0.8f, 0.9f, 1)));
        pose.Of(HEAD).Turn.X = -12 * air;
        pose.Both(ARM, 0, 0, 115 * Ramp(t, 0, 0.25f));
        pose.Both(HIND, 20 * air, 0, 16 * air);
        pose.ShutEyes();
    }

    private static void Slump(Pose pose, float t)
    {
        // Seated stays at 1 from phase 0.5 on, so the clip ends with the root 0.6 down and the
        // legs forward.
        float seated = Ramp(t, 0.15f, 0.5f);
        pose.Of(ROOT).Move.Y = 0.35f * Arc(t, 0, 0.45f) - 0.6f * seated;
        pose.Of(ROOT).Stretch(-0.1f * Bump(t, 0.45f, 0.55f, 0.8f));
        pose.Of(HEAD).Turn.X = 24 * Ramp(t, 0.5f, 1) - 18 * Arc(t, 0, 0.5f);
        pose.Both(HIND, -85 * seated, 18 * seated);
        pose.Both(ARM, -12 * seated, 0, 80 * Arc(t, 0, 0.6f));
        pose.ShutEyes(t > 0.15f);
    }

    private static void Cast(Pose pose, float t)
    {
        // The arm goes back to -168 degrees at phase 0.28 and forward to -33 at 0.48. Both bumps
        // are over by 0.9, which leaves the pose that WaitForBite sways around.
        float back = Bump(t, 0, 0.28f, 0.45f), follow = Bump(t, 0.34f, 0.48f, 0.9f);
        HoldRod(pose, ROD_HOLD_DEGREES - 110 * back + 25 * follow, 14 * follow - 14 * back);
    }

    private static void WaitForBite(Pose pose, float t)
    {
        HoldRod(pose, ROD_HOLD_DEGREES + 2.5f * Wave(t), 0);
        pose.Of(BODY).Stretch(0.015f * Wave(t));
    }

    private static void Haul(Pose pose, float t)
    {
        // The arm first gives way to -36 degrees, then heaves up to -173 at phase 0.6 and stays
        // there until the clip ends.
        float strain = Bump(t, 0, 0.12f, 0.25f), heave = Ramp(t, 0.12f, 0.6f);
        HoldRod(pose, ROD_HOLD_DEGREES + 22 * strain - 115 * heave, 14 * strain - 18 * heave);
        pose.Of(ROOT).Move.Y = 0.3f * Arc(t, 0.2f, 0.5f);
        pose.Of(HEAD).Turn.X = -16 * heave;
    }

    private static void HoldRod(Pose pose, float armDegrees, float leanDegrees)
    {
        pose.Both(ARM, armDegrees);
        pose.Of(BODY).Turn.X = leanDegrees;
        pose.Stride(HIND, 12);
    }
}
