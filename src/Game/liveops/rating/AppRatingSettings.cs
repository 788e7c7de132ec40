namespace Game;

/// <summary>Where the game is found in the stores.</summary>
public sealed class AppRatingSettings : PackageSettings<AppRatingSettings>
{
    public string iOSAppStoreID { get; init; } = "";

    public string ApplicationIdentifier { get; init; } = "";

    /// <summary>The address of a store page, with {0} for the application's identifier.</summary>
    public string StoreLinkFormat { get; init; } = AppRatingAndroidBridge.PLAY_STORE_LINK_FORMATTER;

    public string StoreLink => string.Format(StoreLinkFormat, Uri.EscapeDataString(ApplicationIdentifier));
}
