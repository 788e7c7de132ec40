/*
 * Pays from the inventory's money at once: the callback hears of success first, then the price is
 * taken. The displayed price drops any fraction.
 */
namespace Game;

/// <summary>Money earned in play and held in the wallet.</summary>
public sealed class GSoftCurrency : GCurrency
{
    public override void HandleTransaction(Action<bool> resultCallback, float price)
    {
        resultCallback(true);
        KeshLibCore.Inventory.RemoveMoney(this, price);
    }

    public override string GetDisplayPrice(float price) =>
        I18n.GetString("currency_" + CurrencyName.ToLowerInvariant(), (int)price);

    public override bool IsIndependent() => false;
}
