namespace Engine;

public sealed partial class Painter
{
    private const int OCTANTS = 8;

    // A picture's size in the atlas is rounded up to about one part in this many, which bounds how many sizes it can have.
    private const int SIZE_STEPS = 16;

    public void DrawRect(Rect rect, Color color) => DrawSprite(Sprite.White, rect, color);

    public void DrawTexture(Texture texture, Rect rect, Rect uv, Color color)
    {
        SetBrush(rect, color);
        AddQuad(texture, rect.Min, rect.Max, new Vector2(uv.X, uv.YMax), new Vector2(uv.XMax, uv.Y));
    }

    /// <summary>Stretches a sprite over a rectangle, keeping its border; with a window, only what is inside it.</summary>
    public void DrawSprite(Sprite sprite, Rect rect, Color color, Rect? window = null)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
        {
            return;
        }

        AtlasRegion region = Prepare(sprite, rect, color);
        Rect shown = window ?? rect;
        if (sprite == Sprite.White && color.A * Alpha >= 1 && FillsScreen(shown))
        {
            m_list.HidesWorld = true;
        }
        if (!sprite.IsSliced)
        {
            AddPart(region, rect.Min, rect.Max, Vector2.Zero, Vector2.One, shown);
            return;
        }

        // A border too large for the rectangle shrinks evenly, so that corners stay round.
        Insets border = sprite.Border;
        float fit = MathF.Min(1, MathF.Min(rect.Width / border.Horizontal, rect.Height / border.Vertical));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + border.BottomLeft * fit, rect.Max - border.TopRight * fit, rect.Max];
        ReadOnlySpan<Vector2> shares =
            [default, border.BottomLeft / sprite.Size, Vector2.One - border.TopRight / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                AddPart(region, new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y),
                    new Vector2(shares[x].X, shares[y].Y), new Vector2(shares[x + 1].X, shares[y + 1].Y), shown);
            }
        }
    }

    /// <summary>Draws a share of a full turn of the sprite, clockwise from the top, or anticlockwise when negative.</summary>
    public void DrawSector(Sprite sprite, Rect rect, Color color, float turns)
    {
        AtlasRegion region = Prepare(sprite, rect, color);
        float octants = MathF.Abs(turns) * OCTANTS;
        for (int i = 0; i < octants; i++)
        {
            CanvasBatch batch = GetBatch(region.Texture);
            Vector2 end = OnSquare(MathF.CopySign(MathF.Min(i + 1, octants), turns));
            foreach (Vector2 share in (ReadOnlySpan<Vector2>)[new(0.5f), OnSquare(MathF.CopySign(i, turns)), end, end])
            {
                AddVertex(batch, rect.Min + rect.Size * share, Vector2.Lerp(region.UvBottomLeft, region.UvTopRight, share));
            }
        }
    }

    /// <summary>Where a hand that has turned that many eighths meets the side of the unit square.</summary>
    private static Vector2 OnSquare(float octants)
    {
        (float sin, float cos) = MathF.SinCos(octants * MathF.Tau / OCTANTS);
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    private bool FillsScreen(Rect rect) =>
        m_list.Camera == null && Clip == null && Material == null && Matrix is { M12: 0, M21: 0 }
        && Vector2.LessThanAll(Vector2.Transform(rect.Min, Matrix), new Vector2(0.5f))
        && Vector2.GreaterThanAll(Vector2.Transform(rect.Max, Matrix), Screen.Size - new Vector2(0.5f));

    private AtlasRegion Prepare(Sprite sprite, Rect rect, Color color)
    {
        SetBrush(rect, color, sprite.IsTintMap ? Vector2.UnitX : default);
        if (sprite == Sprite.White)
        {
            return sprite.GetRegion(1);
        }

        Vector2 size = sprite.IsSliced ? sprite.Size : rect.Size;
        int pixels = Maths.RoundToInt(MathF.Max(size.X, size.Y) * Density);
        int step = sprite.IsSliced ? 1 : Math.Max(1, (int)BitOperations.RoundUpToPowerOf2((uint)pixels) / (2 * SIZE_STEPS));
        return sprite.GetRegion((pixels + step - 1) / step * step);
    }

    private void AddPart(AtlasRegion region, Vector2 min, Vector2 max, Vector2 shareMin, Vector2 shareMax, Rect window)
    {
        Vector2 from = Vector2.Max(min, window.Min);
        Vector2 to = Vector2.Min(max, window.Max);
        if (to.X > from.X && to.Y > from.Y)
        {
            Vector2 uvMin = Vector2.Lerp(region.UvBottomLeft, region.UvTopRight, shareMin);
            Vector2 uvPerUnit = (Vector2.Lerp(region.UvBottomLeft, region.UvTopRight, shareMax) - uvMin) / (max - min);
            AddQuad(region.Texture, from, to, uvMin + (from - min) * uvPerUnit, uvMin + (to - min) * uvPerUnit);
        }
    }
}
