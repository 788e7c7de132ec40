/*
 * Finds a way across the grid between two world points and appends its corners to the caller's
 * list. Run first tries the straight line, then snaps both ends to walkable cells, lets Explore
 * search outwards from the start, follows the From links back and has PullTight drop the cells in
 * between. Crowd has to be marked for the same start and goal before Run, which reads its taken
 * cells and touch distance. Visits, queue, trail and goal are reused from run to run, so an
 * instance serves one search at a time.
 */
namespace Engine;

/// <summary>A* over a grid, with the result pulled tight into a few corners. Distances in here are in cells.</summary>
internal sealed class GridSearch(GridGraph graph)
{
    private const int NO_CELL = -1;
    private const int MAX_EXPANDED_CELLS = 1200;
    private const int MAX_SNAP_CELLS = 6;
    private const int FIRST_DIAGONAL = 4;
    private const float DIAGONAL_COST = 1.4142135f;
    private const float HALF_CELL = 0.5f;
    private const float SIGHT_STEP = 0.4f;

    // A walker that stands shoulder to shoulder with others may cross their cells this far to get out.
    private const float ESCAPE_DISTANCE = 1.5f;

    // Leaning towards the goal spares most of the cells of open ground for a barely longer path.
    private const float GREED = 1.4f;

    /// <summary>
    /// An entry counts only while its Search equals m_search, so raising that number discards the
    /// old visits without clearing the array.
    /// </summary>
    private readonly Visit[] m_visits = new Visit[graph.Nodes.Length];
    private readonly PriorityQueue<int, float> m_open = new(MAX_EXPANDED_CELLS);
    private readonly List<Vector3> m_trail = [];
    private int m_search;
    private Vector3 m_goal;

    public CrowdMap Crowd { get; } = new(graph);

    private record struct Visit(int Search, int From, float Cost, float ToGoal, bool Closed);

    public void Run(Vector3 worldStart, Vector3 worldGoal, List<Vector3> corners)
    {
        Vector3 start = graph.WorldToGrid(worldStart) with { Y = 0f };
        m_goal = graph.WorldToGrid(worldGoal) with { Y = 0f };
        float touch = Crowd.TouchDistance / graph.CellSize;
        float distance = Vector3.Distance(start, m_goal);
        // Sight is needed only up to the touch distance: with the goal 10 cells away and touch 2,
        // the line ends after 8. The first test also keeps a zero distance out of the division.
        if (distance <= touch || InSight(start, Vector3.Lerp(m_goal, start, touch / distance)))
        {
            corners.Add(worldGoal);
            return;
        }

        int first = NearestCell(start, 0f, mayBeTaken: true, out _);
        int last = NearestCell(m_goal, touch - HALF_CELL, mayBeTaken: false, out float nearestRoom);
        if (first == NO_CELL || last == NO_CELL)
        {
            corners.Add(worldGoal);
            return;
        }

        // With no room left beside the goal, the walker waits in the second row instead of pushing.
        bool mustWait = !Crowd.IsEmpty && nearestRoom > touch + HALF_CELL * DIAGONAL_COST;
        // With touch 2 and the nearest free centre 3 away, 3 exceeds 2.71, so in a crowd the
        // walker waits and a cell within 4 will do.
        float closeEnough = MathF.Max(touch + HALF_CELL, nearestRoom + (mustWait ? 1f : 0f));
        int reached = Explore(first, closeEnough);
        m_trail.Clear();
        // The first cell is left out; if the search ends there, the trail is empty and a waiting
        // walker gets no corners.
        for (int cell = reached; cell != first; cell = m_visits[cell].From)
        {
            m_trail.Add(CenterOf(cell));
        }
        PullTight(start, corners);
        if (!mustWait && m_visits[reached].ToGoal <= closeEnough)
        {
            corners.Add(worldGoal);
        }
    }

    /// <summary>Keeps only the cells of the trail, which runs backwards, where the way turns round something.</summary>
    private void PullTight(Vector3 from, List<Vector3> corners)
    {
        for (int next = m_trail.Count - 1; next >= 0; next--)
        {
            if (next == 0 || !InSight(from, m_trail[next - 1]))
            {
                from = m_trail[next];
                corners.Add(graph.GridToWorld(from));
            }
        }
    }

