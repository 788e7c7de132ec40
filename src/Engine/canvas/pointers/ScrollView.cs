/*
 * Scrolls by changing the content's anchored position, within limits that GetRange derives from
 * the window and content sizes. During a drag the handlers place the content directly, and
 * OnAfterFrame only measures its speed. Once the finger lifts, Coast carries that speed on, or
 * glides through the travel left by the wheel, and springs back any overrun. MoveTo makes each
 * change of position and leaves an axis that does not scroll alone.
 */
namespace Engine;

/// <summary>Moves its content under a finger or the wheel, with inertia and springy ends, on unscaled time.</summary>
/// <remarks>Its rectangle is the window: give it a <see cref="RectMask"/> and a graphic that catches touches.</remarks>
public sealed class ScrollView : CanvasComponent, IDragHandler, IWheelHandler, IPointerDownHandler
{
    private const float SPEED_KEPT_PER_SECOND = 0.08f;
    private const float REST_SPEED = 4;
    private const float REST_DISTANCE = 0.1f;
    private const float SPRING_RATE = 14;
    private const float OVERRUN_BRAKE_RATE = 30;
    private const float OVERDRAG_SHARE = 0.35f;
    private const float VELOCITY_FOLLOW_RATE = 25;
    private const float WHEEL_STEP = 110;
    private const float WHEEL_RATE = 18;

    private Canvas? m_canvas;
    private int? m_draggingFinger;
    /// <summary>
    /// Content position minus the press point in local space, fixed when the drag begins.
    /// </summary>
    private Vector2 m_grabOffset;
    private Vector2 m_lastPosition;
    /// <summary>
    /// Distance the wheel still has to carry the content; Coast uses it up.
    /// </summary>
    private Vector2 m_wheelTravel;

    /// <summary>A child of this object.</summary>
    public RectTransform Content { get; set; } = null!;

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>The content's speed in canvas units a second.</summary>
    [RunTime] public Vector2 Velocity { get; set; }

    public bool IsDragging => m_draggingFinger != null;

