namespace Engine;

public enum EAdReport
{
    BANNER_LOADED,
    BANNER_CLICKED,
    BANNER_LOAD_FAILED,
    BANNER_SCREEN_PRESENTED,
    BANNER_SCREEN_DISMISSED,
    INTERSTITIAL_READY,
    INTERSTITIAL_CLICKED,
    INTERSTITIAL_LOAD_FAILED,
    INTERSTITIAL_OPENED,
    INTERSTITIAL_CLOSED,
    INTERSTITIAL_SHOW_SUCCEEDED,
    INTERSTITIAL_SHOW_FAILED,
    REWARDED_AVAILABLE,
    REWARDED_NOT_AVAILABLE,
    REWARDED_CLICKED,
    REWARDED_STARTED,
    REWARDED_CLOSED,
    REWARDED_GRANTED,
    REWARDED_SHOW_FAILED,
}

/// <summary>Supplies banners, interstitials and rewarded videos, and reports what becomes of them.</summary>
public interface IAdService
{
    event Action? Initialized;
    event Action<EAdReport>? Reported;

    bool IsInitialized { get; }
    bool IsInterstitialAvailable { get; }
    bool IsRewardedAvailable { get; }

    void LoadBanner(string placement);
    void ShowBanner();
    void HideBanner();
    void ShowInterstitial(string placement);
    void ShowRewarded(string placement);

    /// <summary>Called by the engine once a frame; reports are raised from here.</summary>
    void Poll();
}
