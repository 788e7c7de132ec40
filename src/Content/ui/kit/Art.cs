namespace Content;

/// <summary>The drawings in assets/art, which unlike icons may have any shape.</summary>
public static class Art
{
    public const int PAW_COUNT = PAW_COLUMNS * 7;

    private const int PAW_COLUMNS = 4;
    private const float PAW_STEP = 144;

    private static readonly Dictionary<string, Sprite> s_drawings = [];

    /// <summary>Lightens the top of whatever it lies on and darkens the bottom.</summary>
    public static Sprite Light { get; } = Sprite.VerticalGradient(Color.White.WithAlpha(0.16f), Palette.INK.WithAlpha(0.22f));

    /// <summary>A plain white paw print.</summary>
    public static Sprite Paw => Drawing("paw_print", 64, 64);

    public static Sprite Drawing(string name, float width, float height)
    {
        if (!s_drawings.TryGetValue(name, out var sprite))
        {
            s_drawings[name] = sprite =
                Sprite.FromSvg(name, new Vector2(width, height), () => Assets.ReadText($"art/{name}.svg"));
        }

        return sprite;
    }

    /// <summary>Where one of a backdrop's paw prints lies from the middle of the screen, and how it leans.</summary>
    public static (Vector2 Position, float Degrees) PawPlace(int index)
    {
        var (row, column) = Math.DivRem(index, PAW_COLUMNS);
        bool isOddRow = row % 2 == 1;
        return (new Vector2(column - (isOddRow ? 1.25f : 1.75f), row - 3) * PAW_STEP, isOddRow ? 20 : -20);
    }
}
