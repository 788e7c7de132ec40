/*
 * Adds reverberation in place to a finished buffer. Apply runs four damped feedback delay lines
 * side by side, each fed by the dry samples, and sums them in a separate wet buffer. Two all-pass
 * filters then smear that sum one after the other, before it is mixed back. Delay lengths are in
 * samples, so 1229 is about 28 ms at 44100 a second.
 */
namespace Engine;

/// <summary>A small, soft room: damped echoes of unrelated lengths, smeared by all-pass filters.</summary>
internal static class Reverb
{
    public const float TAIL_SECONDS = 0.8f;

    private const float FEEDBACK = 0.74f;
    private const float BRIGHTNESS = 0.55f;
    private const float SMEAR = 0.5f;
    private const float WET_GAIN = 0.16f;

    private static readonly int[] s_echoLengths = [1229, 1493, 1721, 1973];
    private static readonly int[] s_smearLengths = [557, 211];

    /// <summary>The samples must end in <see cref="TAIL_SECONDS"/> of silence for the room to ring out in.</summary>
    public static void Apply(float[] samples, float amount)
    {
        float[] wet = new float[samples.Length];
        foreach (int length in s_echoLengths)
        {
            AddEcho(samples, wet, length);
        }

        foreach (int length in s_smearLengths)
        {
            Smear(wet, length);
        }

        float tail = TAIL_SECONDS * Synthesiser.SAMPLE_RATE;
        for (int i = 0; i < samples.Length; i++)
        {
            // The last factor falls to exactly 0 at the final sample, so echoes still ringing are
            // not cut off with a click.
            samples[i] += wet[i] * amount * WET_GAIN * MathF.Min(1, (samples.Length - 1 - i) / tail);
        }
    }

    private static void AddEcho(float[] dry, float[] wet, int length)
    {
        float[] line = new float[length];
        float damped = 0;
        for (int i = 0; i < dry.Length; i++)
        {
            ref float slot = ref line[i % length];
            wet[i] += slot;
            damped += BRIGHTNESS * (slot - damped);
            // The slot was read above before being overwritten here. Feedback below 1 makes each
            // echo weaker than the last.
            slot = dry[i] + damped * FEEDBACK;
        }
    }

    private static void Smear(float[] samples, int length)
    {
        float[] line = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            ref float slot = ref line[i % length];
            float fed = samples[i] + slot * SMEAR;
            // An impulse of 1 comes out as -0.5, then 0.75 and 0.375 at intervals of the length.
            samples[i] = slot - fed * SMEAR;
            slot = fed;
        }
    }
}
