namespace Game;

/// <summary>One kind of item that the inventory can hold.</summary>
public abstract class GItem : SettingsAsset
{
    public string Name = "";
    public Sprite? Icon;
    public GCurrencyAmountList Worth = [];
    public int MaxQuantity = 1;
    public bool Consumable;
    public bool AutoUse;
    public GItemRarity ItemRarity;

    /// <summary>What a 3D item slot shows.</summary>
    public UI3DImagePreviewObject? PreviewObject;

    /// <summary>Such an item is spent the moment it is obtained, so it is never stored.</summary>
    internal bool IsSpentAtOnce => AutoUse && Consumable;

    public abstract bool Use(int quantity);

    public virtual object? GetPreviewObject() => Icon;

    public string GetDisplayName() => I18n.GetString("item_name_" + Name);

    public GCurrencyAmount GetDefaultWorth()
    {
        if (Worth.Count > 0)
        {
            return Worth[0];
        }

        Log.Warning("Trying to get worth of item " + AssetName + " but this item has no worth");
        return default;
    }

    public GCurrencyAmount GetWorthForCurrency(GCurrency currency)
    {
        foreach (GCurrencyAmount worth in Worth)
        {
            if (worth.Currency == currency)
            {
                return worth;
            }
        }

        Log.Warning($"Trying to get {currency} worth of item {AssetName} but this item has no such worth");
        return default;
    }
}

/// <summary>An ordered list of items.</summary>
public sealed class GItemList : List<GItem>;
