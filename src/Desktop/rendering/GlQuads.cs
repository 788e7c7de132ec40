/*
 * Streams a view's quads through one vertex buffer. Send uploads all the vertices at once, and
 * Draw can then be called for separate ranges of them. The index pattern is the same for any
 * quads, so it is kept between calls and rebuilt only when more are sent than it covers.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>The buffer that a view's particles, ribbons and shadows are streamed through.</summary>
internal sealed unsafe class GlQuads : IDisposable
{
    private static readonly int[] s_corners = [0, 1, 2, 0, 2, 3];

    private readonly GL m_gl;
    private readonly uint m_layout;
    private readonly uint m_vertices;
    private readonly uint m_indices;
    /// <summary>
    /// The number of quads that the index buffer covers; it never shrinks.
    /// </summary>
    private int m_capacity;

    public GlQuads(GL gl)
    {
        m_gl = gl;
        gl.BindVertexArray(m_layout = gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, m_vertices = gl.GenBuffer());
        gl.BindBuffer(GLEnum.ElementArrayBuffer, m_indices = gl.GenBuffer());
        uint stride = (uint)sizeof(QuadVertex);
        gl.VertexAttribPointer(0, 3, GLEnum.Float, false, stride, null);
        gl.VertexAttribPointer(1, 2, GLEnum.Float, false, stride, (void*)sizeof(Vector3));
        gl.VertexAttribPointer(2, 4, GLEnum.UnsignedByte, true, stride, (void*)(sizeof(Vector3) + sizeof(Vector2)));
        for (uint attribute = 0; attribute <= 2; attribute++)
        {
            gl.EnableVertexAttribArray(attribute);
        }

        // Quads have no bone and no flags.
        gl.VertexAttribI4(4, 0, 0, 0, 0);
    }

    public void Send(ReadOnlySpan<QuadVertex> vertices)
    {
        // With nothing to send, the buffer keeps its earlier contents, so there must be no Draw
        // for this view.
        if (vertices.IsEmpty)
        {
            return;
        }
        m_gl.BindVertexArray(m_layout);
        m_gl.BindBuffer(GLEnum.ArrayBuffer, m_vertices);
        m_gl.BufferData(GLEnum.ArrayBuffer, vertices, GLEnum.StreamDraw);
        // Grow fills the index buffer of the bound vertex array, so the layout must be bound by
        // now. It is given the vertex count, which leaves room for four times the quads just sent.
        if (vertices.Length / 4 > m_capacity)
        {
            Grow(vertices.Length);
        }
    }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(int firstVertex, int vertexCount)
    {
        m_gl.BindVertexArray(m_layout);
        // Both numbers must be multiples of 4. First vertex 8 starts at index 12, byte 48, and 12
        // vertices make 18 indices and 6 triangles.
        m_gl.DrawElements(GLEnum.Triangles, (uint)(vertexCount / 4 * s_corners.Length), GLEnum.UnsignedInt,
            (void*)(firstVertex / 4 * s_corners.Length * sizeof(int)));
        return vertexCount / 2;
    }

    public void Dispose()
    {
        m_gl.DeleteVertexArray(m_layout);
        m_gl.DeleteBuffer(m_vertices);
        m_gl.DeleteBuffer(m_indices);
    }

    private void Grow(int quads)
    {
        m_capacity = quads;
        int[] indices = new int[quads * s_corners.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Indices are 32-bit here, so a view is not held to 65536 vertices.
            indices[i] = i / s_corners.Length * 4 + s_corners[i % s_corners.Length];
        }
        m_gl.BufferData<int>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
    }
}
