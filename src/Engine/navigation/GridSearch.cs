namespace Engine;

/// <summary>A* over a grid, with the result pulled tight into a few corners.</summary>
internal sealed class GridSearch(GridGraph graph)
{
    private const int NO_CELL = -1;
    private const int MAX_EXPANDED_CELLS = 2500;
    private const int MAX_SNAP_CELLS = 6;
    private const int FIRST_DIAGONAL = 4;
    private const float DIAGONAL_COST = 1.4142135f;
    private const float CROWD_COST_FACTOR = 6f;
    private const float SIGHT_STEP_CELLS = 0.4f;

    // Leaning towards the goal a little spares most of the cells of open ground for a barely longer path.
    private const float GREED = 1.2f;

    private readonly Visit[] m_visits = new Visit[graph.Nodes.Length];
    private readonly PriorityQueue<int, float> m_open = new(MAX_EXPANDED_CELLS);
    private readonly List<Vector3> m_trail = [];
    private int m_search;

    public CrowdMap Crowd { get; } = new(graph);

    private record struct Visit(int Search, int From, float Cost, bool Closed);

    public void Run(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        int first = NearestWalkable(start);
        int last = NearestWalkable(goal);
        if (first == NO_CELL || last == NO_CELL || InSight(start, goal))
        {
            corners.Add(goal);
            return;
        }

        int reached = Explore(first, last);
        m_trail.Clear();
        if (reached == last)
        {
            m_trail.Add(goal);
        }
        for (int cell = reached; cell != NO_CELL; cell = m_visits[cell].From)
        {
            m_trail.Add(CenterOf(cell));
        }

        // The trail runs from the goal back to the start, whose own cell is never worth a corner.
        Vector3 from = start;
        for (int next = Math.Max(0, m_trail.Count - 2); next >= 0; next--)
        {
            if (next == 0 || !InSight(from, m_trail[next - 1]))
            {
                from = m_trail[next];
                corners.Add(from);
            }
        }
    }

    /// <summary>Returns the goal, or else the visited cell that lies closest to it.</summary>
    private int Explore(int start, int goal)
    {
        m_search++;
        m_open.Clear();
        m_visits[start] = new Visit(m_search, NO_CELL, 0f, false);
        m_open.Enqueue(start, 0f);
        int closest = start;
        float closestDistance = float.MaxValue;
        for (int expanded = 0; expanded < MAX_EXPANDED_CELLS && closest != goal && m_open.TryDequeue(out int cell, out _);)
        {
            if (m_visits[cell].Closed)
            {
                continue;
            }
            m_visits[cell].Closed = true;
            expanded++;
            float distance = Distance(cell, goal);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (cell, distance);
            }
            OpenNeighbours(cell, goal);
        }
        return closest;
    }

    private void OpenNeighbours(int cell, int goal)
    {
        int connections = graph.Nodes[cell].Connections;
        for (int direction = 0; direction < GridGraph.StepX.Length; direction++)
        {
            if ((connections & 1 << direction) == 0)
            {
                continue;
            }
            int next = cell + GridGraph.StepZ[direction] * graph.Width + GridGraph.StepX[direction];
            float step = direction < FIRST_DIAGONAL ? 1f : DIAGONAL_COST;
            float cost = m_visits[cell].Cost + (Crowd.IsTaken(next) ? step * CROWD_COST_FACTOR : step);
            ref Visit visit = ref m_visits[next];
            if (visit.Search != m_search || (!visit.Closed && cost < visit.Cost))
            {
                visit = new Visit(m_search, cell, cost, false);
                m_open.Enqueue(next, cost + Distance(next, goal) * GREED);
            }
        }
    }

    private float Distance(int a, int b)
    {
        (int az, int ax) = Math.DivRem(a, graph.Width);
        (int bz, int bx) = Math.DivRem(b, graph.Width);
        return new Vector2(ax - bx, az - bz).Length();
    }

    private Vector3 CenterOf(int cell) => graph.CellCenter(cell % graph.Width, cell / graph.Width);

    /// <summary>Whether the line is free, leaving aside the cells of its two ends.</summary>
    private bool InSight(Vector3 from, Vector3 to)
    {
        Vector3 a = graph.WorldToGrid(from);
        Vector3 b = graph.WorldToGrid(to);
        (int, int) firstCell = CellAt(a);
        (int, int) lastCell = CellAt(b);
        int steps = (int)(Flat.Distance(a, b) / SIGHT_STEP_CELLS) + 1;
        for (int i = 1; i < steps; i++)
        {
            (int x, int z) = CellAt(a + (b - a) * ((float)i / steps));
            if ((x, z) != firstCell && (x, z) != lastCell && (!graph.IsWalkable(x, z) || Crowd.IsTaken(z * graph.Width + x)))
            {
                return false;
            }
        }
        return true;
    }

    private int NearestWalkable(Vector3 point)
    {
        Vector3 inGrid = graph.WorldToGrid(point);
        (int cellX, int cellZ) = CellAt(inGrid);
        if (graph.IsWalkable(cellX, cellZ))
        {
            return cellZ * graph.Width + cellX;
        }
        int nearest = NO_CELL;
        float least = float.MaxValue;
        for (int z = cellZ - MAX_SNAP_CELLS; z <= cellZ + MAX_SNAP_CELLS; z++)
        {
            for (int x = cellX - MAX_SNAP_CELLS; x <= cellX + MAX_SNAP_CELLS; x++)
            {
                float distance = Flat.Distance(inGrid, new Vector3(x + 0.5f, 0f, z + 0.5f));
                if (distance < least && graph.IsWalkable(x, z))
                {
                    (nearest, least) = (z * graph.Width + x, distance);
                }
            }
        }
        return nearest;
    }

    private static (int X, int Z) CellAt(Vector3 inGrid) => ((int)MathF.Floor(inGrid.X), (int)MathF.Floor(inGrid.Z));
}
