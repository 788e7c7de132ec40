/*
 * Steers a virtual joystick with a simulated finger and checks what it reports through static
 * properties. xUnit builds a new instance for each case and field initialisers run from top to
 * bottom, so the game is up before the joystick joins the scene; Dispose ends that game.
 */
namespace Tests;

public sealed class JoystickTests : IDisposable
{
    private static readonly Vector2 s_origin = new(200, 300);

    private readonly TestGame m_game = TestGame.LaunchBare(OverlayScene.Build);
    private readonly VirtualJoystick m_joystick = new SceneObject("Player").Add(OverlayScene.NewJoystick());

    private static Canvas Ring => Scene.Find<VirtualJoystickUI>()!.GetInParent<Canvas>()!;

    public void Dispose() => m_game.Dispose();

    /// <summary>
    /// Offsets are in joystick sizes: 0.15 falls inside the dead zone, 0.5 passes unchanged and 3
    /// is cut to 1. The diagonal (1, 1) is about 1.41 long; its length is cut to 1, yet its
    /// horizontal input is a full 1, not 0.71.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0, 0, 0)]
    [InlineData(0.5f, 0, 0.5f, 0.5f)]
    [InlineData(3, 0, 1, 1)]
    [InlineData(1, 1, 1, 1)]
    public void A_drag_steers_beyond_the_dead_zone_and_is_remembered_after_the_finger_lifts(
        float x, float y, float length, float horizontal)
    {
        Vector2 finger = s_origin + new Vector2(x, y) * VirtualJoystick.JoystickSizeInPx;
        m_game.Press(s_origin);
        m_game.MoveTouch(finger);
        m_game.Step();
        Assert.Equal(length, VirtualJoystick.JoyStickInput.Length(), 3);
        Assert.Equal(horizontal, VirtualJoystick.JoyStickHorizontalInput, 3);
        Assert.Equal((length > 0, length > 0), (VirtualJoystick.HasJoystickInput, Ring.Enabled));

        m_game.Release(finger);
        m_game.Step();
        Assert.False(VirtualJoystick.HasJoystickInput || Ring.Enabled);
        Assert.Equal(length, VirtualJoystick.LastJoyStickInput.Length(), 3);
    }

    [Fact]
    public void A_finger_that_lands_on_the_interface_or_while_movement_is_locked_never_steers()
    {
        KeshLibCore.Get<ScreenTransitionHandler>().Show(Transitions.Circle);
        m_game.Press(s_origin);
        // Two seconds outlast the transition, but the finger came down on it, so a later move must
        // not steer either.
        m_game.Run(2);
        m_game.MoveTouch(s_origin * 2);
        Assert.False(VirtualJoystick.HasJoystickInput);
        m_game.Release(s_origin);

        m_joystick.Enabled = false;
        // The joystick is off only at the moment of the press; once on again, it must not adopt a
        // finger that is already down.
        m_game.Press(s_origin);
        m_joystick.Enabled = true;
        m_game.MoveTouch(s_origin * 2);
        Assert.False(VirtualJoystick.HasJoystickInput);
        Assert.True(VirtualJoystick.JoystickSizeInPx > 0);
    }
}
