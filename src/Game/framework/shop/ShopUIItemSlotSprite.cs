namespace Game;

/// <summary>A slot that shows its item's icon.</summary>
public sealed class ShopUIItemSlotSprite : ShopUIItemSlot
{
    internal Image m_iconImage = null!;

    protected override void OnItemSet(GItem item) => m_iconImage.Sprite = item.Icon;
}
