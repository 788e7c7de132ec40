namespace Engine;

/// <summary>How a text is inked. Widths and offsets are in the units of the font size.</summary>
public record struct TextStyle(float FontSize, Color Color)
{
    public EAlignment Alignment { get; set; } = EAlignment.TOP_LEFT;
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; }

    /// <summary>How far below the letters the outline is repeated, which gives them a lip.</summary>
    public float ShadowDepth { get; set; }
}
