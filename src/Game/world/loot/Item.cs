/*
 * Runs the life of a pickup: OnFrame spins it, counts down its death timer, then its grab delay,
 * and only after that lets SeekPlayer test the distance to the player. Within magnet range
 * SetFlying takes the item out of physics and FlyTo moves it until it is near enough for
 * CollectItemEffect. Subclasses supply the ranges, the effect and the removal. OnEnable resets the
 * flags so that an item can be used again, but not the two timers, which have to be set for each
 * use.
 */
namespace Game;

/// <summary>Something that lies in the world, spinning, until the player picks it up or its time runs out.</summary>
public abstract class Item : Component
{
    public const float RESOURCE_FORCE_OFFSET = 2;
    public const float BONUS_ITEM_FORCE_OFFSET = 3;

    private const float MAX_DEPENETRATION_SPEED = 5;
    private const float MAX_FLIGHT_SPEED = 15;
    private const float FLIGHT_ACCELERATION = 100;
    private const float LEFT_BEHIND_DISTANCE_SQR = 5000;
    private const float CATCH_HEIGHT = 1.5f;
    private const float HAPTIC_INTERVAL = 0.08f;

    private static float s_lastHapticTime;

    protected TrailRenderer? m_trailRenderer;
    protected float m_timeBeforeGrab;
    protected float m_timeBeforeDeath;

    /// <summary>Turns a second.</summary>
    protected float m_rotationSpeed = 1;
    protected bool m_isDestroying;

    private bool m_mustMoveToPlayer;
    private float m_speed;
    private bool m_collectedItem;

    public Rigidbody Rigidbody { get; private set; } = null!;

    /// <summary>One tick for however many things are picked up together.</summary>
    public static void PlayPickupHaptic()
    {
        // The window is shared by all callers, coin bursts included, and runs on unscaled time:
        // after a tick at 1.00 the next can come just after 1.08.
        if (Time.UnscaledElapsed - s_lastHapticTime <= HAPTIC_INTERVAL)
            return;

        Platform.Haptics.Play(EHapticType.SELECTION);
        s_lastHapticTime = Time.UnscaledElapsed;
    }

    public void GoToPlayer()
    {
        if (!m_mustMoveToPlayer)
            SetFlying(true);
    }

    protected override void OnCreate()
    {
        Rigidbody = Require<Rigidbody>();
        m_trailRenderer = Get<TrailRenderer>();
        Rigidbody.MaxDepenetrationSpeed = MAX_DEPENETRATION_SPEED;
    }

    protected override void OnEnable()
    {
        SetFlying(false);
        m_trailRenderer?.Clear();
        Rigidbody.Velocity = Vector3.Zero;
        m_isDestroying = false;
        m_collectedItem = false;
    }

    /// <summary>The timers stop with the game, but an item in flight still arrives during a pause.</summary>
    protected override void OnFrame()
    {
        if (VantorKitAdHandler.IsAdPlaying)
            return;

        Transform.Rotate(Vector3.UnitY, m_rotationSpeed * 360 * Time.UnscaledDelta);
        m_timeBeforeDeath -= Time.Delta;
        // The timer stays below 0 from here on, so the flag is what limits DestroyItem to one call
        // per enabling.
        if (m_timeBeforeDeath < 0 && !m_isDestroying)
        {
            m_isDestroying = true;
            DestroyItem();
        }
        else if (m_timeBeforeGrab > 0)
        {
            m_timeBeforeGrab -= Time.Delta;
        }
        else
        {
            SeekPlayer(KeshLibCore.Get<Character>().Transform.Position);
        }
    }

    public abstract void DestroyItem();

    protected abstract void CollectItemEffect();

    /// <summary>Squared, along the ground; below 0 the item is never attracted.</summary>
    protected virtual float MagnetDistance() => -1;

    /// <summary>Squared, along the ground.</summary>
    protected abstract float GrabDistance();

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic() => s_lastHapticTime = 0;

    private void SeekPlayer(Vector3 player)
    {
        if (m_mustMoveToPlayer)
            FlyTo(player);

        // Height is left out, so an item hovering above the player still counts as reached. A grab
        // distance of 4 means 2 units.
        float distanceSqr = Vector2.DistanceSquared(Transform.Position.XZ(), player.XZ());
        if (distanceSqr < GrabDistance() && !m_collectedItem)
        {
            // Set before the effect runs, as the item may stay in range for further frames and
            // must pay out once.
            m_collectedItem = true;
            CollectItemEffect();
            PlayPickupHaptic();
        }
        else if (distanceSqr < MagnetDistance())
        {
            GoToPlayer();
        }
    }

    private void FlyTo(Vector3 player)
    {
        // From rest, 100 per second reaches the top speed of 15 after 0.15 seconds.
        if (m_speed < MAX_FLIGHT_SPEED)
            m_speed = MathF.Min(m_speed + FLIGHT_ACCELERATION * Time.UnscaledDelta, MAX_FLIGHT_SPEED);

        // The limit is squared: beyond about 70.7 units the item jumps to the player instead of
        // chasing.
        Vector3 from =
            Vector3.DistanceSquared(Transform.Position, player) > LEFT_BEHIND_DISTANCE_SQR ? player : Transform.Position;
        Transform.Position = Maths.MoveTowards(from, player + Vector3.UnitY * CATCH_HEIGHT, m_speed * Time.UnscaledDelta);
    }

    private void SetFlying(bool flying)
    {
        m_mustMoveToPlayer = flying;
        m_trailRenderer?.Emitting = flying;
        // FlyTo sets the position directly, so collisions and forces are kept from pushing against
        // it.
        Rigidbody.DetectCollisions = !flying;
        Rigidbody.IsKinematic = flying;
    }
}
