/*
 * Makes outlines as arrays of points and cuts them into triangles. Ellipse and Star place their
 * points by Direction, which starts at +y and goes anticlockwise. Triangulate relies on that
 * order, so an outline of unknown direction has to go through Anticlockwise first.
 */
namespace Engine;

/// <summary>Closed outlines in a plane: making, rounding and filling them.</summary>
public static class Outlines
{
    public static Vector2[] Ellipse(Vector2 radii, int sides) =>
        [.. Enumerable.Range(0, sides).Select(side => Direction(side, sides) * radii)];

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Direction(i, 2 * points) * (i % 2 == 0 ? outerRadius : innerRadius))];

    /// <summary>Cuts every corner off, which doubles the number of points.</summary>
    public static Vector2[] Rounded(Vector2[] outline) =>
    [
        .. outline.SelectMany((point, i) => new[]
        {
            Vector2.Lerp(point, outline[(i + 1) % outline.Length], 0.25f),
            Vector2.Lerp(point, outline[(i + 1) % outline.Length], 0.75f),
        }),
    ];

    public static Vector2[] Anticlockwise(ReadOnlySpan<Vector2> outline)
    {
        float area = 0;
        for (int i = 0; i < outline.Length; i++)
        {
            // Adds up twice the signed area, which is negative for a clockwise outline: (0, 0),
            // (0, 1), (1, 1), (1, 0) gives -2 and is reversed.
            area += Cross(outline[i], outline[(i + 1) % outline.Length]);
        }

        var points = outline.ToArray();
        if (area < 0)
        {
            Array.Reverse(points);
        }

        return points;
    }

    /// <summary>Fills an anticlockwise outline by snipping off one corner after another.</summary>
    public static List<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Length).ToList();
        // The misses count corners refused in a row; once they equal the points left, no corner
        // can be cut and the loop ends with the triangles found so far. A square takes two cuts.
        for (int i = 0, misses = 0; left.Count > 2 && misses < left.Count; i++)
        {
            int a = left[i % left.Count], b = left[(i + 1) % left.Count], c = left[(i + 2) % left.Count];
            // Corner b can go only if it does not bend inwards and no other remaining point lies
            // in or on its triangle.
            if (Turn(a, b, c) < 0 || left.Any(p => p != a && p != b && p != c && Inside(p, a, b, c)))
            {
                misses++;
                continue;
            }

            triangles.Add((a, b, c));
            left.Remove(b);
            misses = 0;
        }

        return triangles;

        float Turn(int a, int b, int c) => Cross(points[b] - points[a], points[c] - points[a]);

        bool Inside(int p, int a, int b, int c) => Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0;
    }

    private static Vector2 Direction(int step, int steps) =>
        new(-MathF.Sin(MathF.Tau * step / steps), MathF.Cos(MathF.Tau * step / steps));

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
