using Silk.NET.OpenGL;

namespace Desktop;

internal sealed partial class GlScenePass
{
    private const string SILHOUETTE_PROGRAM = "silhouette";

    // How much of the scene in front the silhouette covers; the shader marks the hidden pixels with what is left.
    private const float SILHOUETTE_OPACITY = 0.6f;

    // A limb that a pose swings a little out of the model's bounds still counts as the model.
    private const float SILHOUETTE_SLACK = 0.15f;

    /// <summary>
    /// Where something stands in front of a mesh that shows through, draws that mesh once more as a flat, faint shape.
    /// The first pass marks the hidden pixels in the alpha channel; the second blends each marked pixel once and
    /// unmarks it, so parts of the model that overlap do not darken one another.
    /// </summary>
    private void DrawSilhouettes()
    {
        ReadOnlySpan<DrawItem> items = m_list.ShowingThrough;
        if (items.Length == 0 || m_list.Camera == null)
        {
            return;
        }
        SetClip(null);
        SetState(blends: false, testsDepth: true, writesDepth: false, culled: TriangleFace.Back);
        m_gl.DepthFunc(DepthFunction.Greater);
        m_gl.ColorMask(false, false, false, true);
        DrawSilhouettePass(items, marks: true);

        Switch(EnableCap.Blend, true);
        m_gl.ColorMask(true, true, true, true);
        m_gl.BlendFuncSeparate(BlendingFactor.OneMinusDstAlpha, BlendingFactor.DstAlpha, BlendingFactor.One, BlendingFactor.Zero);
        DrawSilhouettePass(items, marks: false);

        m_gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        m_gl.DepthFunc(DepthFunction.Lequal);
    }

    private void DrawSilhouettePass(ReadOnlySpan<DrawItem> items, bool marks)
    {
        for (int i = 0; i < items.Length; i++)
        {
            ref readonly DrawItem item = ref items[i];
            GlMesh mesh = device.GetMesh(item.Mesh!);
            int matrices = 1;
            if (item.Count > 0)
            {
                matrices = SetBoneRows(item);
            }
            else
            {
                SetRows(0, item.Matrix);
            }
            SetFrontFace(item.Matrix.GetDeterminant() < 0);
            GlProgram program = m_materials.Use(SILHOUETTE_PROGRAM, item.Material, VertexOptions(item, mesh, copies: 1), null);
            program.Set(program.Location("uSilhouetteFront"), FrontDepth(item, mesh));
            program.Set(program.Location("uSilhouetteMark"), marks ? 1 - SILHOUETTE_OPACITY : -1f);
            DrawMesh(program, mesh, item.Tint, matrices, copies: 1, hull: false);
        }
    }

    /// <summary>
    /// How far in front of the camera the model begins. Only what is nearer than that can hide the model, so its own
    /// parts never count as something in front of it. An unposed mesh is measured by its vertices: bounds drawn wider
    /// would begin in front of a tree that hides it, such as a hat's in front of the canopy that hides the player.
    /// </summary>
    private float FrontDepth(in DrawItem item, GlMesh mesh)
    {
        Bounds bounds = (item.Count > 0 ? item.Mesh!.Bounds : mesh.MeasuredBounds).Transformed(item.Matrix);
        Vector3 forward = m_list.CameraForward;
        return Vector3.Dot(forward, bounds.Center - m_list.CameraPosition)
            - Vector3.Dot(Vector3.Abs(forward), bounds.Size) / 2 - SILHOUETTE_SLACK;
    }
}
