/*
 * Flies the hub camera between the main camera's pose and its own base pose, which OnCreate
 * stores. Enabling the component runs MoveIn, and OnLeavingZoo runs MoveOut, which reports back
 * when the flight is over. Both go through Play, as the sweep does, so one move replaces another.
 * Play also resets the drag state that scrolling uses, and a move into the zoo must turn dragging
 * on again when it ends.
 */
namespace Game;

/// <summary>The view along the row of enclosures. Enabling it flies the camera in from the player.</summary>
public sealed partial class ZooCamera : Component
{
    /// <summary>From an enclosure's pivot to its middle.</summary>
    public static readonly Vector3 FOCUS_OFFSET = new(0, 0, 18.723251f);

    private const float FLIGHT_SECONDS = 0.5f;

    internal Camera m_hubCamera = null!;
    internal SceneObject m_boatEnd = null!;
    internal ZooEnclosureUI m_enclosureUI = null!;

    private Vector3 m_cameraBasePos;
    private Quaternion m_cameraBaseRotation;

    public Camera HubCamera => m_hubCamera;

    private Transform Eye => m_hubCamera.Transform;

    private static CameraManager Cameras => KeshLibCore.Get<CameraManager>();

    private static List<Enclosure> Row => KeshLibCore.Get<ZooManager>().ShownEnclosures;

    public void OnLeavingZoo(Action onFinished)
    {
        // Must come before Play, which stops the sweep's routine: the rest is paid and its
        // callback is run here.
        EndSweep();
        Play(MoveOut(onFinished));
    }

    protected override void OnCreate()
    {
        (m_cameraBasePos, m_cameraBaseRotation) = (Eye.Position, Eye.Rotation);
        // Off until a visit, so that setting Enabled to true later triggers the flight.
        Enabled = false;
    }

    protected override void OnEnable() => Play(MoveIn());

    /// <summary>Takes the camera from the player's finger, and from any move that is under way.</summary>
    private void Play(IEnumerator<Wait> move)
    {
        StopAllRoutines();
        (m_isDragEnabled, m_isDragging, m_dragVelocity) = (false, false, 0);
        // With dragging off the focus is no longer updated, so a panel left up would stay through
        // the move.
        DropFocus();
        StartRoutine(move);
    }

    private IEnumerator<Wait> MoveIn()
    {
        Transform main = Cameras.Camera.Transform;
        Cameras.EnableCustomCamera(m_hubCamera, true);
        // The hub camera starts from the main camera's pose, so the switch shows no jump.
        Eye.SetPositionAndRotation(main.Position, main.Rotation);
        foreach (Wait frame in FlyToBase())
            yield return frame;
        // Only now, or OnFrame would write the position while the flight does too.
        m_isDragEnabled = true;
    }

    private IEnumerator<Wait> MoveOut(Action onFinished)
    {
        Transform main = Cameras.Camera.Transform;
        // The pose is read through a function on each step, so the flight ends at the main camera
        // even if that moves meanwhile.
        foreach (Wait frame in FlyTo(() => (main.Position, main.Rotation)))
            yield return frame;

        Cameras.EnableCustomCamera(m_hubCamera, false);
        // Back to the base after the switch, for the code that measures from it.
        Eye.SetPositionAndRotation(m_cameraBasePos, m_cameraBaseRotation);
        onFinished();
    }

    private IEnumerable<Wait> FlyToBase() => FlyTo(() => (m_cameraBasePos, m_cameraBaseRotation));

    private IEnumerable<Wait> FlyTo(Func<(Vector3 Position, Quaternion Rotation)> target)
    {
        (Vector3 position, Quaternion rotation) = (Eye.Position, Eye.Rotation);
        float progress = 0;
        while (progress < 1)
        {
            // Half a second from end to end: a frame of 0.05 seconds adds a tenth. The last step
            // may go past 1.
            progress += Time.Delta / FLIGHT_SECONDS;
            float eased = Easing.Ease(EasingType.CUBIC_OUT, progress);
            var to = target();
            Eye.SetPositionAndRotation(Vector3.Lerp(position, to.Position, eased), Quaternion.Lerp(rotation, to.Rotation, eased));
            yield return Wait.NextFrame;
        }
    }

    /// <summary>From 0 at the bottom of the screen to 1 at the top; below 0 for one that is behind the camera.</summary>
    private float HeightOnScreen(Enclosure enclosure) =>
        m_hubCamera.WorldToViewportPoint(enclosure.Transform.Position + FOCUS_OFFSET) is { Z: > 0 } point ? point.Y : -1;
}
