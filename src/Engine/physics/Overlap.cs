namespace Engine;

/// <summary>How far a moving shape has sunk into a collider, and the way out.</summary>
internal readonly record struct Overlap(Collider Other, Vector3 Normal, float Depth)
{
    /// <summary>The way out along the ground, so that rounded obstacles are walked around and not climbed.</summary>
    public Vector3 LevelPush => Normal with { Y = 0f } * (Depth / (1f - Normal.Y * Normal.Y));

    /// <summary>Undoing the deepest overlap first clears the false ones at the seams between ground boxes.</summary>
    public static Overlap? FindDeepest(in Hull hull, ReadOnlySpan<Collider> near, float minDepth) =>
        FindDeepest(hull, [], near, minDepth);

    /// <summary>As above, with the colliders' shapes as seen from somewhere else, or where they stand if none are given.</summary>
    public static Overlap? FindDeepest(in Hull hull, ReadOnlySpan<Hull> shapes, ReadOnlySpan<Collider> near, float minDepth)
    {
        Overlap? deepest = null;
        for (int i = 0; i < near.Length; i++)
        {
            float depth = hull.Penetration(shapes.IsEmpty ? near[i].Hull : shapes[i], out Vector3 normal);
            if (depth > minDepth)
            {
                minDepth = depth;
                deepest = new Overlap(near[i], normal, depth);
            }
        }
        return deepest;
    }
}
