namespace Game;

/// <summary>The marker that stands for the player on the map.</summary>
public sealed class CharacterMapPointer : Component
{
    internal Canvas m_canvas = null!;

    protected override void OnEnable() => ListenToMap(true);

    protected override void OnStart()
    {
        // Again, since the marker can be enabled before the map is created.
        ListenToMap(true);
        Hide();
    }

    protected override void OnDisable() => ListenToMap(false);

    private void ListenToMap(bool listens)
    {
        if (KeshLibCore.Find<MapSystem>() is not { } map)
            return;

        map.OnSwitchToMapView -= Show;
        map.OnSwitchToNormalView -= Hide;
        if (listens)
        {
            map.OnSwitchToMapView += Show;
            map.OnSwitchToNormalView += Hide;
        }
    }

    private void Show() => m_canvas.Enabled = true;

    private void Hide() => m_canvas.Enabled = false;
}
