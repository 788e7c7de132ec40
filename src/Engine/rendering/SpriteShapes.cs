/*
 * Draws the sprite shapes from formulas into one white texture, a cell for each value of
 * ESpriteShape, stacked in the order of the enum. Paint runs when the atlas's pixels are first
 * read and asks Coverage how much of each pixel is filled. Coverage mostly builds a signed
 * distance, negative inside the shape, from Box, Taper and Fold, and Inside turns it into a soft
 * edge. Rows tells where a shape's cell lies, and must use the same layout as Paint.
 */
namespace Engine;

/// <summary>Paints every sprite shape into one column of cells, so that ribbons can repeat sideways.</summary>
public static class SpriteShapes
{
    private const int CELL = 128;

    // Clear rows between the cells keep one shape from bleeding into the next when it is drawn small.
    private const int GAP = 16;
    private const int PITCH = CELL + GAP;
    /// <summary>
    /// A cell is 2 units wide, so a pixel is 2 / 128 units and this edge is 1.25 pixels wide.
    /// </summary>
    private const float EDGE = 2.5f / CELL;

    /// <summary>
    /// Must stand above Atlas, whose height is worked out from it, since static initialisers run in
    /// textual order. The count serves as the range of shapes, so the enum's values must run from 0
    /// without holes.
    /// </summary>
    private static readonly int s_count = Enum.GetValues<ESpriteShape>().Length;

    public static Texture Atlas { get; } = new("SpriteShapes", CELL, PITCH * s_count, Paint) { Repeats = true, Mipmaps = true };

    public static (float Top, float Bottom) Rows(ESpriteShape shape)
    {
        // Half the gap lies above each cell: shape 0 starts at row 8 and ends before 136, shape 1
        // starts at 152.
        float top = (int)shape * PITCH + GAP / 2;
        return (top / Atlas.Height, (top + CELL) / Atlas.Height);
    }

    private static void Paint(byte[] pixels)
    {
        for (int shape = 0; shape < s_count; shape++)
        {
            for (int y = 0; y < CELL; y++)
            {
                // The index of the row's first pixel, counted in pixels; CELL is the factor
                // because the atlas is one cell wide.
                int row = (shape * PITCH + GAP / 2 + y) * CELL;
                for (int x = 0; x < CELL; x++)
                {
                    // Samples the pixel's centre, so the first column is at x = -0.996 and the
                    // last at 0.996, and turns y over because rows run downwards.
                    var point = new Vector2((x + 0.5f) / CELL * 2 - 1, 1 - (y + 0.5f) / CELL * 2);
                    // Clamped because Inside goes far beyond 0 and 1 away from the outline, and
                    // the cast to a byte needs a value in range.
                    byte value = (byte)(Math.Clamp(Coverage((ESpriteShape)shape, point), 0, 1) * byte.MaxValue);
                    // The same value in all four bytes is white premultiplied by its coverage, as
                    // Texture expects.
                    pixels.AsSpan((row + x) * Texture.BYTES_PER_PIXEL, Texture.BYTES_PER_PIXEL).Fill(value);
                }
            }
        }
    }

