/*
 * Hands analytics events to a list of IAnalyticsHandler sinks, which add and remove themselves.
 * Game code calls the public methods, and each event is wrapped in a lambda that Send runs on the
 * sinks in the order they registered. Sessions and levels are reported from engine and game
 * callbacks instead: a pause or quit ends a session, a resume starts the next, and state changes
 * of the game manager become level events. The session number lives in the save data, while two
 * private fields keep a session from being ended twice and its length from being cut at a change
 * of focus.
 */
namespace Game;

/// <summary>Forwards every analytics event to the registered sinks, and reports sessions and levels itself.</summary>
[ExecutionOrder(-9000)]
public sealed class AnalyticManager : Component
{
    private const int STATE_LISTENER_PRIORITY = 10000;

    /// <summary>
    /// PublisherAnalyticsHandler maps this enum and the two below with switches that throw on a
    /// value they do not name, so a new member needs a case there as well.
    /// </summary>
    public enum EBannerAdEvent { LOAD_SUCCESS, LOAD_FAILED, CLICKED, SCREEN_PRESENTED, SCREEN_DISMISSED }

    public enum EInterstitialAdEvent { LOAD_SUCCESS, LOAD_FAILED, CLICKED, OPENED, CLOSED, SHOW_SUCCESS, SHOW_FAILED }

    public enum ERewardedAdEvent
    {
        AVAILABLE, NOT_AVAILABLE, SUGGESTED, CLICKED, STARTED, ENDED, CLOSED, TRIGGERED, SHOW_FAILED, REWARDED,
        FIRST_REWARDED_EVER, FIRST_REWARDED_SESSION,
    }

    private readonly List<IAnalyticsHandler> m_analyticsHandlers = [];
    /// <summary>
    /// Number of the last session reported as ended. It starts at -1 so that the first EndSession
    /// is not taken for a repeat.
    /// </summary>
    private int m_lastSessionEndNumber = -1;
    private float m_playedBeforeFocusLoss;

    /// <summary>Seconds played over the player's life, this session included.</summary>
    public static float TotalGameTime => Saves.UncountedPlayTime + KeshLibCore.SaveData.TotalGameTime;

    private static SaveManager Saves => KeshLibCore.Get<SaveManager>();

    private static float TimeSinceResume => Saves.TimeSinceResume;

    private static int LevelNumber => KeshLibCore.LevelManager.CurrentLevelIndex + 1;

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        KeshLibCore.GameManager.OnStateChanged.Add(OnStateChanged, STATE_LISTENER_PRIORITY);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            EndSession();
        }
        else
        {
            StartSession();
        }
    }

    // A change of focus restarts the save manager's clock although the session goes on.
    protected override void OnApplicationFocus(bool focused) => m_playedBeforeFocusLoss += TimeSinceResume;

    protected override void OnApplicationQuit() => EndSession();

    public void RegisterAnalyticsHandler(IAnalyticsHandler handler) => m_analyticsHandlers.Add(handler);

    public void UnregisterAnalyticsHandler(IAnalyticsHandler handler) => m_analyticsHandlers.Remove(handler);

    public void OnViewShow(string viewName, int eventCount) => Send(sink => sink.OnViewShow(viewName, eventCount));

    public void OnViewHide(string viewName, int eventCount) => Send(sink => sink.OnViewHide(viewName, eventCount));

    public void OnButtonEvent(string viewName, string buttonEvent) => Send(sink => sink.OnUIButtonEvent(viewName, buttonEvent));

    public void OnBannerEvent(EBannerAdEvent adEvent) => Send(sink => sink.OnBannerAdEvent(adEvent, LevelNumber));

    public void OnInterstitialEvent(EInterstitialAdEvent adEvent) =>
        Send(sink => sink.OnInterstitialAdEvent(adEvent, LevelNumber));

    public void OnRewardedEvent(ERewardedAdEvent adEvent, string optionalRewardedAdName) =>
        Send(sink => sink.OnRewardedAdEvent(adEvent, LevelNumber, optionalRewardedAdName));

    public void TrackDesignEvent(string eventName, float value = 0) => Send(sink => sink.OnDesignEvent(eventName, value));

    public void TrackAttributionEvent(string eventName) => Send(sink => sink.OnAttributionEvent(eventName));

    private void Send(Action<IAnalyticsHandler> report)
    {
        // The count is read again each round, so a sink registered during a report gets that event
        // too. An exception from a sink ends the loop and reaches the caller.
        for (int i = 0; i < m_analyticsHandlers.Count; i++)
        {
            report(m_analyticsHandlers[i]);
        }
    }

    private void StartSession()
    {
        var save = KeshLibCore.SaveData;
        // Counted up before the report, so that sinks get the new number and EndSession will
        // accept it as a session not yet ended.
        save.SessionAmount++;
        m_playedBeforeFocusLoss = 0;
        TimeSpan timeOffline = Time.Now - save.LastSessionDate;
        Send(sink => sink.OnSessionStart(save.SessionAmount, timeOffline));
    }

    private void EndSession()
    {
        int session = KeshLibCore.SaveData.SessionAmount;
        // A pause followed by a quit comes here twice for one session: the first call stores, say,
        // 5, and the second finds 5 and returns. A resume makes it 6, which can be ended again.
        if (m_lastSessionEndNumber == session)
        {
            return;
        }

        // With 120 s gathered at changes of focus and 30 s on the clock since, the length is 150
        // s.
        Send(sink => sink.OnSessionEnd(session, m_playedBeforeFocusLoss + TimeSinceResume));
        m_lastSessionEndNumber = session;
    }

    private void OnStateChanged(KEGameState newState, KEGameState oldState)
    {
        var levels = KeshLibCore.LevelManager;
        // Whole seconds, with halves going to the even number: 12.5 becomes 12 and 13.5 becomes
        // 14.
        int gameTime = (int)MathF.Round(TotalGameTime);
        float duration = KeshLibCore.GameManager.GetTimeSinceStateEnter(KEGameState.INGAME);
        switch (newState)
        {
            case KEGameState.INGAME:
                Send(sink => sink.OnLevelStart(LevelNumber, levels.LevelTryAmount, gameTime));
                break;
            case KEGameState.VICTORY:
                Send(sink => sink.OnLevelCompleted(
                    levels.CurrentLevelIndex, levels.LevelTryAmount, duration, gameTime, levels.LevelTotalTime));
                break;
            case KEGameState.GAMEOVER:
                Send(sink => sink.OnLevelFailed(LevelNumber, levels.LevelTryAmount, duration, gameTime, levels.LevelTotalTime));
                break;
        }
    }
}
