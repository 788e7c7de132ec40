/*
 * Builds the upright hull that Collider places in the world; rotation only swings its centre
 * offset.
 */
namespace Engine;

/// <summary>An upright capsule.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set { field = value; MarkStale(); } } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set { field = value; MarkStale(); } } = 2f;

    internal override Hull HullAt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Vector3 size = Vector3.Abs(scale);
        // At default size, scale (1, 1, 3) gives radius 1.5 and height 2, which Hull.Capsule turns
        // into a sphere.
        return Hull.Capsule(CenterAt(position, rotation, scale), Radius * MathF.Max(size.X, size.Z), Height * size.Y);
    }
}
