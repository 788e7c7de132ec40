namespace Engine;

/// <summary>Moves the rigid parts of a mesh, so that a whole animated figure is one draw.</summary>
public interface IBonePose
{
    const int MAX_BONES = 32;

    /// <summary>One matrix per bone, from the mesh at rest to the renderer's local space. Asked for only when drawn.</summary>
    ReadOnlySpan<Matrix4x4> GetBones();
}
