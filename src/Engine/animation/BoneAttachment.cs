namespace Engine;

/// <summary>A transform that rides on a bone, such as a hat's anchor. Its parent shares the mesh's space.</summary>
[Authored]
public sealed class BoneAttachment
{
    public Transform Target { get; set; } = null!;
    public int Bone { get; set; }
    public Vector3 RestPosition { get; set; }
    public Quaternion RestRotation { get; set; }

    /// <summary>Attaches the transform where it stands now.</summary>
    public static BoneAttachment Of(Transform target, int bone) =>
        new() { Target = target, Bone = bone, RestPosition = target.LocalPosition, RestRotation = target.LocalRotation };

    internal void Follow(in Matrix4x4 bone)
    {
        var turn = Matrix4x4.CreateWorld(
            default, Vector3.TransformNormal(-Vector3.UnitZ, bone), Vector3.TransformNormal(Vector3.UnitY, bone));
        Target.LocalPosition = Vector3.Transform(RestPosition, bone);
        Target.LocalRotation = Quaternion.CreateFromRotationMatrix(turn) * RestRotation;
    }
}
