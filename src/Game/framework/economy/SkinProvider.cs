namespace Game;

/// <summary>Tells the skin appliers on its object whose skins to wear.</summary>
[ExecutionOrder(-1)]
public sealed class SkinProvider : Component
{
    internal bool m_isPlayerSkin;

    public SkinInventory? EquippedSkin { get; set; }

    public SkinItem? GetCurrentSkin(SkinCategory category) => EquippedSkin?.GetCurrentSkin(category);

    protected override void OnCreate()
    {
        if (m_isPlayerSkin)
        {
            EquippedSkin = KeshLibCore.EquippedSkins;
        }
    }
}
