/*
 * Moves the grid in whole cells towards the target, spreading the work over many small steps.
 * OnFrame measures the distance and calls UpdateGraph, which queues a routine with the
 * path-finder; StepUpdate then advances that routine until it ends. A short move goes through
 * Shift, which keeps the cells still in view, and a long one through Rebuild, which recalculates
 * them all. The flag updatingGraph guards the grid and the buffer, which the steps share, so that
 * one update runs at a time.
 */
namespace Game;

/// <summary>Keeps the path-finding grid centred on a target, recalculating only the cells that come into view.</summary>
public sealed class ProceduralGridMover : Component
{
    private const int MIN_CELLS_PER_STEP = 1000;
    private const int STEPS_PER_SHIFT = 10;
    private const int STEPS_PER_REBUILD = 20;

    private static readonly Vector3 s_farAway = new(-100000f, 0f, -100000f);

    /// <summary>How many cells the target may stray from the centre before the grid follows.</summary>
    internal float updateDistance = 10f;
    internal Transform target = null!;
    [RunTime] internal Transform? m_newTarget;

    private GridGraph graph = null!;
    private GridNode[]? buffer;
    private Pathfinder? m_service;

    public bool updatingGraph { get; private set; }

    /// <summary>The whole grid is rebuilt around the new target, as soon as no update is under way.</summary>
    public void ChangeTarget(Transform newTarget) => m_newTarget = newTarget;

    public Vector3 PointToGraphSpace(Vector3 point) => graph.WorldToGrid(point);

    public void UpdateGraph()
    {
        if (updatingGraph || m_service is null)
        {
            return;
        }
        // Set here and not in the first step, so that OnFrame cannot queue a second update before
        // the path-finder gets to this one.
        updatingGraph = true;
        IEnumerator<Wait> routine = UpdateGraphRoutine();
        m_service.AddWorkItem(force => StepUpdate(routine, force));
    }

    protected override void OnStart()
    {
        KeshLibCore.InitSingleton(this);
        Pathfinder service = Pathfinder.Active ?? throw new InvalidOperationException("There is no path-finder in the scene");
        graph = service.Graph ?? throw new InvalidOperationException("The path-finder has no grid graph");
        // Assigned after the graph, because OnFrame and UpdateGraph take a non-null service to
        // mean that the graph is there too.
        m_service = service;
        UpdateGraph();
    }

    protected override void OnFrame()
    {
        if (m_service is null)
        {
            return;
        }
        if (m_newTarget is not null && !updatingGraph)
        {
            target = m_newTarget;
            m_newTarget = null;
            buffer = null;

            // From this far away, the way to the new target is a jump and no cell is kept.
            graph.Center = s_farAway;
            graph.UpdateTransform();
            UpdateGraph();
        }
        else if (CellsToTarget().LengthSquared() > updateDistance * updateDistance)
        {
            UpdateGraph();
        }
    }

    private Vector3 CellsToTarget() => (PointToGraphSpace(target.Position) - PointToGraphSpace(graph.Center)) with { Y = 0f };

    /// <summary>
    /// Each call runs the routine to its next yield, or to its end when forced; the yielded Wait is
    /// not looked at. Returns true once the work is finished.
    /// </summary>
    private bool StepUpdate(IEnumerator<Wait> routine, bool force)
    {
        try
        {
            do
            {
                updatingGraph = routine.MoveNext();
            }
            while (force && updatingGraph);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
            // Without this a failed update would leave the flag set, and UpdateGraph would turn
            // away every later one.
            updatingGraph = false;
        }
        return !updatingGraph;
    }

    private IEnumerator<Wait> UpdateGraphRoutine()
    {
        // Whole cells only, so that each kept cell lands exactly on another cell's place. A move
        // that rounds to zero ends the routine.
        Vector3 cells = Vector3.Round(CellsToTarget());
        if (cells == Vector3.Zero)
        {
            yield break;
        }
        graph.Center += cells * graph.CellSize;
        graph.UpdateTransform();

        // Cells move against the grid: when it goes 11 columns forward, the old column 11 becomes
        // column 0, an offset of -11.
        int offsetX = -(int)cells.X;
        int offsetZ = -(int)cells.Z;
        // Beyond one grid length no old cell stays in view, and the remainders in CopyWrapped
        // would turn negative.
        bool isShift = Math.Abs(offsetX) <= graph.Width && Math.Abs(offsetZ) <= graph.Depth;
        foreach (Wait pause in isShift ? Shift(offsetX, offsetZ) : Rebuild())
        {
            yield return pause;
        }
    }

