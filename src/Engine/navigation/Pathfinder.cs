namespace Engine;

/// <summary>The scene's path-finding service: it owns the grid, keeps it true to the scenery and searches paths on it.</summary>
public sealed class Pathfinder(GridGraph? graph) : Component
{
    private readonly Queue<WorkItem> m_workItems = new();
    private GridSearch? m_search;

    // The part of the world where scenery came, went or moved since the grid last looked.
    private (Vector3 Min, Vector3 Max)? m_changedArea;

    public static Pathfinder? Active { get; private set; }

    public GridGraph? Graph { get; } = graph;

    /// <summary>Colliders of these layers stand for walkers: paths go round those that stand still.</summary>
    public LayerMask WalkerLayers { get; init; }

    /// <summary>The item is stepped once a frame until it has finished, and forced to finish before any search.</summary>
    public void AddWorkItem(WorkItem item) => m_workItems.Enqueue(item);

    /// <summary>Looks at every cell again.</summary>
    public void Scan()
    {
        RunWorkItems(force: true);
        Graph?.Scan();
        m_changedArea = null;
    }

    /// <summary>Applies at once all that is pending: work items, and the changes of the scenery.</summary>
    public void FlushUpdates()
    {
        RunWorkItems(force: true);
        PhysicsWorld.CatchUp();
        if (Graph is not null && m_changedArea is var (min, max))
        {
            var margin = new Vector3(Graph.Clearance + Graph.CellSize);
            Graph.Scan(Graph.CellsIn(min - margin, max + margin));
        }
        m_changedArea = null;
    }

    /// <summary>
    /// Fills the list with the corners of a path, the start left out. A goal that cannot be reached gives the path that comes
    /// closest; outside the grid the path is a straight line.
    /// </summary>
    public void FindPath(Vector3 start, Vector3 goal, float radius, List<Vector3> corners)
    {
        corners.Clear();
        if (Graph is null)
        {
            corners.Add(goal);
            return;
        }
        FlushUpdates();
        m_search ??= new GridSearch(Graph);
        m_search.Crowd.Mark(start, goal, radius, WalkerLayers);
        m_search.Run(start, goal, corners);
    }

    protected override void OnEnable()
    {
        Active = this;
        PhysicsWorld.SceneryChanged += OnSceneryChanged;
    }

    protected override void OnStart() => Scan();

    protected override void OnFrame() => RunWorkItems(force: false);

    protected override void OnDisable()
    {
        PhysicsWorld.SceneryChanged -= OnSceneryChanged;
        if (Active == this)
        {
            Active = null;
        }
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => Active = null;

    private void RunWorkItems(bool force)
    {
        while (m_workItems.TryPeek(out WorkItem? item) && item(force))
        {
            m_workItems.Dequeue();
        }
    }

    private void OnSceneryChanged(int layerBit, Vector3 min, Vector3 max)
    {
        if (Graph is not null && (layerBit & (Graph.GroundLayers | Graph.ObstacleLayers).Value) != 0)
        {
            m_changedArea = m_changedArea is var (low, high) ? (Vector3.Min(low, min), Vector3.Max(high, max)) : (min, max);
        }
    }
}
