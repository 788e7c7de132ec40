namespace Game;

/// <summary>Switches between the normal view and the map from above.</summary>
public sealed class MapSystem : Component
{
    public event Action? OnSwitchToNormalView;

    public void SwitchToNormalViewNoAnim() => OnSwitchToNormalView?.Invoke();
}
