/*
 * Compares the squared distance between canvas and camera with a squared limit in each physics
 * step, and keeps the canvas on regardless while the arena runs.
 */
namespace Game;

/// <summary>Switches a creature's overhead canvas off while it is too far away to read.</summary>
public sealed class MobCanvas : Component
{
    internal float m_distance;

    private Canvas m_canvas = null!;
    private Transform m_canvasTransform = null!;
    private Transform m_cameraTransform = null!;
    private float m_distanceSqr;

    protected override void OnCreate()
    {
        m_canvas = Require<Canvas>();
        m_canvasTransform = m_canvas.Transform;
        m_cameraTransform = KeshLibCore.Get<CameraManager>().Camera.Transform;
        // Squared once so that no step needs a square root: a distance of 20 is compared as 400.
        // Changing m_distance later has no effect.
        m_distanceSqr = m_distance * m_distance;
    }

    protected override void OnPhysicsStep()
    {
        bool isShown = ArenaManager.IsRunning
            || Vector3.DistanceSquared(m_canvasTransform.Position, m_cameraTransform.Position) < m_distanceSqr;
        if (m_canvas.Enabled != isShown)
            m_canvas.Enabled = isShown;
    }
}
