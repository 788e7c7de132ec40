namespace Engine;

/// <summary>How one cue sounds: layers of notes, rendered to samples the first time it is heard.</summary>
public sealed class SoundRecipe
{
    private Task<float[]>? m_rendering;

    public required SoundLayer[] Layers { get; init; }

    /// <summary>Decibels above or below the loudness that all cues share.</summary>
    public float Level { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    /// <summary>Seconds after which the cue starts again; 0 plays it once.</summary>
    public float Loop { get; init; }

    /// <summary>Each play is detuned at random by up to this many semitones, so that a frequent cue does not grate.</summary>
    public float Vary { get; init; }

    public bool Loops => Loop > 0;

    /// <summary>Renders off the main thread, since the music takes longer than a frame.</summary>
    public Task<float[]> GetSamples() => m_rendering ??= Task.Run(() => Synthesiser.Render(this));
}

/// <summary>One instrument's line in a recipe.</summary>
public sealed class SoundLayer
{
    public required EInstrument Voice { get; init; }

    /// <summary>One word a step, in the notation of <see cref="Score"/>.</summary>
    public required string Notes { get; init; }

    /// <summary>Seconds from the start of the cue to the first step.</summary>
    public float At { get; init; }

    /// <summary>Seconds a step.</summary>
    public float Step { get; init; } = 0.08f;

    /// <summary>Seconds that a note sounds, beyond the steps that hold it.</summary>
    public float Ring { get; init; } = 0.2f;

    public float Gain { get; init; } = 1;

    /// <summary>Seconds that a note takes to swell; 0 leaves it to the instrument.</summary>
    public float Attack { get; init; }

    public int Repeat { get; init; } = 1;
}
