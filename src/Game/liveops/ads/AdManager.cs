/*
 * Stands between the game and an IAdHandler found on the same scene object. OnCreate binds the
 * callbacks and starts the handler, and m_initialized turns true when the handler reports back;
 * calls that need the handler check it first. ShowRewardedAd stores the caller's callback and ad
 * name, which the event methods later read to answer and report. Interstitial requests are
 * answered with a state and are not passed on to the handler. Without a handler the manager stays
 * uninitialized and rewarded requests fail.
 */
using static Game.AnalyticManager;

namespace Game;

/// <summary>Fronts the advertising back-end. Only rewarded videos are ever shown to the player.</summary>
[ExecutionOrder(-9000)]
public sealed partial class AdManager : Component
{
    /// <summary>
    /// The three tags are keys into the saved cheat tags and are read once, in OnCreate; later
    /// changes go through the properties.
    /// </summary>
    public const string DISABLE_INTERSTITIALS_TAG = "cm_ads_disable_interstitials";
    public const string DISABLE_BANNERS_TAG = "cm_ads_disable_banners";
    public const string DISABLE_REWARDED_TAG = "cm_ads_disable_rewarded";

    public enum EInterstitialAdResult { FAILED, NOT_NECESSARY, SUCCESS }

    /// <summary><c>REWARD_ONLY</c> grants the reward without a video.</summary>
    public enum ERewardedAdResult { FAILED, REWARD_ONLY, SUCCESS }

    public delegate void InterstitialAdResult(EInterstitialAdResult result);

    public delegate void RewardedAdResult(ERewardedAdResult result);

    /// <summary>
    /// The delegates behind the two events with custom accessors, which drop duplicates and answer
    /// a new listener at once.
    /// </summary>
    private Action<ENetworkReachability>? m_onNetworkReachabilityEvent;
    private Action<bool>? m_onRewardedAdAvailabilityEvent;
    private IAdHandler? m_adHandler;
    private AdEvents m_adEvents = null!;
    private bool m_initialized;
    private bool m_bannerActive;
    /// <summary>
    /// The one request that waits for an answer. AnswerRewarded sets it back to null, while the
    /// name below stays for reports that arrive later.
    /// </summary>
    private RewardedAdResult? m_currentRewardedCallback;
    private string m_currentRewardedName = "";
    private ENetworkReachability m_lastNetworkReachability;
    /// <summary>
    /// The last value told to listeners, against which RefreshRewardedAvailability compares.
    /// </summary>
    private bool m_lastRewardedAdAvailability;

    public bool InterstitialAdsDisabled { get; set; }
    public bool BannerAdsDisabled { get; set; }
    public bool RewardedAdsDisabled { get; set; }

    /// <summary>Videos rewarded since the game last went to the background.</summary>
    public int RewardedAdSession { get; set; }

    public bool Initialized => m_initialized;
    public OrderedAction OnInterstitialAdWatched { get; } = new();

    public event Action? OnRewardedAdWatched;
    public event Action? OnInitialized;

    /// <summary>A new listener is told the current availability at once.</summary>
    public event Action<bool> OnRewardedAdAvailabilityEvent
    {
        add
        {
            // A listener that is already attached is neither added again nor told again.
            if (!Holds(m_onRewardedAdAvailabilityEvent, value))
            {
                // Refreshed before the listener is added: older listeners hear of a change, and
                // the new one gets the value once, from the call below, instead of twice.
                RefreshRewardedAvailability();
                m_onRewardedAdAvailabilityEvent += value;
                value(m_lastRewardedAdAvailability);
            }
        }
        remove => m_onRewardedAdAvailabilityEvent -= value;
    }

    /// <summary>A new listener is told the current reachability at once.</summary>
    public event Action<ENetworkReachability> OnNetworkReachabilityEvent
    {
        add
        {
            if (!Holds(m_onNetworkReachabilityEvent, value))
            {
                m_onNetworkReachabilityEvent += value;
                // Read from the platform, because m_lastNetworkReachability is brought up to date
                // in OnFrame and may be behind.
                value(Platform.Network.Reachability);
            }
        }
        remove => m_onNetworkReachabilityEvent -= value;
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        InterstitialAdsDisabled = IsSwitchedOn(DISABLE_INTERSTITIALS_TAG);
        BannerAdsDisabled = IsSwitchedOn(DISABLE_BANNERS_TAG);
        RewardedAdsDisabled = IsSwitchedOn(DISABLE_REWARDED_TAG);
        // Must precede InitHandler, since a handler whose service is already up calls
        // OnInitialized from within it.
        m_adEvents = BindEvents();
        m_adHandler = SceneObject.Get<IAdHandler>();
        m_adHandler?.InitHandler(m_adEvents);
    }

