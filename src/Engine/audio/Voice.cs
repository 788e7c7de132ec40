/*
 * Plays one rendered recipe at a variable pitch. Start claims the channel, while GlideTo and
 * FadeOut only set a target and a step; AddTo moves gain and position on for each output sample. A
 * non-null Recipe marks the channel as taken, and AddTo clears it when a cue that plays once ends
 * or a fade reaches zero. Until rendering has succeeded AddTo adds nothing and the position stays
 * at 0.
 */
namespace Engine;

/// <summary>One of the mixer's channels. Its gain always glides, so that it can be turned down or off without a click.</summary>
internal sealed class Voice
{
    public const float SHORTEST_GLIDE_SECONDS = 0.012f;

    private Task<float[]>? m_samples;
    private double m_position;
    private float m_gain;
    private float m_targetGain;
    private float m_gainStep;

    /// <summary>Null while the channel is free.</summary>
    public SoundRecipe? Recipe { get; private set; }

    public int Id { get; private set; }
    public float Pitch { get; set; }
    public bool IsStopping { get; private set; }
    public bool IsLive => Recipe != null && !IsStopping;
    public double SecondsPlayed => m_position / Synthesiser.SAMPLE_RATE;

    public void Start(int id, SoundRecipe recipe, float volume, float pitch)
    {
        Id = id;
        Recipe = recipe;
        Pitch = pitch;
        IsStopping = false;
        m_samples = recipe.GetSamples();
        m_position = 0;

        // A loop has no silent beginning of its own.
        m_gain = recipe.Loops ? 0 : volume;
        // The step is derived from the current gain, so m_gain has to be set first.
        GlideTo(volume, SHORTEST_GLIDE_SECONDS);
    }

    public void GlideTo(float gain, float seconds)
    {
        m_targetGain = gain;
        // Going from 0 to 1 in 0.012 s takes about 529 samples, a step near 0.0019. The minimum
        // also keeps the divisor above zero.
        m_gainStep = MathF.Abs(gain - m_gain) / (MathF.Max(seconds, SHORTEST_GLIDE_SECONDS) * Synthesiser.SAMPLE_RATE);
    }

    public void FadeOut(float seconds)
    {
        IsStopping = true;
        GlideTo(0, seconds);
        // While its samples are still rendering a voice has not moved, and AddTo would return
        // before finishing the fade, so the channel is freed here.
        if (m_position == 0)
        {
            Recipe = null;
        }
    }

    public void AddTo(Span<float> output)
    {
        if (Recipe == null || m_samples is not { IsCompletedSuccessfully: true })
        {
            return;
        }

        float[] samples = m_samples.Result;
        foreach (ref float mixed in output)
        {
            int index = (int)m_position;
            // The sample after the last is the first, which joins a loop's ends smoothly.
            float next = samples[index + 1 < samples.Length ? index + 1 : 0];
            m_gain += Math.Clamp(m_targetGain - m_gain, -m_gainStep, m_gainStep);
            mixed += float.Lerp(samples[index], next, (float)(m_position - index)) * m_gain;

            m_position += Pitch;
            bool isAtEnd = m_position >= samples.Length;
            if ((isAtEnd && !Recipe.Loops) || (IsStopping && m_gain <= 0))
            {
                Recipe = null;
                return;
            }

            if (isAtEnd)
            {
                // The remainder keeps the fraction: with 44100 samples, position 44100.4 becomes
                // 0.4.
                m_position %= samples.Length;
            }
        }
    }
}
