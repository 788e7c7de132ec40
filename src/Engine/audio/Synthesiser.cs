namespace Engine;

/// <summary>Turns a recipe into mono samples that start and end in silence, at the loudness all cues share.</summary>
public static class Synthesiser
{
    public const int SAMPLE_RATE = 44100;
    public const float SHARED_LOUDNESS = 0.11f;
    public const float HIGHEST_PEAK = 0.7f;

    private const float LOUDNESS_WINDOW_SECONDS = 0.1f;
    private const float RELEASE_SHARE = 0.3f;
    private const float VIBRATO_HERTZ = 5.2f;
    private const float HIGHEST_OVERTONE_HERTZ = 9000;
    private const float HIGHEST_NOISE_HERTZ = 5000;
    private const float NOISE_DAMPING = 0.8f;
    private const float NOISE_GAIN_HERTZ = 12000;

    // Envelopes and slides move slowly, so they are worked out once a block and interpolated.
    private const int BLOCK = 16;

    public static float[] Render(SoundRecipe recipe)
    {
        var notes = recipe.Layers.SelectMany(layer => Score.Read(layer).Select(note => (Layer: layer, Note: note))).ToList();
        float seconds = notes.Max(entry => entry.Note.Start + entry.Note.Seconds) + (recipe.Room > 0 ? Reverb.TAIL_SECONDS : 0);
        float[] samples = new float[ToSamples(seconds) + BLOCK];
        foreach ((SoundLayer layer, Note note) in notes)
        {
            AddNote(samples.AsSpan(ToSamples(note.Start), ToSamples(note.Seconds)), layer, note);
        }

        if (recipe.Room > 0)
        {
            Reverb.Apply(samples, recipe.Room);
        }

        if (recipe.Loops)
        {
            samples = FoldIntoLoop(samples, ToSamples(recipe.Loop));
        }

        Normalise(samples, recipe.Level);
        return samples;
    }

    /// <summary>The root mean square of the loudest tenth of a second, which is close to how loud a short sound seems.</summary>
    public static float Loudness(ReadOnlySpan<float> samples)
    {
        int window = ToSamples(LOUDNESS_WINDOW_SECONDS);
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            loudest = Math.Max(loudest, energy);
        }

        return (float)Math.Sqrt(loudest / window);
    }

    private static int ToSamples(float seconds) => (int)(seconds * SAMPLE_RATE);

    private static void AddNote(Span<float> samples, SoundLayer layer, Note note)
    {
        if (layer.Voice == EInstrument.NOISE)
        {
            AddNoise(samples, layer, note);
            return;
        }

        Instrument instrument = Instrument.Of(layer.Voice);
        foreach ((float ratio, float gain, float decay) in instrument.Overtones)
        {
            if (MathF.Max(note.From, note.To) * ratio > HIGHEST_OVERTONE_HERTZ)
            {
                continue;
            }

            Complex wave = Complex.One;
            float level = 0;
            for (int start = 0; start + BLOCK <= samples.Length; start += BLOCK)
            {
                float progress = Progress(start, samples.Length);
                float vibrato = 1 + instrument.Vibrato * MathF.Sin(MathF.Tau * VIBRATO_HERTZ * start / SAMPLE_RATE);
                var turn = Complex.FromPolarCoordinates(1, Math.Tau * Pitch(note, progress) * ratio * vibrato / SAMPLE_RATE);
                float rise = (gain * Envelope(layer, note, progress) * MathF.Exp(-decay * progress) - level) / BLOCK;
                for (int i = start; i < start + BLOCK; i++)
                {
                    samples[i] += (float)wave.Imaginary * level;
                    wave *= turn;
                    level += rise;
                }
            }
        }
    }

    // White noise through a state-variable band-pass filter, then smoothed to take off the hiss.
    private static void AddNoise(Span<float> samples, SoundLayer layer, Note note)
    {
        var random = new Random(samples.Length);
        float low = 0, band = 0, smooth = 0, level = 0;
        for (int start = 0; start + BLOCK <= samples.Length; start += BLOCK)
        {
            float progress = Progress(start, samples.Length);
            float hertz = MathF.Min(Pitch(note, progress), HIGHEST_NOISE_HERTZ);
            float tuning = 2 * MathF.Sin(MathF.PI * hertz / SAMPLE_RATE);

            // A low band lets less of the noise through, so it is raised to match.
            float rise = (Envelope(layer, note, progress) * MathF.Sqrt(NOISE_GAIN_HERTZ / hertz) - level) / BLOCK;
            for (int i = start; i < start + BLOCK; i++)
            {
                low += tuning * band;
                band += tuning * (random.NextSingle() * 2 - 1 - low - NOISE_DAMPING * band);
                smooth += tuning * (band - smooth);
                samples[i] += smooth * level;
                level += rise;
            }
        }
    }

    /// <summary>How far through the note a block ends; exactly 1 for the last whole block, so that it ends in silence.</summary>
    private static float Progress(int blockStart, int length) => (blockStart / BLOCK + 1) / (float)(length / BLOCK);

    private static float Pitch(Note note, float progress) => note.From * MathF.Pow(note.To / note.From, progress);

    private static float Envelope(SoundLayer layer, Note note, float progress)
    {
        Instrument instrument = Instrument.Of(layer.Voice);
        float attack = layer.Attack > 0 ? layer.Attack : instrument.Attack;
        float swell = Maths.SmoothStep(progress * note.Seconds / attack);
        return layer.Gain * swell * MathF.Exp(-instrument.Decay * progress) * Maths.SmoothStep((1 - progress) / RELEASE_SHARE);
    }

    // What rings on past the end is laid over the beginning, so the loop has no seam.
    private static float[] FoldIntoLoop(float[] samples, int length)
    {
        float[] loop = new float[length];
        for (int i = 0; i < samples.Length; i++)
        {
            loop[i % length] += samples[i];
        }

        return loop;
    }

    private static void Normalise(float[] samples, float decibels)
    {
        float peak = 0;
        foreach (float sample in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(sample));
        }

        if (peak == 0)
        {
            return;
        }

        float gain = MathF.Min(SHARED_LOUDNESS * MathF.Pow(10, decibels / 20) / Loudness(samples), HIGHEST_PEAK / peak);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }
    }
}
