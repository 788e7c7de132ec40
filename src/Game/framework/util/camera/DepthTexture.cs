namespace Game;

/// <summary>Has the camera on its object render a depth texture for as long as it is enabled.</summary>
public class DepthTexture : Component
{
    private Camera m_camera = null!;

    protected override void OnCreate() => m_camera = Require<Camera>();

    protected override void OnEnable() => m_camera.RendersDepthTexture = true;

    protected override void OnDisable() => m_camera.RendersDepthTexture = false;
}
