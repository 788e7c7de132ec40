namespace Game;

/// <summary>A page of a shop as it stands on screen.</summary>
public abstract class UIShopPage : Component
{
    public abstract void Init(ShopPage shopPage);

    public abstract void OnShow();

    public abstract ShopUIItemSlot[] GetItemSlots();
}
