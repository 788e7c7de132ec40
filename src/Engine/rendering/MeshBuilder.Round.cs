/*
 * Builds round shapes from rings of vertices about the y axis. Ellipsoid, Torus and Lathe each
 * walk a profile and pass the index that TurnedRing returns into the next call, which joins the
 * two rings; -1 starts a fresh strip. Cone and Cylinder go through Frustum to Lathe, while Capsule
 * goes to Tube. Two rings can be joined only if they have the same number of sides.
 */
namespace Engine;

/// <summary>The shapes that are turned about an axis. A `sides` of 0 lets the size and the detail level decide.</summary>
public sealed partial class MeshBuilder
{
    /// <summary>
    /// The cosine of about 53 degrees: a profile that bends by more than that gets a crease.
    /// </summary>
    private const float CREASE_COSINE = 0.6f;

    public void Sphere(Vector3 centre, float radius, Color color, int sides = 0) =>
        Ellipsoid(centre, new Vector3(radius), color, sides);

    public void Ellipsoid(Vector3 centre, Vector3 radii, Color color, int sides = 0)
    {
        // Counted before At is entered, since SidesFor measures the current transform and would
        // otherwise count the radii twice.
        sides = sides > 0 ? sides : Math.Max(5, SidesFor((radii.X + radii.Y + radii.Z) / 3));
        int bands = Math.Max(3, (sides + 1) / 2);
        using var scope = At(centre, default, radii);
        int previous = -1;
        for (int band = 0; band <= bands; band++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            // In single precision sin(pi) is not quite 0, so the top pole is closed by hand. On
            // the unit sphere a point is its own normal; the normal matrix corrects it for uneven
            // radii.
            var point = new Vector2(band == bands ? 0 : sin, -cos);
            previous = TurnedRing(previous, point, point, sides, color);
        }
    }

    public void Cone(Vector3 baseCentre, Vector3 tip, float radius, Color color, int sides = 0) =>
        Frustum(baseCentre, tip, radius, 0, color, sides);

    public void Cylinder(Vector3 from, Vector3 to, float radius, Color color, int sides = 0) =>
        Frustum(from, to, radius, radius, color, sides);

    public void Frustum(Vector3 from, Vector3 to, float fromRadius, float toRadius, Color color, int sides = 0)
    {
        float length = Vector3.Distance(from, to);
        var up = Unit(to - from);
        var right = Perpendicular(up);
        using var scope = At(Matrix4x4.CreateWorld(from, Vector3.Cross(up, right), up));
        // The points on the axis close both ends with discs. For a cone the last two points are
        // equal, and Lathe drops one.
        Lathe([new(0, 0), new(fromRadius, 0), new(toRadius, length), new(0, length)], color, sides);
    }

    public void Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 0) =>
        Tube([new(from, radius, color), new(to, radius, color)], sides);

    /// <summary>A ring lying in the x-z plane.</summary>
    public void Torus(Vector3 centre, float radius, float thickness, Color color, int sides = 0)
    {
        sides = sides > 0 ? sides : SidesFor(radius + thickness);
        int around = SidesFor(thickness);
        using var scope = At(centre);
        int previous = -1;
        // The last ring lies on the first again, which closes the tube without wrapping the index.
        for (int step = 0; step <= around; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * step / around);
            previous = TurnedRing(previous, new(radius + cos * thickness, sin * thickness), new(cos, sin), sides, color);
        }
    }

    /// <summary>Turns a profile of (radius, height) points, bottom first, about the y axis. Sharp bends stay sharp.</summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, Color color, int sides = 0)
    {
        var points = new List<Vector2>();
        foreach (var point in profile)
        {
            // Equal neighbours would make an edge of no length, which has no direction to
            // normalise. At least two points must remain.
            if (points.Count == 0 || points[^1] != point)
            {
                points.Add(point);
            }
        }

        sides = sides > 0 ? sides : Math.Max(5, SidesFor(points.Max(point => point.X)));
        int previous = -1;
        for (int i = 0; i < points.Count; i++)
        {
            var before = EdgeNormal(Math.Max(i - 1, 0));
            var after = EdgeNormal(Math.Min(i, points.Count - 2));
            if (Vector2.Dot(before, after) >= CREASE_COSINE)
            {
                previous = TurnedRing(previous, points[i], before + after, sides, color);
            }
            else
            {
                // At a crease two rings share one place: the first ends the strip below, the
                // second starts a new one with its own normals. A cylinder's lower rim has normals
                // (0, -1) and (1, 0), whose dot product is 0.
                TurnedRing(previous, points[i], before, sides, color);
                previous = TurnedRing(-1, points[i], after, sides, color);
            }
        }

        Vector2 EdgeNormal(int edge)
        {
            var along = Vector2.Normalize(points[edge + 1] - points[edge]);
            return new Vector2(along.Y, -along.X);
        }
    }

    private int TurnedRing(int previous, Vector2 point, Vector2 normal, int sides, Color color)
    {
        int first = m_corners.Count;
        for (int side = 0; side < sides; side++)
        {
            // Starting on +z keeps the ring symmetric from left to right.
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / sides);
            AddVertex(new(sin * point.X, point.Y, cos * point.X), new(sin * normal.X, normal.Y, cos * normal.X), color);
        }

        JoinRings(previous, first, sides);
        return first;
    }

    private void JoinRings(int previous, int next, int sides)
    {
        for (int side = 0; previous >= 0 && side < sides; side++)
        {
            int following = (side + 1) % sides;
            // Where a ring has shrunk to a point, one triangle of each quad has no area and
            // Triangle drops it.
            Quad(previous + side, previous + following, next + following, next + side);
        }
    }

    private static Vector3 Perpendicular(Vector3 axis)
    {
        // The hint must not run along the axis. A unit axis with an x of 0.9 or more has a z of at
        // most 0.44, so z serves then.
        var hint = MathF.Abs(axis.X) < 0.9f ? Vector3.UnitX : Vector3.UnitZ;
        return Vector3.Normalize(hint - axis * Vector3.Dot(hint, axis));
    }
}
