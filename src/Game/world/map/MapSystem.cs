namespace Game;

/// <summary>Switches between the normal view and the map from above.</summary>
public sealed class MapSystem : Component
{
    public event Action? OnSwitchToMapView;
    public event Action? OnSwitchToNormalView;

    public Camera? MapCamera { get; private set; }

    public bool IsMapViewActive { get; private set; }

    public void SwitchView() => SwitchToMapView();

    public void SwitchToMapView() => OnSwitchToMapView?.Invoke();

    public void SwitchToNormalViewNoAnim() => OnSwitchToNormalView?.Invoke();
}
