namespace Game;

/// <summary>The colours that screens give to a figure to say something about it.</summary>
public static class TextColors
{
    /// <summary>A price that is too dear, or health that is gone: pure red, which the dark outline keeps readable.</summary>
    public static readonly Color LACKING = new(1, 0, 0, 1);
}
