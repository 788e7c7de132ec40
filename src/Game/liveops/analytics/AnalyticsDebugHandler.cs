/*
 * Logs one line for each analytics event while the component is enabled. It adds itself to
 * AnalyticManager's sinks on enable and leaves them on disable, and in between the manager calls
 * the methods below. Each builds its text as an interpolated string and passes it to Write, the
 * one place that formats and logs.
 */
using static Game.AnalyticManager;

namespace Game;

/// <summary>Writes every analytics event to the log.</summary>
[ExecutionOrder(-8990)]
public sealed class AnalyticsDebugHandler : Component, IAnalyticsHandler
{
    /// <summary>
    /// The manager's list does not check for duplicates, so each registration needs its matching
    /// removal in OnDisable; an instance listed twice would log every event twice.
    /// </summary>
    protected override void OnEnable() => KeshLibCore.Get<AnalyticManager>().RegisterAnalyticsHandler(this);

    protected override void OnDisable() => KeshLibCore.Get<AnalyticManager>().UnregisterAnalyticsHandler(this);

    /// <summary>
    /// The format 0.## keeps at most two decimals and drops trailing zeros: 12.346 is written as
    /// 12.35, and 12 as 12.
    /// </summary>
    public void OnSessionStart(int sessionNumber, TimeSpan timeOffline) =>
        Write($"Session start: {sessionNumber} offline: {timeOffline.TotalSeconds:0.##}s");

    public void OnSessionEnd(int sessionNumber, float sessionLength) =>
        Write($"Session end: {sessionNumber} Length: {sessionLength:0.##}s");

    public void OnLevelStart(int levelNumber, int tryAmount, int totalGameTime) =>
        Write($"Level start: {levelNumber} try #{tryAmount} tgt:{totalGameTime}s");

    public void OnLevelCompleted(int levelNumber, int tryAmount, float duration, int totalGameTime, int totalLevelTime) =>
        Write($"Level completed: {levelNumber} try #{tryAmount} duration: {duration:0.##}s tgt:{totalGameTime}s tlt:{totalLevelTime}s");

    public void OnLevelFailed(int levelNumber, int tryAmount, float duration, int totalGameTime, int totalLevelTime) =>
        Write($"Level failed: {levelNumber} try #{tryAmount} duration: {duration:0.##}s tgt:{totalGameTime}s tlt:{totalLevelTime}s");

    public void OnViewShow(string viewName, int eventCount) => Write($"Show view: {viewName}, event count: {eventCount}");

    public void OnViewHide(string viewName, int eventCount) => Write($"Hide view: {viewName}, event count: {eventCount}");

    public void OnUIButtonEvent(string viewName, string buttonEventName) =>
        Write($"Button Event: {buttonEventName} in view {viewName}");

    public void OnRewardedAdEvent(ERewardedAdEvent adEvent, int levelNumber, string optionalRewardName) =>
        Write($"Rewarded Event: {adEvent} in level {levelNumber}, name: {optionalRewardName}");

    public void OnInterstitialAdEvent(EInterstitialAdEvent adEvent, int levelNumber) =>
        Write($"Interstitial Event: {adEvent} in level {levelNumber}");

    public void OnBannerAdEvent(EBannerAdEvent adEvent, int levelNumber) =>
        Write($"Banner Event: {adEvent} in level {levelNumber}");

    public void OnDesignEvent(string eventName, float value) => Write($"Design Event: {eventName} {value}");

    public void OnAttributionEvent(string eventName) => Write($"Attribution Event: {eventName}");

    /// <summary>
    /// Because the parameter is a FormattableString, the callers' strings arrive unformatted, and
    /// the numbers are formatted here with the invariant culture. With a plain string parameter
    /// they would take the device's culture, and 1.5 could become 1,5.
    /// </summary>
    private static void Write(FormattableString line) => Log.Info(FormattableString.Invariant(line));
}
