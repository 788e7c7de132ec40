namespace Game;

/// <summary>A highlight and a bouncing arrow over buttons that the tutorial overlay is to let through.</summary>
public abstract class TutorialPointer : Component
{
    private const float BOUNCE_REACH = 100;
    private const float BOUNCE_SECONDS = 0.3f;

    internal List<Button> m_button = [];
    internal Vector3 m_tweenMoveDir = -Vector3.UnitY;

    /// <summary>The button's own canvas, drawn above the dimming while it is pointed at.</summary>
    internal Canvas? m_liftedCanvas;

    private Image m_image = null!;
    private Canvas? m_arrowImage;
    private Vector3 m_arrowRest;
    private Tween? m_ftueSeq;
    private bool m_registered;

    public List<Button> Buttons => m_button;

    protected static TutorialManager Tutorial => KeshLibCore.Get<TutorialManager>();

    protected override void OnCreate()
    {
        m_image = Require<Image>();
        m_arrowImage = Transform.ChildCount > 0 ? Transform.GetChild(0).Get<Canvas>() : null;
        m_image.Enabled = false;
        m_arrowImage?.Enabled = false;
    }

    protected override void OnDestroy()
    {
        if (KeshLibCore.IsSingletonSet<BackgroundTutorial>())
            SetPointing(false);
    }

    protected void SetPointing(bool isPointing)
    {
        if (isPointing == m_registered)
            return;

        m_registered = m_image.Enabled = isPointing;
        m_arrowImage?.Enabled = isPointing;
        Lift(isPointing);
        if (isPointing)
        {
            KeshLibCore.Get<BackgroundTutorial>().RegisterMaskPiercer(m_button);
            StartBounce();
        }
        else
        {
            KeshLibCore.Get<BackgroundTutorial>().UnregisterMaskPiercer(m_button);
            m_ftueSeq?.Kill();
            m_arrowImage?.Transform.LocalPosition = m_arrowRest;
        }
    }

    private void Lift(bool isLifted)
    {
        m_liftedCanvas?.OverrideSorting = isLifted;

        // The press is left to the overlay, which answers it even when the button is greyed.
        m_liftedCanvas?.Require<CanvasGroup>().BlocksHits = !isLifted;
    }

    private void StartBounce()
    {
        if (m_arrowImage?.Transform is not { } arrow)
            return;

        m_arrowRest = arrow.LocalPosition;
        m_ftueSeq = arrow.TweenLocalPosition(m_arrowRest + m_tweenMoveDir * arrow.LocalScale * BOUNCE_REACH, BOUNCE_SECONDS)
            .Ease(Curve.QuadInOut).BackAndForth().Unscaled();
    }
}
