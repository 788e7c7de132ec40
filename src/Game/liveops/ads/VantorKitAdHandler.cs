/*
 * Connects the platform's ad service to the callbacks AdManager supplies. InitHandler stores them
 * and either starts at once or waits for the service's Initialized event; OnServiceInitialized
 * then subscribes to reports and passes on what is already available. Each report goes through
 * CallbackFor to one callback, after which OnReport starts or ends the pause. IsAdPlaying is
 * static, so InterstitialManager can read it without a reference to this component.
 */
namespace Game;

/// <summary>The back-end over the platform's ad service. It pauses the game and its sound while an ad is on screen.</summary>
public sealed class VantorKitAdHandler : Component, IAdHandler
{
    private const string NO_PLACEMENT = "No_Placement";
    private const string BANNER_PLACEMENT = "default";
    private const float BANNER_LOAD_DELAY = 1;

    private AdManager.AdEvents m_adEvents = null!;
    /// <summary>
    /// Whether the service was up when InitHandler ran, in which case Initialized was not
    /// subscribed to and needs no removal in OnDisable.
    /// </summary>
    private bool m_wasAlreadyInitialized;
    /// <summary>
    /// Set at the end of OnServiceInitialized, and tells OnDisable that OnReport is attached.
    /// </summary>
    private bool m_initialized;

    /// <summary>A full-screen ad is on screen; timed game loops skip their step meanwhile.</summary>
    public static bool IsAdPlaying { get; private set; }

    protected override void OnDisable()
    {
        if (!m_wasAlreadyInitialized)
        {
            Platform.Ads.Initialized -= OnServiceInitialized;
        }

        if (m_initialized)
        {
            Platform.Ads.Reported -= OnReport;
        }
    }

    public void InitHandler(AdManager.AdEvents adEvents)
    {
        // Stored first, because OnServiceInitialized may run within this call and uses the
        // callbacks.
        m_adEvents = adEvents;
        IsAdPlaying = false;
        m_wasAlreadyInitialized = Platform.Ads.IsInitialized;
        if (m_wasAlreadyInitialized)
        {
            OnServiceInitialized();
        }
        else
        {
            Platform.Ads.Initialized += OnServiceInitialized;
        }
    }

    public void LoadBanner() => this.InvokeAfterRealtime(BANNER_LOAD_DELAY, () => Platform.Ads.LoadBanner(BANNER_PLACEMENT));

    public void ShowBanner() => Platform.Ads.ShowBanner();

    public void HideBanner() => Platform.Ads.HideBanner();

    /// <summary>
    /// Makes the same service call as HideBanner; AdManager lets it through once for each loaded
    /// banner.
    /// </summary>
    public void DestroyBanner() => Platform.Ads.HideBanner();

    public void ShowInterstitial() => Platform.Ads.ShowInterstitial(NO_PLACEMENT);

    public bool IsInterstitialAvailable() => Platform.Ads.IsInterstitialAvailable;

    public void ShowRewardedAd() => Platform.Ads.ShowRewarded(NO_PLACEMENT);

    /// <summary>
    /// Checks the service first, so before it is initialized the answer is false.
    /// </summary>
    public bool IsRewardedAvailable() => Platform.Ads.IsInitialized && Platform.Ads.IsRewardedAvailable;

    private void OnServiceInitialized()
    {
        // Detaches itself, so that a repeated Initialized event cannot attach OnReport a second
        // time.
        Platform.Ads.Initialized -= OnServiceInitialized;
        Platform.Ads.Reported += OnReport;
        // Ads that became ready before the subscription above sent their report to nobody here, so
        // their availability is passed on by hand.
        if (Platform.Ads.IsInterstitialAvailable)
        {
            m_adEvents.OnInterstitialAdLoaded();
        }

        if (Platform.Ads.IsRewardedAvailable)
        {
            m_adEvents.OnRewardedVideoAvailable();
        }

        // Comes after the availability callbacks, so listeners of AdManager.OnInitialized already
        // find the rewarded state up to date.
        m_adEvents.OnInitialized();
        m_initialized = true;
    }

