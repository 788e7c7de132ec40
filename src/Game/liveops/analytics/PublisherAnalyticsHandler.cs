/*
 * Translates each event into a path and a number and passes them to Platform.Analytics. Like other
 * sinks it registers with AnalyticManager on enable and leaves on disable. Nearly all events go
 * out through OnDesignEvent, which the manager also calls directly for events that already have a
 * path; level events additionally send a progression status through Progress. Sessions and levels
 * are filtered first, by session number and by the length of the level list, while view, button
 * and ad events are not limited in that way.
 */
using static Game.AnalyticManager;

namespace Game;

/// <summary>Turns analytics events into the colon-separated paths of the analytics service.</summary>
[ExecutionOrder(-8990)]
public sealed class PublisherAnalyticsHandler : Component, IAnalyticsHandler
{
    /// <summary>
    /// Sessions 1 to 99 are reported, both start and end; from 100 on both are dropped.
    /// </summary>
    private const int FIRST_UNREPORTED_SESSION = 100;

    protected override void OnEnable() => KeshLibCore.Get<AnalyticManager>().RegisterAnalyticsHandler(this);

    protected override void OnDisable() => KeshLibCore.Get<AnalyticManager>().UnregisterAnalyticsHandler(this);

    public void OnSessionStart(int sessionNumber, TimeSpan timeOffline)
    {
        if (sessionNumber >= FIRST_UNREPORTED_SESSION)
        {
            return;
        }

        if (sessionNumber == 1)
        {
            Log.Info("First session");
            OnDesignEvent("GameLaunched", 0);
        }

        // The value is the time offline in whole minutes, cut off rather than rounded: 90 seconds
        // give 1, and 50 seconds give 0.
        OnDesignEvent($"Session:{sessionNumber}:Started", (long)timeOffline.TotalMinutes);
    }

    public void OnSessionEnd(int sessionNumber, float sessionLength)
    {
        if (sessionNumber < FIRST_UNREPORTED_SESSION)
        {
            OnDesignEvent($"Session:{sessionNumber}:Played", MathF.Round(sessionLength));
        }
    }

    public void OnLevelStart(int levelNumber, int tryAmount, int totalGameTime)
    {
        if (!IsReported(levelNumber))
        {
            return;
        }

        // The design event goes out on the first try only, so its value is the play time at which
        // the player first reached the level. The progression event below is sent on every try.
        if (tryAmount == 1)
        {
            OnDesignEvent($"Levels:{levelNumber}:Started", totalGameTime);
        }

        Progress(EProgressionStatus.START, levelNumber, 0);
    }

    public void OnLevelCompleted(int levelNumber, int tryAmount, float duration, int totalGameTime, int totalLevelTime)
    {
        if (IsReported(levelNumber))
        {
            // The value is the level's total time from the level manager, not the duration of this
            // try, which the failure event uses.
            OnDesignEvent($"Levels:{levelNumber}:Completed", totalLevelTime);
            Progress(EProgressionStatus.COMPLETE, levelNumber, 0);
        }
    }

    public void OnLevelFailed(int levelNumber, int tryAmount, float duration, int totalGameTime, int totalLevelTime)
    {
        if (IsReported(levelNumber))
        {
            // Fractions of a second are cut off, so 41.9 is sent as 41, here and as the
            // progression score.
            OnDesignEvent($"Levels:{levelNumber}:Failed", (int)duration);
            Progress(EProgressionStatus.FAIL, levelNumber, (int)duration);
        }
    }

    public void OnViewShow(string viewName, int eventCount) => OnDesignEvent($"View:{viewName}:Show", eventCount);

    public void OnViewHide(string viewName, int eventCount) => OnDesignEvent($"View:{viewName}:Hide", eventCount);

    public void OnUIButtonEvent(string viewName, string buttonEventName) =>
        OnDesignEvent($"View:{viewName}:Button:{buttonEventName}", 0);

