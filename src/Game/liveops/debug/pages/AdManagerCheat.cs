/*
 * Shows AdManager's three disable flags as toggles and copies them into the save's tags on each
 * draw. Interstitial and rewarded flags are assigned directly, while a banner change goes through
 * SwitchBanners, which also destroys or reloads the banner.
 */
namespace Game;

/// <summary>Switches each kind of advertisement off.</summary>
public sealed class AdManagerCheat : ICheatUI
{
    public string GetUIName() => "Advertising";

    public string[] GetUICategories() => [ICheatUI.MISC, ICheatUI.UA];

    public void OnCheatGUI()
    {
        var ads = KeshLibCore.Get<AdManager>();
        ads.InterstitialAdsDisabled = Gui.Toggle(ads.InterstitialAdsDisabled, "Disable Interstitials");
        // Compared and not assigned, so that the banner is destroyed or loaded only on the draw
        // where the toggle flips.
        if (Gui.Toggle(ads.BannerAdsDisabled, "Disable Banners") != ads.BannerAdsDisabled)
            SwitchBanners(ads);
        ads.RewardedAdsDisabled = Gui.Toggle(ads.RewardedAdsDisabled, "Disable Rewarded Ads");

        Dictionary<string, object> tags = KeshLibCore.SaveData.CheatManagerTag;
        tags[AdManager.DISABLE_INTERSTITIALS_TAG] = ads.InterstitialAdsDisabled;
        tags[AdManager.DISABLE_BANNERS_TAG] = ads.BannerAdsDisabled;
        tags[AdManager.DISABLE_REWARDED_TAG] = ads.RewardedAdsDisabled;
    }

    private static void SwitchBanners(AdManager ads)
    {
        ads.BannerAdsDisabled = !ads.BannerAdsDisabled;
        if (ads.BannerAdsDisabled)
        {
            ads.DestroyBanner();
        }
        else
        {
            ads.LoadBanner();
            ads.ShowBanner();
        }
    }
}
