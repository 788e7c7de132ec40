namespace Game;

/// <summary>Plays or loops one decorative sequence while its view is shown.</summary>
public sealed class UIAnimationPlayer : UIBehaviour
{
    private const int PRIORITY = 0;

    internal UIAnimationSequence m_animationSequence = new();
    internal bool m_playOnShow = true;
    internal bool m_loopAnimation = true;

    protected override void OnShow()
    {
        if (m_playOnShow)
        {
            Play();
        }
    }

    protected override void OnHidden() => Stop(false);

    protected override void OnDisable() => Stop(false);

    public void Play()
    {
        if (m_animationSequence.IsPlaying)
        {
            return;
        }

        if (m_loopAnimation)
        {
            UIView.UIAnimationManager.LoopAnimationSequence(m_animationSequence, PRIORITY);
        }
        else
        {
            PlayAnimation(m_animationSequence, PRIORITY);
        }
    }

    public void Stop(bool shallFinishLoop)
    {
        if (!m_animationSequence.IsPlaying)
        {
            return;
        }

        if (shallFinishLoop && m_animationSequence.IsLooping)
        {
            m_animationSequence.SetNotLooping();
        }
        else
        {
            UIView.UIAnimationManager.StopAnimationSequence(m_animationSequence);
        }
    }
}
