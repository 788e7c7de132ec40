namespace Desktop;

/// <summary>Where the game's picture lies in the window, in pixels from the bottom left.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public const float ASPECT = (float)Screen.REFERENCE_WIDTH / Screen.REFERENCE_HEIGHT;

    /// <summary>The largest picture of the game's shape that fits, centred.</summary>
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        int width = Math.Max(1, Math.Min(windowWidth, (int)MathF.Round(windowHeight * ASPECT)));
        int height = Math.Max(1, Math.Min(windowHeight, (int)MathF.Round(windowWidth / ASPECT)));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Whether a position counted from the picture's own corner lies on it.</summary>
    public bool Covers(Vector2 position) => position.X >= 0 && position.X <= Width && position.Y >= 0 && position.Y <= Height;
}
