namespace Content;

/// <summary>
/// The ground that the player hides from the camera as they are drawn now: the body in its pose, a hat only while one is
/// worn, and the bike only while riding, turned wherever it heads. A drawn point covers the ground where the camera's ray
/// through it meets the ground, so the top of a tall hat covers ground well north of the feet, and nothing covers ground
/// nearer the camera than the spot it stands over.
/// </summary>
public sealed class DrawnOutline : Component
{
    internal Transform m_model = null!;

    private Vector2[] m_covered = [];
    private Vector3 m_eye;
    private float m_groundHeight;
    private Vector2 m_feet;
    private Vector2 m_patchMin;
    private Vector2 m_patchMax;
    private Vector2 m_min;
    private Vector2 m_max;

    /// <summary>
    /// How far the covered ground reaches across a patch of level ground <paramref name="height"/> above the feet, given
    /// about the feet: from west to east within the patch's rows, and from south to north within its columns. Empty where
    /// nothing drawn covers any row or any column of it.
    /// </summary>
    public (Vector2 Min, Vector2 Max, bool IsEmpty) Measure(Vector2 patchMin, Vector2 patchMax, float height)
    {
        Vector3 feet = Transform.Position;
        m_eye = KeshLibCore.Get<CameraManager>().CurrentCamera.Transform.Position;
        (m_groundHeight, m_feet, m_patchMin, m_patchMax) = (feet.Y + height, feet.XZ(), patchMin, patchMax);
        (m_min, m_max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        Cover(m_model);
        return (m_min, m_max, m_min.X > m_max.X || m_min.Y > m_max.Y);
    }

    private void Cover(Transform part)
    {
        if (!part.SceneObject.ActiveInHierarchy)
            return;

        if (part.SceneObject.Get<MeshRenderer>() is { Enabled: true, Mesh: { } mesh } renderer)
            Cover(renderer, mesh.Data);
        foreach (Transform child in part.Children)
            Cover(child);
    }

    private void Cover(MeshRenderer renderer, MeshData data)
    {
        if (m_covered.Length < data.Vertices.Length)
            m_covered = new Vector2[data.Vertices.Length];
        ReadOnlySpan<Matrix4x4> bones = renderer.Pose != null ? renderer.Pose.GetBones() : [];
        Matrix4x4 toWorld = renderer.Transform.LocalToWorld;
        for (int i = 0; i < data.Vertices.Length; i++)
        {
            Vertex vertex = data.Vertices[i];
            m_covered[i] = Under(Vector3.Transform(vertex.Position, bones.IsEmpty ? toWorld : bones[vertex.Bone] * toWorld));
        }

        // Whole triangles, since the pad's edge may cut across one whose corners all lie beyond it.
        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            Vector2 a = m_covered[data.Indices[i]], b = m_covered[data.Indices[i + 1]], c = m_covered[data.Indices[i + 2]];
            Vector2 low = Vector2.Min(a, Vector2.Min(b, c)), high = Vector2.Max(a, Vector2.Max(b, c));
            if (high.Y >= m_patchMin.Y && low.Y <= m_patchMax.Y)
                (m_min.X, m_max.X) = (MathF.Min(m_min.X, low.X), MathF.Max(m_max.X, high.X));
            if (high.X >= m_patchMin.X && low.X <= m_patchMax.X)
                (m_min.Y, m_max.Y) = (MathF.Min(m_min.Y, low.Y), MathF.Max(m_max.Y, high.Y));
        }
    }

    /// <summary>Where the camera's ray through a point meets the ground, from the feet.</summary>
    private Vector2 Under(Vector3 point) => (m_eye + (point - m_eye) * ((m_eye.Y - m_groundHeight) / (m_eye.Y - point.Y))).XZ() - m_feet;
}
