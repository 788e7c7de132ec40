/*
 * Turns the first touch into static direction values, so readers need no reference to the
 * component. OnFrame fixes the origin when the finger lands, lets Steer recompute the values while
 * it is held, and releases when it lifts. Steer yields three kinds of value: an offset limited to
 * a circle, axes limited one by one, and relative values that add up the finger's movement. The
 * state is shared by all instances, and Reset clears it at start and on disabling.
 */
namespace Game;

/// <summary>A joystick that appears where the first finger lands outside the interface. Any code may read its values.</summary>
public sealed class VirtualJoystick : Component
{
    private const float DEAD_ZONE_PIXELS = 1;
    /// <summary>
    /// Compared with a squared length, so it stands for 0.2 of the radius: at a radius of 200
    /// pixels, offsets under 40 pixels count as none.
    /// </summary>
    private const float DEAD_ZONE_SQUARED = 0.04f;

    internal JoyStickSize m_joystickPreferredSize = new(2.5f, JoyStickSizeMode.SCREEN_HEIGHT_PERCENT);
    internal JoyStickSize m_maxJoystickSize = new(12, JoyStickSizeMode.SCREEN_HEIGHT_PERCENT);
    internal bool m_resetInputOnRelease = true;

    private static Vector2 s_axes;
    private static Vector2 s_relative;
    private static Vector2 s_unsignedRelative;

    private Vector2 m_joystickLastPos;

    /// <summary>The finger's offset in joystick radii, at most 1 long; zero inside the dead zone.</summary>
    public static Vector2 JoyStickInput { get; private set; }

    /// <summary>The same, but kept when the finger lifts, which tells a tap from a drag.</summary>
    public static Vector2 LastJoyStickInput { get; private set; }

    public static float JoyStickHorizontalInput => s_axes.X;
    public static float JoyStickVerticalInput => s_axes.Y;
    public static float JoyStickHorizontalInputRelative => s_relative.X;
    public static float JoyStickVerticalInputRelative => s_relative.Y;
    public static float JoyStickHorizontalUnsignedInputRelative => s_unsignedRelative.X;
    public static float JoyStickVerticalUnsignedInputRelative => s_unsignedRelative.Y;

    /// <summary>The radius.</summary>
    public static float JoystickSizeInPx { get; private set; }

    public static Vector2 JoystickOrigin { get; private set; }
    public static bool IsJoyStickOriginSet { get; private set; }

    /// <summary>
    /// The origin is checked too, because the axes outlive the touch when m_resetInputOnRelease is
    /// off.
    /// </summary>
    public static bool HasJoystickInput => IsJoyStickOriginSet && s_axes != Vector2.Zero;

    [StartHook(EStartPhase.EARLIEST)]
    public static void Reset()
    {
        ClearInput();
        LastJoyStickInput = JoystickOrigin = Vector2.Zero;
        JoystickSizeInPx = 0;
        IsJoyStickOriginSet = false;
    }

    public void ReleaseJoystick()
    {
        IsJoyStickOriginSet = false;
        if (m_resetInputOnRelease)
        {
            ClearInput();
        }
    }

    public void UpdateJoystickSize() =>
        JoystickSizeInPx = Math.Min(m_joystickPreferredSize.ComputeSizeInPX(), m_maxJoystickSize.ComputeSizeInPX());

    protected override void OnStart() => UpdateJoystickSize();

    protected override void OnEnable() => UpdateJoystickSize();

    protected override void OnDisable() => Reset();

    protected override void OnFrame()
    {
        if (InputHelper.IsTouchDownNoUI(0))
        {
            // The window may have been resized since the last touch.
            UpdateJoystickSize();
            // The last position starts at the origin, so the first step is measured from where the
            // finger landed and not from the previous touch.
            JoystickOrigin = m_joystickLastPos = InputHelper.GetTouchPosition(0);
            IsJoyStickOriginSet = true;
        }

        if (IsJoyStickOriginSet && InputHelper.IsTouch(0))
        {
            Steer(InputHelper.GetTouchPosition(0));
        }

        if (InputHelper.IsTouchUp(0))
        {
            ReleaseJoystick();
        }
    }

    private static void ClearInput() => JoyStickInput = s_axes = s_relative = s_unsignedRelative = Vector2.Zero;

    private void Steer(Vector2 position)
    {
        Vector2 offset = position - JoystickOrigin;
        float distance = offset.Length();
        // Dividing by the larger of distance and radius caps the length at 1 and keeps the
        // direction. At a radius of 200 pixels, an offset of 100 gives 0.5 and one of 400 gives 1.
        Vector2 input = distance > DEAD_ZONE_PIXELS ? offset / Math.Max(distance, JoystickSizeInPx) : Vector2.Zero;
        if (input.LengthSquared() < DEAD_ZONE_SQUARED)
        {
            // The relative values are left alone here, so returning to the centre does not lose
            // what they have gathered.
            JoyStickInput = LastJoyStickInput = s_axes = Vector2.Zero;
        }
        else
        {
            Vector2 step = (position - m_joystickLastPos) / JoystickSizeInPx;
            JoyStickInput = LastJoyStickInput = input;
            // Limited on each axis alone, so a diagonal can be longer than 1: at a radius of 200,
            // the offset (200, 200) gives (1, 1) here but about (0.71, 0.71) in JoyStickInput.
            s_axes = Vector2.Clamp(offset / JoystickSizeInPx, -Vector2.One, Vector2.One);
            s_relative = Vector2.Clamp(s_relative + step, -Vector2.One, Vector2.One);
            s_unsignedRelative = Vector2.Clamp(s_unsignedRelative + step, Vector2.Zero, Vector2.One);
        }

        // Updated inside the dead zone as well, so movement made there is not added to the
        // relative values as one jump on leaving it.
        m_joystickLastPos = position;
    }
}
