/*
 * Scrolls the camera along Z by finger or wheel, and shows the panel of an enclosure that stands
 * in a band near the middle of the screen. While dragging is enabled, OnFrame takes the new
 * position from FollowFinger during a touch and from Coast otherwise, then updates the focus. The
 * two share m_dragVelocity, so a released drag glides on at the finger's speed.
 */
namespace Game;

public sealed partial class ZooCamera
{
    /// <summary>How far past the boat end's pivot the camera scrolls.</summary>
    public const float SCROLL_REACH = ZooManager.ENCLOSURE_LENGTH - 5;

    private const float UNITS_PER_SCREEN = 20;
    private const float MAX_STRETCH = 3;
    private const float STRETCH_GIVE = 0.55f;
    private const float VELOCITY_RESPONSE = 10;
    private const float SPRING_SECONDS = 0.3f;
    private const float SPEED_KEPT_PER_SECOND = 0.135f;
    private const float REST_SPEED = 0.25f;
    private const float SPEED_PER_WHEEL_NOTCH = 7;
    private const float FOCUS_BOTTOM = 0.5f;
    private const float FOCUS_TOP = 0.64f;

    private static readonly EMobZone[] s_zones = Enum.GetValues<EMobZone>();

    private bool m_isDragEnabled;
    private bool m_isDragging;
    private Vector2 m_touchStartPos;
    private float m_dragStartCameraPos;
    private float m_dragVelocity;
    private Enclosure? m_lastFocusedEnclosure;

    /// <summary>The enclosure whose panel is up.</summary>
    public Enclosure? FocusedEnclosure => m_lastFocusedEnclosure;

    /// <summary>How far a pull past the end moves the camera: ever less, and never as far as the view's size.</summary>
    public static float RubberDelta(float overStretching, float viewSize) =>
        (1 - 1 / (MathF.Abs(overStretching) * STRETCH_GIVE / viewSize + 1)) * viewSize * MathF.Sign(overStretching);

    protected override void OnFrame()
    {
        float seconds = Time.UnscaledDelta;
        // FollowFinger divides by the frame's length, so a frame of zero seconds must stop here.
        if (!m_isDragEnabled || seconds <= 0)
            return;

        Vector3 position = Eye.Position;
        // The anchor is set only when a drag begins; a touch that starts on the UI begins none.
        if (InputHelper.IsTouchDownNoUI() && !m_isDragging)
            (m_isDragging, m_touchStartPos, m_dragStartCameraPos, m_dragVelocity) =
                (true, InputHelper.GetTouchPosition(), position.Z, 0);
        m_isDragging &= InputHelper.IsTouch();

        Eye.Position = position with { Z = m_isDragging ? FollowFinger(position.Z, seconds) : Coast(position.Z, seconds) };
        UpdateFocus();
    }

    /// <summary>
    /// The base is applied last, so it wins if the far limit ever lies before it.
    /// </summary>
    private float WithinRow(float z) => MathF.Max(m_cameraBasePos.Z, MathF.Min(z, m_boatEnd.Transform.Position.Z + SCROLL_REACH));

    private float FollowFinger(float z, float seconds)
    {
        // Measured from where the drag began, so rounding does not add up over frames. A finger
        // that rises by half the screen's height lowers Z by 10.
        float wanted =
            m_dragStartCameraPos - (InputHelper.GetTouchPosition().Y - m_touchStartPos.Y) / Screen.Height * UNITS_PER_SCREEN;
        // Within the row the second term is zero. A pull of 3 past an end moves the camera 3 * (1
        // - 1 / 1.55), about 1.06.
        float next = WithinRow(wanted) + RubberDelta(wanted - WithinRow(wanted), MAX_STRETCH);
        // Blended rather than replaced, so one jerky frame does not decide the glide. At 60 frames
        // a second each new speed weighs about a sixth.
        m_dragVelocity = Maths.Lerp(m_dragVelocity, (next - z) / seconds, seconds * VELOCITY_RESPONSE);
        return next;
    }

    private float Coast(float z, float seconds)
    {
        m_dragVelocity += Input.Wheel.Y * SPEED_PER_WHEEL_NOTCH;
        // The exact comparison works because WithinRow hands back an inside value unchanged.
        bool isInside = z == WithinRow(z);
        // The power makes the slowdown independent of the frame rate: half a second leaves about
        // 37 percent of the speed.
        if (isInside)
            m_dragVelocity *= MathF.Pow(SPEED_KEPT_PER_SECOND, seconds);
        else
            z = Maths.SmoothDamp(z, WithinRow(z), ref m_dragVelocity, SPRING_SECONDS, seconds);

        if (MathF.Abs(m_dragVelocity) < REST_SPEED)
            m_dragVelocity = 0;
        // Outside the row SmoothDamp has already moved z, so adding the velocity here would move
        // it twice.
        return isInside ? z + m_dragVelocity * seconds : z;
    }

    private void UpdateFocus()
    {
        // Of several in the band, the last by zone keeps the panel: focusing each in turn would restart its show every frame.
        Enclosure? focused = null;
        IReadOnlyDictionary<EMobZone, ZooManager.EnclosureDefinition> enclosures = KeshLibCore.Get<ZooManager>().Enclosures;
        foreach (EMobZone zone in s_zones)
        {
            Enclosure enclosure = enclosures[zone].InstancedEnclosure;
            if (enclosure.SceneObject.ActiveSelf && HeightOnScreen(enclosure) is > FOCUS_BOTTOM and < FOCUS_TOP)
                focused = enclosure;
        }

        if (focused != null)
            Focus(focused);
        else
            DropFocus();
    }

    private void Focus(Enclosure enclosure)
    {
        UIView panel = m_enclosureUI.UIView;
        // Placed every frame, even when the focus has not changed, so the panel stays with its
        // enclosure if that is moved.
        panel.Transform.Position = enclosure.Transform.Position + FOCUS_OFFSET;
        if (enclosure != m_lastFocusedEnclosure)
        {
            m_lastFocusedEnclosure = enclosure;
            // The old panel goes at once, so the new contents appear with a fresh show.
            panel.Hide(instantAction: true);
            m_enclosureUI.UpdateCurrentEnclosure(enclosure);
        }

        panel.FinishHideAndShow();
    }

    private void DropFocus()
    {
        m_enclosureUI.UIView.Hide(instantAction: false);
        // Forgotten, so that coming back to the same enclosure fills and shows the panel anew.
        m_lastFocusedEnclosure = null;
    }
}
