namespace Game;

/// <summary>Fades a canvas group.</summary>
public sealed class UIAnimationCanvasGroupAlphaHandler() : UIAnimationPropertyHandler<float>(GROUP_ALPHA)
{
    internal float m_from;
    internal float m_to = 1;

    protected override float Read(Component target) => ((CanvasGroup)target).Alpha;

    protected override void Write(Component target, float value) => ((CanvasGroup)target).Alpha = value;

    protected override float GetValue(EasingType easing, float time) =>
        float.Lerp(m_from, m_to, Math.Clamp(Easing.Ease(easing, time), 0, 1));
}