    private void OnReport(EAdReport report)
    {
        try
        {
            // The callback runs before the pause changes: listeners to a close still find the game
            // paused, and listeners to a start find it running.
            CallbackFor(report)();
        }
        finally
        {
            // Even after a failing listener, or the game would stay paused behind a closed ad.
            if (report is EAdReport.INTERSTITIAL_SHOW_SUCCEEDED or EAdReport.REWARDED_STARTED)
            {
                // This component is the token, and the same object must be passed to remove it.
                // The pause lasts from the start report to the close report; a granted reward in
                // between does not end it.
                KeshLibCore.Get<PauseManager>().AddPauseToken(this);
                Audio.Paused = IsAdPlaying = true;
            }
            else if (report is EAdReport.INTERSTITIAL_CLOSED or EAdReport.REWARDED_CLOSED)
            {
                KeshLibCore.Get<PauseManager>().RemovePauseToken(this, false);
                Audio.Paused = IsAdPlaying = false;
            }
        }
    }

    /// <summary>
    /// A report without an entry throws, but the finally block in OnReport still runs.
    /// </summary>
    private Action CallbackFor(EAdReport report) => report switch
    {
        EAdReport.BANNER_LOADED => m_adEvents.OnBannerAdLoaded,
        EAdReport.BANNER_CLICKED => m_adEvents.OnBannerAdClicked,
        EAdReport.BANNER_LOAD_FAILED => m_adEvents.OnBannerAdLoadFailed,
        EAdReport.BANNER_SCREEN_PRESENTED => m_adEvents.OnBannerScreenPresented,
        EAdReport.BANNER_SCREEN_DISMISSED => m_adEvents.OnBannerScreenDismissed,
        EAdReport.INTERSTITIAL_READY => m_adEvents.OnInterstitialAdLoaded,
        EAdReport.INTERSTITIAL_CLICKED => m_adEvents.OnInterstitialAdClicked,
        EAdReport.INTERSTITIAL_LOAD_FAILED => m_adEvents.OnInterstitialAdLoadFailed,
        EAdReport.INTERSTITIAL_OPENED => m_adEvents.OnInterstitialAdOpened,
        EAdReport.INTERSTITIAL_CLOSED => m_adEvents.OnInterstitialAdClosed,
        EAdReport.INTERSTITIAL_SHOW_SUCCEEDED => m_adEvents.OnInterstitialAdShowSucceededEvent,
        EAdReport.INTERSTITIAL_SHOW_FAILED => m_adEvents.OnInterstitialAdShowFailedEvent,
        EAdReport.REWARDED_AVAILABLE => m_adEvents.OnRewardedVideoAvailable,
        EAdReport.REWARDED_NOT_AVAILABLE => m_adEvents.OnRewardedVideoNotAvailable,
        EAdReport.REWARDED_CLICKED => m_adEvents.OnRewardedVideoClicked,
        EAdReport.REWARDED_STARTED => m_adEvents.OnRewardedVideoAdStarted,
        EAdReport.REWARDED_CLOSED => m_adEvents.OnRewardedVideoAdClosed,
        EAdReport.REWARDED_GRANTED => m_adEvents.OnRewardedVideoAdRewarded,
        EAdReport.REWARDED_SHOW_FAILED => m_adEvents.OnRewardedVideoAdShowFailed,
        _ => throw new ArgumentOutOfRangeException(nameof(report), report, null),
    };

    /// <summary>
    /// A static value can outlast the component, so it is cleared at the earliest start phase; left
    /// true, it would keep InterstitialManager from counting time.
    /// </summary>
    [StartHook(EStartPhase.EARLIEST)]
    private static void Reset() => IsAdPlaying = false;
}
