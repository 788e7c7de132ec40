namespace Engine;

/// <summary>A shape that blocks, or as a trigger notices, other shapes. It follows its transform wherever that goes.</summary>
[ExecutionOrder(PhysicsWorld.EXECUTION_ORDER)]
public abstract class Collider : Component
{
    private Hull m_hull;
    private Vector3 m_min;
    private Vector3 m_max;
    private SpatialHash? m_hash;
    private SpatialHash.CellRange m_cells;
    private bool m_inWorld;
    private bool m_stale;

    public bool IsTrigger { get; set { field = value; MarkStale(); } }

    /// <summary>Middle of the shape in the object's own space.</summary>
    public Vector3 Center { get; set { field = value; MarkStale(); } }

    /// <summary>The body on the same object, if there is one.</summary>
    [RunTime] public Rigidbody? Body { get; internal set; }

    /// <summary>The world-aligned box around the shape, also while the collider is disabled.</summary>
    public Bounds Bounds
    {
        get
        {
            Hull hull = CurrentHull();
            return new Bounds(hull.Center, hull.Extents * 2f);
        }
    }

    /// <summary>Rank by first activation; it keeps query results in a repeatable order.</summary>
    internal int Order { get; private set; }
    [RunTime] internal long LastQuery { get; set; }

    /// <summary>The shape as last placed in the world; up to date for anything that a query has just returned.</summary>
    internal ref readonly Hull Hull => ref m_hull;
    internal bool InWorld => m_inWorld;
    internal int LayerBit => 1 << SceneObject.Layer;

    internal abstract Hull HullAt(Vector3 position, Quaternion rotation, Vector3 scale);

    internal Hull CurrentHull() => HullAt(Transform.Position, Transform.Rotation, Transform.WorldScale);

    internal bool BoundsTouch(Vector3 min, Vector3 max) =>
        m_min.X <= max.X && m_max.X >= min.X && m_min.Z <= max.Z && m_max.Z >= min.Z && m_min.Y <= max.Y && m_max.Y >= min.Y;

    /// <summary>Catches up with the transform and the settings.</summary>
    internal void Refresh()
    {
        if (!m_stale)
        {
            return;
        }
        m_stale = false;
        if (m_inWorld)
        {
            Place(CurrentHull());
        }
    }

    protected override void OnEnable()
    {
        if (Order == 0)
        {
            Order = PhysicsWorld.NextOrder();
            Transform.Moved += MarkStale;
        }
        SceneObject.Get<Rigidbody>()?.Adopt(this);
        m_inWorld = true;
        MarkStale();
    }

    protected override void OnDisable()
    {
        m_inWorld = false;
        AnnounceArea();
        m_hash?.Remove(this, m_cells);
        m_hash = null;
    }

    protected void MarkStale()
    {
        if (m_inWorld && !m_stale)
        {
            m_stale = true;
            PhysicsWorld.QueueRefresh(this);
        }
    }

    private protected Vector3 CenterAt(Vector3 position, Quaternion rotation, Vector3 scale) =>
        position + Vector3.Transform(Center * scale, rotation);

    private void Place(in Hull hull)
    {
        AnnounceArea();
        Vector3 extents = hull.Extents;
        m_hull = hull;
        m_min = hull.Center - extents;
        m_max = hull.Center + extents;

        SpatialHash hash = IsTrigger ? PhysicsWorld.Triggers : PhysicsWorld.Solids;
        SpatialHash.CellRange cells = SpatialHash.CellsOf(m_min, m_max);
        if (hash != m_hash || cells != m_cells)
        {
            m_hash?.Remove(this, m_cells);
            hash.Add(this, cells);
            m_hash = hash;
            m_cells = cells;
        }
        AnnounceArea();
    }

    private void AnnounceArea()
    {
        if (Body is null && m_hash is not null)
        {
            PhysicsWorld.ReportSceneryChange(LayerBit, m_min, m_max);
        }
    }
}
