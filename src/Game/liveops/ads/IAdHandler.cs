namespace Game;

/// <summary>An advertising back-end.</summary>
public interface IAdHandler
{
    /// <summary>Keeps the callbacks and calls <c>OnInitialized</c> once ready.</summary>
    void InitHandler(AdManager.AdEvents adEvents);
    void LoadBanner();
    void ShowBanner();
    void HideBanner();
    void DestroyBanner();
    void ShowInterstitial();
    bool IsInterstitialAvailable();
    void ShowRewardedAd();
    bool IsRewardedAvailable();
}
