namespace Engine;

/// <summary>A box that turns with its transform's yaw and never tilts.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; MarkStale(); } } = Vector3.One;

    internal override Hull HullAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        Hull.Box(CenterAt(position, rotation, scale), Vector3.Abs(Size * scale) * 0.5f, rotation);
}
