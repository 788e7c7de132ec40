namespace Engine;

/// <summary>A flat window of the world, cut into cells that know whether they can be walked on.</summary>
public sealed class GridGraph(int width, int depth, float cellSize)
{
    private const float GROUND_PROBE_RADIUS = 0.025f;
    private const float GROUND_PROBE_HEIGHT = 200f;
    private const float WALKER_HEIGHT = 2f;
    private const int STRAIGHT_DIRECTIONS = 4;

    // The world position of the grid's corner with the least x and z.
    private Vector3 m_corner = new(width * cellSize * -0.5f, 0f, depth * cellSize * -0.5f);

    public int Width { get; } = width;
    public int Depth { get; } = depth;
    public float CellSize { get; } = cellSize;

    /// <summary>Row after row: the cell (x, z) is at z × width + x.</summary>
    public GridNode[] Nodes { get; } = new GridNode[width * depth];

    /// <summary>Takes effect with <see cref="UpdateTransform"/>.</summary>
    public Vector3 Center { get; set; }

    /// <summary>A cell is walkable when one of these layers lies under it and no obstacle is within the clearance.</summary>
    public LayerMask GroundLayers { get; init; }
    public LayerMask ObstacleLayers { get; init; }
    public float Clearance { get; init; } = 0.45f;

    public CellRect Area => new(0, 0, Width, Depth);

    // The four straight directions, then the diagonal that follows each of them.
    internal static ReadOnlySpan<sbyte> StepX => [1, 0, -1, 0, 1, -1, -1, 1];
    internal static ReadOnlySpan<sbyte> StepZ => [0, 1, 0, -1, 1, 1, -1, -1];

    public void UpdateTransform() => m_corner = Center - new Vector3(Width, 0f, Depth) * (CellSize * 0.5f);

    /// <summary>In grid space one unit is one cell, and the origin is the grid's corner.</summary>
    public Vector3 WorldToGrid(Vector3 point) => (point - m_corner) / CellSize;

    public Vector3 GridToWorld(Vector3 point) => m_corner + point * CellSize;

    public Vector3 CellCenter(int x, int z) => GridToWorld(new Vector3(x + 0.5f, 0f, z + 0.5f));

    /// <summary>The cells whose centres lie in a box of the world.</summary>
    public CellRect CellsIn(Vector3 min, Vector3 max)
    {
        Vector3 low = WorldToGrid(min);
        Vector3 high = WorldToGrid(max);
        return new CellRect((int)MathF.Ceiling(low.X - 0.5f), (int)MathF.Ceiling(low.Z - 0.5f),
            (int)MathF.Floor(high.X + 0.5f), (int)MathF.Floor(high.Z + 0.5f)).CutTo(Area);
    }

    public bool IsWalkable(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth && Nodes[z * Width + x].Walkable;

    public bool IsWalkable(Vector3 point)
    {
        Vector3 cell = WorldToGrid(point);
        return IsWalkable((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
    }

    public bool IsOverGround(Vector3 point) =>
        IsWalkable(point) || Physics.CheckSphere(point with { Y = Center.Y }, GROUND_PROBE_RADIUS, GroundLayers);

    public void Scan() => Scan(Area);

    public void Scan(CellRect cells)
    {
        RecalculateCells(cells);
        RecalculateConnections(cells.Grown(1).CutTo(Area));
    }

    /// <summary>Asks physics anew which of the cells are walkable.</summary>
    public void RecalculateCells(CellRect cells)
    {
        if (cells.IsEmpty)
        {
            return;
        }
        for (int z = cells.MinZ; z < cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x < cells.MaxX; x++)
            {
                Nodes[z * Width + x].Walkable = false;
            }
        }
        Paint(cells, GroundLayers, Hull.Capsule(Vector3.Zero, GROUND_PROBE_RADIUS, GROUND_PROBE_HEIGHT), walkable: true);
        Hull walker = Hull.Capsule(Vector3.UnitY * (WALKER_HEIGHT * 0.5f), Clearance, WALKER_HEIGHT);
        Paint(cells, ObstacleLayers, walker, walkable: false);
    }

    public void RecalculateConnections(CellRect cells)
    {
        for (int z = cells.MinZ; z < cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x < cells.MaxX; x++)
            {
                ref GridNode node = ref Nodes[z * Width + x];
                node.Connections = node.Walkable ? FindConnections(x, z) : (byte)0;
            }
        }
    }

    private byte FindConnections(int x, int z)
    {
        int open = 0;
        for (int direction = 0; direction < StepX.Length; direction++)
        {
            open |= IsWalkable(x + StepX[direction], z + StepZ[direction]) ? 1 << direction : 0;
        }

        // A diagonal needs both of its straight neighbours, or it would cut a corner.
        int straight = open & ((1 << STRAIGHT_DIRECTIONS) - 1);
        int following = straight >> 1 | straight << (STRAIGHT_DIRECTIONS - 1);
        return (byte)(straight | (open & (straight & following) << STRAIGHT_DIRECTIONS));
    }

    /// <summary>Goes collider by collider rather than cell by cell: one query then serves the whole area.</summary>
    private void Paint(CellRect cells, LayerMask layers, in Hull probe, bool walkable)
    {
        Vector3 min = CellCenter(cells.MinX, cells.MinZ) + probe.Center - probe.Extents;
        Vector3 max = CellCenter(cells.MaxX - 1, cells.MaxZ - 1) + probe.Center + probe.Extents;
        foreach (Collider collider in Physics.Near(min, max, layers))
        {
            if (collider.IsTrigger)
            {
                continue;
            }
            ref readonly Hull hull = ref collider.Hull;
            Vector3 reach = hull.Extents + probe.Extents;
            CellRect covered = CellsIn(hull.Center - reach, hull.Center + reach).CutTo(cells);
            for (int z = covered.MinZ; z < covered.MaxZ; z++)
            {
                for (int x = covered.MinX; x < covered.MaxX; x++)
                {
                    ref GridNode node = ref Nodes[z * Width + x];
                    if (node.Walkable != walkable && probe.Moved(CellCenter(x, z)).Penetration(hull, out _) > 0f)
                    {
                        node.Walkable = walkable;
                    }
                }
            }
        }
    }
}
