/*
 * Builds two popups in the dialog layer, above reveals and ordinary popups. Build makes both, and
 * each gets a screen component whose methods answer its buttons. The rating can be closed without
 * an answer, while the reminder popup is given no close button and offers Deny and Accept instead.
 */
namespace Content;

/// <summary>The two questions that the game may put to the player: a rating, and leave to send reminders.</summary>
public static class PlayerPrompts
{
    public const string RATING = "RatingScreen";
    public const string NOTIFICATIONS = "NotificationScreen";

    private const int STAR_COUNT = 5;

    public static void Build()
    {
        BuildRating();
        BuildNotifications();
    }

    private static void BuildRating()
    {
        var popup = Kit.Popup(RATING, "ui_rate_title", 440, 370, Palette.ORANGE, ViewOrder.DIALOG);
        var screen = popup.With(new RatingScreen());
        popup.AddClose();

        var column = popup.AddColumn(14);
        var stars = column.AddRow(4).Sized(380, 76);
        // The stars are pictures without click handlers, so the rating itself is not read here.
        // They pop in one after another, 0.08 seconds apart: the first at 0.15 and the fifth at
        // 0.15 + 4 * 0.08 = 0.47. Five of 68 with four gaps of 4 take 356 of the row's 380.
        for (int i = 0; i < STAR_COUNT; i++)
        {
            popup.View.OnShowPlay(Anim.PopIn(stars.AddIcon("star", 68)).After(0.15f + i * 0.08f));
        }

        column.AddLabel("ui_rate_text", 24).Dark().Wrapped(380, 90);
        column.AddButton("Rate", Palette.GREEN, "ui_rate", "heart").OnClick(screen.OnRateButton);
    }

    private static void BuildNotifications()
    {
        var popup = Kit.Popup(NOTIFICATIONS, "ui_notifications_title", 450, 430, order: ViewOrder.DIALOG);
        var column = popup.AddColumn(10);
        var picture = column.AddRect("Picture", 150, 150);
        // Wider than the 150 of its parent, so the rays reach out past the egg.
        picture.AddRays(190, Palette.GOLD.WithAlpha(0.7f));
        var egg = picture.AddEggPicture(136);
        var bell = picture.AddIcon("bell", 62).At(EAlignment.BOTTOM_RIGHT, 8, 4);
        bell.Loop(Anim.Wiggle(bell, 18, 0.6f).After(0.7f));
        column.AddLabel("ui_notifications_text", 24).Dark().Wrapped(390, 84);

        // Made after the picture, because it needs the egg's layer, and before the answers,
        // because they call its methods.
        var screen = popup.With(new NotificationScreen { m_eggColorLayer = egg });
        var answers = column.AddRow().Sized(400, 76);
        answers.AddButton("Deny", Palette.GREY, "ui_not_now", width: 190, height: 70).Sound("UI_Back").OnClick(screen.Deny);
        answers.AddButton("Accept", Palette.GREEN, "ui_remind_me", width: 190, height: 70).OnClick(screen.Accept);
    }
}
