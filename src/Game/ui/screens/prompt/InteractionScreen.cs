/*
 * Shows one interaction prompt at a time, with m_interactionType as the state that guards it. Both
 * show methods go through BaseShow, which refuses a conflicting type, pops the control in and
 * opens the view; they then set up or hide the speech bubble. HideInteraction pops the control out
 * and frees the state for the next prompt. While a bubble has a living target, OnAfterFrame keeps
 * it over that target on the screen.
 */
namespace Game;

/// <summary>The one prompt that answers what the player stands next to: a control and, if asked, a speech bubble.</summary>
public sealed class InteractionScreen : UIBehaviour
{
    internal RectTransform m_dialog = null!;
    internal SceneObject m_background = null!;
    internal AutoTextAnimation m_dialogText = null!;
    /// <summary>
    /// Indexed by the numeric value of EInteractionType, so its order must follow the enum:
    /// RIDE_BIKE_RV, for example, uses index 2. Index 0 belongs to NONE and is never popped in.
    /// </summary>
    internal SceneObject[] m_controlForInteraction = [];

    private Camera m_camera = null!;
    private EInteractionType m_interactionType;
    /// <summary>
    /// What the bubble hangs over, or null when the prompt has no bubble to place.
    /// </summary>
    private Transform? m_target;
    private Vector3 m_targetOffset;
    private Tween? m_controlScaleTween;

    public EInteractionType GetCurrentInteraction() => m_interactionType;

    /// <summary>
    /// Returns false, with the bubble and its target left as they were, when BaseShow refuses the
    /// request.
    /// </summary>
    public bool ShowInteraction(EInteractionType type, Transform target, Vector3 offset, string text,
        bool playTextAnim, bool preventClickThrough, float buttonDelay)
    {
        if (!BaseShow(type, preventClickThrough, buttonDelay))
            return false;

        (m_target, m_targetOffset) = (target, offset);
        m_dialog.SceneObject.SetActive(true);
        if (playTextAnim)
            m_dialogText.Type(text);
        else
            m_dialogText.SetTextDirectly(text);
        return true;
    }

    public bool ShowInteractionWithoutText(EInteractionType type, bool preventClickThrough)
    {
        if (!BaseShow(type, preventClickThrough, spawnDelay: 0))
            return false;

        // Without a target OnAfterFrame has nothing to follow and leaves the hidden bubble alone.
        m_target = null;
        m_dialog.SceneObject.SetActive(false);
        return true;
    }

    public bool HideInteraction(EInteractionType type)
    {
        if (m_interactionType == EInteractionType.NONE)
            return false;

        if (m_interactionType != type)
        {
            Log.Error($"Trying to hide {type} interaction screen but is already shown with {m_interactionType} type");
            return false;
        }

        // A pop-in that is still running is brought to its end first, so that two tweens do not
        // pull at the same control's scale.
        m_controlScaleTween?.Complete();
        m_controlScaleTween = m_controlForInteraction[(int)type].PopOut(Curve.CubicIn);
        // The state is freed at once, not when the animation ends, so another prompt may be shown
        // while this one is still popping out.
        m_interactionType = EInteractionType.NONE;
        UIView.Hide(instantAction: false);
        return true;
    }

    /// <summary>Hides the prompt if it is of this kind, and quietly leaves any other.</summary>
    public void HideIfShowing(EInteractionType type)
    {
        if (m_interactionType == type)
            HideInteraction(type);
    }

    public bool BaseShow(EInteractionType type, bool preventClickThrough, float spawnDelay)
    {
        if (type == EInteractionType.NONE)
        {
            Log.Error($"Trying to show {type} interaction screen this is not allowed!");
            return false;
        }

        // Showing the same type again is allowed and replays it: FISH over FISH passes,
        // EGG_COLLECT over FISH is logged and refused.
        if (m_interactionType != EInteractionType.NONE && m_interactionType != type)
        {
            Log.Error($"Trying to show {type} interaction screen but is already shown with {m_interactionType} type");
            return false;
        }

        // A running pop-out ends first: its last act is to deactivate its control, which may be this one.
        m_controlScaleTween?.Complete();
        m_controlScaleTween = m_controlForInteraction[(int)type].PopIn().Unscaled().Delay(spawnDelay);
        m_interactionType = type;
        m_background.SetActive(preventClickThrough);
        UIView.FinishHideAndShow();
        return true;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
        m_camera = KeshLibCore.Get<CameraManager>().Camera;
    }

    protected override void OnStart()
    {
        // Starts at 1 to skip NONE, and keeps a control active if its prompt was shown before this
        // ran.
        for (int type = 1; type < m_controlForInteraction.Length; type++)
            m_controlForInteraction[type].SetActive(type == (int)m_interactionType);
    }

    /// <summary>The prompt speaks of what the main camera shows, so it steps aside for the map and the like.</summary>
    protected override void VisibleUpdate() => UIView.Canvas.Enabled = m_camera.Enabled;

    protected override void OnAfterFrame()
    {
        // The target may be destroyed while the prompt is up; the bubble then stays at its last
        // place.
        if (!UIView.IsVisible || m_target is not { IsAlive: true })
            return;

        Vector3 viewport = m_camera.WorldToViewportPoint(m_target.Position + m_targetOffset);
        // Viewport coordinates run from 0 to 1 across the screen. For a point at (0.5, 0.5), a
        // view of 1000 by 600 and a bubble of 200 by 100, this gives (400, 250).
        m_dialog.AnchoredPosition = new Vector2(viewport.X, viewport.Y) * UIView.RectTransform.Size - m_dialog.Size / 2;
    }
}
