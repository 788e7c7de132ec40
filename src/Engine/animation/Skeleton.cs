namespace Engine;

/// <summary>A joint, in the mesh's own space. A parent comes before its children; the root's is -1.</summary>
public readonly record struct Bone(int Parent, Vector3 Pivot);

/// <summary>The joints of a mesh with rigid parts, shared by every copy of it.</summary>
public sealed class Skeleton(Bone[] bones)
{
    public int Count => bones.Length;

    public Bone this[int index] => bones[index];

    internal void Solve(Pose pose, Span<Matrix4x4> matrices)
    {
        for (int i = 0; i < bones.Length; i++)
        {
            ref var channel = ref pose[i];
            var local = Matrix4x4.CreateScale(Vector3.One + channel.Grow) * Matrix4x4.CreateFromQuaternion(channel.Rotation);
            local.Translation = bones[i].Pivot + channel.Move - Vector3.TransformNormal(bones[i].Pivot, local);
            matrices[i] = bones[i].Parent < 0 ? local : local * matrices[bones[i].Parent];
        }
    }
}
