namespace Playtest;

/// <summary>Where the player can walk in an area, learnt from physics as routes are searched for.</summary>
internal sealed class WalkGrid
{
    private const float CELL = 0.5f;
    private const float WAIST = 0.9f;
    private const float ELBOW_ROOM = 0.4f;

    /// <summary>A gap that just lets the player through has a cell in it with this much room.</summary>
    private const float SQUEEZE_RADIUS = 0.15f;
    private const float NOOK_SIZE = 5;

    // What a step into a cell costs.
    private const byte UNSEEN = 0;
    private const byte OPEN = 1;
    private const byte TIGHT = 3;
    private const byte DOORWAY = 12;
    private const byte SQUEEZE = 40;
    private const byte BLOCKED = byte.MaxValue;

    private static readonly (int X, int Y)[] s_steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly Collider[] m_triggers = new Collider[8];
    private readonly PriorityQueue<int, float> m_frontier = new();
    private readonly Vector2 m_corner;
    private readonly int m_width;
    private readonly int m_height;
    private readonly float m_radius;
    private readonly byte[] m_tolls;
    private readonly float[] m_costs;
    private readonly int[] m_cameFrom;

    public WalkGrid(Rect area, float walkerRadius)
    {
        (Area, m_radius) = (area, walkerRadius);
        m_corner = Vector2.Round((area.Center - area.Size / 2) / CELL) * CELL;
        (m_width, m_height) = ((int)(area.Width / CELL) + 2, (int)(area.Height / CELL) + 2);
        m_tolls = new byte[m_width * m_height];
        m_costs = new float[m_tolls.Length];
        m_cameFrom = new int[m_tolls.Length];
    }

    public Rect Area { get; }

    /// <summary>The cheapest steps to anywhere near enough to the target, the first on top; none when there is no way.</summary>
    public Stack<Vector2>? FindRoute(Vector2 from, Vector2 target, float within) =>
        // A player who has been pushed into a nook must leave by a gap that is too narrow for the cells to show.
        Search(from, target, within, squeezeWithin: 0) ?? Search(from, target, within, NOOK_SIZE);

    private Stack<Vector2>? Search(Vector2 from, Vector2 target, float within, float squeezeWithin)
    {
        Vector2 rounded = Vector2.Round((from - m_corner) / CELL);
        int start = (int)rounded.Y * m_width + (int)rounded.X;
        Array.Fill(m_costs, float.PositiveInfinity);
        m_costs[start] = 0;
        m_frontier.Clear();
        m_frontier.Enqueue(start, float.NegativeInfinity);
        while (m_frontier.TryDequeue(out int cell, out float estimate))
        {
            float left = Vector2.Distance(PlaceOf(cell), target);
            if (left <= MathF.Max(within, CELL))
            {
                return Retrace(start, cell);
            }
            // Otherwise a cheaper way to this cell has been followed up since.
            if (estimate <= m_costs[cell] + left)
            {
                Spread(cell, target, Vector2.Distance(PlaceOf(cell), from) < squeezeWithin);
            }
        }
        return null;
    }

    /// <summary>Walking into it takes the player somewhere, opens something or costs coins.</summary>
    private static bool IsDoorway(Collider trigger) =>
        trigger.Get<SectionUnlockerTrigger>() != null || trigger.Get<BoatTrigger>() != null || trigger.Get<AirBalloon>() != null
        || trigger.Get<ArenaEntry>() != null || trigger.Get<ZooEntry>() != null || trigger.Get<SkinEntry>() != null
        || trigger.Get<SellerTrigger>() != null;

    private void Spread(int cell, Vector2 target, bool maySqueeze)
    {
        (int y, int x) = Math.DivRem(cell, m_width);
        foreach ((int east, int north) in s_steps)
        {
            byte toll = TollAt(x + east, y + north);
            bool isSlanted = east != 0 && north != 0;
            bool isNarrow = toll == SQUEEZE || (isSlanted && TollAt(x + east, y) >= SQUEEZE && TollAt(x, y + north) >= SQUEEZE);
            if (toll == BLOCKED || (isNarrow && !maySqueeze))
            {
                continue;
            }
            int next = cell + north * m_width + east;
            float cost = m_costs[cell] + toll * CELL * (isSlanted ? MathF.Sqrt(2) : 1);
            if (cost < m_costs[next])
            {
                (m_costs[next], m_cameFrom[next]) = (cost, cell);
                m_frontier.Enqueue(next, cost + Vector2.Distance(PlaceOf(next), target));
            }
        }
    }

    private Stack<Vector2> Retrace(int start, int end)
    {
        Stack<Vector2> route = new([PlaceOf(end)]);
        for (int cell = end; cell != start; cell = m_cameFrom[cell])
        {
            route.Push(PlaceOf(m_cameFrom[cell]));
        }
        return route;
    }

    private Vector2 PlaceOf(int cell) => m_corner + new Vector2(cell % m_width, cell / m_width) * CELL;

    private byte TollAt(int x, int y)
    {
        if (x < 0 || y < 0 || x >= m_width || y >= m_height)
        {
            return BLOCKED;
        }
        int cell = y * m_width + x;
        return m_tolls[cell] != UNSEEN ? m_tolls[cell] : m_tolls[cell] = Survey(PlaceOf(cell).OnGround(WAIST));
    }

    private byte Survey(Vector3 place)
    {
        bool isTight = Physics.CheckSphere(place, m_radius + ELBOW_ROOM, Layers.OBSTACLE_MASK);
        if (isTight && Physics.CheckSphere(place, m_radius, Layers.OBSTACLE_MASK))
        {
            return Physics.CheckSphere(place, SQUEEZE_RADIUS, Layers.OBSTACLE_MASK) ? BLOCKED : SQUEEZE;
        }
        int count = Physics.OverlapSphere(place, m_radius + ELBOW_ROOM, m_triggers, LayerMask.Of(Layers.TRIGGER));
        return m_triggers.Take(count).Any(IsDoorway) ? DOORWAY : isTight ? TIGHT : OPEN;
    }
}
