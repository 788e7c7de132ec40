/*
 * Sells an item in two steps: CanPurchase checks room and funds, then the currency's
 * HandleTransaction carries out the payment and reports to OnTransactionEnded. Delivery waits for
 * that report, so a failed payment delivers nothing. The caller's callback receives the outcome,
 * whether the purchase was refused at once or settled later.
 */
namespace Game;

/// <summary>Buys items with currencies.</summary>
public sealed class GShop
{
    public enum EPurchaseResult
    {
        VALID,
        CANT_AFFORD,
        CANT_STORE,
        TRANSACTION_FAILED,
    }

    public EPurchaseResult CanPurchase(GItem item, int quantity = 1) =>
        CanPurchase(item, item.GetDefaultWorth().Currency, quantity);

    /// <summary>An item without any worth has no currency, and cannot be paid for.</summary>
    public EPurchaseResult CanPurchase(GItem item, GCurrency? currency, int quantity = 1)
    {
        GInventory inventory = KeshLibCore.Inventory;
        // Items spent at once are not stored, so their maximum quantity does not limit a purchase.
        if (!item.IsSpentAtOnce && !inventory.HasRoomForItem(item, quantity))
        {
            return EPurchaseResult.CANT_STORE;
        }

        // The wallet does not hold independent currencies, so their funds are not tested here and
        // their own transaction decides.
        return currency != null && (currency.IsIndependent() || inventory.GetMoney(currency) >= PriceOf(item, currency, quantity))
            ? EPurchaseResult.VALID
            : EPurchaseResult.CANT_AFFORD;
    }

    public void PurchaseItem(GItem item, Action<EPurchaseResult> onPurchaseResult, int quantity = 1) =>
        PurchaseItem(item, item.GetDefaultWorth().Currency, onPurchaseResult, quantity);

    public void PurchaseItem(GItem item, GCurrency currency, Action<EPurchaseResult> onPurchaseResult, int quantity = 1)
    {
        EPurchaseResult result = CanPurchase(item, currency, quantity);
        if (result != EPurchaseResult.VALID)
        {
            onPurchaseResult(result);
            return;
        }

        currency.HandleTransaction(OnTransactionEnded, PriceOf(item, currency, quantity));

        void OnTransactionEnded(bool isPaid)
        {
            if (isPaid)
            {
                // Delivery runs before the callback, so the callback sees its effects.
                Deliver(item, quantity);
            }

            onPurchaseResult(isPaid ? EPurchaseResult.VALID : EPurchaseResult.TRANSACTION_FAILED);
        }
    }

    private static float PriceOf(GItem item, GCurrency currency, int quantity) =>
        quantity * item.GetWorthForCurrency(currency).Amount;

    private static void Deliver(GItem item, int quantity)
    {
        // AutoUse alone uses the item and also stores it; AutoUse with Consumable only uses it;
        // without AutoUse it is only stored.
        if (item.AutoUse)
        {
            item.Use(quantity);
        }

        if (!item.IsSpentAtOnce)
        {
            KeshLibCore.Inventory.AddItem(item, quantity);
        }
    }
}
