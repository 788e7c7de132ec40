/*
 * Subclasses supply only OnSkinUpdate; this base finds the SkinProvider on start, subscribes to
 * its inventory and passes on changes in its own category. Without a provider or an inventory at
 * that moment it does nothing.
 */
namespace Game;

/// <summary>Shows the skin equipped in one category and follows its changes.</summary>
public abstract class SkinApplier : Component
{
    internal SkinCategory m_skinCategory;
    private SkinProvider? m_skinProvider;

    protected abstract void OnSkinUpdate(SkinItem? skin);

    protected override void OnStart()
    {
        m_skinProvider = Get<SkinProvider>();
        if (m_skinProvider?.EquippedSkin is not { } skins)
        {
            return;
        }

        skins.OnSkinChanged += OnSkinChanged;
        // An empty category makes no call here, whereas a later change to null does reach
        // OnSkinUpdate.
        if (skins.GetCurrentSkin(m_skinCategory) is { } skin)
        {
            OnSkinUpdate(skin);
        }
    }

    protected override void OnDestroy()
    {
        if (m_skinProvider?.EquippedSkin is { } skins)
        {
            skins.OnSkinChanged -= OnSkinChanged;
        }
    }

    private void OnSkinChanged(SkinCategory category, SkinItem? skin)
    {
        if (category == m_skinCategory)
        {
            OnSkinUpdate(skin);
        }
    }
}
