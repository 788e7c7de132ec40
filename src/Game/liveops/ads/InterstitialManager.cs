/*
 * Keeps a timer of played seconds and compares it with delays that depend on the save and the
 * tuning values. OnFrame advances the timer and, with mid-game interstitials enabled, tries the
 * regular moment. The section and tame triggers move the timer forward to the last seconds of the
 * countdown, while the arena trigger asks AdManager directly. Watching rewarded videos raises a
 * saved factor between 0 and 1 that stretches the adaptive delays, and going without them lowers
 * it.
 */
using static Game.AdManager;
using static Game.KeshLibCore;

namespace Game;

/// <summary>Decides when an interstitial would be due. Players who watch rewarded videos earn longer delays.</summary>
public sealed class InterstitialManager : Component
{
    /// <summary>The notice that the player gets before a regular moment.</summary>
    public const float COUNTDOWN_SECONDS = 5;

    // A frame this long means that the game was suspended, not played.
    private const float SUSPENDED_FRAME_SECONDS = 3;
    /// <summary>
    /// How far the timer is set back when the regular moment cannot interrupt play.
    /// </summary>
    private const double RETRY_SECONDS = 1;

    internal UIViewName[] m_allowedUIViewsToBeOpened = [];
    private double m_interstitialTimer;
    /// <summary>
    /// Seconds counted since the last rewarded video or the last drop of the factor, not a point in
    /// time.
    /// </summary>
    private double m_lastRVTime;

    public double InterstitialTimer
    {
        get => m_interstitialTimer;
        set => m_interstitialTimer = value;
    }

    /// <summary>The regular delay on the first, second, third and any later day.</summary>
    private float[] ISTimers { get; set; } = [];

    private static float AdaptiveDelay => Adapt(GameParameters.InterstitialsDelay, GameParameters.InterstitialsDelayMax);

    public double GetRegularInterstitialDelay()
    {
        // The order matters: the first interstitial has its own delay, the adaptive delay comes
        // next, and the delay by day applies when neither does.
        if (SaveData.InterstitialAdWatched == 0)
            return GameParameters.FirstISTimer.Value;
        if (GameParameters.EnableAdaptativeIS)
            return AdaptiveDelay;

        // A clock that was set back counts as the first day.
        int days = (Time.Now.Date - SaveData.FirstSessionDate.Date).Days;
        // Day 0 reads the first entry and day 5 the fourth. OnCreate must have filled the array,
        // as Math.Clamp throws for an empty one.
        return ISTimers[Math.Clamp(days, 0, ISTimers.Length - 1)];
    }

    /// <summary>
    /// Leaves the given seconds until the adaptive delay: with a delay of 120, an argument of 10
    /// sets the timer to 110.
    /// </summary>
    public void SetTimer(float timeBeforeIS) => m_interstitialTimer = AdaptiveDelay - timeBeforeIS;

    public void TriggerRegularIS(bool forcePlay, InterstitialAdResult? callback)
    {
        if (m_interstitialTimer > GetRegularInterstitialDelay())
        {
            if (forcePlay || SafeUtils.IsSafeToStopGameplay(m_allowedUIViewsToBeOpened))
            {
                m_interstitialTimer = 0;
                KeshLibCore.Get<AdManager>().ShowInterstitial(callback, bypassTimer: true);
                return;
            }

            // Without this the check would be repeated on each frame. With a delay of 60, a timer
            // at 60.02 falls to 59.02 and tries again about a second later.
            m_interstitialTimer -= RETRY_SECONDS;
        }

        callback?.Invoke(EInterstitialAdResult.NOT_NECESSARY);
    }

    public void TriggerSectionUnlockIS(InterstitialAdResult? callback)
    {
        // The threshold is the shortest time since the last reset at which a section unlock may
        // bring the regular moment closer.
        float threshold =
            Adapt(GameParameters.InterstitialsDelaySectionUnlock, GameParameters.InterstitialsDelaySectionUnlockMax);
        StartCountdownAfter(threshold, "Interstitials:Unlocked_Area");
        callback?.Invoke(EInterstitialAdResult.NOT_NECESSARY);
    }

