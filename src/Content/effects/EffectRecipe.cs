namespace Content;

/// <summary>An effect as authored: layers of particles that play together. Its switches hold for every layer.</summary>
public sealed record EffectRecipe
{
    /// <summary>Drawn in the interface, sized in its units and run on real time.</summary>
    public bool Interface { get; init; }

    public bool Unscaled { get; init; }
    public bool Looping { get; init; }
    public bool PlayOnEnable { get; init; }

    /// <summary>The first is the one that game code holds, so it should be the one that lasts longest.</summary>
    public required ParticleSettings[] Layers { get; init; }
}
