/*
 * Builds the popup that offers a further team slot for coins or for a video. Two tiles made by
 * AddTeamSize show the size of the team before and after, and their labels go to the
 * SlotSellerScreen with those of the two buttons. These texts start empty, and the clicks lead
 * back into the same screen.
 */
namespace Content;

/// <summary>The offer of one more team slot.</summary>
public static class SlotSellerPopup
{
    private const float BUTTON_WIDTH = 186;

    public static void Build()
    {
        // At 600 - 10 = 590 it covers reveals and popups, yet a dialog can still open above it.
        var popup = Kit.Popup(SlotSellerScreen.VIEW_NAME, "ui_slot_title", 460, 410, Palette.ORANGE, ViewOrder.DIALOG - 10);
        var screen = popup.With(new SlotSellerScreen { m_dim = popup.Dim, m_unlockSlotSound = "UI_Purchase" });
        popup.AddClose();
        popup.AddLabel("ui_slot_pitch", 22).Dark().Wrapped(400, 58).At(EAlignment.TOP, 0, 4);

        var well = popup.AddWell(412, 156).At(EAlignment.TOP, 0, -64);
        // The tiles differ in size, so they are placed unevenly to keep the arrow's gaps alike:
        // this one ends at -66, the arrow spans -36 to 24, and the larger starts at 53.
        screen.m_slotNumberFromText = AddTeamSize(well, Palette.BLUE, 100, -116);
        var arrow = well.AddIcon("arrow_right", 60).At(EAlignment.CENTRE, -6);
        arrow.Loop(Anim.Bob(arrow, 10, 0, 0.9f));
        // Added before the green tile, so that the rays shine out from behind it.
        well.AddRays(176).At(EAlignment.CENTRE, 112);
        screen.m_slotNumberToText = AddTeamSize(well, Palette.GREEN, 118, 112);

        var pay = popup.AddButton("PayCoins", Palette.GOLD, "", "coin", BUTTON_WIDTH)
            .At(EAlignment.BOTTOM_LEFT).OnClick(screen.PayCoinClick);
        pay.Loop(Anim.Pulse(pay, 0.04f));
        (screen.m_payCoinButton, screen.m_coinText) = (pay.Element, pay.Label);
        popup.AddLabel("ui_slot_or", 20).Dark().Sized(36, 30).At(EAlignment.BOTTOM, 0, 24);
        screen.m_rvNumberText = popup.AddRewardedButton("WatchVideo", "", screen.WatchRVClick, width: BUTTON_WIDTH)
            .At(EAlignment.BOTTOM_RIGHT).Label;
    }

    private static Label AddTeamSize(Image well, Color color, float size, float x)
    {
        // The paw and the number scale with the tile: a size of 100 gives 42 and 56.
        var tile = well.AddImage(Shapes.Card(), size, size, color).At(EAlignment.CENTRE, x);
        tile.AddIcon("paw", size * 0.42f).Astride(EAlignment.TOP_LEFT, 6, -6);
        return tile.AddText("", size * 0.56f).At(EAlignment.CENTRE, 0, 3);
    }
}
