/*
 * Plays a clip on all of a creature's animators together, at once or blended, and turns the speeds
 * reported to it into idle, walk and run by comparing each with the one before.
 */
namespace Game;

/// <summary>Moves a creature's limbs, keeping every level of detail in step.</summary>
public sealed class MobAnimator : Component
{
    public const float FADE = 0.1f;

    public static readonly int WALK_ANIMATION = Animator.Hash("Walk");
    public static readonly int RUN_ANIMATION = Animator.Hash("Run");
    public static readonly int IDLE = Animator.Hash("Idle A");
    public static readonly int ATTACK_ANIMATION = Animator.Hash("Munch/Peck");
    public static readonly int DEATH_ANIMATION = Animator.Hash("Death");
    public static readonly int CLICK_ANIMATION = Animator.Hash("Clicked");

    private const float WALK_SPEED = 0.1f;
    private const float RUN_SPEED = 5;

    internal Animator[] m_animators = [];
    private float m_lastKnownSpeed;

    public Animator[] Animators => m_animators;

    public void PlayAnimation(int hash)
    {
        foreach (Animator animator in m_animators)
            animator.Play(hash);
    }

    public void CrossFadeAnimation(int hash, float normalizedDuration)
    {
        foreach (Animator animator in m_animators)
            animator.CrossFade(hash, normalizedDuration);
    }

    /// <summary>
    /// A fade starts only when the speed crosses a threshold, so repeated reports of a steady speed
    /// don't restart it. Run is tested first: a jump from 0 to 6 passes both thresholds and goes
    /// straight to run. Exactly 5 counts as running, exactly 0.1 as standing.
    /// </summary>
    public void UpdateMobSpeed(float speed)
    {
        if (speed >= RUN_SPEED && m_lastKnownSpeed < RUN_SPEED)
            CrossFadeAnimation(RUN_ANIMATION, FADE);
        else if (speed > WALK_SPEED && m_lastKnownSpeed <= WALK_SPEED)
            CrossFadeAnimation(WALK_ANIMATION, FADE);
        else if (speed <= WALK_SPEED && m_lastKnownSpeed > WALK_SPEED)
            CrossFadeAnimation(IDLE, FADE);

        m_lastKnownSpeed = speed;
    }
}
