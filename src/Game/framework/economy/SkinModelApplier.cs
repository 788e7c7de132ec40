namespace Game;

/// <summary>Wears a skin as a model, such as a hat on a head.</summary>
public sealed class SkinModelApplier : SkinApplier
{
    internal Transform m_templateSpawnParent = null!;
    private SceneObject? m_lastHat;

    protected override void OnSkinUpdate(SkinItem? skin)
    {
        m_lastHat?.Destroy();
        m_lastHat = skin?.Template?.Copy(m_templateSpawnParent);
    }
}
