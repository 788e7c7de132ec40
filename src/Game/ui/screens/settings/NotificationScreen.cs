/*
 * Decides whether to ask about notifications and records the answer. TryShow checks the limits,
 * counts the ask and opens the popup; Accept passes the question to the system, whose reply
 * arrives in OnNativeResponse.
 */
namespace Game;

/// <summary>Asks, twice at most, whether the player wants to be told when an egg is ready.</summary>
public sealed class NotificationScreen : UIBehaviour
{
    private const int MAX_ASKS = 2;

    private static readonly TimeSpan s_timeBetweenAsks = TimeSpan.FromHours(12);

    internal Image m_eggColorLayer = null!;

    private static SaveDataMainV1 Save => KeshLibCore.SaveData;

    public void TryShow(Color eggColor)
    {
        // Counts of 0 and 1 let the popup through; 2 ends the asking for good.
        if (Save.HasNotificationsEnabled || Save.NotificationAskTime >= MAX_ASKS)
            return;
        if (Time.Now - Save.NotificationLastAskDate < s_timeBetweenAsks || !KeshLibCore.GameParameters.EnableNotifications)
            return;

        m_eggColorLayer.Color = eggColor;
        // Counted on showing, not on answering, so a popup left unanswered uses up an ask too.
        Save.NotificationAskTime++;
        Save.NotificationLastAskDate = Time.Now;
        DesignEvents.Track("Notifications:Ask", Save.NotificationAskTime);
        UIView.FinishHideAndShow();
    }

    public void Accept()
    {
        UIView.Hide(instantAction: false);
        NotificationCenter.RequestAuthorization(OnNativeResponse);
        DesignEvents.Track("Notifications:Accept", Save.NotificationAskTime);
    }

    public void Deny()
    {
        UIView.Hide(instantAction: false);
        DesignEvents.Track("Notifications:Deny", Save.NotificationAskTime);
    }

    /// <summary>
    /// A refusal leaves an earlier consent in place.
    /// </summary>
    public void OnNativeResponse(bool granted) => Save.HasNotificationsEnabled |= granted;

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }
}
