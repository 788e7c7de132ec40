namespace Engine;

/// <summary>Sums the playing cues into one stream that never clips. The game steers it; the device's thread reads it.</summary>
public sealed class Mixer
{
    public const int MAX_VOICES = 20;
    public const int MAX_VOICES_PER_CUE = 4;

    // Voices that lost their place need a channel for the moment it takes them to fade.
    private const int CHANNELS = MAX_VOICES * 2;

    // Copies of a cue that start together would only add up to one loud copy.
    private const float RETRIGGER_SECONDS = 0.03f;
    private const float LOWEST_PITCH = 0.25f;
    private const float HIGHEST_PITCH = 4;
    private const float HIGHEST_VOLUME = 2;
    private const float GAIN_STEP = 1 / (Voice.SHORTEST_GLIDE_SECONDS * Synthesiser.SAMPLE_RATE);

    private const float LIMIT = 0.6f;
    private const float CEILING = 0.95f;
    private const float LIMITER_ATTACK = 1 / (0.001f * Synthesiser.SAMPLE_RATE);
    private const float LIMITER_RELEASE = 1 / (0.2f * Synthesiser.SAMPLE_RATE);

    private readonly Lock m_lock = new();
    private readonly Voice[] m_voices = [.. Enumerable.Range(0, CHANNELS).Select(_ => new Voice())];

    // Not one of the game's generators: the same game must unfold with and without a sound device.
    private readonly Random m_detune = new(1);

    private volatile float m_masterVolume = 1;
    private volatile bool m_isPaused;
    private volatile bool m_isSuspended;
    private float m_gain = 1;
    private float m_recentPeak;

    /// <summary>The host's own pause, for a minimised window; it is independent of the game's.</summary>
    public void SetSuspended(bool suspended) => m_isSuspended = suspended;

    /// <summary>Fills the buffer with the next mono samples.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        bool isHeld = m_isPaused || m_isSuspended;
        if (isHeld && m_gain == 0)
        {
            return;
        }

        lock (m_lock)
        {
            foreach (Voice voice in m_voices)
            {
                voice.AddTo(output);
            }
        }

        float targetGain = isHeld ? 0 : m_masterVolume;
        foreach (ref float sample in output)
        {
            m_gain += Math.Clamp(targetGain - m_gain, -GAIN_STEP, GAIN_STEP);
            sample = Limit(sample) * m_gain;
        }
    }

    internal void SetMasterVolume(float volume) => m_masterVolume = Math.Clamp(volume, 0, 1);

    internal void SetPaused(bool paused) => m_isPaused = paused;

    internal void Start(int id, SoundRecipe recipe, float volume, float pitch)
    {
        lock (m_lock)
        {
            if (MakeRoomFor(recipe) is { } voice)
            {
                float detune = MathF.Pow(2, recipe.Vary * (m_detune.NextSingle() * 2 - 1) / 12);
                voice.Start(id, recipe, SafeVolume(volume), SafePitch(pitch * detune));
            }
        }
    }

    internal void SetPitch(int id, float pitch)
    {
        lock (m_lock)
        {
            Find(id)?.Pitch = SafePitch(pitch);
        }
    }

    internal void FadeOut(int id, float seconds)
    {
        lock (m_lock)
        {
            Find(id)?.FadeOut(seconds);
        }
    }

    internal void StopAll()
    {
        lock (m_lock)
        {
            foreach (Voice voice in m_voices)
            {
                voice.FadeOut(0);
            }
        }
    }

    private static float SafePitch(float pitch) => float.IsNaN(pitch) ? 1 : Math.Clamp(pitch, LOWEST_PITCH, HIGHEST_PITCH);

    private static float SafeVolume(float volume) => float.IsNaN(volume) ? 0 : Math.Clamp(volume, 0, HIGHEST_VOLUME);

    private static Voice Older(Voice? first, Voice second) => first != null && first.Id < second.Id ? first : second;

    private Voice? Find(int id)
    {
        foreach (Voice voice in m_voices)
        {
            if (voice.IsLive && voice.Id == id)
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>A free channel, after fading out the oldest sound if a limit is reached. Loops never lose their place.</summary>
    private Voice? MakeRoomFor(SoundRecipe recipe)
    {
        Voice? free = null, oldest = null, oldestCopy = null;
        int live = 0, copies = 0;
        foreach (Voice voice in m_voices)
        {
            if (voice.Recipe == null)
            {
                free = voice;
            }
            else if (voice.IsLive && !voice.Recipe.Loops)
            {
                live++;
                oldest = Older(oldest, voice);
                if (voice.Recipe == recipe)
                {
                    if (voice.SecondsPlayed < RETRIGGER_SECONDS)
                    {
                        return null;
                    }

                    copies++;
                    oldestCopy = Older(oldestCopy, voice);
                }
            }
        }

        Voice? displaced = copies >= MAX_VOICES_PER_CUE ? oldestCopy : live >= MAX_VOICES ? oldest : null;
        displaced?.FadeOut(0);
        return free;
    }

    // Turns a crowded mix down, and rounds off the first peaks that come before the turn.
    private float Limit(float sample)
    {
        float size = MathF.Abs(sample);
        float speed = size > m_recentPeak ? LIMITER_ATTACK : LIMITER_RELEASE;
        m_recentPeak = MathF.Max(LIMIT, float.Lerp(m_recentPeak, size, speed));
        size *= LIMIT / m_recentPeak;
        if (size > LIMIT)
        {
            size = LIMIT + (CEILING - LIMIT) * MathF.Tanh((size - LIMIT) / (CEILING - LIMIT));
        }

        return MathF.CopySign(size, sample);
    }
}
