namespace Game;

/// <summary>Wears a skin as the material of a renderer.</summary>
public sealed class SkinMaterialApplier : SkinApplier
{
    internal Renderer m_renderer = null!;

    protected override void OnSkinUpdate(SkinItem? skin)
    {
        if (skin?.Material != null)
        {
            m_renderer.SharedMaterial = skin.Material;
        }
    }
}
