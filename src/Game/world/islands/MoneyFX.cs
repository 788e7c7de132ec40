/*
 * Carries payments as particles: a coin stores its value and the index of its Payee, which counts
 * what is still owed to one anchor. ConnectTo must come before Emit, as it sets the payee that
 * coins are booked to. OnAfterFrame copies the particles out, moves them, pays for those that
 * arrive, writes them back and pays what no live coin accounts for. Pause, loss of focus and
 * quitting settle everything at once. Payees are only added, never removed or reordered, since
 * flying coins refer to them by position in the list.
 */
namespace Game;

/// <summary>The coins that fly from the player to a price sign. Every coin that leaves pays the sign it was sent to.</summary>
[ExecutionOrder(1)]
public sealed class MoneyFX : Component
{
    private const int OFFSET_COUNT = 16;
    private const float SPEED_PER_DISTANCE = 5 / 0.3601307f;
    private const float ARRIVAL_DISTANCE_SQR = 0.0001f;
    private const float ARRIVED_LIFETIME = 0.01f;
    private const float TOSS_SPEED = 8;
    private const float TOSS_SPREAD = 4;

    internal EasingType m_easingType;

    /// <summary>The part of a coin's life, from 0 to 1, over which it gathers speed.</summary>
    internal float m_startLifetime;
    internal float m_endLifetime = 1;

    private readonly Vector3[] m_randomOffsets = new Vector3[OFFSET_COUNT];

    /// <summary>A particle holds its index here in its axis of rotation, and its coins in its seed.</summary>
    private readonly List<Payee> m_payees = [];
    private ParticleSystem m_system = null!;
    private Particle[] m_particles = [];
    private Payee? m_current;
    private int m_lastParticleAmount;

    /// <summary>The coins on their way to the present target.</summary>
    public int CurrentSpawnedValue => m_current?.Owed ?? 0;

    /// <summary>
    /// The distance is the one before the step: a coin 0.5 away with a step of 0.6 lands on the
    /// target but reports 0.25, and so is paid on a later frame.
    /// </summary>
    public static (Vector3 Position, float SqrDistance) SmartMoveTowards(Vector3 current, Vector3 target,
        float maxDistanceDelta) =>
        (Maths.MoveTowards(current, target, maxDistanceDelta), Vector3.DistanceSquared(current, target));

    public void ConnectTo(MoneyFXAnchor anchor, Action<uint> onTargetReached)
    {
        if (m_current?.AnchorToReach != anchor)
            m_current = FindOrAddPayee(anchor);
        // Coins already flying to this anchor use the new callback too, as they share its payee.
        m_current.OnTargetReached = onTargetReached;
        if (!m_system.IsPlaying)
            m_system.Play();
    }

    public void Emit(uint value)
    {
        // The toss decides when the coin arrives, so it is drawn from the rules' generator.
        m_system.Emit(m_system.NewParticle() with
        {
            RandomSeed = value,
            AxisOfRotation = new Vector3(m_payees.IndexOf(m_current!)),
            Position = Transform.Position,
            Velocity = (Rng.Shared.InsideUnitCircle() * TOSS_SPREAD).OnGround(TOSS_SPEED),
        });
        m_current!.Owed += (int)value;
        // Counted by hand so that OnAfterFrame does not return early at 0; it then takes the true
        // count from the system.
        HandleParticleChange(m_lastParticleAmount + 1);
    }

    public void StopFX() => m_system.Stop();

    public void HandleParticleChange(int count) => m_lastParticleAmount = count;

    protected override void OnCreate() => m_system = Require<ParticleSystem>();

    protected override void OnStart()
    {
        for (int i = 0; i < OFFSET_COUNT; i++)
            m_randomOffsets[i] = Rng.Shared.InsideUnitSphere();
    }

    protected override void OnAfterFrame()
    {
        if (m_lastParticleAmount == 0)
            return;

        if (m_particles.Length < m_system.MaxParticles)
            m_particles = new Particle[m_system.MaxParticles];
        HandleParticleChange(m_system.GetParticles(m_particles));
        for (int i = 0; i < m_lastParticleAmount; i++)
            Fly(ref m_particles[i], m_randomOffsets[i % OFFSET_COUNT]);
        m_system.SetParticles(m_particles, m_lastParticleAmount);
        PayWhatIsNotInFlight();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            SettleBeforeSave();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused)
            SettleBeforeSave();
    }

    protected override void OnApplicationQuit() => SettleBeforeSave();

    private Payee FindOrAddPayee(MoneyFXAnchor anchor)
    {
        if (m_payees.Find(payee => payee.AnchorToReach == anchor) is not { } found)
            m_payees.Add(found = new Payee(anchor));
        return found;
    }

    private void Fly(ref Particle coin, Vector3 offset)
    {
        MoneyFXAnchor anchor = m_payees[(int)coin.AxisOfRotation.X].AnchorToReach;
        // Speed grows with the distance, so a far sign takes about as long as a near one: 2 units
        // give about 27.8 units a second at full homing.
        float speedFactor = Vector3.Distance(Transform.Position, anchor.Transform.Position) * SPEED_PER_DISTANCE;
        float homing = Easing.Ease(m_easingType, Maths.InverseLerp(m_startLifetime, m_endLifetime, coin.Age));
        (coin.Position, float sqrDistance) =
            SmartMoveTowards(coin.Position, anchor.Transform.Position + offset * anchor.Radius,
                homing * speedFactor * Time.Delta);
        // The limit is squared, so a coin arrives within 0.01 units. A seed of 0 marks one already
        // paid, and while time stands still no arrival is paid.
        if (sqrDistance > ARRIVAL_DISTANCE_SQR || coin.RandomSeed == 0 || Time.Scale <= 0)
            return;

        coin.RemainingLifetime = ARRIVED_LIFETIME;
        m_payees[(int)coin.AxisOfRotation.X].Pay((int)coin.RandomSeed);
        // Without this the coin would pay again in its last moments, and still count as in flight.
        coin.RandomSeed = 0;
    }

    /// <summary>Coins whose particle expired, or found no room in the system, have still left the wallet.</summary>
    private void PayWhatIsNotInFlight()
    {
        for (int index = 0; index < m_payees.Count; index++)
        {
            int inFlight = 0;
            foreach (ref readonly Particle coin in m_particles.AsSpan(0, m_lastParticleAmount))
                inFlight += (int)coin.AxisOfRotation.X == index ? (int)coin.RandomSeed : 0;
            // With 30 owed and two coins of 10 in flight, 10 is paid now. With nothing missing,
            // Pay gets 0 and does nothing.
            m_payees[index].Pay(m_payees[index].Owed - inFlight);
        }
    }

    private void SettleBeforeSave()
    {
        m_system.Clear();
        // A count of 0 leaves no coin in flight, so the call below pays each payee all that it is
        // owed.
        HandleParticleChange(0);
        PayWhatIsNotInFlight();
    }

    private sealed class Payee(MoneyFXAnchor anchorToReach)
    {
        public MoneyFXAnchor AnchorToReach => anchorToReach;

        public Action<uint>? OnTargetReached { get; set; }

        public int Owed { get; set; }

        public void Pay(int coins)
        {
            if (coins <= 0)
                return;

            // Lowered before the callback, so that code called from there reads the new sum.
            Owed -= coins;
            OnTargetReached?.Invoke((uint)coins);
        }
    }
}
