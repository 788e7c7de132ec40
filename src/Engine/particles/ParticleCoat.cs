namespace Engine;

/// <summary>One more sprite drawn with each particle, such as its outline or the face of a coin.</summary>
public sealed record ParticleCoat
{
    /// <summary>The particle's own shape when not given.</summary>
    public ESpriteShape? Sprite { get; init; }

    /// <summary>A coat larger than the particle is drawn behind it, any other in front.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>Multiplied by the particle's colour, unless <see cref="OwnColor"/> is set.</summary>
    public Color Color { get; init; } = Color.White;

    public bool OwnColor { get; init; }
}
