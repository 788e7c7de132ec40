/*
 * Prices a random unlock by how many of the page's slots are owned, and runs the purchase. OnClick
 * checks, locks the shop, starts the draw and takes the money; the draw ends later in
 * OnItemPicked, which frees the shop, hands over the item and reprices. Page turns and slot
 * refreshes also reprice.
 */
namespace Game;

/// <summary>Sells one of the current page's locked items, drawn by lot, at a price that rises with each one owned.</summary>
public sealed class ShopRandomUnlockButton : ShopButton
{
    private const float REFRESH_PUNCH_SECONDS = 0.2f;
    private const float PICKED_POP_SECONDS = 0.3f;

    internal Image? m_currencyIcon;

    private int m_cost;
    private UIRandomUnlock? m_randomUnlock;

    public void RefreshButton(int page)
    {
        ShopPage settings = m_shopUIManager.ShopSettings.ShopPage[page];
        int owned = GetItemUnlockedAmount(page);
        // The n-th owned item adds n increments. With a base of 100, an increment of 10 and 3
        // owned: 100 + 10 * 3 * 4 / 2 = 160. A negative increment counts as 0.
        m_cost = (int)settings.RandomItemCost.Amount + Math.Max(settings.RandomItemPriceIncrement, 0) * owned * (owned + 1) / 2;
        ShowAmount(m_cost);
        Bounce(REFRESH_PUNCH_SECONDS);
    }

    public int GetItemUnlockedAmount(int page) =>
        m_shopUIManager.UIShopPages.ElementAtOrDefault(page)?.GetItemSlots().Count(slot => slot.UnlockedItem) ?? 0;

    public void OnClick()
    {
        GCurrency currency = m_shopUIManager.ShopSettings.ShopPage[m_shopUIManager.CurrentPageIndex].RandomItemCost.Currency;
        m_randomUnlock = new UIRandomUnlock(m_shopUIManager.CurrentPage.GetItemSlots(), OnItemPicked);
        if (m_shopUIManager.LockControls || !KeshLibCore.Inventory.CanAfford(new(currency, m_cost))
            || !m_randomUnlock.CanBeUsed())
        {
            Refuse();
            return;
        }

        Bounce();
        m_shopUIManager.LockControls = true;
        m_randomUnlock.PickRandomItem();
        KeshLibCore.Inventory.RemoveMoney(currency, m_cost);
    }

    public void OnItemPicked(GItem item, ShopUIItemSlot slot)
    {
        m_shopUIManager.LockControls = false;
        // The item must be in the inventory before RefreshSlot looks for it, and the slot
        // refreshed before Refresh counts the owned ones.
        KeshLibCore.Inventory.AddItem(item);
        slot.PopIn(PICKED_POP_SECONDS);
        slot.RefreshSlot();
        Refresh();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_shopUIManager.OnPageChanged += (newPage, _) => RefreshButton(newPage);
        m_shopUIManager.OnSlotsRefreshed += Refresh;
        Refresh();
    }

    private void Refresh() => RefreshButton(m_shopUIManager.CurrentPageIndex);
}
