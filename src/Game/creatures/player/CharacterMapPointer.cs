namespace Game;

/// <summary>The marker that stands for the player on the map.</summary>
public sealed class CharacterMapPointer : Component
{
    internal Canvas m_canvas = null!;

    /// <summary>The drawing of the player, which the map's markers keep clear of.</summary>
    internal RectTransform m_pin = null!;

    public bool IsShown => m_canvas.Enabled;

    protected override void OnEnable() => ListenToMap(true);

    protected override void OnStart()
    {
        // Again, since the marker can be enabled before the map is created.
        ListenToMap(true);
        Hide();
    }

    protected override void OnDisable() => ListenToMap(false);

    private void ListenToMap(bool listens) => MapSystem.Follow(listens, Show, Hide);

    private void Show() => m_canvas.Enabled = true;

    private void Hide() => m_canvas.Enabled = false;
}
