namespace Game;

/// <summary>One page of a shop: its items, the price of a random one, and the templates it is built from.</summary>
public sealed class ShopPage
{
    public string PageName = "";
    public GCurrencyAmount RandomItemCost;
    public int RandomItemPriceIncrement;
    public required UIShopPage PageTemplate;

    /// <summary>Shown under the pages while this one is current. Pages may share one.</summary>
    public SceneObject? BottomTemplate;
    public required ShopUIItemSlot ItemSlotTemplate;
    public GItemList Items = [];
}
