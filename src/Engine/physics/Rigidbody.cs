namespace Engine;

/// <summary>
/// Moves its object in physics steps, by hand (kinematic) or by velocity and collisions, and shows it smoothly between steps.
/// Bodies never tumble. Setting the transform's position teleports the body.
/// </summary>
[ExecutionOrder(PhysicsWorld.EXECUTION_ORDER)]
public sealed partial class Rigidbody : Component
{
    private Vector3 m_position;
    private Vector3 m_stepStart;
    private Vector3 m_velocity;

    // Where this body last put the transform; finding it elsewhere means that someone else moved it.
    private Vector3 m_shownPosition;

    public bool IsKinematic { get; set { field = value; WakeUp(); } }
    public bool UseGravity { get; set; } = true;

    /// <summary>When off, the body passes through everything and sets off no trigger.</summary>
    public bool DetectCollisions { get; set; } = true;

    /// <summary>How fast, at most, the body leaves something that it was put inside of.</summary>
    public float MaxDepenetrationSpeed { get; set; } = 10f;

    /// <summary>The share of its speed into a surface that the body gets back.</summary>
    public float Bounciness { get; set; }
    public float Friction { get; set; } = 0.6f;

    /// <summary>The body never falls below this height, even where there is no ground.</summary>
    public float FloorHeight { get; set; } = float.NegativeInfinity;

    /// <summary>For a kinematic body, the velocity of its last step.</summary>
    public Vector3 Velocity
    {
        get => m_velocity;
        set
        {
            if (value != m_velocity)
            {
                m_velocity = value;
                WakeUp();
            }
        }
    }

    /// <summary>Where the body is; between steps the transform trails it a little. Setting it teleports.</summary>
    public Vector3 Position
    {
        get
        {
            NoticeTeleport();
            return m_position;
        }
        set
        {
            m_position = m_stepStart = value;
            Show(value);
            WakeUp();
        }
    }

    internal Collider? Collider { get; private set; }

    /// <summary>From a physics step: goes there without colliding, and is drawn on its way until the next step.</summary>
    public void MovePosition(Vector3 position)
    {
        NoticeTeleport();
        m_position = position;
        Show(position);
        WakeUp();
    }

    /// <summary>All bodies weigh 1, so an impulse is a change of velocity.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse;

    internal void Adopt(Collider collider)
    {
        collider.Body = this;
        if (Collider is null || Collider.IsTrigger)
        {
            Collider = collider;
        }
    }

    internal void BeginStep()
    {
        NoticeTeleport();
        m_stepStart = m_position;
        Show(m_position);
    }

    internal void Interpolate(float fraction)
    {
        NoticeTeleport();
        Show(m_position + (m_stepStart - m_position) * (1f - fraction));
    }

    protected override void OnEnable()
    {
        if (SceneObject.Get<Collider>() is { } collider)
        {
            Adopt(collider);
        }
        m_position = m_stepStart = m_shownPosition = Transform.Position;
        WakeUp();
        PhysicsWorld.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        // A pooled body must not bring its last throw into its next life.
        m_velocity = Vector3.Zero;
        PhysicsWorld.Bodies.Remove(this);
    }

    private void NoticeTeleport()
    {
        Vector3 position = Transform.Position;
        if (position != m_shownPosition)
        {
            m_position = m_stepStart = m_shownPosition = position;
            WakeUp();
        }
    }

    private void Show(Vector3 position)
    {
        if (position != m_shownPosition)
        {
            Transform.Position = position;

            // Read back: under a parent, the round trip through local space is not exact.
            m_shownPosition = Transform.Position;
        }
    }
}
