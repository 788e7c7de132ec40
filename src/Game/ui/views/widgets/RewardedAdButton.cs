/*
 * Turns one click into one reward, paid for with a ticket from the inventory or by watching a
 * rewarded ad. Network reachability and ad availability arrive through AdManager events and are
 * cached; together they form IsReady, which decides both what is drawn and whether a click can
 * succeed. Each attempt ends in OnRewardEvent or OnFail, called directly or as the ad's callback,
 * and these give the feedback and raise OnRVResult. The subscriptions run from OnCreate to
 * OnDestroy, so the cached values stay current while the view is hidden.
 */
using static Game.AdManager;

namespace Game;

/// <summary>Offers a reward for watching a video, or for a ticket when the player holds one.</summary>
public sealed class RewardedAdButton : UIBehaviour
{
    private const int FEEDBACK_PRIORITY = 6;
    private const string TICKET_ICON = "default";

    internal string m_adName = "ScreenWidgetAction";
    internal bool m_autoBindToButton = true;
    internal SceneObject[] m_availableAdEnabledObjects = [];
    internal SceneObject[] m_notAvailableAdEnabledObjects = [];
    internal Image? m_currencyIcon;
    internal Action? m_onRewarded;
    internal UIAnimationSequence m_successAnimationSequence = new();
    internal UIAnimationSequence m_errorAnimationSequence = new();
    internal string m_successSound = "";
    internal string m_errorSound = "";

    private ENetworkReachability m_networkReachability;
    private bool m_rewardedAdAvailable;
    private Sprite? m_originalCurrencySprite;

    public event Action? OnRVTriggered;

    /// <summary>True when the reward is granted, false when the attempt failed.</summary>
    public event Action<bool>? OnRVResult;

    /// <summary>
    /// A ticket does not get round this: OnClick tests it first, so without a network or an
    /// available ad the click fails even when tickets are held.
    /// </summary>
    public bool IsReady => m_networkReachability != ENetworkReachability.NOT_REACHABLE && m_rewardedAdAvailable;

    private static AdManager Ads => KeshLibCore.Get<AdManager>();

    private static bool HasTicket => KeshLibCore.Inventory.GetMoney(KeshLibCore.RVTicketCurrency) > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (m_autoBindToButton)
        {
            Require<Button>().OnClick.Add(OnClick);
        }

        if (m_currencyIcon != null)
        {
            // Has to be read before the first UpdateState, which may put the ticket icon in its
            // place; this copy is what comes back when the last ticket is gone.
            m_originalCurrencySprite = m_currencyIcon.Sprite;
            KeshLibCore.Inventory.RegisterOnMoneyChange(KeshLibCore.RVTicketCurrency, OnRVTicketUpdated);
        }

        Ads.OnNetworkReachabilityEvent += OnNetworkChanged;
        Ads.OnRewardedAdAvailabilityEvent += OnAvailabilityChanged;
    }

    protected override void OnShow()
    {
        // UpdateState draws from the cached fields right away; an answer that comes later redraws
        // through OnAvailabilityChanged.
        Ads.RefreshRewardedAvailability();
        UpdateState();
    }

    protected override void OnHidden()
    {
        SetActive(m_availableAdEnabledObjects, false);
        SetActive(m_notAvailableAdEnabledObjects, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (m_currencyIcon != null)
        {
            KeshLibCore.Inventory.UnregisterOnMoneyChange(KeshLibCore.RVTicketCurrency, OnRVTicketUpdated);
        }

        // The lookup may find no manager during teardown, and then there is nothing to unsubscribe
        // from.
        if (KeshLibCore.Find<AdManager>() is { } ads)
        {
            ads.OnNetworkReachabilityEvent -= OnNetworkChanged;
            ads.OnRewardedAdAvailabilityEvent -= OnAvailabilityChanged;
        }
    }

    public void OnClick()
    {
        if (!IsReady)
        {
            OnFail();
        }
        else if (HasTicket)
        {
            // This path does not raise OnRVTriggered, so listeners learn of a ticket being used
            // from OnRVResult alone.
            KeshLibCore.Inventory.RemoveMoney(KeshLibCore.RVTicketCurrency, 1);
            OnRewardEvent(ERewardedAdResult.SUCCESS);
        }
        else
        {
            // Raised before the ad is requested, so it announces an attempt and not a success;
            // OnRVResult(false) may still follow.
            OnRVTriggered?.Invoke();
            Ads.ShowRewardedAd(OnRewardEvent, m_adName);
        }
    }

    private void OnRewardEvent(ERewardedAdResult result)
    {
        if (result == ERewardedAdResult.FAILED)
        {
            OnFail();
            return;
        }

        // The reward is handed over first, so listeners of OnRVResult already see its effect.
        m_onRewarded?.Invoke();
        Audio.Play(m_successSound);
        PlayAnimation(m_successAnimationSequence, FEEDBACK_PRIORITY);
        OnRVResult?.Invoke(true);
    }

    private void OnFail()
    {
        Audio.Play(m_errorSound);
        PlayAnimation(m_errorAnimationSequence, FEEDBACK_PRIORITY);
        OnRVResult?.Invoke(false);
    }

    private void OnNetworkChanged(ENetworkReachability reachability)
    {
        // Stored even while hidden, because OnShow draws from this field without waiting for
        // another event.
        m_networkReachability = reachability;
        if (UIView.IsVisible)
        {
            UpdateState();
        }
    }

    private void OnAvailabilityChanged(bool available)
    {
        m_rewardedAdAvailable = available;
        if (UIView.IsVisible)
        {
            UpdateState();
        }
    }

    private void OnRVTicketUpdated(GCurrency currency, float newValue, float oldValue)
    {
        // Redraws only when the count passes between zero and non-zero: 1 to 0 gives true != false
        // and redraws, 3 to 2 gives false != false and does nothing.
        if (newValue == 0 != (oldValue == 0))
        {
            UpdateState();
        }
    }

    private void UpdateState()
    {
        SetActive(m_availableAdEnabledObjects, IsReady);
        SetActive(m_notAvailableAdEnabledObjects, !IsReady);
        // The original sprite returns when there is no ticket or the currency has no icon under
        // this name. Without an image the whole right side is skipped.
        m_currencyIcon?.Sprite = HasTicket && KeshLibCore.RVTicketCurrency.Icons.TryGetValue(TICKET_ICON, out var ticket)
            ? ticket
            : m_originalCurrencySprite;
        if (IsReady && IsActiveAndEnabled)
        {
            Ads.OnRewardedSuggested(m_adName);
        }
    }

    private static void SetActive(SceneObject[] objects, bool active)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }
}
