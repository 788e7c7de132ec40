/*
 * Swaps the main camera for a custom one and back by setting their enabled flags to opposite
 * values, and records the outcome in CurrentCamera, which Billboard reads every frame.
 */
namespace Game;

/// <summary>Knows which camera shows the game. Switching any other off makes the main camera current again.</summary>
[ExecutionOrder(-300)]
public sealed class CameraManager : Component
{
    internal Camera m_boatMiniGameCamera = null!;
    internal Camera m_fishingCamera = null!;

    private Camera m_camera = null!;

    public Camera Camera => m_camera;

    public Camera CurrentCamera { get; private set; } = null!;

    public Camera FishingCamera => m_fishingCamera;

    public void EnableBoatMiniGameCamera(bool on) => EnableCustomCamera(m_boatMiniGameCamera, on);

    public void EnableFishingMiniGameCamera(bool on) => EnableCustomCamera(m_fishingCamera, on);

    public void EnableCustomCamera(Camera camera, bool on)
    {
        camera.Enabled = on;
        m_camera.Enabled = !on;
        CurrentCamera = on ? camera : m_camera;
    }

    protected override void OnCreate()
    {
        // Both are set before the singleton is registered, so whoever looks the manager up finds a
        // camera in place.
        CurrentCamera = m_camera = Require<Camera>();
        KeshLibCore.InitSingleton(this);
    }
}
