namespace Game;

/// <summary>What an item shop sells, page by page.</summary>
public sealed class ShopSettings : SettingsAsset
{
    public int StartPage;
    public GCurrencyAmount AdReward;
    public ShopPageList ShopPage = [];
    public UI3DCamera? Icon3DRendererTemplate;
}

/// <summary>The pages of a shop, from left to right.</summary>
public sealed class ShopPageList : List<ShopPage>;
