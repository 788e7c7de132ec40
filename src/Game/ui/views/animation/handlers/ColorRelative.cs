namespace Game;

/// <summary>A colour that replaces, adds to or multiplies the one its target had when the animation began.</summary>
public readonly record struct ColorRelative(Color Color, ColorRelative.ColorBlend BlendMode)
{
    public enum ColorBlend { REPLACE, ADD, MULTIPLY }

    public Color BlendedWith(Color saved) => BlendMode switch
    {
        ColorBlend.ADD => Color.FromVector(saved.ToVector() + Color.ToVector()),
        ColorBlend.MULTIPLY => saved * Color,
        _ => Color,
    };
}
