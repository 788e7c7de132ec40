namespace Content;

/// <summary>The rounded shapes that the interface is made of. Each takes the colour of the image that shows it.</summary>
public static class Shapes
{
    public static Sprite Button => Sprite.Panel(new PanelStyle { Radius = 22, LipHeight = 6, GlossHeight = 22 });

    public static Sprite SmallButton => Sprite.Panel(new PanelStyle { Radius = 15, LipHeight = 4, GlossHeight = 13 });

    /// <summary>Outlined, with no lip: a slot or a tag.</summary>
    public static Sprite Tile => Sprite.Panel(new PanelStyle { Radius = 14 });

    public static Sprite Card(float radius = 20) => Sprite.Panel(new PanelStyle { Radius = radius, LipHeight = 5 });

    /// <summary>A card that is cream already, with a warm lip where a tint would give a grey one.</summary>
    public static Sprite CreamCard(float radius = 20) =>
        Sprite.Panel(new PanelStyle { Radius = radius, LipHeight = 5, Fill = Palette.CREAM, LipColor = Color.Rgb(0xE2CC9C) });

    /// <summary>No outline: a hollow or a highlight.</summary>
    public static Sprite Flat(float radius = 14) => Sprite.Panel(new PanelStyle { Radius = radius, OutlineWidth = 0 });

    public static Sprite Pill(float height) =>
        Sprite.Panel(new PanelStyle { Radius = height / 2, GlossHeight = MathF.Round(height * 0.3f), GlossAlpha = 0.18f });
}
