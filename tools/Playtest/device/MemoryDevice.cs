namespace Playtest;

/// <summary>A device that lives in memory. It outlasts the launches made on it and records what they hand it.</summary>
public sealed class MemoryDevice : IHaptics, ILocale, IAddressOpener, INetwork, IStoreReview
{
    public MemoryDataFolder Files { get; } = new();
    public MemoryAnalytics Analytics { get; } = new();
    public MemoryNotifications Notifications { get; } = new();
    public List<EHapticType> HapticPulses { get; } = [];
    public List<string> OpenedAddresses { get; } = [];

    public string Language { get; set; } = "English";
    public ENetworkReachability Reachability { get; set; } = ENetworkReachability.LOCAL_AREA_NETWORK;

    /// <summary>None by default, as on a desktop.</summary>
    public IReviewClient? ReviewClient { get; set; }

    /// <summary>Takes the place of the three-second card when set.</summary>
    public ScriptedAds? Ads { get; set; }

    bool IHaptics.Active { get; set; } = true;

    /// <summary>The services for one launch: nothing that an earlier launch subscribed to carries over.</summary>
    public PlatformServices CreateServices()
    {
        Ads?.ForgetListeners();
        ((IHaptics)this).Active = true;
        return new PlatformServices
        {
            Files = Files,
            Preferences = new JsonPreferences(Files),
            Haptics = this,
            Locale = this,
            Addresses = this,
            Ads = (IAdService?)Ads ?? new HouseAds(),
            Analytics = Analytics,
            RemoteConfig = new FileRemoteConfig(Files),
            Notifications = Notifications,
            StoreReview = this,
            Network = this,
        };
    }

    void IHaptics.Play(EHapticType type)
    {
        if (((IHaptics)this).Active && type != EHapticType.NONE)
        {
            HapticPulses.Add(type);
        }
    }

    void IHaptics.StopAll()
    {
    }

    void IAddressOpener.Open(string address) => OpenedAddresses.Add(address);

    IReviewClient? IStoreReview.CreateClient() => ReviewClient;
}
