namespace Game;

/// <summary>Wears a skin as a model, such as a hat on a head.</summary>
public sealed class SkinModelApplier : SkinApplier
{
    internal Transform m_templateSpawnParent = null!;

    /// <summary>Whether the model shows through what hides it, as the head that wears it does.</summary>
    internal bool m_showsThrough;

    private SceneObject? m_lastHat;

    protected override void OnSkinUpdate(SkinItem? skin)
    {
        m_lastHat?.Destroy();
        m_lastHat = skin?.Template?.Copy(m_templateSpawnParent);
        foreach (Renderer renderer in m_lastHat?.GetAllInChildren<Renderer>(includeInactive: true) ?? [])
            renderer.ShowsThrough = m_showsThrough;
    }
}
