namespace Content;

/// <summary>The arena's plan: two half circles joined by straights. Every ring of it is this shape at some radius.</summary>
internal static class Oval
{
    /// <summary>Half the length of a straight.</summary>
    public const float STRAIGHT = 5;
    public const int SEGMENTS = 2 * (ARC_SEGMENTS + STRAIGHT_SEGMENTS);

    private const int ARC_SEGMENTS = 12;
    private const int STRAIGHT_SEGMENTS = 4;

    /// <summary>A place on a ring, counted in segments clockwise from due north.</summary>
    public static Vector3 Point(float segment, float radius, float height = 0)
    {
        var (spine, degrees) = Locate(segment);
        return new Vector3(0, height, spine) + Rotations.Yaw(degrees).Rotate(Vector3.UnitZ) * radius;
    }

    /// <summary>Turns something there so that its +z looks inwards.</summary>
    public static Vector3 Facing(float segment) => Vector3.UnitY * (Locate(segment).Degrees + 180);

    /// <summary>One segment of the surface between two rings, each given as radius and height. It faces inwards and up.</summary>
    public static void Panel(this MeshBuilder mesh, int segment, Vector2 inner, Vector2 outer, Color color)
    {
        Vector2 slope = (outer - inner).Normalized();
        Vector3 inwards = Rotations.Euler(Facing(segment + 0.5f)).Rotate(Vector3.UnitZ);
        mesh.Polygon(
            [
                Point(segment, inner.X, inner.Y), Point(segment + 1, inner.X, inner.Y),
                Point(segment + 1, outer.X, outer.Y), Point(segment, outer.X, outer.Y),
            ],
            inwards * slope.Y + Vector3.UnitY * slope.X, color);
    }

    /// <summary>The whole way round, in colours that take turns.</summary>
    public static void Band(this MeshBuilder mesh, Vector2 inner, Vector2 outer, params Color[] colors)
    {
        for (int segment = 0; segment < SEGMENTS; segment++)
            mesh.Panel(segment, inner, outer, colors[segment % colors.Length]);
    }

    private static (float Spine, float Degrees) Locate(float segment)
    {
        const float HALF = SEGMENTS / 2;
        const float QUARTER_ARC = ARC_SEGMENTS / 2;
        float signed = MathF.IEEERemainder(segment, SEGMENTS);
        float along = MathF.Abs(signed);
        float turned = MathF.Min(along, QUARTER_ARC) + MathF.Max(along - (HALF - QUARTER_ARC), 0);
        float spine = Maths.Lerp(STRAIGHT, -STRAIGHT, Maths.Clamp01((along - QUARTER_ARC) / STRAIGHT_SEGMENTS));
        return (spine, MathF.CopySign(turned * 180 / ARC_SEGMENTS, signed));
    }
}
