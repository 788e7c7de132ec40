/*
 * Turns the back-end's reports into manager state, answers to the waiting caller and analytics
 * events. BindEvents builds the AdEvents that OnCreate passes to the handler; reports that change
 * nothing in the manager go straight to AnalyticManager, the others through a method here. A
 * rewarded request is answered through AnswerRewarded, which clears the stored callback, so a
 * reward followed by a close gives one answer, SUCCESS. The watched counters rise after the
 * listeners have run, so listeners still see the old counts.
 */
using static Game.AnalyticManager;

namespace Game;

// What the back-end reports, and what the manager makes of it.
public sealed partial class AdManager
{
    /// <summary>The callbacks through which a back-end reports.</summary>
    public sealed class AdEvents
    {
        /// <summary>
        /// The callbacks are required, so a back-end can invoke any of them without a null check.
        /// </summary>
        public required Action OnInitialized { get; init; }
        public required Action OnBannerAdLoaded { get; init; }
        public required Action OnBannerAdClicked { get; init; }
        public required Action OnBannerAdLoadFailed { get; init; }
        public required Action OnBannerScreenPresented { get; init; }
        public required Action OnBannerScreenDismissed { get; init; }
        public required Action OnInterstitialAdLoaded { get; init; }
        public required Action OnInterstitialAdClicked { get; init; }
        public required Action OnInterstitialAdLoadFailed { get; init; }
        public required Action OnInterstitialAdOpened { get; init; }
        public required Action OnInterstitialAdClosed { get; init; }
        public required Action OnInterstitialAdShowSucceededEvent { get; init; }
        public required Action OnInterstitialAdShowFailedEvent { get; init; }
        public required Action OnRewardedVideoAvailable { get; init; }
        public required Action OnRewardedVideoNotAvailable { get; init; }
        public required Action OnRewardedVideoClicked { get; init; }
        public required Action OnRewardedVideoAdStarted { get; init; }
        public required Action OnRewardedVideoAdEnded { get; init; }
        public required Action OnRewardedVideoAdClosed { get; init; }
        public required Action OnRewardedVideoAdRewarded { get; init; }
        public required Action OnRewardedVideoAdShowFailed { get; init; }
    }

    /// <summary>
    /// Looked up on each use rather than stored, so this class does not need the analytics
    /// singleton while it is being created.
    /// </summary>
    private static AnalyticManager Analytics => KeshLibCore.Get<AnalyticManager>();

    /// <summary>
    /// The lambdas read the manager's fields when a report arrives, not when they are bound: a
    /// rewarded report therefore carries the name of the latest request.
    /// </summary>
    private AdEvents BindEvents() => new()
    {
        OnInitialized = HandleInitialized,
        OnBannerAdLoaded = HandleBannerLoaded,
        OnBannerAdClicked = () => Analytics.OnBannerEvent(EBannerAdEvent.CLICKED),
        OnBannerAdLoadFailed = () => Analytics.OnBannerEvent(EBannerAdEvent.LOAD_FAILED),
        OnBannerScreenPresented = () => Analytics.OnBannerEvent(EBannerAdEvent.SCREEN_PRESENTED),
        OnBannerScreenDismissed = () => Analytics.OnBannerEvent(EBannerAdEvent.SCREEN_DISMISSED),
        OnInterstitialAdLoaded = () => Analytics.OnInterstitialEvent(EInterstitialAdEvent.LOAD_SUCCESS),
        OnInterstitialAdClicked = () => Analytics.OnInterstitialEvent(EInterstitialAdEvent.CLICKED),
        OnInterstitialAdLoadFailed = () => Analytics.OnInterstitialEvent(EInterstitialAdEvent.LOAD_FAILED),
        OnInterstitialAdOpened = () => Analytics.OnInterstitialEvent(EInterstitialAdEvent.OPENED),
        OnInterstitialAdClosed = HandleInterstitialClosed,
        OnInterstitialAdShowSucceededEvent = () => Analytics.OnInterstitialEvent(EInterstitialAdEvent.SHOW_SUCCESS),
        OnInterstitialAdShowFailedEvent = () => Analytics.OnInterstitialEvent(EInterstitialAdEvent.SHOW_FAILED),
        OnRewardedVideoAvailable = () => HandleRewardedAvailability(true),
        OnRewardedVideoNotAvailable = () => HandleRewardedAvailability(false),
        OnRewardedVideoClicked = () => ReportRewarded(ERewardedAdEvent.CLICKED),
        OnRewardedVideoAdStarted = () => ReportRewarded(ERewardedAdEvent.STARTED),
        OnRewardedVideoAdEnded = () => ReportRewarded(ERewardedAdEvent.ENDED),
        OnRewardedVideoAdClosed = () => FailRewarded(ERewardedAdEvent.CLOSED),
        OnRewardedVideoAdRewarded = HandleRewarded,
        OnRewardedVideoAdShowFailed = () => FailRewarded(ERewardedAdEvent.SHOW_FAILED),
    };

