/*
 * Stores the player's money and tells listeners when it changes. AddMoney and RemoveMoney log and
 * ignore the input they refuse, and otherwise go through SetMoney, which writes the wallet and
 * raises the events. Both turn independent currencies away, because the wallet does not hold them.
 */
using System.Text.Json.Serialization;

namespace Game;

/// <summary>The player's possessions: a wallet of currencies and stacks of items.</summary>
public sealed partial class GInventory
{
    /// <summary>
    /// JsonInclude is needed because the serialiser skips private fields by default; the listeners
    /// below lack it, so they are not saved and must be registered again after a load.
    /// </summary>
    [JsonInclude]
    private Dictionary<GItem, GItemStack> m_items = [];

    [JsonInclude]
    private Dictionary<GCurrency, float> m_wallet = [];

    private readonly Dictionary<GCurrency, WalletUpdated?> m_onWalletUpdated = [];

    public delegate void WalletUpdated(GCurrency currency, float newAmount, float oldAmount);

    /// <summary>Hears of every currency, after that currency's own listeners.</summary>
    [JsonIgnore]
    public WalletUpdated? OnGlobalWalletUpdated { get; set; }

    public float GetMoney(GCurrency currency) => m_wallet.GetValueOrDefault(currency);

    public bool HasCurrency(GCurrency currency) => m_wallet.ContainsKey(currency);

    /// <summary>
    /// An empty cost has a null currency and yields false, and so does a currency missing from the
    /// wallet, even at a price of 0.
    /// </summary>
    public bool CanAfford(GCurrencyAmount cost) =>
        cost.Currency != null && m_wallet.TryGetValue(cost.Currency, out float held) && cost.Amount <= held;

    public void AddMoney(GCurrency currency, float amount)
    {
        if (currency.IsIndependent())
        {
            Log.Warning("Trying to store currency " + currency.AssetName + " but it is independant!");
        }
        else if (amount < 0)
        {
            Log.Warning("Trying to store currency " + currency.AssetName + " with a negative amount!");
        }
        else
        {
            SetMoney(currency, GetMoney(currency) + amount);
        }
    }

    /// <summary>Taking more than is held empties the currency: test <see cref="CanAfford"/> first.</summary>
    public void RemoveMoney(GCurrency currency, float amount)
    {
        if (currency.IsIndependent())
        {
            Log.Warning("Trying to remove currency " + currency.AssetName + " but it is independant!");
        }
        else if (amount <= 0)
        {
            Log.Warning("Trying to remove currency " + currency.AssetName + " with a negative amount!");
        }
        else if (!HasCurrency(currency))
        {
            Log.Warning("Trying to remove currency " + currency.AssetName + " but it is not in wallet!");
        }
        else
        {
            // Holding 3 and removing 5 leaves 0; the entry stays, so HasCurrency remains true.
            SetMoney(currency, MathF.Max(GetMoney(currency) - amount, 0));
        }
    }

    public void RegisterOnMoneyChange(GCurrency currency, WalletUpdated listener) =>
        m_onWalletUpdated[currency] = m_onWalletUpdated.GetValueOrDefault(currency) + listener;

    public void UnregisterOnMoneyChange(GCurrency currency, WalletUpdated listener)
    {
        if (m_onWalletUpdated.TryGetValue(currency, out WalletUpdated? listeners))
        {
            // Taking away the last listener leaves null under the key, hence the null-conditional
            // call in SetMoney.
            m_onWalletUpdated[currency] = listeners - listener;
        }
    }

    private void SetMoney(GCurrency currency, float newAmount)
    {
        float oldAmount = GetMoney(currency);
        // Written before the events, so a listener that calls GetMoney gets the new amount.
        m_wallet[currency] = newAmount;
        m_onWalletUpdated.GetValueOrDefault(currency)?.Invoke(currency, newAmount, oldAmount);
        OnGlobalWalletUpdated?.Invoke(currency, newAmount, oldAmount);
    }
}
