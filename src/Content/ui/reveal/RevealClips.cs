/*
 * Defines two clips in code: a function that poses two channels for a phase from 0 to 1, and a
 * list of timed events. Rock shakes the egg and its cracks, and Throb lifts the creature and
 * swells the light. The events carry CRACK, BEAT or the name of a sound, and RevealCues answers
 * them. Sounds and movement share the same times, so change them together.
 */
namespace Content;

/// <summary>How an egg and an evolving creature behave while the light builds up.</summary>
public static class RevealClips
{
    public const int CRACKS = 3;
    public const float LIGHT_REST_SCALE = 0.01f;
    public const string CRACK = "Crack";
    public const string BEAT = "Beat";

    private const float HATCH_SECONDS = 4.6f;
    private const float EVOLVE_SECONDS = 3.08f;
    private const float THROB_SECONDS = EVOLVE_SECONDS + 0.7f;
    private const float JOLT_SECONDS = 0.6f;
    private const int BEATS = 9;

    /// <summary>
    /// The start of each jolt in seconds. Hatching reads this while the class is initialised, in
    /// the order of the text, so it must stay above that property. The last three carry a crack;
    /// the first is a mere stir.
    /// </summary>
    private static readonly float[] s_jolts = [0.15f, 1.1f, 1.8f, 2.4f];

    /// <summary>Its channels are the egg and the cracks on it.</summary>
    public static AnimatorController Hatching { get; } = new(new AnimatorState("Hatch", new AnimationClip(HATCH_SECONDS, Rock)
    {
        Events =
        [
            .. s_jolts[^CRACKS..].Select(time => new ClipEvent(time, CRACK)),
            new(2.8f, "Evolve_Rise_Short"),
            new(3.6f, "Egg_Hatch"),
        ],
    }));

    /// <summary>Its channels are the creature and a ball of light.</summary>
    public static AnimatorController Evolving { get; } = new(new AnimatorState("Evolve", new AnimationClip(THROB_SECONDS, Throb)
    {
        Events =
        [
            new(0.01f, "Evolve_Rise"),
            .. Enumerable.Range(1, BEATS - 2)
                .Select(beat => new ClipEvent(EVOLVE_SECONDS * MathF.Sqrt((beat - 0.75f) / BEATS), BEAT)),
        ],
    }));

    /// <summary>
    /// Jolts and a closing frenzy are added up into one lean, stretch and hop.
    /// </summary>
    private static void Rock(Pose pose, float phase)
    {
        float time = phase * HATCH_SECONDS;
        float frenzy = Phases.Ramp(time, 2.7f, 3.5f);
        float lean = frenzy * 7 * Phases.Wave(time, 9);
        float stretch = 0;
        float hop = 0;
        for (int i = 0; i < s_jolts.Length; i++)
        {
            // Runs from 0 to 1 over 0.6 seconds and stays clamped outside them, where the factor 1
            // - jolt or the clamped start lets the swing vanish. At 1.4 seconds the second jolt is
            // at 0.5, so its swing is at half strength. Later jolts lean further (12, 16, 20, 24),
            // to alternate sides, and the first does not hop.
            float jolt = Maths.Clamp01((time - s_jolts[i]) / JOLT_SECONDS);
            lean += (i % 2 == 0 ? 1 : -1) * (12 + 4 * i) * Phases.Wave(jolt, 2) * (1 - jolt);
            stretch += 0.14f * Phases.Wave(jolt, 1.5f) * (1 - jolt);
            hop += 16 * i * Phases.Arc(jolt, 0, 0.5f);
        }

        // Both channels get the same pose, or the cracks would slide off the egg.
        for (int channel = 0; channel < 2; channel++)
        {
            pose[channel].Turn.Z = lean;
            pose[channel].Move.Y = hop;
            pose[channel].Grow = new Vector3(-stretch, stretch, 0) + new Vector3(0.22f * frenzy);
        }
    }

    private static void Throb(Pose pose, float phase)
    {
        float time = phase * THROB_SECONDS;
        float build = Maths.Clamp01(time / EVOLVE_SECONDS);
        // Stays 1 until the flash at 3.08 seconds, then falls to 0 in the last 0.7, taking lift,
        // growth and light with it.
        float held = 1 - Phases.Ramp(time, EVOLVE_SECONDS, THROB_SECONDS);

        // The heartbeat quickens towards the flash, and the new form then sinks back onto the podium.
        float beat = 0.2f * Phases.Wave(build * build, BEATS);
        // The BEAT events solve build * build * 9 = beat - 0.75, so they strike at the same point
        // of each throb: the first at about 0.51 seconds, the seventh at about 2.57. Change this
        // curve and their formula must change too.
        pose[0].Move.Y = 46 * Phases.Ramp(build, 0, 0.6f) * held;
        pose[0].Grow = new Vector3(-beat, beat, -beat) + new Vector3(0.22f * build * held);

        float lightScale = 34 * build + 330 * Phases.Ramp(build, 0.8f, 1);
        // Dividing by the rest scale cancels the tiny scale that the light is built with. The size
        // creeps to about 27 at build 0.8, then shoots up to 34 + 330 = 364.
        pose[1].Grow = new Vector3(lightScale * held / LIGHT_REST_SCALE);
    }
}