    private IEnumerable<Wait> Shift(int offsetX, int offsetZ)
    {
        (int width, int depth) = (graph.Width, graph.Depth);

        // Not one rectangle but two strips: these columns of every row, and these rows whole.
        var fresh = new CellRect(offsetX < 0 ? width + offsetX : 0, offsetZ < 0 ? depth + offsetZ : 0,
            offsetX < 0 ? width : offsetX, offsetZ < 0 ? depth : offsetZ);

        CopyWrapped(offsetX, offsetZ);
        yield return Wait.NextFrame;
        CopyBack(fresh);
        yield return Wait.NextFrame;

        int longestMove = Math.Max(Math.Abs(offsetX), Math.Abs(offsetZ));
        // Longer moves get bigger steps: 60 cells on a 200 by 200 grid give 60 * 200 / 10 = 1200,
        // while 11 cells give 220 and are raised to 1000.
        int cellsPerStep = Math.Max(MIN_CELLS_PER_STEP, longestMove * Math.Max(width, depth) / STEPS_PER_SHIFT);
        foreach (Wait pause in Recalculate(fresh, cellsPerStep))
        {
            yield return pause;
        }
        yield return Wait.NextFrame;

        // The cells that are now on the border still lead to neighbours that have left the grid.
        graph.RecalculateConnections(new CellRect(0, 0, width, 1));
        graph.RecalculateConnections(new CellRect(0, depth - 1, width, depth));
        graph.RecalculateConnections(new CellRect(0, 0, 1, depth));
        graph.RecalculateConnections(new CellRect(width - 1, 0, width, depth));
    }

    private IEnumerable<Wait> Rebuild() =>
        Recalculate(graph.Area, Math.Max(MIN_CELLS_PER_STEP, graph.Width * graph.Depth / STEPS_PER_REBUILD));

    /// <summary>
    /// The second pass starts when the first has ended, so connections are worked out from finished
    /// cells. It reaches one cell further, to link the kept cells beside the strips with their new
    /// neighbours.
    /// </summary>
    private IEnumerable<Wait> Recalculate(CellRect strips, int cellsPerStep) =>
        ForEachRow(strips, cellsPerStep, graph.RecalculateCells)
            .Concat(ForEachRow(strips.Grown(1).CutTo(graph.Area), cellsPerStep, graph.RecalculateConnections));

    private IEnumerable<Wait> ForEachRow(CellRect strips, int cellsPerStep, Action<CellRect> recalculate)
    {
        int counter = 0;
        for (int z = 0; z < graph.Depth; z++)
        {
            CellRect row = RowOf(strips, z);
            recalculate(row);
            counter += row.MaxX - row.MinX;
            if (counter > cellsPerStep)
            {
                counter = 0;
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// With columns 89 to 100 and rows 0 to 5 fresh in a grid 100 wide, row 3 is taken whole and
    /// row 50 from column 89 on. Upper bounds are exclusive.
    /// </summary>
    private CellRect RowOf(CellRect strips, int z) =>
        z >= strips.MinZ && z < strips.MaxZ ? new CellRect(0, z, graph.Width, z + 1) : strips with { MinZ = z, MaxZ = z + 1 };

    private void CopyWrapped(int offsetX, int offsetZ)
    {
        (int width, int depth) = (graph.Width, graph.Depth);
        buffer ??= new GridNode[width * depth];
        // An offset of -11 at width 100 gives 89: the first 11 nodes go to column 89 and on, the
        // other 89 to column 0. Nodes pushed out at one edge thus fill the fresh cells at the
        // opposite one.
        int turn = (offsetX + width) % width;
        for (int z = 0; z < depth; z++)
        {
            Span<GridNode> from = graph.Nodes.AsSpan(z * width, width);
            Span<GridNode> to = buffer.AsSpan((z + offsetZ + depth) % depth * width, width);
            from[..^turn].CopyTo(to[turn..]);
            from[^turn..].CopyTo(to);
        }
    }

    private void CopyBack(CellRect fresh)
    {
        buffer.AsSpan().CopyTo(graph.Nodes);
        for (int z = 0; z < graph.Depth; z++)
        {
            CellRect row = RowOf(fresh, z);
            for (int x = row.MinX; x < row.MaxX; x++)
            {
                // Nodes that wrapped round still hold connections from their old place, which must
                // not be followed before the recalculation reaches them.
                graph.Nodes[z * graph.Width + x].ClearConnections();
            }
        }
    }
}
