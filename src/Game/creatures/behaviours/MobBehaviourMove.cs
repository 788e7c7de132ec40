/*
 * Walks a creature in a straight line to a spot that stays reserved for it, then starts the
 * behaviour named in the order and calls its callback. Physics updates set the speed and move the
 * body, and frame updates turn it. The reservation is given back whether the walk ends, is
 * interrupted or the creature is destroyed.
 */
namespace Game;

/// <summary>An order to walk somewhere.</summary>
public readonly record struct MobMoveData(
    Vector3 TargetPosition, float MoveSpeed, EMobBehaviour BehaviourOnFinish, Action? OnFinish);

/// <summary>Walks straight to a reserved spot, easing off as it arrives.</summary>
public sealed class MobBehaviourMove(Mob mob) : MobBehaviourBase(mob)
{
    private const float ACCELERATION = 10;
    private const float SLOW_DOWN_SECONDS = 0.5f;
    private const float CREEP_SHARE = 0.1f;

    private MobMoveData m_moveData;
    /// <summary>
    /// The speed at which easing off began; zero or less means it has not begun.
    /// </summary>
    private float m_speedBeforeSlowdown = -1;
    private Vector3 m_targetDir;
    private SphereCollider? m_spotCollider;

    public override void OnBehaviourStart(object? data)
    {
        var order = (MobMoveData)data!;
        m_moveData = order with { TargetPosition = order.TargetPosition.WithY(mob.HeightOffset) };
        m_speedBeforeSlowdown = -1;
        m_spotCollider = KeshLibCore.Get<MobPackManager>().ReserveSpot(m_moveData.TargetPosition, mob);
    }

    public override void FrameUpdate() => FaceWalkingDirection(m_targetDir);

    public override void PhysicsUpdate()
    {
        Vector3 toTarget = m_moveData.TargetPosition - mob.Rigidbody.Position;
        float distance = toTarget.Length();
        UpdateSpeed(distance);
        StepTowards(m_moveData.TargetPosition);
        if (distance >= ARRIVAL_DISTANCE)
        {
            m_targetDir = toTarget.WithY(0) / distance;
            return;
        }

        // Read before the switch, since the callback may belong to an order that the next
        // behaviour replaces. It runs last, so it can give new orders itself.
        Action? onFinish = m_moveData.OnFinish;
        mob.StartBehaviour(m_moveData.BehaviourOnFinish);
        onFinish?.Invoke();
    }

    public override void OnBehaviourEnd()
    {
        Halt();
        ReturnSpot(ref m_spotCollider);
    }

    public override void OnMobDestroyed() => ReturnSpot(ref m_spotCollider);

    private void UpdateSpeed(float distance)
    {
        float maxSpeed = m_moveData.MoveSpeed;
        if (distance > maxSpeed * Time.Delta)
            mob.CurrentSpeed = Maths.MoveTowards(mob.CurrentSpeed, maxSpeed, ACCELERATION * Time.Delta);

        float slowDownDistance = maxSpeed * SLOW_DOWN_SECONDS;
        if (distance >= slowDownDistance)
            return;

        // Kept from the first slow step. Blending from the speed already lowered would brake
        // harder with each step.
        if (m_speedBeforeSlowdown <= 0)
            m_speedBeforeSlowdown = mob.CurrentSpeed;
        // At a top speed of 4, easing starts 2 units out: 1 unit from the goal the speed is
        // halfway between 0.4 and 4, or 2.2. The 0.4 left at the end lets the walker actually
        // arrive.
        mob.CurrentSpeed = Maths.Lerp(CREEP_SHARE * maxSpeed, m_speedBeforeSlowdown, distance / slowDownDistance);
    }
}
