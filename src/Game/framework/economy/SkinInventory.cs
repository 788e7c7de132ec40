using System.Text.Json.Serialization;

namespace Game;

/// <summary>What one character wears in each category. Equipping does not ask who owns the skin.</summary>
public sealed class SkinInventory
{
    [JsonInclude]
    private Dictionary<SkinCategory, SkinItem?> m_equippedSkins = [];

    public event Action<SkinCategory, SkinItem?>? OnSkinChanged;

    public SkinItem? GetCurrentSkin(SkinCategory category) => m_equippedSkins.GetValueOrDefault(category);

    public void EquipSkin(SkinCategory category, SkinItem? skin)
    {
        m_equippedSkins[category] = skin;
        OnSkinChanged?.Invoke(category, skin);
    }

    public bool HasSkinEquipped(GItem item) => item is SkinItem skin && m_equippedSkins.ContainsValue(skin);
}
