/*
 * Lays out the card of a rewarded video: a title, a stack of tips that share one place, and a bar
 * with a gift at its end. Build only creates the pieces and hands them to a RewardedVideoCard,
 * which holds the tips, the bar's fill and the seconds text and also handles closing.
 */
namespace Content;

/// <summary>Builds the card that plays as a rewarded video.</summary>
public static class VideoCardScreen
{
    private const float PICTURE_Y = 165;
    private const float TIP_Y = -60;

    // One for each of the texts video_tip_0 and onwards.
    private static readonly string[] s_tipIcons = ["heart", "upgrade", "zoo", "heal", "egg"];

    public static void Build()
    {
        var view = Kit.View(null, ViewOrder.VIDEO).Named("VideoCard");
        // Added before the pieces exist, so its other fields are filled in one by one as the
        // pieces are made.
        var card = view.With(new RewardedVideoCard { m_view = view });
        view.AddBackdrop(Palette.PURPLE);
        view.AddRays(520).At(EAlignment.CENTRE, 0, PICTURE_Y);
        var title = view.AddLabel("video_title", Kit.TITLE_SIZE).Sized(370, 64).At(EAlignment.TOP, 0, -70);
        view.AddPanel(460, 150, radius: 28).At(EAlignment.CENTRE, 0, TIP_Y);
        // The index ties icon to text: egg, at index 4, gets video_tip_4. A new icon therefore
        // needs a text with the next number.
        card.m_tips = [.. s_tipIcons.Select((icon, index) => AddTip(view, icon, $"video_tip_{index}"))];

        view.AddLabel("video_countdown").At(EAlignment.CENTRE, 0, -200);
        var bar = view.AddBar(360, 38, Palette.GOLD, fill: 0).At(EAlignment.CENTRE, -12, -275);
        card.m_progress = bar.Fill;
        card.m_secondsText = bar.AddText("", 28).Fill();
        var gift = bar.AddIcon("gift", 84).Astride(EAlignment.RIGHT, 0, 6);
        gift.Loop(Anim.Pulse(gift, 0.12f, 0.5f));

        view.AddLabel("video_close_warning", Kit.SMALL_SIZE).Sized(480, 30).At(EAlignment.BOTTOM, 0, 50);
        view.AddCloseButton(card.Close).At(EAlignment.TOP_RIGHT, -16, -16);
        view.OnShowPlay(Anim.PopIn(title));
    }

    /// <summary>
    /// The tip is returned hidden, because all of them lie on the same spot.
    /// </summary>
    private static SceneObject AddTip(UIView view, string icon, string key)
    {
        var tip = view.AddGroup("Tip");
        var picture = tip.AddIcon(icon, 210).At(EAlignment.CENTRE, 0, PICTURE_Y);
        picture.Loop(Anim.Bob(picture, 0, 16));
        tip.AddLabel(key, 28).Dark().Wrapped(410, 116).At(EAlignment.CENTRE, 0, TIP_Y + 3);
        return tip.Hidden().SceneObject;
    }
}
