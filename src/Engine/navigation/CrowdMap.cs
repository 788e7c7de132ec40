namespace Engine;

/// <summary>The cells that, for one search, are taken by other walkers standing still.</summary>
internal sealed class CrowdMap(GridGraph graph)
{
    private const float SEARCH_MARGIN = 4f;
    private const float STANDING_SPEED = 0.5f;
    private const float SAME_SPOT = 0.3f;

    private readonly int[] m_markedIn = new int[graph.Nodes.Length];
    private int m_search;

    public bool IsTaken(int cell) => m_markedIn[cell] == m_search;

    public void Mark(Vector3 start, Vector3 goal, float walkerRadius, LayerMask layers)
    {
        m_search++;
        var margin = new Vector3(SEARCH_MARGIN);
        foreach (Collider other in Physics.Near(Vector3.Min(start, goal) - margin, Vector3.Max(start, goal) + margin, layers))
        {
            // Neither the walker itself nor whoever it is walking to is in the way.
            Vector3 center = other.Hull.Center;
            if (Flat.Distance(center, start) < SAME_SPOT || Flat.Distance(center, goal) < SAME_SPOT
                || other.SceneObject.GetInParent<Rigidbody>()?.Velocity.Length() > STANDING_SPEED)
            {
                continue;
            }
            MarkDisc(center, other.Hull.Extents.X + walkerRadius);
        }
    }

    private void MarkDisc(Vector3 center, float radius)
    {
        CellRect cells = graph.CellsIn(center - new Vector3(radius), center + new Vector3(radius));
        for (int z = cells.MinZ; z < cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x < cells.MaxX; x++)
            {
                if (Flat.Distance(graph.CellCenter(x, z), center) < radius)
                {
                    m_markedIn[z * graph.Width + x] = m_search;
                }
            }
        }
    }
}
