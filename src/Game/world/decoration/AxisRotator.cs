namespace Game;

/// <summary>Turns a prop for ever, also while the game is paused. Each starts at an angle of its own.</summary>
public sealed class AxisRotator : Component
{
    internal Vector3 m_axis = Vector3.UnitY;
    internal float m_speed = 60;

    protected override void OnStart()
    {
        m_axis = m_axis.Normalized();
        Transform.Rotate(m_axis, Rng.Looks.Range(0f, 360f));
    }

    protected override void OnFrame() => Transform.Rotate(m_axis, m_speed * Time.UnscaledDelta);
}
