using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>Turns a letter's outline into a picture whose alpha is one half on the edge and grows inwards.</summary>
internal static class DistanceField
{
    private const int CURVE_STEPS = 4;

    // Runs only a few dozen times, mostly before the first frame: too few for the runtime to optimise it by itself.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static byte[] Build(SKPath outline, SKRectI box, int spread)
    {
        (Vector2 From, Vector2 To)[] edges = Flatten(outline);
        byte[] pixels = new byte[box.Width * box.Height * Texture.BYTES_PER_PIXEL];
        for (int i = 0; i < box.Width * box.Height; i++)
        {
            var point = new Vector2(box.Left + i % box.Width + 0.5f, box.Top + i / box.Width + 0.5f);
            float nearest = spread * spread;
            int winding = 0;
            foreach ((Vector2 from, Vector2 to) in edges)
            {
                Vector2 edge = to - from;
                Vector2 offset = point - from;
                float along = Vector2.Dot(offset, edge) / edge.LengthSquared();
                float squared = (offset - edge * (along < 0 ? 0 : along > 1 ? 1 : along)).LengthSquared();
                nearest = squared < nearest ? squared : nearest;
                if (from.Y <= point.Y != to.Y <= point.Y && offset.X < edge.X * offset.Y / edge.Y)
                {
                    winding += edge.Y > 0 ? 1 : -1;
                }
            }
            float distance = MathF.Sqrt(nearest) * (winding != 0 ? 1 : -1);
            pixels[i * Texture.BYTES_PER_PIXEL + 3] = (byte)MathF.Round(byte.MaxValue * (0.5f + distance / (2 * spread)));
        }
        return pixels;
    }

    private static (Vector2, Vector2)[] Flatten(SKPath outline)
    {
        // Strokes of one letter may overlap, and an edge buried in another stroke is no edge.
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
