/*
 * Turns a trigger hash into an animation and a named animation event into the DealDamage callback,
 * which is skipped when unset.
 */
namespace Game;

/// <summary>Moves a creature's whole body, and tells the fight when a lunge lands.</summary>
public sealed class GlobalMobAnimator : Component, IAnimationEventListener
{
    public static readonly int ATTACK_ANIMATION = Animator.Hash("Attack");
    public static readonly int STUN_ANIMATION = Animator.Hash("Stun");

    private Animator m_animator = null!;

    [RunTime]
    public Action? DealDamage { get; set; }

    public void PlayAnimation(int hash) => m_animator.SetTrigger(hash);

    public void DealDamageEvent() => DealDamage?.Invoke();

    /// <summary>
    /// Other names are ignored; nameof ties the expected text to the method, so renaming the method
    /// changes which event matches.
    /// </summary>
    public void OnAnimationEvent(string name)
    {
        if (name == nameof(DealDamageEvent))
            DealDamageEvent();
    }

    protected override void OnCreate() => m_animator = Require<Animator>();
}