    /// <summary>Returns a cell close enough to the goal, or else the closest of those visited.</summary>
    private int Explore(int start, float closeEnough)
    {
        m_search++;
        m_open.Clear();
        m_visits[start] = new Visit(m_search, NO_CELL, 0f, Vector3.Distance(CenterOf(start), m_goal), false);
        m_open.Enqueue(start, 0f);
        int closest = start;
        int expanded = 0;
        while (expanded < MAX_EXPANDED_CELLS && m_visits[closest].ToGoal > closeEnough && m_open.TryDequeue(out int cell, out _))
        {
            // A cell is queued again when a cheaper way to it turns up, so later copies are
            // skipped and do not use up the limit.
            if (m_visits[cell].Closed)
            {
                continue;
            }
            m_visits[cell].Closed = true;
            expanded++;
            // Taken cells can be crossed near the start, but are not picked here as the end of the
            // way.
            if (m_visits[cell].ToGoal < m_visits[closest].ToGoal && !Crowd.IsTaken(cell))
            {
                closest = cell;
            }
            OpenNeighbours(cell);
        }
        return closest;
    }

    private void OpenNeighbours(int cell)
    {
        int connections = graph.Nodes[cell].Connections;
        Vector3 center = CenterOf(cell);
        for (int direction = 0; direction < GridGraph.StepX.Length; direction++)
        {
            (int stepX, int stepZ) = (GridGraph.StepX[direction], GridGraph.StepZ[direction]);
            int next = cell + stepZ * graph.Width + stepX;
            float cost = m_visits[cell].Cost + (direction < FIRST_DIAGONAL ? 1f : DIAGONAL_COST);
            // A first step costs at most 1.41 and may enter a taken cell; a second brings the cost
            // to 2 or more and may not. The connection bit is tested first because next can lie
            // outside the grid.
            if ((connections & 1 << direction) == 0 || (cost > ESCAPE_DISTANCE && Crowd.IsTaken(next)))
            {
                continue;
            }
            ref Visit visit = ref m_visits[next];
            if (visit.Search != m_search || (!visit.Closed && cost < visit.Cost))
            {
                visit = new Visit(m_search, cell, cost, Vector3.Distance(center + new Vector3(stepX, 0f, stepZ), m_goal), false);
                m_open.Enqueue(next, cost + visit.ToGoal * GREED);
            }
        }
    }

    /// <summary>Whether the line is free, leaving aside the cell that it starts in.</summary>
    private bool InSight(Vector3 from, Vector3 to)
    {
        (int, int) firstCell = CellAt(from);
        // Adding 1 avoids zero steps when both points coincide and keeps each step under 0.4
        // cells: a distance of 1 gives 3 steps.
        int steps = (int)(Vector3.Distance(from, to) / SIGHT_STEP) + 1;
        Vector3 step = (to - from) / steps;
        for (int i = 1; i <= steps; i++)
        {
            (int x, int z) = CellAt(from + step * i);
            if ((x, z) != firstCell && (!graph.IsWalkable(x, z) || Crowd.IsTaken(z * graph.Width + x)))
            {
                return false;
            }
        }
        return true;
    }

    private int NearestCell(Vector3 point, float minDistance, bool mayBeTaken, out float least)
    {
        (int cellX, int cellZ) = CellAt(point);
        int range = MAX_SNAP_CELLS + (int)minDistance;
        int nearest = NO_CELL;
        least = float.MaxValue;
        for (int z = cellZ - range; z <= cellZ + range; z++)
        {
            for (int x = cellX - range; x <= cellX + range; x++)
            {
                float distance = Vector3.Distance(new Vector3(x + HALF_CELL, 0f, z + HALF_CELL), point);
                // IsWalkable is false outside the grid, so it guards the index that IsTaken reads.
                if (distance < least && distance >= minDistance && graph.IsWalkable(x, z)
                    && (mayBeTaken || !Crowd.IsTaken(z * graph.Width + x)))
                {
                    (nearest, least) = (z * graph.Width + x, distance);
                }
            }
        }
        return nearest;
    }

    private Vector3 CenterOf(int cell) => new(cell % graph.Width + HALF_CELL, 0f, cell / graph.Width + HALF_CELL);

    /// <summary>
    /// Floor puts -0.3 in cell -1, outside the grid, where a plain cast would give 0.
    /// </summary>
    private static (int X, int Z) CellAt(Vector3 point) => ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Z));
}