    /// <summary>The point runs from -1 to 1 with y up.</summary>
    private static float Coverage(ESpriteShape shape, Vector2 p)
    {
        float radius = p.Length();
        Vector2 mirrored = Vector2.Abs(p);
        // MathF.Min of two distances joins two shapes, and mirrored coordinates draw both halves
        // from one. A new enum value needs an arm here, or painting the atlas throws.
        return shape switch
        {
            ESpriteShape.SOFT_DISC => Maths.SmoothStep(1 - radius),
            ESpriteShape.DISC => Inside(radius - 0.95f),
            ESpriteShape.SQUARE => Inside(Box(p, new Vector2(0.94f), 0.2f)),
            ESpriteShape.STAR => Inside(Star(p)),
            ESpriteShape.HEART => Inside(Taper(new Vector2(mirrored.X, p.Y), new(0.42f, 0.32f), 0.52f, new(0, -0.76f), 0.1f)),
            ESpriteShape.RING => Inside(MathF.Abs(radius - 0.83f) - 0.12f),
            ESpriteShape.THIN_RING => Inside(MathF.Abs(radius - 0.92f) - 0.04f),
            ESpriteShape.SPARK => Inside((MathF.Pow(mirrored.X, 0.55f) + MathF.Pow(mirrored.Y, 0.55f) - 1) / 2),
            ESpriteShape.LEAF => Inside((mirrored + new Vector2(0.75f, 0)).Length() - 1.2f),
            ESpriteShape.PUFF => Inside(MathF.Min(radius - 0.6f, Vector2.Distance(Fold(p, 6), new(0, 0.55f)) - 0.39f)),
            ESpriteShape.DROP => Inside(Taper(p, new(0, -0.36f), 0.58f, new(0, 0.88f), 0.05f)),
            ESpriteShape.FLAKE => Inside(MathF.Min(
                Taper(Fold(p, 6), Vector2.Zero, 0.09f, new(0, 0.86f), 0.08f),
                Taper(Fold(p, 6), new(0, 0.48f), 0.07f, new(0.22f, 0.68f), 0.07f))),
            ESpriteShape.PLUS => Inside(MathF.Min(Box(p, new(0.9f, 0.3f), 0.16f), Box(p, new(0.3f, 0.9f), 0.16f))),
            ESpriteShape.SHADOW => Maths.SmoothStep((1 - radius) / 0.28f),
            ESpriteShape.RAYS => Inside(Fold(p, 12).X - radius * 0.13f) * Maths.SmoothStep((1 - radius) / 0.7f),
            ESpriteShape.FISH => Inside(MathF.Min(
                Taper(p, new(0, 0.52f), 0.36f, new(0, -0.5f), 0.07f),
                Taper(new Vector2(mirrored.X, p.Y), new(0, -0.5f), 0.07f, new(0.22f, -0.8f), 0.13f))),
            ESpriteShape.BAND => Inside(mirrored.Y - 0.96f),
            ESpriteShape.SOFT_BAND => Maths.SmoothStep(1 - mirrored.Y),
            ESpriteShape.DASH => Inside(Box(p, new(0.65f, 0.9f), 0.45f)),
            ESpriteShape.CHEVRON => Inside(Taper(new Vector2(p.X, mirrored.Y), new(0.35f, 0), 0.24f, new(-0.35f, 0.68f), 0.24f)),
            _ => throw new ArgumentOutOfRangeException(nameof(shape)),
        };
    }

    /// <summary>
    /// Gives 0.5 on the outline, 1 at half an EDGE inside it and 0 at half an EDGE outside.
    /// </summary>
    private static float Inside(float distance) => 0.5f - distance / EDGE;

    /// <summary>
    /// Insets the box by the rounding, measures from that smaller box, then grows it back. Within
    /// the smaller box the result is flat at -rounding, so the rounding must exceed half an EDGE
    /// for a solid middle.
    /// </summary>
    private static float Box(Vector2 p, Vector2 half, float rounding) =>
        Vector2.Max(Vector2.Abs(p) - half + new Vector2(rounding), Vector2.Zero).Length() - rounding;

    private static float Star(Vector2 p) => Taper(Fold(p, 5), Vector2.Zero, 0.44f, new Vector2(0, 0.86f), 0.09f);

    /// <summary>The distance to the outline around two discs.</summary>
    private static float Taper(Vector2 p, Vector2 from, float fromRadius, Vector2 to, float toRadius)
    {
        // The centres must differ, and by more than the radii do, or the division or the square
        // root below breaks down.
        float length = Vector2.Distance(from, to);
        Vector2 axis = (to - from) / length;
        float along = Vector2.Dot(p - from, axis);
        float across = (p - from - axis * along).Length();
        float slope = (fromRadius - toRadius) / length;
        // The sides lean by the slope, so the closest disc sits towards the wider end from the
        // point's foot on the axis. The clamp leaves the round ends to the two given discs. For a
        // star's centre, nearest is 0 and the result is -0.44.
        float nearest = Math.Clamp(along - across * slope / MathF.Sqrt(1 - slope * slope), 0, length);
        return Vector2.Distance(p, from + axis * nearest) - (fromRadius - slope * nearest);
    }

    /// <summary>Mirrors the plane into half of one of several equal arms, the one that points up.</summary>
    private static Vector2 Fold(Vector2 p, int arms)
    {
        (float sin, float cos) = MathF.SinCos(MathF.Abs(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / arms)));
        // The angle is measured from straight up. With 6 arms, 50 degrees is 10 short of the next
        // arm and folds to 10, so x is not negative and the distance from the centre is kept.
        return new Vector2(sin, cos) * p.Length();
    }
}
