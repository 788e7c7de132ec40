/*
 * Plays the idle animation and counts down a random rest, after which the creature picks its next
 * random behaviour.
 */
namespace Game;

/// <summary>Stands about, and now and then looks round or takes a stroll.</summary>
public sealed class MobBehaviourIdle(Mob mob) : MobBehaviourBase(mob)
{
    private const float MIN_REST_SECONDS = 1;
    private const float MAX_REST_SECONDS = 5;

    private float m_nextRandomBehaviourTimer;

    public override void OnBehaviourStart(object? data)
    {
        // A rest that was interrupted goes on with the time it had left; only a spent timer draws
        // a new 1 to 5 seconds.
        if (m_nextRandomBehaviourTimer <= 0)
            m_nextRandomBehaviourTimer = Rng.Shared.Range(MIN_REST_SECONDS, MAX_REST_SECONDS);
        FadeTo(MobAnimator.IDLE);
    }

    public override void FrameUpdate()
    {
        m_nextRandomBehaviourTimer -= Time.Delta;
        if (m_nextRandomBehaviourTimer < 0)
            mob.StartRandomBehaviour();
    }
}
