namespace Engine;

/// <summary>How far a moving shape has sunk into a collider, and the way out.</summary>
internal readonly record struct Overlap(Collider Other, Vector3 Normal, float Depth)
{
    /// <summary>The way out along the ground, so that rounded obstacles are walked around and not climbed.</summary>
    public Vector3 LevelPush => Normal with { Y = 0f } * (Depth / (1f - Normal.Y * Normal.Y));

    /// <summary>Undoing the deepest overlap first clears the false ones at the seams between ground boxes.</summary>
    public static Overlap? FindDeepest(in Hull hull, ReadOnlySpan<Collider> near, float minDepth)
    {
        Overlap? deepest = null;
        foreach (Collider other in near)
        {
            float depth = hull.Penetration(other.Hull, out Vector3 normal);
            if (depth > minDepth)
            {
                minDepth = depth;
                deepest = new Overlap(other, normal, depth);
            }
        }
        return deepest;
    }
}
