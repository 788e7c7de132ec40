/*
 * Photographs three separate subjects, each in a game of its own that is launched only when one of
 * its pictures was asked for. The tracker plays through one quest of each kind, the zoo is walked
 * into from the harbour, and the calendar is opened before and after its reward comes due.
 */
namespace Playtest;

/// <summary>The quest tracker with every kind of quest, a reward in flight, and the calendar.</summary>
internal sealed class QuestShots : IShotSet
{
    private const string ISLAND = "Island_1";

    public string Prefix => "quests";

    public void Take(Studio studio)
    {
        if (studio.Wants("tracker"))
            Tracker(studio);
        if (studio.Wants("zoo"))
            Zoo(studio);
        if (studio.Wants("calendar"))
            Calendar(studio);
    }

    private static void Tracker(Studio studio)
    {
        // Makes one quest per enum value, named after its kind, so a new kind joins the sheet by
        // itself.
        QuestEntry[] quests = [.. Enum.GetValues<EQuestKind>().Select(kind => new QuestEntry(
            $"{kind}", kind, Reward: 95, Species: kind == EQuestKind.EGG ? "Duck" : "Ankylosaurus",
            Count: kind == EQuestKind.COINS ? 2500 : 4))];
        using var game = TestGame.OnIsland(ISLAND, open: [],
            studio.Setup() with { Settings = TestGame.WithQuests(ISLAND, quests) });
        var sheet = new ContactSheet(4);
        // Finishing the current quest is what brings up the next, and the loop ends when none is
        // left.
        while (game.Quests.CurrentQuest is { } quest)
        {
            if (quest.Handler is CountingQuest)
            {
                // Half progress shows a partly filled count: a target of 4 is set to 2, and 2500
                // coins to 1250. The refresh then brings the tracker up to date.
                game.Quests.SetQuestDataForCurrentList(quest, quest.Handler.GetQuestStatus().Target / 2);
                game.Quests.RefreshQuest(quest);
            }

            game.Run(1.6f);
            // Crops the top left corner, half the width and a ninth of the height: 450 by 200
            // pixels of a 900 by 1800 screen.
            sheet.Add(quest.Name, studio.Grab(0, 0, Screen.Width / 2, Screen.Height / 9));
            game.Quests.FinishOngoingQuest(quest);
            game.Run(0.4f);
            // The coin quest alone also gets full screens, 0.4 s and 1.2 s after it is finished,
            // to catch the reward on its way.
            if (quest.Handler is CoinQuest)
                studio.Capture("tracker-finished");
            game.Run(0.8f);
            if (quest.Handler is CoinQuest)
                studio.Capture("tracker-reward");
        }

        studio.Save("tracker-kinds", sheet);
    }

    private static void Zoo(Studio studio)
    {
        using var game = TestGame.InHarbour(["Chick", "Dog"], ["Zebra"], studio.Setup());
        game.WalkInHarbour(Vector3.UnitZ);
        game.WalkInHarbour(HarbourPlan.ZOO_GATE, () => game.Zoo.IsInZoo);
        game.Run(1.3f);
        studio.Capture("zoo");
    }

    private static void Calendar(Studio studio)
    {
        using var game = TestGame.OnIsland(ISLAND, setup: studio.Setup());
        game.OpenCalendar();
        studio.Capture("calendar-waiting");
        game.TapButton("Close", CalendarView.NAME);
        game.WaitForDailyReward();
        game.Run(0.5f);
        studio.Capture("calendar-notice");
        game.OpenCalendar();
        studio.Capture("calendar-ready");
        game.TapButton("Claim");
        game.Run(0.5f);
        studio.Capture("calendar-claimed");

        (game.Save.DailyRewardWeek, game.Save.DailyRewardDay) = (2, 5);
        // The save was just moved to week 2, day 5, so one more wait is enough instead of claiming
        // every day before it.
        game.WaitForDailyReward();
        game.Run(2);
        studio.Capture("calendar-third-week");
    }
}
