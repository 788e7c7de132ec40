namespace Engine;

/// <summary>Walks the dynamic body of its object to a destination, round obstacles and, with avoidance, round others.</summary>
public sealed class PathAgent : Component
{
    private const float REPATH_SECONDS = 0.5f;
    private const float CORNER_REACH = 0.35f;
    private const float SLOWDOWN_DISTANCE = 0.5f;
    private const float ARRIVAL_DISTANCE = 0.05f;

    // The share of the gap to the wanted velocity that is closed per second; it rounds off corners and starts.
    private const float RESPONSIVENESS = 12f;

    private readonly List<Vector3> m_corners = [];
    private Rigidbody m_body = null!;
    private AvoidanceAgent? m_avoidance;
    private int m_nextCorner;
    private float m_timeSinceSearch;
    private bool m_searchRequested;
    private bool m_isStranded;

    public float Radius { get; set; } = 0.5f;
    public float MaxSpeed { get; set; } = 4f;
    public Vector3 Destination { get; set; }

    /// <summary>When off, the agent holds its ground.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>Whether the agent renews its path by itself; <see cref="SearchPath"/> works either way.</summary>
    public bool CanSearch { get; set; } = true;

    /// <summary>The velocity that the agent asks of its body, avoidance included.</summary>
    public Vector3 DesiredVelocity { get; private set; }

    /// <summary>Asks for a new path to the destination. It is searched at the next step in which the agent may move.</summary>
    public void SearchPath() => m_searchRequested = true;

    protected override void OnEnable()
    {
        m_body = Require<Rigidbody>();
        m_avoidance = SceneObject.Get<AvoidanceAgent>();
        m_timeSinceSearch = REPATH_SECONDS;
        DesiredVelocity = m_body.Velocity with { Y = 0f };
    }

    protected override void OnDisable()
    {
        m_corners.Clear();
        SetStranded(false);
        DesiredVelocity = Vector3.Zero;
    }

    protected override void OnPhysicsStep()
    {
        m_timeSinceSearch += Time.FIXED_DELTA;
        if (CanMove)
        {
            Vector3 position = m_body.Position;
            SetStranded(Pathfinder.Active?.Graph?.IsOverGround(position) == false);
            RenewPath(position);
            Vector3 wanted = VelocityAlongPath(position);
            if (m_avoidance is { Enabled: true })
            {
                m_avoidance.Radius = Radius;
                wanted = m_avoidance.Steer(wanted, Flat.Distance(position, Destination));
            }
            DesiredVelocity = Vector3.Lerp(DesiredVelocity, wanted, RESPONSIVENESS * Time.FIXED_DELTA);
        }
        else
        {
            DesiredVelocity = Vector3.Zero;
        }
        m_avoidance?.Velocity = DesiredVelocity;
        m_body.Velocity = DesiredVelocity with { Y = m_body.Velocity.Y };
    }

    /// <summary>An agent that was put off the ground would be kept out by the walls along its edge, so it passes them.</summary>
    private void SetStranded(bool stranded)
    {
        if (stranded != m_isStranded)
        {
            m_isStranded = stranded;
            m_body.DetectCollisions = !stranded;
        }
    }

    private void RenewPath(Vector3 position)
    {
        if (!m_searchRequested && !(CanSearch && m_timeSinceSearch >= REPATH_SECONDS))
        {
            return;
        }
        m_searchRequested = false;
        m_timeSinceSearch = 0f;
        m_nextCorner = 0;
        if (Pathfinder.Active is { } pathfinder)
        {
            float girth = MathF.Max(Radius, m_body.Collider?.Hull.Extents.X ?? 0f);
            pathfinder.FindPath(position, Destination, girth, m_corners);
            return;
        }
        m_corners.Clear();
        m_corners.Add(Destination);
    }

    private Vector3 VelocityAlongPath(Vector3 position)
    {
        if (m_corners.Count == 0)
        {
            return Vector3.Zero;
        }
        int last = m_corners.Count - 1;
        while (m_nextCorner < last && Flat.Distance(position, m_corners[m_nextCorner]) < CORNER_REACH)
        {
            m_nextCorner++;
        }
        Vector3 offset = Flat.Offset(position, m_corners[m_nextCorner]);
        float distance = offset.Length();
        if (distance < ARRIVAL_DISTANCE)
        {
            return Vector3.Zero;
        }
        float speed = m_nextCorner == last ? MaxSpeed * MathF.Min(1f, distance / SLOWDOWN_DISTANCE) : MaxSpeed;
        return offset * (speed / distance);
    }
}
