namespace Content;

/// <summary>The interface's colours. Green confirms, blue navigates, orange is creatures, gold is coins.</summary>
public static class Palette
{
    public static readonly Color INK = PanelStyle.INK;
    public static readonly Color WHITE = Color.White;
    public static readonly Color CREAM = Color.Rgb(0xFFF6E0);

    /// <summary>A hollow in a cream panel.</summary>
    public static readonly Color SAND = Color.Rgb(0xF0DFB8);
    public static readonly Color GREEN = Color.Rgb(0x5FD23F);
    public static readonly Color BLUE = Color.Rgb(0x41A5FF);
    public static readonly Color ORANGE = Color.Rgb(0xFF9A2E);
    public static readonly Color GOLD = Color.Rgb(0xFFCB2E);
    public static readonly Color RED = Color.Rgb(0xFF5566);
    public static readonly Color PINK = Color.Rgb(0xFF8AD8);

    /// <summary>Rewarded videos.</summary>
    public static readonly Color PURPLE = Color.Rgb(0xA86BFF);
    public static readonly Color GREY = Color.Rgb(0xA9A6BD);

    /// <summary>Behind a portrait.</summary>
    public static readonly Color SKY = Color.Rgb(0x8FD2FF);

    /// <summary>Behind a full screen.</summary>
    public static readonly Color ROYAL = Color.Rgb(0x3B6FD4);

    /// <summary>Counters and dark panels.</summary>
    public static readonly Color DUSK = Color.Rgb(0x4B3F78);

    /// <summary>Laid over the game behind a popup.</summary>
    public static readonly Color DIM = Color.Rgb(0x1B1433).WithAlpha(0.7f);
}
