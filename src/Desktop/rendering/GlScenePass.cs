/*
 * Carries out a draw list from first entry to last as OpenGL calls, then adds the silhouettes of
 * models that something hides. Draw stores the list and the view in fields that the drawing
 * helpers read, so those work only once it has set them. Its loop sends each entry to meshes,
 * batches or quads, and the mesh and quad steps return how many entries they used up. Matrices
 * pass through one scratch array, m_rows, which has to be filled and sent before the next draw
 * overwrites it.
 */
using Silk.NET.OpenGL;

namespace Desktop;

/// <summary>Carries out one draw list in the framebuffer that is bound.</summary>
internal sealed partial class GlScenePass(GlDevice device, IGlBatchPass? batches) : IDisposable
{
    private const int ROWS_PER_MATRIX = 3;

    // A software renderer prepares triangles on this thread. Handed over in lots, they are filled by its other threads meanwhile.
    private const int TRIANGLES_PER_FLUSH = 7000;

    private readonly GL m_gl = device.Gl;
    private readonly GlMaterials m_materials = new(device);
    private readonly GlQuads m_quads = new(device.Gl);
    private readonly uint m_emptyLayout = device.Gl.GenVertexArray();
    private readonly Vector4[] m_rows = new Vector4[IBonePose.MAX_BONES * ROWS_PER_MATRIX];
    private DrawList m_list = null!;
    private GlView m_view;
    /// <summary>
    /// The clip last applied, null while the scissor test is off. Draw ends by setting null, so the
    /// next list, perhaps for a target of another size, does not inherit an old rectangle.
    /// </summary>
    private Rect? m_clip;

    /// <summary>A flipped view is drawn upside down, which is the right way up for a texture.</summary>
    public void Draw(DrawList list, int width, int height, bool flipped)
    {
        m_list = list;
        // Negating y in clip space also reverses the winding of triangles, so the view keeps the
        // flag for SetFrontFace to allow for.
        m_view = new GlView(list.ViewProjection * Matrix4x4.CreateScale(1, flipped ? -1 : 1, 1), width, height, flipped);
        m_materials.BeginView(list, m_view);
        m_quads.Send(list.Quads);
        m_gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_gl.DepthFunc(DepthFunction.Lequal);
        if (list.Camera != null)
        {
            DrawBackground(list.Camera);
        }

        // In the overlay a model is never hidden by one that a panel has since covered.
        bool needsFreshDepth = list.Camera == null;
        // The count is not reset here, so the mark is relative: a list begun at 2000 triangles
        // flushes first at 9000.
        int nextFlush = device.Triangles + TRIANGLES_PER_FLUSH;
        for (int i = 0; i < list.Count;)
        {
            ref readonly DrawItem item = ref list[i];
            SetClip(item.Clip);
            if (item.Mesh != null)
            {
                if (needsFreshDepth)
                {
                    Clear(ClearBufferMask.DepthBufferBit);
                    needsFreshDepth = false;
                }
                bool wasSea = item.Material.RenderQueue == RenderQueues.WATER;
                i += DrawMeshes(i);

                // The sea is handed over at once, to be shaded while the models' triangles are still being prepared.
                bool seaIsDone = wasSea && (i == list.Count || list[i].Material is not { RenderQueue: RenderQueues.WATER });
                if (device.IsSoftware && (device.Triangles >= nextFlush || seaIsDone))
                {
                    m_gl.Flush();
                    nextFlush = device.Triangles + TRIANGLES_PER_FLUSH;
                }
            }
            else if (item.Batch != null)
            {
                // A batch pass relies on finding this state. With no pass the entry draws nothing
                // but is still counted, or the loop would not move on.
                SetState(blends: true, testsDepth: false, writesDepth: false, culled: null);
                batches?.Draw(item.Batch, m_view);
                needsFreshDepth = list.Camera == null;
                i++;
            }
            else
            {
                i += DrawQuads(i);
            }
        }
        // Has to follow the loop, since it tests against the depth that the whole scene left
        // behind.
        DrawSilhouettes();
        SetClip(null);
    }

    public void Clear(ClearBufferMask buffers, Color color = default)
    {
        color = color.Premultiplied();
        // OpenGL's depth mask holds back clears too, and an earlier SetState may have left it off.
        m_gl.DepthMask(true);
        m_gl.ClearColor(color.R, color.G, color.B, color.A);
        m_gl.Clear(buffers);
    }

    public void Dispose()
    {
        // The batch pass given to the constructor is owned here; the device is not, and must
        // outlive this call.
        batches?.Dispose();
        m_quads.Dispose();
        m_gl.DeleteVertexArray(m_emptyLayout);
    }

