/*
 * Steps towards AnchorPosition in physics updates, at the fixed speed passed in as data, while
 * frame updates turn the body along the last heading. The anchor is read anew at each step, since
 * the formation moves.
 */
namespace Game;

/// <summary>Runs after its place in the formation until that place stands still.</summary>
public sealed class MobBehaviourFollowAnchor(Mob mob) : MobBehaviourBase(mob)
{
    private const float SETTLE_SECONDS = 0.05f;

    private Vector3 m_targetDir;
    private float m_inactiveTime;

    public override void OnBehaviourStart(object? data)
    {
        m_inactiveTime = 0;
        mob.CurrentSpeed = (float)data!;
    }

    public override void FrameUpdate() => FaceWalkingDirection(m_targetDir);

    public override void PhysicsUpdate()
    {
        Vector3 anchor = mob.AnchorPosition;
        Vector3 toAnchor = anchor - mob.Rigidbody.Position;
        float distance = toAnchor.Length();
        StepTowards(anchor);
        // The gap is measured before the step and is at least 0.01 here, so the division holds.
        // Any such gap restarts the wait, and only more than 0.05 unbroken seconds at the anchor
        // lead to IDLE.
        if (distance >= ARRIVAL_DISTANCE)
        {
            m_targetDir = toAnchor / distance;
            m_inactiveTime = 0;
            return;
        }

        m_inactiveTime += Time.Delta;
        if (m_inactiveTime > SETTLE_SECONDS)
            mob.StartBehaviour(EMobBehaviour.IDLE);
    }

    public override void OnBehaviourEnd() => Halt();
}
