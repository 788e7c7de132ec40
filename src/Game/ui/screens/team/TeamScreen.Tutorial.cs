/*
 * Guides the player to one owned creature when the screen opens at the tutorial's OPEN_TEAM step.
 * OnShow calls PointAtFirstOwnedSlot after refreshing the slots and scrolling to the top, as it
 * relies on both. RemovePointer takes the arrow away when the screen starts to hide.
 */
namespace Game;

// The screen's share of the collection tutorial.
public sealed partial class TeamScreen
{
    internal BackgroundMaskPiercer m_pointerTemplate = null!;

    private BackgroundMaskPiercer? m_ftueArrow;

    private void PointAtFirstOwnedSlot()
    {
        TeamScreenMobSlot? slot = m_biomePanels.Where(panel => panel.Canvas.Enabled).SelectMany(panel => panel.MobSlots)
            .FirstOrDefault(candidate => candidate.IsOwned && candidate.SceneObject.ActiveSelf);
        if (slot == null)
        {
            // With nothing to pick, the overlay would hold the player here for good.
            this.InvokeEndOfFrame(SkipTutorial);
            return;
        }

        m_exitButton.SetActive(false);
        m_moreAnimalsPanel.SetActive(false);
        foreach (TeamGridPanel panel in m_biomePanels.Where(panel => panel.MobZone != EMobZone.HIDDEN))
        {
            // Only the zone of the chosen slot stays in view.
            panel.SetCanvasEnabled(panel.MobZone == slot.Mob.MobZone);
        }

        m_ftueArrow = m_pointerTemplate.Copy(slot.Transform);
        m_ftueArrow.Transform.SetAsFirstSibling();
        m_ftueArrow.TutorialStep = ZooStep.PICK_CREATURE;
        m_ftueArrow.Buttons.Add(slot.Require<Button>());
        ScrollIntoView((RectTransform)slot.Transform);
    }

    private static void SkipTutorial()
    {
        // Ends only if each call moves the step on.
        while (KeshLibCore.SaveData.FTUEZooStep is >= ZooStep.OPEN_TEAM and < ZooStep.FINISHED)
        {
            KeshLibCore.Get<TutorialManager>().NextZooFTUE();
        }
    }

    /// <summary>The overlay swallows drags, so a slot further down could never be reached.</summary>
    private void ScrollIntoView(RectTransform slot)
    {
        // The positions read below have to be those of the layout after zones were switched off.
        Layout.UpdateAll();
        // Distance from the middle of the view down to the slot, in canvas units. With centres at
        // 960 and 360 and a scale of 2 it is 300; over a range of 1000 that gives a position of
        // 0.7, where 1 is the top. A slot above the middle is clamped to the top.
        float below = (m_scrollRect.RectTransform.ScreenCentre.Y - slot.ScreenCentre.Y) / UIView.Canvas.ScaleFactor;
        float range = m_contentPanel.Size.Y - m_scrollRect.RectTransform.Size.Y;
        // Content that fits the view has nothing to scroll, and a range of 0 would divide by zero.
        if (range > 0)
        {
            m_scrollRect.VerticalNormalizedPosition = 1 - Maths.Clamp01(below / range);
        }
    }

    private void RemovePointer()
    {
        m_ftueArrow?.SceneObject.Destroy();
        m_ftueArrow = null;
    }
}
