namespace Engine;

/// <summary>The cells that one search must keep out of: taken by walkers standing still, or too tight for this walker.</summary>
internal sealed class CrowdMap(GridGraph graph)
{
    private const float SEARCH_MARGIN = 5f;
    private const float STANDING_SPEED = 0.5f;
    private const float SAME_SPOT = 0.3f;

    // A gap a little too narrow still counts: walkers give way to each other, and cells are coarse.
    private const float SQUEEZE = 0.9f;

    private readonly int[] m_markedIn = new int[graph.Nodes.Length];
    private int m_search;

    /// <summary>Whether no other walker is holding its ground nearby.</summary>
    public bool IsEmpty { get; private set; }

    /// <summary>How far from the goal the walker will touch whoever stands on it; 0 when no one does.</summary>
    public float TouchDistance { get; private set; }

    public bool IsTaken(int cell) => m_markedIn[cell] == m_search;

    public void Mark(Vector3 start, Vector3 goal, float walkerRadius, LayerMask layers)
    {
        m_search++;
        IsEmpty = true;
        TouchDistance = 0f;
        Vector3 min = Vector3.Min(start, goal) - new Vector3(SEARCH_MARGIN);
        Vector3 max = Vector3.Max(start, goal) + new Vector3(SEARCH_MARGIN);
        CellRect area = graph.CellsIn(min, max);
        foreach (Collider other in Physics.Near(min, max, layers))
        {
            Vector3 center = other.Hull.Center;
            float touchDistance = other.Hull.Extents.X + walkerRadius;
            if (Flat.Distance(center, start) < SAME_SPOT)
            {
                continue;
            }
            if (Flat.Distance(center, goal) < SAME_SPOT)
            {
                TouchDistance = touchDistance;
            }
            else if (other.GetInParent<PathAgent>() is { } agent && agent.DesiredVelocity.Length() < STANDING_SPEED)
            {
                MarkAround(other.Hull, touchDistance * SQUEEZE - other.Hull.Extents.X, area);
                IsEmpty &= agent.CanMove;
            }
        }

        // Walkers who are all just waiting for each other would wait for ever.
        if (IsEmpty)
        {
            m_search++;
        }

        if (walkerRadius > graph.Clearance)
        {
            foreach (Collider obstacle in Physics.Near(min, max, graph.ObstacleLayers))
            {
                if (!obstacle.IsTrigger)
                {
                    MarkAround(obstacle.Hull, walkerRadius, area);
                }
            }
        }
    }

    private void MarkAround(in Hull hull, float distance, CellRect area)
    {
        Vector3 reach = hull.Extents + new Vector3(distance);
        CellRect cells = graph.CellsIn(hull.Center - reach, hull.Center + reach).CutTo(area);
        for (int z = cells.MinZ; z < cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x < cells.MaxX; x++)
            {
                if (Hull.Sphere(graph.CellCenter(x, z) with { Y = hull.Center.Y }, distance).Penetration(hull, out _) > 0f)
                {
                    m_markedIn[z * graph.Width + x] = m_search;
                }
            }
        }
    }
}
