namespace Game;

/// <summary>Switches a creature's overhead canvas off while it is too far away to read.</summary>
public sealed class MobCanvas : Component
{
    internal float m_distance;

    private Canvas m_canvas = null!;
    private Transform m_cameraTransform = null!;

    protected override void OnCreate()
    {
        m_canvas = Require<Canvas>();
        m_cameraTransform = KeshLibCore.Get<CameraManager>().Camera.Transform;
    }

    protected override void OnPhysicsStep()
    {
        // The creature's own position is close enough, and is known without working out the canvas's.
        float distanceSqr = Vector3.DistanceSquared(Transform.Parent!.Position, m_cameraTransform.Position);
        bool isShown = ArenaManager.IsRunning || distanceSqr < m_distance * m_distance;
        if (m_canvas.Enabled != isShown)
            m_canvas.Enabled = isShown;
    }
}
