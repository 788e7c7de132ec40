/*
 * Moves its object by the joystick each frame, through the CharacterController that must be on the
 * same object.
 */
namespace Content;

/// <summary>Walks where the joystick points, around the trees and no farther than the coast.</summary>
internal sealed class ScaffoldWalker : Component
{
    private const float SPEED = 6;

    private static readonly int s_speed = Animator.Hash("Speed");

    internal Animator m_animator = null!;
    internal float m_range;

    protected override void OnFrame()
    {
        // Normalizing makes the slightest push count as full speed, so the animator gets either 0
        // or 1.
        Vector2 stick = VirtualJoystick.HasJoystickInput ? Vector2.Normalize(VirtualJoystick.JoyStickInput) : Vector2.Zero;
        m_animator.SetFloat(s_speed, stick.Length());
        if (stick != Vector2.Zero)
        {
            Transform.Forward = new Vector3(stick.X, 0, stick.Y);
            Vector3 goal = Transform.Position + Transform.Forward * SPEED * Time.Delta;
            // Pulls a goal beyond m_range back onto that circle around the world's origin: with a
            // range of 6, a goal 6.1 away is scaled by about 0.98.
            goal *= MathF.Min(1, m_range / goal.Length());
            SceneObject.Require<CharacterController>().Move(goal - Transform.Position);
        }
    }
}
