namespace Engine;

/// <summary>The game's picture in pixels, without any letterbox. Positions count from its bottom left.</summary>
public static class Screen
{
    public const int REFERENCE_WIDTH = 540;
    public const int REFERENCE_HEIGHT = 960;

    public static int Width { get; private set; } = REFERENCE_WIDTH;

    public static int Height { get; private set; } = REFERENCE_HEIGHT;

    public static Vector2 Size => new(Width, Height);

    /// <summary>A window has no notch, so all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
