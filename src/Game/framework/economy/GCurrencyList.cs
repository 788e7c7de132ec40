namespace Game;

/// <summary>The game's currencies, naming the main one and the tickets that stand in for a rewarded video.</summary>
public sealed class GCurrencyList : SettingsAssetSingleton<GCurrencyList>
{
    public List<GCurrency> Currencies = [];
    public GCurrency MainCurrency = null!;
    public GCurrency RVTicketCurrency = null!;
}
