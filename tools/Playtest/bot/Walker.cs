namespace Playtest;

/// <summary>How a moment of walking went.</summary>
internal enum EWalk
{
    UNDER_WAY,
    ARRIVED,
    NO_WAY,
}

/// <summary>Steers the player along a route, and finds a new one when the target moves or the way is barred.</summary>
internal sealed class Walker(TestGame game, Hands hands)
{
    private const float LOOK_AHEAD = 1;
    private const float TARGET_DRIFT = 1.5f;
    private const float OFF_ROUTE = 3;
    private const int FRAMES_PER_THOUGHT = (int)(Bot.THOUGHT_SECONDS / TestGame.FRAME_SECONDS + 0.5f);
    private const float STALLED_DISTANCE = 0.15f;
    private const float WRIGGLE_DEGREES = 137.5f;

    /// <summary>A section that has just been paid for takes this long to rise and to drop its barrier.</summary>
    private const float SETTLE_SECONDS = 1.5f;

    private Stack<Vector2> m_route = [];
    private Vector2 m_target;
    private WalkGrid? m_grid;
    private int m_openSections;
    private float m_settledAt;
    private int m_stalls;

    public float DistanceWalked { get; private set; }

    private Vector2 Here => game.Player.Transform.Position.XZ();

    public float DistanceTo(Vector3 place) => Vector2.Distance(Here, place.XZ());

    /// <summary>Walks for one thought. It stands still when it has arrived, or when there is no way.</summary>
    public EWalk Approach(Vector3 place, float within)
    {
        bool isThere = DistanceTo(place) <= within;
        if (isThere || IsGroundMoving())
        {
            hands.Lift();
            game.Run(Bot.THOUGHT_SECONDS);
            return isThere ? EWalk.ARRIVED : EWalk.UNDER_WAY;
        }
        if (!IsRouteGood(place.XZ()) && !TryPlan(place.XZ(), within))
        {
            hands.Lift();
            return EWalk.NO_WAY;
        }
        Follow(place, within);
        return EWalk.UNDER_WAY;
    }

    private bool IsGroundMoving()
    {
        if (m_openSections != Section.UnlockedSections.Count)
        {
            (m_openSections, m_settledAt, m_grid) = (Section.UnlockedSections.Count, Time.Elapsed + SETTLE_SECONDS, null);
            m_route.Clear();
        }
        return Time.Elapsed < m_settledAt;
    }

    private bool IsRouteGood(Vector2 target) =>
        m_route.TryPeek(out Vector2 next) && Vector2.Distance(next, Here) < OFF_ROUTE
        && Vector2.Distance(target, m_target) < TARGET_DRIFT;

    private bool TryPlan(Vector2 target, float within)
    {
        if (m_grid?.Area.Contains(Here) != true)
        {
            m_grid = new WalkGrid(Atlas.AreaAround(Here), game.Player.Collider.Radius);
        }
        m_target = target;
        m_route = m_grid.FindRoute(Here, target, within) ?? [];
        return m_route.Count > 0;
    }

    private void Follow(Vector3 place, float within)
    {
        Vector2 start = Here;
        int frames = 0;
        for (; frames < FRAMES_PER_THOUGHT && DistanceTo(place) > within && !game.Player.Mobpack.InFight; frames++)
        {
            while (m_route.TryPeek(out Vector2 passed) && Vector2.Distance(passed, Here) < LOOK_AHEAD)
            {
                m_route.Pop();
            }
            hands.Steer((m_route.TryPeek(out Vector2 next) ? next : place.XZ()) - Here);
        }
        float moved = Vector2.Distance(start, Here);
        DistanceWalked += moved;
        if (frames == FRAMES_PER_THOUGHT && moved < STALLED_DISTANCE && Time.Scale > 0 && !game.Player.IsMovementLocked)
        {
            WriggleFree();
        }
    }

    /// <summary>Backs off another way each time, and takes a new look at the ground.</summary>
    private void WriggleFree()
    {
        Vector2 way = Rotations.Yaw(++m_stalls * WRIGGLE_DEGREES).Rotate(Vector3.UnitZ).XZ();
        for (int frame = 0; frame < FRAMES_PER_THOUGHT; frame++)
        {
            hands.Steer(way);
        }
        m_grid = null;
        m_route.Clear();
    }
}
