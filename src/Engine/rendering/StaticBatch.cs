namespace Engine;

/// <summary>
/// Meshes that stand still under one root, merged into a few large ones. The root itself may move. A member that is hidden
/// drops out until it is shown again; one whose mesh or material is changed leaves for good.
/// </summary>
public sealed class StaticBatch : IDrawSource
{
    // Small enough that most of what is off screen is culled, large enough that a view needs few draws.
    private const float CELL_SIZE = 8;

    private readonly Transform m_root;
    private readonly List<StaticBatchCell> m_cells = [];
    private readonly Dictionary<MeshRenderer, StaticBatchCell> m_cellOf = [];
    private Bounds m_bounds;

    private StaticBatch(Transform root) => m_root = root;

    /// <summary>Batches the solid, unposed meshes shown below the root. Nothing is merged until it is first seen.</summary>
    public static void Combine(SceneObject root)
    {
        if (!Matrix4x4.Invert(root.Transform.LocalToWorld, out Matrix4x4 worldToRoot))
        {
            return;
        }
        var batch = new StaticBatch(root.Transform);
        var cells = new Dictionary<(Material, Color, int Layer, int X, int Z), StaticBatchCell>();
        foreach (MeshRenderer renderer in root.GetAllInChildren<MeshRenderer>().Where(CanJoin))
        {
            Matrix4x4 matrix = renderer.Transform.LocalToWorld * worldToRoot;
            Bounds bounds = renderer.Mesh!.Bounds.Transformed(matrix);
            Vector3 place = bounds.Center / CELL_SIZE;
            var key = (renderer.SharedMaterial, renderer.Tint, renderer.SceneObject.Layer,
                (int)MathF.Floor(place.X), (int)MathF.Floor(place.Z));
            if (!cells.TryGetValue(key, out StaticBatchCell? cell))
            {
                batch.m_cells.Add(cells[key] = cell = new StaticBatchCell());
            }
            cell.Add(renderer, matrix, bounds);
            batch.m_bounds = batch.m_cellOf.Count == 0 ? bounds : batch.m_bounds.Including(bounds);
            batch.m_cellOf[renderer] = cell;
            renderer.Batch = batch;
            Drawing.Hide(renderer);
        }
        if (batch.m_cellOf.Count > 0)
        {
            Drawing.Add(batch);
        }
    }

    public void Submit(DrawList list)
    {
        Matrix4x4 matrix = m_root.LocalToWorld;
        if (list.Camera != null && list.Sees(m_bounds.Transformed(matrix)))
        {
            foreach (StaticBatchCell cell in m_cells)
            {
                cell.Submit(list, matrix);
            }
        }
    }

    internal void SetShown(MeshRenderer renderer, bool shown) => m_cellOf[renderer].SetShown(renderer, shown);

    internal void Release(MeshRenderer renderer)
    {
        m_cellOf.Remove(renderer, out StaticBatchCell? cell);
        if (cell!.Remove(renderer))
        {
            Drawing.Show(renderer);
        }
        renderer.Batch = null;
        if (m_cellOf.Count == 0)
        {
            Drawing.Remove(this);
        }
    }

    private static bool CanJoin(MeshRenderer renderer) =>
        renderer is { DrawIndex: >= 0, Mesh: not null, Pose: null, LodGroup: null, SortingLayer: ESortingLayer.DEFAULT }
        && renderer.SharedMaterial.RenderQueue <= RenderQueues.LAST_SOLID;
}
