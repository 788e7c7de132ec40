/*
 * Opens and closes the map by swapping two cameras, pausing the game and holding the player still,
 * then zooms the map camera with a short tween. While the map is open, OnFrame turns finger
 * movement into camera movement and ResetCameraWithinBounds pulls the result back over the opened
 * world. Both switch events are raised after m_isMapViewActive has changed but before the cameras
 * swap. MapCameraBoundsManager relies on the opening event to drop its old bounds before they are
 * next read here.
 */
namespace Game;

/// <summary>Switches between the normal view and the map from above, which a finger drags about.</summary>
public sealed class MapSystem : Component
{
    private const float CLOSE_UP_SIZE = 15;
    private const float ZOOM_SECONDS = 0.1f;
    private const float MIN_PAN_ROOM = 0.1f;

    internal MapCameraBoundsManager m_mapCameraBoundsManager = null!;

    private Camera m_mainCamera = null!;
    private Camera m_mapCamera = null!;
    private bool m_isMapViewActive;
    private Vector2 m_prevInput;
    private bool m_isTouchDown;
    private Tween? m_openmapTweener;
    private Canvas m_ingameScreenCanvas = null!;

    public event Action? OnSwitchToMapView;
    public event Action? OnSwitchToNormalView;

    public Camera MainCamera => m_mainCamera;

    public Camera MapCamera => m_mapCamera;

    public bool IsMapViewActive => m_isMapViewActive;

    private static Character Player => KeshLibCore.Get<Character>();

    /// <summary>Starts or stops calling the actions as the view switches, even twice or before the map is built.</summary>
    public static void Follow(bool listens, Action toMapView, Action toNormalView)
    {
        if (KeshLibCore.Find<MapSystem>() is not { } map)
            return;

        // Removing an absent action does nothing, so removing first leaves one subscription at
        // most. This works by delegate equality: pass the same method each time, not a freshly
        // made lambda.
        map.OnSwitchToMapView -= toMapView;
        map.OnSwitchToNormalView -= toNormalView;
        if (listens)
        {
            map.OnSwitchToMapView += toMapView;
            map.OnSwitchToNormalView += toNormalView;
        }
    }

    public void SwitchView()
    {
        if (m_isMapViewActive)
            SwitchToNormalView();
        else
            SwitchToMapView();
    }

    public void SwitchToMapView()
    {
        if (m_isMapViewActive)
            return;

        m_isMapViewActive = true;
        // A finger already down when the map opens must not drag it; a new touch has to begin
        // first.
        m_isTouchDown = false;
        OnSwitchToMapView?.Invoke();
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        UseCamera(m_mapCamera, m_mainCamera);
        Player.SetPreventMove(true, this);
        m_mapCamera.Transform.Position = Player.Transform.Position.WithY(m_mapCamera.Transform.Position.Y);
        m_mapCamera.OrthographicSize = CLOSE_UP_SIZE;
        ZoomTo(KeshLibCore.GameParameters.MapCameraZoom);
    }

    /// <summary>
    /// The map stays active until the zoom ends, so the pause and the hold on the player last that
    /// long too.
    /// </summary>
    public void SwitchToNormalView() => ZoomTo(CLOSE_UP_SIZE).OnComplete(SwitchToNormalViewNoAnim);

    public void SwitchToNormalViewNoAnim()
    {
        if (!m_isMapViewActive)
            return;

        // Stops a zoom still running when this is called directly.
        m_openmapTweener?.Kill();
        m_isMapViewActive = false;
        OnSwitchToNormalView?.Invoke();
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
        UseCamera(m_mainCamera, m_mapCamera);
        Player.SetPreventMove(false, this);
    }

    public void ResetCameraWithinBounds()
    {
        Bounds map = m_mapCameraBoundsManager.MapBounds;
        // Trims the room for the camera's centre by the view's size: a map of 100 by 100 at size
        // 20 and aspect 0.5 leaves 90 by 80. MIN_PAN_ROOM keeps the room above zero on a map
        // smaller than that.
        var margin = new Vector3(m_mapCamera.Aspect, 0, 1) * m_mapCamera.OrthographicSize;
        Bounds allowed = map with { Size = Vector3.Max(map.Size - margin, new Vector3(MIN_PAN_ROOM)) };

        // The player may stand at the very edge of the map, or off it, and must still be in the middle when it opens.
        allowed = allowed.Including(Player.Transform.Position);
        Vector3 position = m_mapCamera.Transform.Position;
        m_mapCamera.Transform.Position = allowed.ClosestPoint(position).WithY(position.Y);
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        m_mainCamera = KeshLibCore.Get<CameraManager>().Camera;
        m_mapCamera = GetInChildren<Camera>()!;
        m_mapCamera.Enabled = false;
        m_ingameScreenCanvas = KeshLibCore.Get<UIViewManager>().GetView(HudViews.INGAME)!.Canvas;
    }

    protected override void OnFrame()
    {
        if (!m_isMapViewActive)
            return;

        Vector2 touch = InputHelper.GetTouchPosition();
        if (InputHelper.IsTouchDownNoUI())
            (m_prevInput, m_isTouchDown) = (touch, true);

        if (!InputHelper.IsTouch())
        {
            m_isTouchDown = false;
        }
        else if (m_isTouchDown && InputHelper.IsTouchNoUI())
        {
            // Turns pixels into world units, since the view is twice the orthographic size high:
            // 100 pixels on a screen 1000 high at size 15 move the camera 3 units. Previous minus
            // current makes the ground follow the finger.
            m_mapCamera.Transform.Position += ((m_prevInput - touch) / Screen.Height * 2 * m_mapCamera.OrthographicSize).OnGround();
            m_prevInput = touch;
        }

        // Runs without a touch as well, because the zoom changes the view's size and with it the
        // limits.
        ResetCameraWithinBounds();
    }

    private void UseCamera(Camera wanted, Camera other)
    {
        (other.Enabled, wanted.Enabled) = (false, true);
        m_ingameScreenCanvas.WorldCamera = wanted;
    }

    private Tween ZoomTo(float size)
    {
        // One tween at a time may write the size. The new one starts from the current size, so an
        // interrupted zoom does not jump, and it is unscaled because the game is paused.
        m_openmapTweener?.Kill();
        return m_openmapTweener = Tweens
            .Value(m_mapCamera.OrthographicSize, size, ZOOM_SECONDS, value => m_mapCamera.OrthographicSize = value, SceneObject)
            .Ease(Curve.CubicIn).Unscaled();
    }
}
