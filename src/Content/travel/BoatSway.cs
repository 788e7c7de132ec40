/*
 * Each frame turns sideways speed into a damped lean, adds a sine swell and writes both to the
 * local transform.
 */
namespace Content;

/// <summary>Rocks a boat's model on the swell and leans it into its turns.</summary>
public sealed class BoatSway : Component
{
    private const float LEAN_PER_SPEED = 1.6f;
    private const float MAX_LEAN = 24;
    private const float LEAN_SECONDS = 0.12f;

    private float m_lastX;
    private float m_lean;
    private float m_leanSpeed;

    /// <summary>
    /// Starts from the present place, so the first frame sees no jump.
    /// </summary>
    protected override void OnEnable() => (m_lastX, m_lean) = (Transform.Position.X, 0);

    protected override void OnAfterFrame()
    {
        float seconds = MathF.Max(Time.UnscaledDelta, Maths.TINY);
        // At 5 units a second the wanted lean is 8 degrees; from 15 upwards it stays at 24.
        float wanted = Math.Clamp((Transform.Position.X - m_lastX) / seconds * LEAN_PER_SPEED, -MAX_LEAN, MAX_LEAN);
        m_lastX = Transform.Position.X;
        m_lean = Maths.SmoothDamp(m_lean, wanted, ref m_leanSpeed, LEAN_SECONDS, seconds);

        float swell = Time.UnscaledElapsed * 2.4f;
        Transform.LocalPosition = Vector3.UnitY * MathF.Sin(swell) * 0.07f;
        Transform.LocalRotation = Rotations.Euler(MathF.Cos(swell) * 2, m_lean, MathF.Sin(swell * 0.7f) * 2.5f - m_lean * 0.6f);
    }
}
