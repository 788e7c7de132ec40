/*
 * The contract between AnalyticManager and its sinks, which the manager calls one after another on
 * the thread that raised the event, so a slow sink holds up the game code behind it.
 */
using static Game.AnalyticManager;

namespace Game;

/// <summary>One sink of analytics events.</summary>
public interface IAnalyticsHandler
{
    void OnSessionStart(int sessionNumber, TimeSpan timeOffline);
    void OnSessionEnd(int sessionNumber, float sessionLength);
    void OnLevelStart(int levelNumber, int tryAmount, int totalGameTime);
    /// <summary>
    /// The manager passes seconds: duration runs from the last entry into the INGAME state, and
    /// totalGameTime is the player's whole play time, rounded.
    /// </summary>
    void OnLevelCompleted(int levelNumber, int tryAmount, float duration, int totalGameTime, int totalLevelTime);
    void OnLevelFailed(int levelNumber, int tryAmount, float duration, int totalGameTime, int totalLevelTime);
    void OnViewShow(string viewName, int eventCount);
    void OnViewHide(string viewName, int eventCount);
    void OnUIButtonEvent(string viewName, string buttonEventName);
    void OnRewardedAdEvent(ERewardedAdEvent adEvent, int levelNumber, string optionalRewardName);
    void OnInterstitialAdEvent(EInterstitialAdEvent adEvent, int levelNumber);
    void OnBannerAdEvent(EBannerAdEvent adEvent, int levelNumber);
    void OnDesignEvent(string eventName, float value);
    void OnAttributionEvent(string eventName);
}
