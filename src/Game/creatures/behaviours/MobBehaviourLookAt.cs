/*
 * Turns a creature on the spot at 180 degrees a second, then starts the behaviour named in the
 * order and calls its callback. An order carries either a fixed direction or a Transform, whose
 * position is read every frame.
 */
namespace Game;

/// <summary>An order to face along a direction, or towards something that may move.</summary>
public readonly record struct MobLookAtData(Vector3 LookAtDir, EMobBehaviour BehaviourOnFinish, Action? OnFinish)
{
    public MobLookAtData(Transform transform, EMobBehaviour behaviourOnFinish, Action? onFinish)
        : this(Vector3.Zero, behaviourOnFinish, onFinish) => Transform = transform;

    public Transform? Transform { get; }
}

/// <summary>Turns on the spot.</summary>
public sealed class MobBehaviourLookAt(Mob mob) : MobBehaviourBase(mob)
{
    private const float DEGREES_PER_SECOND = 180;
    /// <summary>
    /// A quaternion dot is the cosine of half the angle, so 0.999 lets the turn end at about 5
    /// degrees off.
    /// </summary>
    private const float FACING_DOT = 0.999f;

    private MobLookAtData m_lookAtData;

    public override void OnBehaviourStart(object? data) => m_lookAtData = (MobLookAtData)data!;

    public override void FrameUpdate()
    {
        Vector3 direction = m_lookAtData.Transform is { } target
            ? (target.Position - mob.Transform.Position).Normalized()
            : m_lookAtData.LookAtDir;
        Quaternion desired = Rotations.Look(direction.WithY(0));
        Transform pivot = mob.RendererTransform;
        pivot.Rotation = Rotations.RotateTowards(pivot.Rotation, desired, DEGREES_PER_SECOND * Time.Delta);

        // A rotation and its negative are the same turn.
        if (MathF.Abs(Quaternion.Dot(desired, pivot.Rotation)) <= FACING_DOT)
            return;

        // Taken out before the switch, because the next behaviour may lead to a new order that
        // overwrites this one.
        Action? onFinish = m_lookAtData.OnFinish;
        mob.StartBehaviour(m_lookAtData.BehaviourOnFinish);
        onFinish?.Invoke();
    }
}
