/*
 * Names the states of a creature and maps each one to a new state object bound to that creature. A
 * state added to the enum also needs an arm in CreateBehaviour, which throws for values it does
 * not know.
 */
namespace Game;

/// <summary>What a creature is doing.</summary>
public enum EMobBehaviour
{
    IDLE,
    MOVE,
    LOOK_AT,
    FOLLOW_ANCHOR,
    FIGHT,
    DEATH,
    STUN,
    CAPTURE,
    AWAIT_ORDER,
    /// <summary>
    /// Not a state but their number, 9, which holds only while it stays last. CreateBehaviour
    /// throws for it.
    /// </summary>
    COUNT,
}

/// <summary>Makes a creature's behaviour states.</summary>
public static class EMobBehaviourHelper
{
    public static MobBehaviourBase CreateBehaviour(EMobBehaviour behaviour, Mob mob) => behaviour switch
    {
        EMobBehaviour.IDLE => new MobBehaviourIdle(mob),
        EMobBehaviour.MOVE => new MobBehaviourMove(mob),
        EMobBehaviour.LOOK_AT => new MobBehaviourLookAt(mob),
        EMobBehaviour.FOLLOW_ANCHOR => new MobBehaviourFollowAnchor(mob),
        EMobBehaviour.FIGHT => new MobBehaviourFight(mob),
        EMobBehaviour.DEATH => new MobBehaviourDeath(mob),
        EMobBehaviour.STUN => new MobBehaviourStun(mob),
        EMobBehaviour.CAPTURE => new MobBehaviourCapture(mob),
        EMobBehaviour.AWAIT_ORDER => new MobBehaviourAwaitOrder(mob),
        _ => throw new ArgumentOutOfRangeException(nameof(behaviour), behaviour, null),
    };
}
