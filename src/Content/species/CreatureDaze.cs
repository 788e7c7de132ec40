namespace Content;

/// <summary>Shuts a creature's eyes and stills its limbs once its body has been knocked over.</summary>
public sealed class CreatureDaze : Component, IAnimationEventListener
{
    private static readonly int s_dazed = Animator.Hash(CreatureLimbClips.DAZED);

    internal Animator[] m_limbAnimators = [];

    public void OnAnimationEvent(string name)
    {
        if (name == CreatureBodyClips.KNOCKED_OVER_EVENT)
        {
            Array.ForEach(m_limbAnimators, animator => animator.SetBool(s_dazed, true));
        }
    }
}
