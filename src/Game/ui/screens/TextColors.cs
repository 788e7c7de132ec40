namespace Game;

/// <summary>The colours that screens give to a figure to say something about it.</summary>
public static class TextColors
{
    /// <summary>A price that is too dear, or health that is gone. Pure red cannot be read inside the dark outline.</summary>
    public static readonly Color LACKING = Color.Rgb(0xFF6B78);
}
