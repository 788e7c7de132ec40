namespace Playtest;

public sealed partial class TestGame
{
    public QuestManager Quests => KeshLibCore.Get<QuestManager>();

    public DailyRewardManager Calendar => KeshLibCore.Get<DailyRewardManager>();

    public int Tickets => (int)KeshLibCore.Inventory.GetMoney(KeshLibCore.RVTicketCurrency);

    /// <summary>A setup step that gives a place other quests than its own.</summary>
    public static Action WithQuests(string place, params QuestEntry[] quests) =>
        () => KeshLibCore.Get<QuestSettings>().QuestLines[place] =
            SettingsAssets.Load(Unnamed(new QuestFile(place, quests).ToLine()));

    public void OpenCalendar()
    {
        TapButton("Calendar", Hud.NAME);
        RunUntilShown(CalendarView.NAME);
    }

    /// <summary>Moves the clock to the moment when the next daily reward is due, and waits for the game to notice.</summary>
    public void WaitForDailyReward()
    {
        if (Clock.Now <= Save.NextDailyReward)
            Clock.Now = Save.NextDailyReward.AddSeconds(1);
        RunUntil(() => Calendar.IsRewardAvailable, 2);
    }

    private static QuestLine Unnamed(QuestLine line)
    {
        line.AssetName = "";
        return line;
    }
}
