namespace Engine;

/// <summary>A ball; it grows with the largest of its transform's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; MarkStale(); } } = 0.5f;

    internal override Hull HullAt(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Vector3 size = Vector3.Abs(scale);
        return Hull.Sphere(CenterAt(position, rotation, scale), Radius * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
