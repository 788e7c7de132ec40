using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>Turns a letter's outline into a picture whose alpha is one half on the edge and grows inwards.</summary>
internal static class DistanceField
{
    private const int CURVE_STEPS = 4;
    private const int ALPHA = 3;

    public static byte[] Build(SKPath outline, SKRectI box, int spread)
    {
        (Vector2 From, Vector2 To)[] edges = Flatten(outline);
        byte[] pixels = new byte[box.Width * box.Height * Texture.BYTES_PER_PIXEL];
        for (int y = 0; y < box.Height; y++)
        {
            for (int x = 0; x < box.Width; x += Vector<float>.Count)
            {
                Vector<float> distances = MeasureRun(edges, new Vector2(box.Left + x + 0.5f, box.Top + y + 0.5f), spread);
                for (int i = 0; i < Vector<float>.Count && x + i < box.Width; i++)
                {
                    float alpha = 0.5f + distances[i] / (2 * spread);
                    pixels[(y * box.Width + x + i) * Texture.BYTES_PER_PIXEL + ALPHA] = (byte)(byte.MaxValue * alpha + 0.5f);
                }
            }
        }
        return pixels;
    }

    /// <summary>The distances to the outline of several pixels side by side, positive inside the letter.</summary>
    // Most letters are built before the first frame, sooner than the runtime would optimise this by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector<float> MeasureRun((Vector2 From, Vector2 To)[] edges, Vector2 first, float spread)
    {
        var nearest = new Vector<float>(spread * spread);
        Vector<int> isInside = Vector<int>.Zero;
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            Vector2 edge = to - from;
            Vector<float> x = Vector<float>.Indices + new Vector<float>(first.X - from.X);
            var y = new Vector<float>(first.Y - from.Y);
            Vector<float> along = (x * edge.X + y * edge.Y) / edge.LengthSquared();
            along = Vector.ClampNative(along, Vector<float>.Zero, Vector<float>.One);
            Vector<float> awayX = x - along * edge.X;
            Vector<float> awayY = y - along * edge.Y;
            nearest = Vector.MinNative(nearest, awayX * awayX + awayY * awayY);
            if (from.Y <= first.Y != to.Y <= first.Y)
            {
                isInside ^= Vector.LessThan(x, y * (edge.X / edge.Y));
            }
        }
        Vector<float> distance = Vector.SquareRoot(nearest);
        return Vector.ConditionalSelect(isInside, distance, -distance);
    }

    private static (Vector2, Vector2)[] Flatten(SKPath outline)
    {
        // Strokes of one letter may overlap, and an edge buried in another stroke is no edge. What is left fills even-odd.
        using SKPath? merged = outline.Simplify();
        using SKPath.Iterator iterator = (merged ?? outline).CreateIterator(forceClose: true);
        var edges = new List<(Vector2 From, Vector2 To)>();
        var points = new SKPoint[4];
        for (SKPathVerb verb = iterator.Next(points); verb != SKPathVerb.Done; verb = iterator.Next(points))
        {
            if (verb == SKPathVerb.Line)
            {
                edges.Add((points[0], points[1]));
            }
            else if (verb == SKPathVerb.Quad)
            {
                for (float step = 0; step < CURVE_STEPS; step++)
                {
                    edges.Add((OnCurve(points, step / CURVE_STEPS), OnCurve(points, (step + 1) / CURVE_STEPS)));
                }
            }
        }
        return [.. edges.Where(edge => edge.From != edge.To)];
    }

    private static Vector2 OnCurve(SKPoint[] points, float t) =>
        Vector2.Lerp(Vector2.Lerp(points[0], points[1], t), Vector2.Lerp(points[1], points[2], t), t);
}
