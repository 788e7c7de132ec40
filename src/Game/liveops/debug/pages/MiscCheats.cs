/*
 * Cheat page that writes its values straight into the save data. The number fields are stored back
 * on each draw, while the buttons act once per press.
 */
namespace Game;

/// <summary>The bike, the egg, the arena's level and the calendar.</summary>
public sealed class MiscCheats : ICheatUI
{
    public string GetUIName() => "Misc";

    public string[] GetUICategories() => [ICheatUI.CHEATS];

    public void OnCheatGUI()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        if (Gui.Button("Ride Bike"))
            KeshLibCore.Get<Character>().RideBike(isFirstTime: true);
        if (Gui.Button("Remove Egg"))
        {
            // An empty string stands for no egg here, and RaiseEggState then passes the change on.
            save.HatchingEgg = "";
            KeshLibCore.Get<EggManager>().RaiseEggState(hasEgg: false);
        }

        // The hatch time becomes the present moment, so no waiting time is left.
        if (Gui.Button("Hatch Egg"))
            save.EggHatchTime = Time.Now;
        save.ArenaLevel = IndexField("Arena Level", save.ArenaLevel);
        if (Gui.Button("Complete daily reward"))
            save.NextDailyReward = Time.Now;
        // IndexField holds the day at 0 or above and Min caps it at the last index of the week, so
        // -2 gives 0 and a large entry gives DAYS_A_WEEK - 1.
        save.DailyRewardDay = Math.Min(IndexField("CurrentDay", save.DailyRewardDay), DailyRewardManager.DAYS_A_WEEK - 1);
        save.DailyRewardWeek = IndexField("CurrentWeek", save.DailyRewardWeek);
    }

    private static int IndexField(string label, int value) => Math.Max(GameParameterLayoutHelper.IntField(label, value), 0);
}
