/*
 * Ties two triggers to a speech bubble and the slot popup. The info trigger records in
 * m_isPlayerNear whether the player is close and shows or hides the bubble. The sell trigger swaps
 * the bubble for the popup when a slot can be had, and closing the popup brings the bubble back if
 * the player is still close.
 */
namespace Game;

/// <summary>The merchant who speaks up when the player comes near, and offers a team slot at arm's length.</summary>
public sealed class SlotSeller : Component
{
    internal SellerTrigger m_infoTrigger = null!;
    internal SellerTrigger m_sellTrigger = null!;
    internal SlotSellerDialog m_dialogBubble = null!;

    private bool m_isPlayerNear;

    private static UIView Popup => KeshLibCore.Get<SlotSellerScreen>().UIView;

    public void TryShowingUpgradeUI()
    {
        if (SlotOffer.IsSoldOut || !SlotOffer.Next.IsOpen)
        {
            return;
        }

        m_dialogBubble.HideDialogBubble();
        Popup.FinishHideAndShow();
        // Removing the handler first keeps it subscribed once, even if the popup is opened again
        // before it has hidden.
        Popup.OnHide -= OnPopupClosed;
        Popup.OnHide += OnPopupClosed;
    }

    public void OnPopupClosed()
    {
        Popup.OnHide -= OnPopupClosed;
        SetPlayerNear(m_isPlayerNear);
    }

    protected override void OnCreate()
    {
        m_infoTrigger.OnEnter += () => SetPlayerNear(true);
        m_infoTrigger.OnExit += () => SetPlayerNear(false);
        m_sellTrigger.OnEnter += TryShowingUpgradeUI;
    }

    private void SetPlayerNear(bool isNear)
    {
        m_isPlayerNear = isNear;
        if (isNear)
        {
            m_dialogBubble.ShowDialogBubble();
        }
        else
        {
            m_dialogBubble.HideDialogBubble();
        }
    }
}