    public void TriggerTameIS()
    {
        float threshold = Adapt(GameParameters.InterstitialsDelayTame, GameParameters.InterstitialsDelayTameMax);
        StartCountdownAfter(threshold, "Interstitials:BeforeTame");
    }

    public void TriggerArenaIS(InterstitialAdResult? callback)
    {
        // Unlike the section and tame triggers, a win past its threshold asks for the interstitial
        // at once, without a countdown.
        if (m_interstitialTimer <= GameParameters.InterstitialsDelayArenaWin.Value)
        {
            callback?.Invoke(EInterstitialAdResult.NOT_NECESSARY);
            return;
        }

        m_interstitialTimer = 0;
        KeshLibCore.Get<AnalyticManager>().TrackDesignEvent("Interstitials:Arena_Win", 0);
        KeshLibCore.Get<AdManager>().ShowInterstitial(callback, bypassTimer: true);
    }

    protected override void OnCreate()
    {
        InitSingleton(this);
        var tuning = GameParameters;
        // The order is the day index used by GetRegularInterstitialDelay, with the last entry for
        // all later days.
        ISTimers = [tuning.ISTimerDZero, tuning.ISTimerDOne, tuning.ISTimerDTwo, tuning.ISTimerAfterDTwo];
        KeshLibCore.Get<AdManager>().OnRewardedAdWatched += OnRewardedAdWatched;
    }

    protected override void OnFrame()
    {
        // Time behind an ad or across a suspension does not count towards either timer.
        if (Time.UnscaledDelta < SUSPENDED_FRAME_SECONDS && !VantorKitAdHandler.IsAdPlaying)
            Count(Time.UnscaledDelta);

        // Holds the timer at zero until the saved flag is set, so the full delay starts from
        // there.
        if (!SaveData.FTUEArch)
            m_interstitialTimer = 0;
        else if (GameParameters.EnableMidGameIS)
            TriggerRegularIS(forcePlay: false, null);
    }

    /// <summary>
    /// Factor 0 gives the shortest delay and 1 the longest: between 60 and 180, a factor of 0.25
    /// gives 90.
    /// </summary>
    private static float Adapt(float shortest, float longest) =>
        float.Lerp(shortest, longest, Maths.Clamp01(SaveData.AdaptativeISFactor));

    private static void ChangeFactor(float change) =>
        SaveData.AdaptativeISFactor = Maths.Clamp01(SaveData.AdaptativeISFactor + change);

    private void Count(float seconds)
    {
        m_interstitialTimer += seconds;
        m_lastRVTime += seconds;
        if (m_lastRVTime > GameParameters.AdaptativeISNoRVTimeUntilLose.Value)
        {
            // Restarts the count, so the factor drops again after each further stretch of the same
            // length without a video.
            m_lastRVTime = 0;
            ChangeFactor(-GameParameters.AdaptativeISLosePercent.Value);
        }
    }

    private void StartCountdownAfter(float threshold, string designEvent)
    {
        if (m_interstitialTimer <= threshold)
            return;

        // Jumps to the start of the countdown but does not go back: with a delay of 90, a timer at
        // 50 becomes 85, and one at 88 stays.
        m_interstitialTimer = MathF.Max((float)GetRegularInterstitialDelay() - COUNTDOWN_SECONDS, (float)m_interstitialTimer);
        KeshLibCore.Get<AnalyticManager>().TrackDesignEvent(designEvent, 0);
    }

    // The video that was just watched has not been counted yet.
    private void OnRewardedAdWatched()
    {
        m_interstitialTimer = m_lastRVTime = 0;
        // With a minimum of 3, the first three videos see counts 0, 1 and 2 and change nothing;
        // the fourth raises the factor.
        if (GameParameters.EnableAdaptativeIS && SaveData.RewardedAdWatched >= GameParameters.AdaptativeISMinRV.Value)
            ChangeFactor(GameParameters.AdaptativeISPercentPerRV);
    }
}