    public void OnRewardedAdEvent(ERewardedAdEvent adEvent, int levelNumber, string optionalRewardName)
    {
        // Availability events map to null and are not sent. The others put the reward name before
        // the action, as in Rewarded:name:Taken, except the two first-watch events, where it comes
        // last. An unknown value throws, which also ends the manager's loop before later sinks get
        // the event.
        string? path = adEvent switch
        {
            ERewardedAdEvent.AVAILABLE or ERewardedAdEvent.NOT_AVAILABLE => null,
            ERewardedAdEvent.SUGGESTED => optionalRewardName + ":Suggested",
            ERewardedAdEvent.CLICKED => optionalRewardName + ":Clicked",
            ERewardedAdEvent.STARTED => optionalRewardName + ":Opened",
            ERewardedAdEvent.ENDED => optionalRewardName + ":Ended",
            ERewardedAdEvent.CLOSED => optionalRewardName + ":Closed",
            ERewardedAdEvent.TRIGGERED => optionalRewardName + ":Triggered",
            ERewardedAdEvent.SHOW_FAILED => optionalRewardName + ":Failed",
            ERewardedAdEvent.REWARDED => optionalRewardName + ":Taken",
            ERewardedAdEvent.FIRST_REWARDED_EVER => "FirstWatched:" + optionalRewardName,
            ERewardedAdEvent.FIRST_REWARDED_SESSION => "FirstWatchedSession:" + optionalRewardName,
            _ => throw new ArgumentOutOfRangeException(nameof(adEvent), adEvent, null),
        };
        // The path says what happened, and the value carries the level number in which it did.
        if (path != null)
        {
            OnDesignEvent("Rewarded:" + path, levelNumber);
        }
    }

    public void OnInterstitialAdEvent(EInterstitialAdEvent adEvent, int levelNumber) => OnDesignEvent(adEvent switch
    {
        EInterstitialAdEvent.LOAD_SUCCESS => "Interstitials:Ready",
        EInterstitialAdEvent.LOAD_FAILED => "Interstitials:LoadFailed",
        EInterstitialAdEvent.CLICKED => "Interstitials:Clicked",
        EInterstitialAdEvent.OPENED => "Interstitials:Opened",
        EInterstitialAdEvent.CLOSED => "Interstitials:Closed",
        EInterstitialAdEvent.SHOW_SUCCESS => "Interstitials:ShowSucceeded",
        EInterstitialAdEvent.SHOW_FAILED => "Interstitials:ShowFailed",
        _ => throw new ArgumentOutOfRangeException(nameof(adEvent), adEvent, null),
    }, levelNumber);

    public void OnBannerAdEvent(EBannerAdEvent adEvent, int levelNumber) => OnDesignEvent(adEvent switch
    {
        EBannerAdEvent.LOAD_SUCCESS => "Banners:Loaded",
        EBannerAdEvent.LOAD_FAILED => "Banners:LoadFailed",
        EBannerAdEvent.CLICKED => "Banners:Clicked",
        EBannerAdEvent.SCREEN_PRESENTED => "Banners:Expanded",
        EBannerAdEvent.SCREEN_DISMISSED => "Banners:Collapsed",
        _ => throw new ArgumentOutOfRangeException(nameof(adEvent), adEvent, null),
    }, levelNumber);

    /// <summary>
    /// Passes path and value on unchanged, so the session and level filters do not apply to events
    /// tracked directly through the manager.
    /// </summary>
    public void OnDesignEvent(string eventName, float value) => Platform.Analytics.DesignEvent(eventName, value);

    public void OnAttributionEvent(string eventName) => Platform.Analytics.AttributionEvent(eventName);

    /// <summary>
    /// Without a level list the count falls back to 0, so no level from 1 upwards is reported.
    /// </summary>
    private static bool IsReported(int levelNumber) =>
        levelNumber < (KeshLibCore.Get<LevelSettings>().LevelList?.Levels.Count ?? 0);

    private static void Progress(EProgressionStatus status, int levelNumber, int score) =>
        Platform.Analytics.ProgressionEvent(status, $"Level {levelNumber}", score);
}
