namespace Game;

/// <summary>A placement that <see cref="KCameraManager"/> can put the camera in.</summary>
public abstract class CameraHandler : Component
{
    internal float m_baseFov = 60;

    public CameraInfo Info { get; protected set; }

    public virtual void EnableHandler() => Info = new CameraInfo(Transform.Position, Transform.Rotation, m_baseFov);

    /// <summary>Moves <see cref="Info"/> for this frame.</summary>
    public abstract void UpdateHandler();

    public abstract void DisableHandler();
}
