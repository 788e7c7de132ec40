namespace Engine;

public enum EInstrument
{
    /// <summary>A round, almost pure tone: pops, bubbles and thumps.</summary>
    SOFT,
    BELL,
    MALLET,
    PLUCK,
    BASS,
    FLUTE,
    HORN,
    PAD,

    /// <summary>Rushing air or water, centred on the note.</summary>
    NOISE,
}

/// <summary>A timbre. Decay is how fast a note dies away over its length; each overtone adds a decay of its own.</summary>
internal sealed record Instrument(float Attack, float Decay, float Vibrato, (float Ratio, float Gain, float Decay)[] Overtones)
{
    private static readonly Dictionary<EInstrument, Instrument> s_all = new()
    {
        [EInstrument.SOFT] = new(0.005f, 3, 0, [(1, 1, 0), (2, 0.12f, 2)]),
        [EInstrument.BELL] = new(0.004f, 4, 0, [(1, 1, 0), (2, 0.3f, 3), (3, 0.1f, 7), (4.2f, 0.04f, 14)]),
        [EInstrument.MALLET] = new(0.004f, 5, 0, [(1, 1, 0), (4, 0.2f, 16)]),
        [EInstrument.PLUCK] = new(0.005f, 4, 0, [(1, 1, 0), (2, 0.45f, 3), (3, 0.22f, 6), (4, 0.1f, 10)]),
        [EInstrument.BASS] = new(0.012f, 2, 0, [(1, 1, 0), (2, 0.45f, 1.5f), (3, 0.15f, 4)]),
        [EInstrument.FLUTE] = new(0.04f, 0.7f, 0.004f, [(1, 1, 0), (2, 0.18f, 0), (3, 0.06f, 0)]),
        [EInstrument.HORN] = new(0.022f, 0.9f, 0.003f, [(1, 1, 0), (2, 0.6f, 0.4f), (3, 0.35f, 0.9f), (4, 0.16f, 1.6f)]),
        [EInstrument.PAD] = new(0.4f, 0.2f, 0, [(1, 1, 0), (1.004f, 0.4f, 0), (2.002f, 0.15f, 0)]),
        [EInstrument.NOISE] = new(0.008f, 3, 0, []),
    };

    public static Instrument Of(EInstrument kind) => s_all[kind];
}
