/*
 * Holds the built-in advertising settings as JSON text, and pairs each with its remote
 * configuration key in a property. The three waterfalls share one fragment of retry settings, so a
 * change to it reaches banners, interstitials and rewarded videos alike.
 */
namespace Game;

// The variables that configure an advertising service rather than the game.
public static partial class DVR
{
    /// <summary>
    /// Bare members without enclosing braces, because the text is pasted inside another object; the
    /// commas around it belong to that object. It must stay const, since the constants below are
    /// built from it.
    /// </summary>
    private const string RETRIES =
        """ "MaxWaterfallAttempts": 3, "ExtraLoadAttempts": 2, "ExtraLoadDelay": { "InitialValue": 500, "GrowthRate": 0.5 } """;

    /// <summary>
    /// With two dollar signs only doubled braces interpolate, so the single braces of the JSON
    /// stand as plain text.
    /// </summary>
    private const string BANNERS = $$"""
        { "DefaultBannerStyle": { "Position": "Bottom", "BackgroundColor": "#00000000" }, {{RETRIES}},
          "Ads": [{ "AdUnitId": "00000000000000a1", "IsHighValue": false }] }
        """;

    private const string INTERSTITIALS = $$"""
        { {{RETRIES}},
          "Ads": [{ "AdUnitId": "00000000000000b1", "IsHighValue": true },
                   { "AdUnitId": "00000000000000b2", "IsHighValue": false }] }
        """;

    private const string REWARDED_VIDEOS = $$"""
        { {{RETRIES}},
          "Ads": [{ "AdUnitId": "00000000000000c1", "IsHighValue": true },
                   { "AdUnitId": "00000000000000c2", "IsHighValue": false }] }
        """;

    private const string MONITORING = """
        { "Enabled": false, "ApiKeys": { "Android": "", "iOS": "" }, "Debug": false,
          "MonitorRewarded": false, "MonitorInterstitial": false, "MonitorBanner": false }
        """;

    public static bool EnableGdpr => Platform.RemoteConfig.GetOrCreateBool("ENABLE_GDPR", true);
    public static string WaterfallBanner => Text(BANNERS, "WATERFALL_BANNER");
    public static string WaterfallInterstitial => Text(INTERSTITIALS, "WATERFALL_INTERSTITIAL");
    public static string WaterfallRewarded => Text(REWARDED_VIDEOS, "WATERFALL_REWARDED");
    public static string AdQualityMonitoring => Text(MONITORING, "AD_QUALITY_MONITORING");
}
