/*
 * Copies the Info of camera handlers onto one camera each frame. SwitchToNewCamera enables a
 * target handler and restarts the timer; OnAfterFrame then blends from the current handler to the
 * target until the time is up. The first Hold after that disables the old handler and makes the
 * target current. If a switch arrives during another, the camera's present state is saved and
 * becomes the start of the new blend.
 */
namespace Game;

/// <summary>Drives a camera from one placement at a time, and blends from one to the next.</summary>
public sealed class KCameraManager : Component
{
    internal Camera m_camera = null!;
    internal CameraHandler? m_startCameraHandler;

    private CameraHandler m_currentHandler = null!;
    private CameraHandler m_targetHandler = null!;
    private CameraInfo m_interruptCameraInfo;
    private float m_currentSwitchDuration;
    private float m_currentSwitchTimer;
    private bool m_isSwitching;
    private bool m_isInterrupted;
    private EasingType m_easing;

    /// <summary>A switch that interrupts another starts from where the camera is, without a jump.</summary>
    public void SwitchToNewCamera(CameraHandler cameraHandler, float duration, EasingType easing)
    {
        if (m_isSwitching)
        {
            m_isInterrupted = true;
            m_interruptCameraInfo = GetCurrentCameraInfo();
            // Has to run before the target is replaced below: it disables the handler being left
            // and makes the old target the current one.
            LeaveCurrentHandler();
        }

        m_targetHandler = cameraHandler;
        m_isSwitching = true;
        cameraHandler.EnableHandler();
        m_currentSwitchTimer = 0;
        m_currentSwitchDuration = duration;
        m_easing = easing;
    }

    public CameraInfo GetCurrentCameraInfo() =>
        new(m_camera.Transform.Position, m_camera.Transform.Rotation, m_camera.FieldOfView);

    public void RefreshCamera(CameraInfo cameraInfo)
    {
        m_camera.Transform.Position = cameraInfo.Position;
        m_camera.Transform.Rotation = cameraInfo.Rotation;
        m_camera.FieldOfView = cameraInfo.Fov;
    }

    /// <summary>An overshooting curve overshoots in rotation only.</summary>
    public CameraInfo LerpCameraInfo(CameraInfo ci1, CameraInfo ci2, float alpha)
    {
        float eased = Easing.Ease(m_easing, alpha);
        // The clamp keeps position and field of view between the two placements: an eased value of
        // 1.1 counts as 1 for them, while the rotation still receives 1.1.
        float bounded = Math.Clamp(eased, 0, 1);
        return new CameraInfo(
            Vector3.Lerp(ci1.Position, ci2.Position, bounded),
            Quaternion.Lerp(ci1.Rotation, ci2.Rotation, eased),
            float.Lerp(ci1.Fov, ci2.Fov, bounded));
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        if (m_startCameraHandler == null)
        {
            Log.Warning("CameraManager does not have any starting camera, it will be disabled");
            Enabled = false;
            return;
        }

        // Both fields name the start handler, so there is a valid current placement before any
        // switch.
        m_currentHandler = m_targetHandler = m_startCameraHandler;
        m_currentHandler.EnableHandler();
        // Puts the camera in place at once instead of waiting for the first OnAfterFrame.
        RefreshCamera(m_currentHandler.Info);
    }

    /// <summary>
    /// With a duration of zero the timer is not below it, so the switch completes at once through
    /// Hold and Blend never divides by zero.
    /// </summary>
    protected override void OnAfterFrame() => RefreshCamera(m_currentSwitchDuration > m_currentSwitchTimer ? Blend() : Hold());

    private CameraInfo Blend()
    {
        m_currentSwitchTimer += Time.Delta;
        // Both handlers keep moving during the blend, so each end of it follows its own placement.
        m_currentHandler.UpdateHandler();
        m_targetHandler.UpdateHandler();
        float alpha = m_currentSwitchTimer / m_currentSwitchDuration;
        CameraInfo info = LerpCameraInfo(m_currentHandler.Info, m_targetHandler.Info, alpha);
        // The second blend leads from the saved state into the moving one. At an eased value of
        // 0.5 the position is half the saved one, a quarter the current handler's and a quarter
        // the target's; at 1 only the target's counts.
        return m_isInterrupted ? LerpCameraInfo(m_interruptCameraInfo, info, alpha) : info;
    }

    private CameraInfo Hold()
    {
        // True only on the first Hold after a switch, so the old handler is disabled once and
        // later frames just update the current one.
        if (m_isSwitching)
        {
            m_isSwitching = m_isInterrupted = false;
            LeaveCurrentHandler();
        }

        m_currentHandler.UpdateHandler();
        return m_currentHandler.Info;
    }

    private void LeaveCurrentHandler()
    {
        m_currentHandler.DisableHandler();
        m_currentHandler = m_targetHandler;
    }
}
