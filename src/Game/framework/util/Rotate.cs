namespace Game;

/// <summary>Spins its object at a steady rate.</summary>
public sealed class Rotate : Component
{
    internal Vector3 m_rotationAxis;

    /// <summary>Degrees a second.</summary>
    internal float m_speed;

    internal ESpace m_rotationSpace = ESpace.WORLD;
    internal bool m_unscaledTime;

    protected override void OnFrame() =>
        Transform.Rotate(m_rotationAxis, m_speed * (m_unscaledTime ? Time.UnscaledDelta : Time.Delta), m_rotationSpace);
}
