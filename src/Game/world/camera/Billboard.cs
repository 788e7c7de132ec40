namespace Game;

/// <summary>Keeps its object facing the way the current camera looks.</summary>
public sealed class Billboard : Component
{
    /// <summary>Faces away from the camera's position, and not along its view.</summary>
    internal bool m_faceCameraPosition;

    protected override void OnAfterFrame()
    {
        Transform camera = KeshLibCore.Get<CameraManager>().CurrentCamera.Transform;
        if (m_faceCameraPosition)
            Transform.Forward = (Transform.Position - camera.Position).Normalized();
        else
            Transform.Rotation = camera.Rotation;
    }
}
