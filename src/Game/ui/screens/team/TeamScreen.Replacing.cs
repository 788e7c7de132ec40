/*
 * Switches the team screen between browsing and replacing, at the call of ReplaceMobScreen's
 * OnShow and OnHidden. Going in, the zones leave the layout and shrink away while the team's slots
 * start to pulse; coming out, each step is undone and the zones that may be shown grow back.
 */
namespace Game;

// While the replace panel is up, only the team is left on the screen.
public sealed partial class TeamScreen
{
    private const float MODE_CHANGE_SECONDS = 0.2f;

    /// <summary>The screen browses under the tutorial's overlay, but replaces over the reveal that asked for it.</summary>
    internal int m_browsingOrder;
    internal int m_replacingOrder;

    public void OnReplacePanelShow()
    {
        UIView.Canvas.SortingOrder = m_replacingOrder;
        ScrollToTop();
        m_scrollRect.Enabled = false;
        SetBrowsingPartsActive(false);
        foreach (TeamGridPanel panel in m_biomePanels)
        {
            // The layout closes up at once, while the canvas stays on until the shrinking is over,
            // so the zones are seen to go.
            panel.LayoutElement.IgnoreLayout = true;
            panel.Transform.KillTweens();
            panel.Transform.TweenScale(0, MODE_CHANGE_SECONDS).Unscaled().OnComplete(() => panel.SetCanvasEnabled(false));
        }

        foreach (TeamScreenMobSlot slot in m_teamGridPanel.MobSlots)
        {
            slot.PlayReplaceAnimation();
        }
    }

    public void OnReplacePanelHide()
    {
        UIView.Canvas.SortingOrder = m_browsingOrder;
        m_scrollRect.Enabled = true;
        SetBrowsingPartsActive(true);
        GrowBack(m_zooHeader.Transform);
        GrowBack(m_exitButton.Transform);
        foreach (TeamGridPanel panel in m_biomePanels)
        {
            GrowBack(panel.Transform);
            // Asked anew rather than restored, because the replacement may have changed which
            // zones have something to show.
            panel.SetCanvasEnabled(panel.CanBeShown());
        }

        foreach (TeamScreenMobSlot slot in m_teamGridPanel.MobSlots)
        {
            slot.StopReplaceAnimation();
        }
    }

    private static void GrowBack(Transform part)
    {
        // The shrinking may still be under way if the panel is closed quickly, and would pull
        // against the growth.
        part.KillTweens();
        part.LocalScale = Vector3.Zero;
        part.TweenScale(1, MODE_CHANGE_SECONDS).Unscaled();
    }

    private void SetBrowsingPartsActive(bool active)
    {
        m_zooHeader.SetActive(active);
        m_exitButton.SetActive(active);
        m_moreAnimalsPanel.SetActive(active);
    }
}
