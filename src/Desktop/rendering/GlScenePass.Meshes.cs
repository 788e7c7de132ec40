using Silk.NET.OpenGL;
using Shader = Engine.Shader;

namespace Desktop;

internal sealed partial class GlScenePass
{
    private const string OUTLINE_PROGRAM = "outline";

    // In the model's own units, up to a share of the screen's height so that a giant is not drawn with a marker pen.
    private const float OUTLINE_WIDTH = 0.038f;
    private const float WIDEST_OUTLINE_ON_SCREEN = 0.003f;
    private const float WIDEST_OUTLINE_IN_TEXTURE = 0.011f;
    private const float THINNEST_OUTLINE_ON_SCREEN = 0.0005f;
    private const float FULL_OUTLINE_SHARE_OF_REACH = 0.9f;

    private static readonly int s_outlineWidthId = Shader.PropertyId("_OutlineWidth");
    private static readonly int s_outlineReachId = Shader.PropertyId("_OutlineReach");

    /// <summary>Draws this mesh and the copies of it that follow; returns how many there were.</summary>
    private int DrawMeshes(int first)
    {
        ref readonly DrawItem item = ref m_list[first];
        Material material = item.Material;
        GlMesh mesh = device.GetMesh(item.Mesh!);
        bool isMirrored = item.Matrix.GetDeterminant() < 0;
        int copies = item.Count > 0 ? 1 : CountCopies(first, isMirrored);
        int matrices = item.Count > 0 ? SetBoneRows(item) : SetCopyRows(first, copies);
        EShaderOptions options = VertexOptions(item, mesh, copies);
        EShaderOptions surface = ((mesh.Flags & EVertexFlags.GLOSS) != 0 ? EShaderOptions.HAS_GLOSS : 0)
            | ((mesh.Flags & EVertexFlags.CHECKER) != 0 ? EShaderOptions.HAS_CHECKER : 0);

        SetFrontFace(isMirrored);
        bool isSolid = material.Shader.Blend == EBlend.OPAQUE;
        bool isLit = material.Shader.Program == Shader.Toon.Program;
        SetState(!isSolid, !material.IgnoresDepth, isSolid || isLit, isSolid || isLit ? TriangleFace.Back : null);
        GlProgram program = m_materials.Use(material.Shader.Program, material, options | surface, material.MainTexture);
        DrawMesh(program, mesh, item.Tint, matrices, copies, hull: false);

        if (isSolid && isLit && mesh.HullIndices > 0 && !material.IgnoresDepth && OutlineWidth(item) is > 0 and float width)
        {
            m_gl.CullFace(TriangleFace.Front);
            program = m_materials.Use(OUTLINE_PROGRAM, material, options, null);
            program.Set(program.Location("uOutlineWidth"), width);
            DrawMesh(program, mesh, item.Tint, matrices, copies, hull: true);
        }
        return copies;
    }

    /// <summary>Loads the rows of a posed item's bones, as its model's matrix places them; returns how many there are.</summary>
    private int SetBoneRows(in DrawItem item)
    {
        int matrices = Math.Min(item.Count, IBonePose.MAX_BONES);
        for (int bone = 0; bone < matrices; bone++)
        {
            SetRows(bone, m_list.Bones[item.First + bone] * item.Matrix);
        }
        return matrices;
    }

    private int SetCopyRows(int first, int copies)
    {
        for (int i = 0; i < copies; i++)
        {
            SetRows(i, m_list[first + i].Matrix);
        }
        return copies;
    }

    /// <summary>What the vertex shader must do for this item: bend it by its bones, place its copies, sway its leaves.</summary>
    private static EShaderOptions VertexOptions(in DrawItem item, GlMesh mesh, int copies) =>
        (item.Count > 0 ? EShaderOptions.BONES : copies > 1 ? EShaderOptions.COPIES : 0)
        | ((mesh.Flags & EVertexFlags.SWAY) != 0 ? EShaderOptions.HAS_SWAY : 0);

    // The world is left-handed, so its front faces run clockwise. This is the only place that needs to know.
    private void SetFrontFace(bool isMirrored) =>
        m_gl.FrontFace(isMirrored == m_view.IsFlipped ? FrontFaceDirection.CW : FrontFaceDirection.Ccw);

    private void DrawMesh(GlProgram program, GlMesh mesh, Color tint, int matrices, int copies, bool hull)
    {
        program.Set(program.Location("uRows"), m_rows.AsSpan(0, matrices * ROWS_PER_MATRIX));
        program.Set(program.Location("uTint"), tint);
        device.Triangles += mesh.Draw(hull, copies);
        device.DrawCalls++;
    }

    private int CountCopies(int first, bool isMirrored)
    {
        ref readonly DrawItem item = ref m_list[first];
        int copies = 1;
        for (; copies < IBonePose.MAX_BONES && first + copies < m_list.Count; copies++)
        {
            ref readonly DrawItem next = ref m_list[first + copies];
            if (next.Mesh != item.Mesh || next.Material != item.Material || next.Tint != item.Tint || next.Count > 0
                || next.Matrix.GetDeterminant() < 0 != isMirrored || !IsSimilarSize(item.Matrix, next.Matrix))
            {
                break;
            }
        }
        return copies;
    }

    // Copies drawn together share one outline width.
    private static bool IsSimilarSize(in Matrix4x4 a, in Matrix4x4 b) =>
        a.LargestScale() / b.LargestScale() is > 0.7f and < 1.4f;

    /// <summary>In world units; 0 when it would be too thin to see, as on the map.</summary>
    private float OutlineWidth(in DrawItem item)
    {
        Camera? camera = m_list.Camera;
        float viewHeight = camera?.ViewHeightAt(Vector3.Transform(item.Mesh!.Bounds.Center, item.Matrix)) ?? Screen.Height;
        float widest = camera?.TargetTexture != null ? WIDEST_OUTLINE_IN_TEXTURE : WIDEST_OUTLINE_ON_SCREEN;
        float width = MathF.Min(OUTLINE_WIDTH * item.Matrix.LargestScale(), widest * viewHeight)
            * item.Material.GetFloat(s_outlineWidthId);
        if (item.Material.GetFloat(s_outlineReachId) is > 0 and float reach)
        {
            width *= Maths.InverseLerp(reach, reach * FULL_OUTLINE_SHARE_OF_REACH, viewHeight);
        }
        return width < THINNEST_OUTLINE_ON_SCREEN * viewHeight ? 0 : width;
    }
}
