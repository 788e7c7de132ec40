/*
 * Uploads a mesh once, with the outline hull's vertices and indices appended to its own, so that
 * Draw selects either by a range of the same index buffer. The constructor also gathers the bounds
 * and flags, which stay readable after the caller releases the mesh data. GlDevice stamps LastUsed
 * to decide when to dispose of it.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>A mesh and its outline hull in one pair of buffers.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    private readonly GL m_gl;
    private readonly uint m_layout;
    private readonly uint m_vertices;
    private readonly uint m_indices;

    public GlMesh(GL gl, MeshData data)
    {
        m_gl = gl;
        MeshData hull = OutlineHull.Build(data);
        SurfaceIndices = data.Indices.Length;
        HullIndices = hull.Indices.Length;
        MeasuredBounds = data.MeasureBounds();
        foreach (ref readonly Vertex vertex in data.Vertices.AsSpan())
        {
            Flags |= vertex.Flags;
        }

        gl.BindVertexArray(m_layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, m_vertices = gl.GenBuffer());
        gl.BufferData<Vertex>(GLEnum.ArrayBuffer, [.. data.Vertices, .. hull.Vertices], GLEnum.StaticDraw);
        gl.BindBuffer(GLEnum.ElementArrayBuffer, m_indices = gl.GenBuffer());
        // Hull indices count from the hull's own first vertex, so they are moved past the surface:
        // with 100 surface vertices, hull index 0 becomes 100.
        gl.BufferData<int>(GLEnum.ElementArrayBuffer,
            [.. data.Indices, .. hull.Indices.Select(index => index + data.Vertices.Length)], GLEnum.StaticDraw);

        uint stride = (uint)sizeof(Vertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, Offset(nameof(Vertex.Position)));
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, stride, Offset(nameof(Vertex.Uv)));
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, Offset(nameof(Vertex.Color)));
        gl.VertexAttribPointer(3, 3, GLEnum.Float, false, stride, Offset(nameof(Vertex.Normal)));
        // An integer attribute, so the shader gets whole numbers rather than floats. It reads two
        // bytes from Bone onwards, so the byte that follows Bone must keep its place.
        gl.VertexAttribIPointer(4, 2, GLEnum.UnsignedByte, stride, Offset(nameof(Vertex.Bone)));
        for (uint attribute = 0; attribute <= 4; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
        }
    }

    public int SurfaceIndices { get; }
    public int HullIndices { get; }

    /// <summary>Where the vertices lie, unposed; a mesh's own bounds may be drawn wider, to be safe before it is built.</summary>
    public Bounds MeasuredBounds { get; }

    /// <summary>Every flag that some vertex has.</summary>
    public EVertexFlags Flags { get; }

    public int LastUsed { get; set; }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(bool hull, int copies)
    {
        int count = hull ? HullIndices : SurfaceIndices;
        m_gl.BindVertexArray(m_layout);
        // The last pointer is a byte offset into the index buffer: after 300 surface indices the
        // hull starts at byte 1200.
        m_gl.DrawElementsInstanced(
            GLEnum.Triangles, (uint)count, GLEnum.UnsignedInt, (void*)(hull ? SurfaceIndices * sizeof(int) : 0), (uint)copies);
        return count / 3 * copies;
    }

    public void Dispose()
    {
        m_gl.DeleteVertexArray(m_layout);
        m_gl.DeleteBuffer(m_vertices);
        m_gl.DeleteBuffer(m_indices);
    }

    /// <summary>
    /// This is the marshalled offset, which matches memory only while Vertex is blittable and laid
    /// out in sequence.
    /// </summary>
    private static void* Offset(string field) => (void*)Marshal.OffsetOf<Vertex>(field);
}
