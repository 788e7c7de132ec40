/*
 * Draws a batch by replacing the contents of one vertex buffer and drawing it with indices that
 * were filled in once by the constructor. Use picks the program from the material's shader and
 * keeps it by effect name, so materials with the same effect share one program. The device owns
 * those programs, and Dispose deletes just the buffers and the layout. Depth testing is on only
 * while a batch that asks for it is drawn.
 */
using Silk.NET.OpenGL;
using Shader = Engine.Shader;
using Texture = Engine.Texture;

namespace Desktop;

/// <summary>Draws the interface's batches of quads.</summary>
internal sealed unsafe class GlCanvasPass : IGlBatchPass
{
    private const int MASK_UNIT = 1;

    private static readonly int s_maskId = Shader.PropertyId("_MaskTexture");
    private static readonly int[] s_corners = [0, 1, 2, 0, 2, 3];

    // An effect is compiled in only for the graphics that use it.
    private static readonly Dictionary<Shader, string> s_effects = new()
    {
        [Shader.Interface] = "GRAYSCALE",
        [Shader.Shine] = "SHINE",
        [Shader.CircleWipe] = "CIRCLE_WIPE",
        [Shader.MaskWipe] = "MASK_WIPE",
    };

    private readonly GlDevice m_device;
    private readonly GL m_gl;
    private readonly Dictionary<string, GlProgram> m_programs = [];
    private readonly uint m_layout;
    private readonly uint m_vertices;
    private readonly uint m_indices;

    public GlCanvasPass(GlDevice device)
    {
        m_device = device;
        m_gl = device.Gl;
        // The vertex array must be bound first, because it records the index buffer binding and
        // the attribute pointers set below.
        m_gl.BindVertexArray(m_layout = m_gl.GenVertexArray());
        m_gl.BindBuffer(GLEnum.ArrayBuffer, m_vertices = m_gl.GenBuffer());
        m_gl.BindBuffer(GLEnum.ElementArrayBuffer, m_indices = m_gl.GenBuffer());

        ushort[] indices = new ushort[CanvasBatch.MAX_QUADS * s_corners.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            // Quad 1 starts at index 6 and vertex 4, so i = 8 gives 1 * 4 + 2 = 6. Indices are
            // 16-bit, so MAX_QUADS may not exceed 16384, whose last vertex is 65535.
            indices[i] = (ushort)(i / s_corners.Length * 4 + s_corners[i % s_corners.Length]);
        }
        m_gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);

        // The fields of CanvasVertex, in order.
        (int Count, GLEnum Type)[] fields = [(3, GLEnum.Float), (2, GLEnum.Float), (4, GLEnum.UnsignedByte), (4, GLEnum.Float)];
        // Grows to 12, 20 and 24 as the fields are passed, and ends at 40 bytes; a change to
        // CanvasVertex must be repeated in the list above.
        int offset = 0;
        for (uint i = 0; i < fields.Length; i++)
        {
            (int count, GLEnum type) = fields[i];
            // Bytes are normalised, so 255 reaches the shader as 1.
            m_gl.VertexAttribPointer(i, count, type, type != GLEnum.Float, (uint)sizeof(CanvasVertex), (void*)offset);
            m_gl.EnableVertexAttribArray(i);
            offset += count * (type == GLEnum.Float ? sizeof(float) : sizeof(byte));
        }
    }

    public void Draw(IDrawBatch batch, in GlView view)
    {
        var quads = (CanvasBatch)batch;
        GlProgram program = Use(quads.State.Material);
        program.Set(program.Location("uViewProjection"), view.ViewProjection);
        program.Set(program.Location("uAspect"), (float)view.Width / view.Height);
        m_device.BindTexture(quads.State.Texture);
        if (quads.State.TestsDepth)
        {
            m_gl.Enable(EnableCap.DepthTest);
        }

        // Four vertices make a quad: 8 vertices are 2 quads, 12 indices and 4 triangles.
        int count = quads.Vertices.Length / 4;
        m_gl.BindVertexArray(m_layout);
        m_gl.BindBuffer(GLEnum.ArrayBuffer, m_vertices);
        m_gl.BufferData(GLEnum.ArrayBuffer, quads.Vertices, GLEnum.StreamDraw);
        m_gl.DrawElements(GLEnum.Triangles, (uint)(count * s_corners.Length), GLEnum.UnsignedShort, null);
        m_gl.Disable(EnableCap.DepthTest);
        m_device.Triangles += 2 * count;
        m_device.DrawCalls++;
    }

    public void Dispose()
    {
        m_gl.DeleteVertexArray(m_layout);
        m_gl.DeleteBuffer(m_vertices);
        m_gl.DeleteBuffer(m_indices);
    }

    private GlProgram Use(Material? material)
    {
        // No material, or a shader without an entry, gets the plain program.
        string effect = material != null && s_effects.TryGetValue(material.Shader, out string? known) ? known : "PLAIN";
        if (!m_programs.TryGetValue(effect, out GlProgram? program))
        {
            m_programs.Add(effect, program = m_device.LoadProgram("canvas", $"#define {effect}\n"));
        }
        program.Use();
        if (material != null)
        {
            // Sent at every draw, since another material may have left its values in the shared
            // program.
            GlMaterials.SetProperties(program, material);
        }
        if (material?.Shader == Shader.MaskWipe)
        {
            program.Set(program.Location("_MaskTexture"), MASK_UNIT);
            m_device.BindTexture(material.GetTexture(s_maskId) ?? Texture.White, MASK_UNIT);
        }
        return program;
    }
}
