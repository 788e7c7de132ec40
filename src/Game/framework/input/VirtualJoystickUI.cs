/*
 * Reads the static state of VirtualJoystick in each frame and draws it. Follow places the ring at
 * the origin and the handle at the input; the canvas is enabled at the first non-zero input, so a
 * plain tap shows nothing, and is disabled once the origin is released.
 */
namespace Game;

/// <summary>The joystick's ring and handle, shown from the moment the finger steers until it lifts.</summary>
public sealed class VirtualJoystickUI : Component
{
    internal RectTransform m_joyStickHandleTransform = null!;
    internal float m_joystickHandleSizePercent = 0.1f;

    private Canvas m_ownerCanvas = null!;
    private bool m_lastPressed;

    protected override void OnCreate()
    {
        m_ownerCanvas = GetInParent<Canvas>()!;
        m_ownerCanvas.Enabled = false;
    }

    protected override void OnFrame()
    {
        if (KeshLibCore.GameParameters.DisableJoystickUI.Value)
        {
            return;
        }

        if (VirtualJoystick.IsJoyStickOriginSet)
        {
            Follow();
        }
        else if (m_lastPressed)
        {
            m_ownerCanvas.Enabled = false;
        }

        m_lastPressed = VirtualJoystick.IsJoyStickOriginSet;
    }

    private void Follow()
    {
        // The radius is in pixels, so the world scale is divided out to get local units: 200
        // pixels at scale 2 become 100.
        float radius = VirtualJoystick.JoystickSizeInPx / Transform.WorldScale.X;
        Transform.Position = new Vector3(VirtualJoystick.JoystickOrigin, 0);
        m_joyStickHandleTransform.LocalPosition = new Vector3(VirtualJoystick.JoyStickInput * radius, 0);
        if (!m_ownerCanvas.Enabled && VirtualJoystick.JoyStickInput != Vector2.Zero)
        {
            // Sized only on appearing, so the ring keeps its size until it is hidden and shown
            // again.
            var size = new Vector2(2 * radius);
            ((RectTransform)Transform).SizeDelta = size;
            m_joyStickHandleTransform.SizeDelta = size * m_joystickHandleSizePercent;
            m_ownerCanvas.Enabled = true;
        }
    }
}
