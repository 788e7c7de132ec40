/*
 * Halts the creature and, for the first 100 frames after each start, repeats the halt and the idle
 * fade, so that a speed or animation set meanwhile does not last; after that, frames do nothing.
 */
namespace Game;

/// <summary>Stands still on an arena slot until the fight starts.</summary>
public sealed class MobBehaviourAwaitOrder(Mob mob) : MobBehaviourBase(mob)
{
    private const int FORCED_IDLE_FRAMES = 100;

    private int m_needSpeedUpdateCount;

    public override void OnBehaviourStart(object? data)
    {
        m_needSpeedUpdateCount = FORCED_IDLE_FRAMES;
        Halt();
    }

    public override void FrameUpdate()
    {
        if (m_needSpeedUpdateCount <= 0)
            return;

        Halt();
        FadeTo(MobAnimator.IDLE);
        m_needSpeedUpdateCount--;
    }
}
