/*
 * Loads the daily rewards and puts the calendar on the HUD. LoadSettings checks the weeks in the
 * JSON, turns each day's names into real rewards and registers the result with SettingsAssets.
 * Build creates the manager, and a button that is tied to the calendar's view and a notice badge.
 */
namespace Content;

/// <summary>The daily rewards of assets/settings/calendar.json, their manager and the HUD's button.</summary>
public static class CalendarScene
{
    public const string PATH = "settings/calendar.json";

    private const int ICON_PIXELS = 160;
    private const float BUTTON_DELAY = 0.3f;

    public static void LoadSettings()
    {
        Day[][] weeks = Assets.ReadJson<Day[][]>(PATH);
        // An empty list is refused, and so is a week that is too short or too long, so later code
        // can count on full weeks.
        if (weeks.Length == 0 || weeks.Any(week => week.Length != DailyRewardManager.DAYS_A_WEEK))
            throw new AssetException(PATH, $"it needs a week or more, each of {DailyRewardManager.DAYS_A_WEEK} days");

        SettingsAssets.Load(new DailyRewardSettings
        {
            RewardWeeks = [.. weeks.Select(week => new RewardWeek([.. week.Select(Load)]))],
            FinishedIcon = Icon("tick"),
            HatIcon = Icon("hat"),
            RVTicketIcon = Icon("ticket"),
            CoinIcon = Icon("coins"),
        });
    }

    public static void Build(Hud hud)
    {
        new SceneObject("Calendar").Add<DailyRewardManager>();
        var button = HudSlot.Calendar.On(hud.Area).AfterArch(BUTTON_DELAY)
            .AddIconButton("Calendar", Palette.GOLD, "calendar", HudSlot.Calendar.Width).GreyedInFight();
        // The calendar's view is built here, together with its button, and the badge is handed
        // over as the notice to show or hide.
        var entry = button.With(
            new DailyRewardButton { m_calendar = CalendarView.Build(), m_notice = button.AddBadge().SceneObject });
        button.OnClick(entry.OnClick);
    }

    private static Texture Icon(string name) => Sprite.Icon(name).ToTexture(ICON_PIXELS, ICON_PIXELS);

    /// <summary>
    /// A day without a creature or hat gets null for it, while a named species that is unknown
    /// throws. Coins must be above zero even on days with another reward, as they are what the day
    /// falls back on.
    /// </summary>
    private static RewardDay Load(Day day) => new()
    {
        m_mobReward = day.Creature == null ? null : MobTemplates.Find(day.Creature)
            ?? throw new AssetException(PATH, $"creature: there is no species {day.Creature}"),
        m_skinReward = day.Hat == null ? null : Hats.Get(day.Hat),
        m_rvTicketReward = day.Tickets,
        m_moneyReward = day.Coins > 0 ? day.Coins : throw new AssetException(PATH, "coins: every day needs some to fall back on"),
    };

    private sealed record Day(int Coins, string? Creature = null, string? Hat = null, int Tickets = 0);
}