    private void HandleInitialized()
    {
        // Set before the event, so that a listener may call the manager at once and pass
        // CheckIsInitialized.
        m_initialized = true;
        OnInitialized?.Invoke();
    }

    private void HandleBannerLoaded()
    {
        // Lets DestroyBanner reach the back-end; until a banner has loaded, that call does
        // nothing.
        m_bannerActive = true;
        Analytics.OnBannerEvent(EBannerAdEvent.LOAD_SUCCESS);
    }

    private void HandleInterstitialClosed()
    {
        OnInterstitialAdWatched.Invoke();
        // InterstitialManager uses the first-interstitial delay while this count is zero, so the
        // first close moves it on to its regular delays.
        KeshLibCore.SaveData.InterstitialAdWatched++;
        Analytics.OnInterstitialEvent(EInterstitialAdEvent.CLOSED);
    }

    private void HandleRewardedAvailability(bool available)
    {
        // Stored before the listeners run, so one that calls RefreshRewardedAvailability compares
        // against the new value and does not raise the same change again.
        m_lastRewardedAdAvailability = available;
        m_onRewardedAdAvailabilityEvent?.Invoke(available);
        // Availability belongs to no particular request, hence the empty ad name.
        Analytics.OnRewardedEvent(available ? ERewardedAdEvent.AVAILABLE : ERewardedAdEvent.NOT_AVAILABLE, "");
    }

    private void HandleRewarded()
    {
        // Answered first, which empties the callback. When the back-end then reports the close,
        // FailRewarded finds nothing left to answer and just reports CLOSED.
        AnswerRewarded(ERewardedAdResult.SUCCESS);
        OnRewardedAdWatched?.Invoke();
        ReportRewarded(ERewardedAdEvent.REWARDED);
        // Tested before the increment: zero means that no earlier video was rewarded in this save.
        // The first video therefore sends REWARDED and then FIRST_REWARDED_EVER.
        if (KeshLibCore.SaveData.RewardedAdWatched == 0)
        {
            ReportRewarded(ERewardedAdEvent.FIRST_REWARDED_EVER);
        }

        KeshLibCore.SaveData.RewardedAdWatched++;
        // The session count returns to zero when the game is paused, so this event can be sent
        // again after each return from the background.
        if (RewardedAdSession == 0)
        {
            ReportRewarded(ERewardedAdEvent.FIRST_REWARDED_SESSION);
        }

        RewardedAdSession++;
    }

    /// <summary>
    /// Serves a failed show as well as a close. A video closed before its reward answers FAILED;
    /// one closed after it has no callback left, and the analytics event is sent in both cases.
    /// </summary>
    private void FailRewarded(ERewardedAdEvent reason)
    {
        AnswerRewarded(ERewardedAdResult.FAILED);
        ReportRewarded(reason);
    }

    private void AnswerRewarded(ERewardedAdResult result)
    {
        // Cleared first: the callback may ask for another video.
        var callback = m_currentRewardedCallback;
        m_currentRewardedCallback = null;
        callback?.Invoke(result);
    }

    private void ReportRewarded(ERewardedAdEvent adEvent) => Analytics.OnRewardedEvent(adEvent, m_currentRewardedName);
}
