/*
 * Reads settings/currencies.json and turns its two entries into registered soft currencies. Read
 * returns them in a list whose named slots hold the same two objects, which
 * FrameworkScene.LoadSettings then registers in turn.
 */
namespace Content;

/// <summary>Reads the two currencies: coins, and the tickets that stand in for a video.</summary>
internal sealed record CurrenciesFile(CurrenciesFile.Entry Main, CurrenciesFile.Entry VideoTicket)
{
    public static GCurrencyList Read()
    {
        var file = Assets.ReadJson<CurrenciesFile>("settings/currencies.json");
        GCurrency main = Load(file.Main);
        GCurrency ticket = Load(file.VideoTicket);
        return new GCurrencyList { Currencies = [main, ticket], MainCurrency = main, RVTicketCurrency = ticket };
    }

    private static GSoftCurrency Load(Entry entry)
    {
        var currency = new GSoftCurrency { AssetName = entry.Id, CurrencyName = entry.Id };
        // The file gives an icon's name for a key, and the sprite made from that name is stored
        // under the same key.
        currency.Icons.CopyFrom(entry.Icons.ToDictionary(icon => icon.Key, icon => Sprite.Icon(icon.Value)));
        return SettingsAssets.Load(currency);
    }

    internal sealed record Entry(string Id, Dictionary<string, string> Icons);
}
