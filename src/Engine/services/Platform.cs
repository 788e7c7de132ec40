namespace Engine;

/// <summary>The services of the device that the game is running on. None of them throws into the game.</summary>
public static class Platform
{
    private static PlatformServices? s_services;

    public static IDataFolder Files => Services.Files;
    public static IPreferences Preferences => Services.Preferences;
    public static IHaptics Haptics => Services.Haptics;
    public static ILocale Locale => Services.Locale;
    public static IAddressOpener Addresses => Services.Addresses;
    public static IAdService Ads => Services.Ads;
    public static IAnalyticsService Analytics => Services.Analytics;
    public static IRemoteConfig RemoteConfig => Services.RemoteConfig;
    public static INotificationService Notifications => Services.Notifications;
    public static IStoreReview StoreReview => Services.StoreReview;
    public static INetwork Network => Services.Network;

    /// <summary>False for a bare scene that was launched without any.</summary>
    public static bool HasServices => s_services != null;

    private static PlatformServices Services =>
        s_services ?? throw new InvalidOperationException("The game was launched without services: set LaunchOptions.Services.");

    internal static void Start(PlatformServices? services) => s_services = services;

    /// <summary>Lets the services raise their events, on the main thread and after the scene has had its frame.</summary>
    internal static void Poll()
    {
        try
        {
            s_services?.RemoteConfig.Poll();
            s_services?.Ads.Poll();
        }
        catch (Exception exception)
        {
            // A listener that fails costs no more than a component that does.
            Log.Exception(exception);
        }
    }

    internal static void Stop() => s_services?.Preferences.Save();
}