    private void DrawBackground(Camera camera)
    {
        const ClearBufferMask BOTH = ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit;
        // A camera set to SKY with no skybox falls through to a plain clear of both buffers. DEPTH
        // keeps the colours, so that camera draws over what is already there.
        if (camera.ClearMode != EClearMode.SKY || RenderSettings.Skybox is not { } sky)
        {
            Clear(camera.ClearMode == EClearMode.DEPTH ? ClearBufferMask.DepthBufferBit : BOTH, camera.BackgroundColor);
            return;
        }
        Clear(BOTH, RenderSettings.Fog ? RenderSettings.FogColor : sky.GetColor("_HorizonColor"));
        float spread = camera.Orthographic ? 0 : camera.ViewHeightAt(m_list.CameraPosition + Vector3.UnitZ) / 2;
        Vector3 right = m_list.CameraRight * spread * camera.Aspect;
        Vector3 up = m_list.CameraUp * spread * (m_view.IsFlipped ? -1 : 1);
        // The steepest ray through a corner of the view rises by this sum. With forward.Y at -0.8,
        // up.Y at 0.3 and right.Y at 0 it is -0.5, so no ray points above the horizon and the
        // clear colour is enough.
        bool seesHorizon = m_list.CameraForward.Y + MathF.Abs(up.Y) + MathF.Abs(right.Y) > 0;
        if (seesHorizon)
        {
            SetState(blends: false, testsDepth: false, writesDepth: false, culled: null);
            GlProgram program = m_materials.Use(Engine.Shader.Sky.Program, sky, EShaderOptions.NONE, null);
            program.Set(program.Location("uRows"), [new(right, 0), new(up, 0), new(m_list.CameraForward, 0)]);
            m_gl.BindVertexArray(m_emptyLayout);
            m_gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        }
    }

    /// <summary>Draws this run of quads and those that carry straight on from it; returns how many runs that was.</summary>
    private int DrawQuads(int first)
    {
        ref readonly DrawItem item = ref m_list[first];
        int vertices = item.Count;
        int next = first + 1;
        // Runs join only if their vertices are adjacent in the buffer: 6 from 0 and 12 from 6
        // become 18 from 0, while a run starting at 24 ends the search.
        while (next < m_list.Count && m_list[next] is { Mesh: null, Batch: null } following
            && following.Material == item.Material && following.First == item.First + vertices)
        {
            vertices += following.Count;
            next++;
        }
        if (vertices > 0)
        {
            Material material = item.Material;
            SetState(blends: true, testsDepth: !material.IgnoresDepth && m_list.Camera != null, writesDepth: false, culled: null);
            GlProgram program = m_materials.Use(
                Engine.Shader.Transparent.Program, material, EShaderOptions.NONE, material.MainTexture ?? SpriteShapes.Atlas);
            SetRows(0, Matrix4x4.Identity);
            program.Set(program.Location("uRows"), m_rows.AsSpan(0, ROWS_PER_MATRIX));
            program.Set(program.Location("uTint"), Color.White);
            device.Triangles += m_quads.Draw(item.First, vertices);
            device.DrawCalls++;
        }
        return next - first;
    }

    /// <summary>
    /// Matrix4x4 keeps its translation in the fourth row. Transposing moves it into the last
    /// component of the first three, so a shift of 5 along x gives 1, 0, 0, 5, and the constant
    /// fourth row of an affine matrix can be dropped. Slot 2 fills elements 6 to 8.
    /// </summary>
    private void SetRows(int slot, in Matrix4x4 matrix)
    {
        Matrix4x4 rows = Matrix4x4.Transpose(matrix);
        m_rows[slot * ROWS_PER_MATRIX] = rows.X;
        m_rows[slot * ROWS_PER_MATRIX + 1] = rows.Y;
        m_rows[slot * ROWS_PER_MATRIX + 2] = rows.Z;
    }

    private void SetClip(Rect? clip)
    {
        if (clip == m_clip)
        {
            return;
        }
        m_clip = clip;
        Switch(EnableCap.ScissorTest, clip != null);
        if (clip is { } window)
        {
            Vector2 scale = new Vector2(m_view.Width, m_view.Height) / Screen.Size;
            Vector2 min = Vector2.Round(window.Min * scale);
            // Both edges are rounded before subtracting, so clips that share an edge still meet.
            // An inverted clip becomes empty, as a negative size cannot be cast to uint.
            Vector2 size = Vector2.Max(Vector2.Zero, Vector2.Round(window.Max * scale) - min);
            m_gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
        }
    }

    private void SetState(bool blends, bool testsDepth, bool writesDepth, TriangleFace? culled)
    {
        Switch(EnableCap.Blend, blends);
        Switch(EnableCap.DepthTest, testsDepth);
        Switch(EnableCap.CullFace, culled != null);
        m_gl.DepthMask(writesDepth);
        // Set even when culling is off, because the outline step in DrawMeshes leaves the face at
        // Front.
        m_gl.CullFace(culled ?? TriangleFace.Back);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
        {
            m_gl.Enable(feature);
        }
        else
        {
            m_gl.Disable(feature);
        }
    }
}
