/*
 * Collects renderers with their matrices relative to the batch's root, and merges the shown ones
 * into one mesh when the cell is first seen. SetShown and Remove just note the change; Submit
 * rebuilds the mesh if it no longer matches. Each member keeps two flags, whether it is shown now
 * and whether it is in the merged mesh, and comparing them decides on a rebuild. Shadows are still
 * submitted member by member.
 */
namespace Engine;

/// <summary>The neighbours in a static batch that share a material, and the one mesh that they are drawn as.</summary>
internal sealed class StaticBatchCell
{
    private readonly List<Member> m_members = [];
    /// <summary>
    /// In the root's space. It is not shrunk when a member leaves, so it may be larger than needed
    /// but still encloses those that remain.
    /// </summary>
    private Bounds m_bounds;
    private Mesh? m_merged;

    // Hiding members and showing them again before the next draw must not cost a new mesh.
    private bool m_needsCheck;

    /// <summary>
    /// Leaves m_merged alone, so members must be added before the first draw, as
    /// StaticBatch.Combine does.
    /// </summary>
    public void Add(MeshRenderer renderer, Matrix4x4 matrix, Bounds bounds)
    {
        m_bounds = m_members.Count == 0 ? bounds : m_bounds.Including(bounds);
        m_members.Add(new Member(renderer, matrix));
    }

    public void SetShown(MeshRenderer renderer, bool shown)
    {
        m_members[IndexOf(renderer)].IsShown = shown;
        m_needsCheck = true;
    }

    /// <summary>Answers whether the renderer was being shown.</summary>
    public bool Remove(MeshRenderer renderer)
    {
        int index = IndexOf(renderer);
        bool wasShown = m_members[index].IsShown;
        m_members.RemoveAt(index);
        m_merged = null;
        return wasShown;
    }

    public void Submit(DrawList list, in Matrix4x4 root)
    {
        // A cell whose members have all been released stays in its batch's list, and has no first
        // member to read below.
        if (m_members.Count == 0 || !list.Sees(m_bounds.Transformed(root)))
        {
            return;
        }
        // Combine groups by material, tint and layer, so one member can speak for the whole cell.
        MeshRenderer first = m_members[0].Renderer;
        if (!list.ShowsLayer(first.SceneObject.Layer))
        {
            return;
        }
        // A member hidden and shown again has equal flags once more, so the old mesh is kept.
        if (m_merged == null || (m_needsCheck && m_members.Exists(static member => member.IsShown != member.IsMerged)))
        {
            m_merged = new Mesh("StaticBatch", Merge(), MergeAgain);
        }
        m_needsCheck = false;
        list.AddMesh(first, m_merged, first.SharedMaterial, root, first.Tint);
        foreach (Member member in m_members)
        {
            if (member.IsShown)
            {
                member.Renderer.SubmitShadow(list);
            }
        }
    }

    private int IndexOf(MeshRenderer renderer) => m_members.FindIndex(member => member.Renderer == renderer);

    private MeshData Merge()
    {
        foreach (Member member in m_members)
        {
            // Fixes the selection that MergeAgain reads, so a later rebuild through the mesh's
            // callback ignores members hidden since.
            member.IsMerged = member.IsShown;
        }
        return MergeAgain();
    }

    /// <summary>The members in the merged mesh, as they were when it was made, which is what a copy of it drawn now shows.</summary>
    private MeshData MergeAgain()
    {
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (Member member in m_members)
        {
            // A matrix without an inverse, such as one with a zero scale, gives no normal matrix,
            // so that member is left out.
            if (!member.IsMerged || !Matrix4x4.Invert(member.Matrix, out Matrix4x4 inverse))
            {
                continue;
            }
            MeshData data = member.Renderer.Mesh!.Data;
            bool isMirrored = member.Matrix.GetDeterminant() < 0;
            for (int i = 0; i < data.Indices.Length; i++)
            {
                // Uses the vertex count before this member's vertices are added: after 24
                // vertices, index 0 becomes 24. Mirroring turns triangles inside out, so their
                // indices are read backwards, 0, 1, 2 as 2, 1, 0.
                indices.Add(vertices.Count + data.Indices[isMirrored ? data.Indices.Length - 1 - i : i]);
            }
            // The inverse transpose keeps normals perpendicular to the surface under uneven
            // scaling.
            Matrix4x4 normalMatrix = Matrix4x4.Transpose(inverse);
            foreach (Vertex vertex in data.Vertices)
            {
                vertices.Add(vertex with
                {
                    Position = Vector3.Transform(vertex.Position, member.Matrix),
                    Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, normalMatrix)),
                });
            }
        }
        return new MeshData([.. vertices], [.. indices]);
    }

    private sealed class Member(MeshRenderer renderer, Matrix4x4 matrix)
    {
        public MeshRenderer Renderer { get; } = renderer;
        public Matrix4x4 Matrix { get; } = matrix;
        public bool IsShown { get; set; } = true;
        public bool IsMerged { get; set; }
    }
}
