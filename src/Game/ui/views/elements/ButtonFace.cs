namespace Game;

/// <summary>The visible part of a button: it sinks under the finger and fades while the button is switched off.</summary>
public sealed class ButtonFace : UIBehaviour
{
    private const float PRESSED_SCALE = 0.92f;
    private const float SCALE_PER_SECOND = 1.6f;
    private const float SWITCHED_OFF_ALPHA = 0.55f;

    internal Button m_button = null!;
    internal UIButton m_element = null!;
    internal CanvasGroup m_group = null!;

    protected override void OnShow() => VisibleUpdate();

    protected override void OnHidden() => Transform.LocalScale = Vector3.One;

    protected override void VisibleUpdate()
    {
        m_group.Alpha = m_element.Interactable ? 1 : SWITCHED_OFF_ALPHA;
        float scale = Transform.LocalScale.X;
        float target = m_button.IsPressed ? PRESSED_SCALE : 1;
        if (scale != target)
        {
            Transform.LocalScale = new Vector3(Maths.MoveTowards(scale, target, SCALE_PER_SECOND * Time.UnscaledDelta));
        }
    }
}