    /// <summary>0 shows the content's left or bottom end, 1 its right or top end.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            (Vector2 min, Vector2 max) = GetRange();
            Vector2 at = Content.AnchoredPosition;
            // The limits are passed in reverse because the content moves against the view: at its
            // maximum position its left or bottom end shows, which is 0.
            return new Vector2(Maths.InverseLerp(max.X, min.X, at.X), Maths.InverseLerp(max.Y, min.Y, at.Y));
        }
        set
        {
            // The range depends on sizes that a pending layout may still change.
            Layout.UpdateAll();
            (Vector2 min, Vector2 max) = GetRange();
            MoveTo(Vector2.Lerp(max, min, value));
            StopMovement();
        }
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = m_wheelTravel = Vector2.Zero;

    void IPointerDownHandler.OnPointerDown(PointerEvent pointer) => StopMovement();

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // A second finger cannot take over a drag in progress.
        if (!IsDragging)
        {
            StopMovement();
            m_draggingFinger = pointer.FingerId;
            m_lastPosition = Content.AnchoredPosition;
            // Measured from the press point, not the present one, so the content makes up the
            // distance the finger moved before the drag was recognised.
            m_grabOffset = m_lastPosition - RectTransform.ScreenToLocal(pointer.PressPosition);
        }
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        Vector2 wanted = RectTransform.ScreenToLocal(pointer.Position) + m_grabOffset;
        if (pointer.FingerId == m_draggingFinger && float.IsFinite(wanted.X))
        {
            // Past an end the content follows at 0.35 of the finger's distance: 100 units too far
            // shows as 35.
            MoveTo(Vector2.Lerp(Clamp(wanted), wanted, OVERDRAG_SHARE));
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) =>
        m_draggingFinger = pointer.FingerId == m_draggingFinger ? null : m_draggingFinger;

    void IWheelHandler.OnWheel(Vector2 notches)
    {
        // Most wheels only turn one way, so a sideways view takes that turn too.
        Vector2 step = Vertical ? -notches : new Vector2(notches.Y - notches.X, 0);
        Vector2 at = Content.AnchoredPosition;
        // Travel still owed is added to the new step, so quick turns build up, but the target is
        // clamped to the ends. With 50 left and 110 added, a limit 120 away leaves 120.
        m_wheelTravel = (Clamp(at + m_wheelTravel + step * WHEEL_STEP) - at) * Axes;
    }

    protected override void OnEnable() => m_canvas = GetInParent<Canvas>();

    protected override void OnDisable()
    {
        // Forgetting the finger keeps the view from still counting as dragged when it is enabled
        // again.
        m_draggingFinger = null;
        StopMovement();
    }

    protected override void OnAfterFrame()
    {
        float seconds = MathF.Min(Time.UnscaledDelta, Time.MAX_DELTA);
        // Zero time must stop here, as the drag speed below is divided by it.
        if (seconds <= 0 || m_canvas is { IsShown: false })
        {
            return;
        }

        Layout.UpdateAll();
        if (IsDragging)
        {
            Vector2 speed = (Content.AnchoredPosition - m_lastPosition) / seconds;
            // Smoothed over frames: at 60 frames a second the speed moves about 34% of the way to
            // the latest reading. A finger that rests before lifting therefore lets the speed die
            // away.
            Velocity = Vector2.Lerp(Velocity, speed, Approach(VELOCITY_FOLLOW_RATE, seconds));
            m_lastPosition = Content.AnchoredPosition;
        }
        else
        {
            Coast(seconds);
        }
    }

    /// <summary>
    /// The share of a remaining distance to cover in this time. Two half steps leave the same
    /// remainder as one whole step, so the motion does not depend on the frame rate.
    /// </summary>
    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void Coast(float seconds)
    {
        Vector2 at = Content.AnchoredPosition + Velocity * seconds;
        Velocity *= MathF.Pow(SPEED_KEPT_PER_SECOND, seconds);
        // Wheel travel replaces the inertia step computed above. Less than one unit is taken
        // whole, since an exponential approach would never arrive; that leaves the speed at zero.
        if (m_wheelTravel != Vector2.Zero)
        {
            // The wheel's glide counts as speed, for those who wait for the view to settle.
            Vector2 glide = m_wheelTravel * (m_wheelTravel.Length() < 1 ? 1 : Approach(WHEEL_RATE, seconds));
            at = Content.AnchoredPosition + glide;
            m_wheelTravel -= glide;
            Velocity = m_wheelTravel * WHEEL_RATE;
        }

        Vector2 overrun = (at - Clamp(at)) * Axes;
        if (overrun != Vector2.Zero)
        {
            Velocity *= 1 - Approach(OVERRUN_BRAKE_RATE, seconds);
            // At 60 frames a second about a fifth of the overrun goes each frame, and under 0.1
            // units the content snaps to the end.
            at -= overrun * (overrun.Length() < REST_DISTANCE ? 1 : Approach(SPRING_RATE, seconds));
        }
        Velocity = Velocity.Length() < REST_SPEED ? Vector2.Zero : Velocity;
        MoveTo(at);
    }

    private void MoveTo(Vector2 position) => Content.AnchoredPosition = new Vector2(
        Horizontal ? position.X : Content.AnchoredPosition.X, Vertical ? position.Y : Content.AnchoredPosition.Y);

    private Vector2 Clamp(Vector2 position)
    {
        (Vector2 min, Vector2 max) = GetRange();
        return Vector2.Clamp(position, min, max);
    }

    /// <summary>The anchored positions at which the content covers the window. A smaller content rests by its pivot.</summary>
    private (Vector2 Min, Vector2 Max) GetRange()
    {
        Rect window = RectTransform.Rect;
        // Counting the content as at least window size keeps the minimum from exceeding the
        // maximum, which Clamp relies on.
        Vector2 size = Vector2.Max(Content.Size * Content.LocalScale.AsVector2(), window.Size);
        // The offset between local and anchored positions, subtracted below to turn a local limit
        // into an anchored one.
        Vector2 anchor = Content.LocalPosition.AsVector2() - Content.AnchoredPosition;
        Vector2 max = window.Min + size * Content.Pivot - anchor;
        // For a window from 0 to 100 and content 300 high with pivot 1 and anchor offset 100, the
        // maximum is 0 + 300 - 100 = 200 and the minimum 200 - 200 = 0.
        return (max - (size - window.Size), max);
    }
}