    protected override void OnFrame()
    {
        // Polled each frame. The field starts at the enum's zero value, so the first frame raises
        // the event if the real state differs from that.
        if (Platform.Network.Reachability != m_lastNetworkReachability)
        {
            m_lastNetworkReachability = Platform.Network.Reachability;
            m_onNetworkReachabilityEvent?.Invoke(m_lastNetworkReachability);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            RewardedAdSession = 0;
        }
    }

    /// <summary>The callback is answered at most once; a new request replaces one that still waits.</summary>
    public void ShowRewardedAd(RewardedAdResult? rewardedResultCallback, string adName)
    {
        // Both fields are set before the checks, because the failing and reward-only paths answer
        // and report through them.
        m_currentRewardedCallback = rewardedResultCallback;
        m_currentRewardedName = adName;
        if (!CheckIsInitialized())
        {
            FailRewarded(ERewardedAdEvent.SHOW_FAILED);
        }
        else if (RewardedAdsDisabled)
        {
            // Grants the reward without raising OnRewardedAdWatched, the watched counters or an
            // analytics event.
            AnswerRewarded(ERewardedAdResult.REWARD_ONLY);
        }
        else
        {
            // The handler is not null here: m_initialized can be set just by the callbacks that
            // were given to it.
            m_adHandler!.ShowRewardedAd();
            Analytics.OnRewardedEvent(ERewardedAdEvent.TRIGGERED, adName);
        }
    }

    public void OnRewardedSuggested(string adName) => Analytics.OnRewardedEvent(ERewardedAdEvent.SUGGESTED, adName);

    public void RefreshRewardedAvailability()
    {
        if (m_initialized && m_adHandler != null && m_adHandler.IsRewardedAvailable() != m_lastRewardedAdAvailability)
        {
            // The two values differ, so the negated old one is the handler's current one.
            HandleRewardedAvailability(!m_lastRewardedAdAvailability);
        }
    }

    public bool IsRewardedAdDisabled() => RewardedAdsDisabled;

    /// <summary>Answers before it returns: the game never waits on an interstitial.</summary>
    public void ShowInterstitial(InterstitialAdResult? interstitialResultCallback, bool bypassTimer) =>
        interstitialResultCallback?.Invoke(GetInterstitialState(bypassTimer));

    /// <summary>
    /// SUCCESS is not returned, as no interstitial is put on screen. One that is available gives
    /// NOT_NECESSARY; none available, or a manager that is not initialized, gives FAILED.
    /// </summary>
    public EInterstitialAdResult GetInterstitialState(bool bypassTimer) =>
        CheckIsInitialized() && m_adHandler!.IsInterstitialAvailable()
            ? EInterstitialAdResult.NOT_NECESSARY
            : EInterstitialAdResult.FAILED;

    /// <summary>
    /// Goes no further than the readiness check and its error message; the handler is not asked for
    /// a banner.
    /// </summary>
    public void LoadBanner() => CheckIsInitialized();

    public void ShowBanner() => CheckIsInitialized();

    public void HideBanner()
    {
        if (CheckIsInitialized())
        {
            m_adHandler!.HideBanner();
        }
    }

    public void DestroyBanner()
    {
        if (CheckIsInitialized() && m_bannerActive)
        {
            // Cleared so that a second call does nothing until another banner has loaded.
            m_bannerActive = false;
            m_adHandler!.DestroyBanner();
        }
    }

    internal bool CheckIsInitialized()
    {
        // Logs when a handler exists but has not reported in. With no handler at all it returns
        // false quietly.
        if (!m_initialized && m_adHandler != null)
        {
            Log.Error("Ad manager is not initialized, did you forget to call initializedCallback() after InitHandler");
        }

        return m_initialized;
    }

    /// <summary>
    /// A missing tag, or a value that is not a boolean true, counts as off.
    /// </summary>
    private static bool IsSwitchedOn(string tag) =>
        KeshLibCore.SaveData.CheatManagerTag.TryGetValue(tag, out object? value) && value is true;

    /// <summary>
    /// Delegates are equal when target and method match, so a method group passed a second time is
    /// recognised.
    /// </summary>
    private static bool Holds(Delegate? listeners, Delegate listener) =>
        listeners?.GetInvocationList().Contains(listener) == true;
}
