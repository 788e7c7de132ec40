/*
 * Carries a launch's services as one set to Platform.Start, after which Platform's static
 * properties read from it. Its members are required, so an object initialiser that leaves one out
 * does not compile.
 */
namespace Engine;

/// <summary>One of each service, made afresh for every launch.</summary>
public sealed record PlatformServices
{
    public required IDataFolder Files { get; init; }
    public required IPreferences Preferences { get; init; }
    public required IHaptics Haptics { get; init; }
    public required ILocale Locale { get; init; }
    public required IAddressOpener Addresses { get; init; }
    public required IAdService Ads { get; init; }
    public required IAnalyticsService Analytics { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required INotificationService Notifications { get; init; }
    public required IStoreReview StoreReview { get; init; }
    public required INetwork Network { get; init; }
}
