/*
 * Builds the set of services the game runs on around one data folder, and itself answers for
 * haptics, store review and network with fixed or empty replies. It owns the analytics file and
 * closes it in Dispose, but the folder stays the caller's to dispose of.
 */
namespace Desktop;

/// <summary>The services as a desktop gives them. It has no motor and no store, and its videos need no network.</summary>
internal sealed class DesktopDevice : IHaptics, IStoreReview, INetwork, IDisposable
{
    private readonly FileAnalytics m_analytics;

    public DesktopDevice(DataFolder folder)
    {
        m_analytics = new FileAnalytics(folder);
        // Set before Services, whose initializer reads this property.
        Notifications = new DesktopNotifications(folder, DesktopNotifications.ShowOnDesktop);
        Services = new PlatformServices
        {
            Files = folder,
            Preferences = new JsonPreferences(folder),
            Haptics = this,
            Locale = new DesktopLocale(),
            Addresses = new BrowserOpener(address => SDL.SDL3.SDL_OpenURL(address)),
            Ads = new HouseAds(),
            Analytics = m_analytics,
            RemoteConfig = new FileRemoteConfig(folder),
            Notifications = Notifications,
            StoreReview = this,
            Network = this,
        };
    }

    public PlatformServices Services { get; }

    /// <summary>
    /// The same object as in Services, under its own type, so that a caller can reach DeliverDue
    /// and Store.
    /// </summary>
    public DesktopNotifications Notifications { get; }

    ENetworkReachability INetwork.Reachability => ENetworkReachability.LOCAL_AREA_NETWORK;

    bool IHaptics.Active { get; set; } = true;

    public void Dispose() => m_analytics.Dispose();

    void IHaptics.Play(EHapticType type)
    {
    }

    void IHaptics.StopAll()
    {
    }

    IReviewClient? IStoreReview.CreateClient() => null;
}
