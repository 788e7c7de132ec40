namespace Game;

/// <summary>Starts every quest line again.</summary>
public sealed class QuestCheat : ICheatUI
{
    public string GetUIName() => "Quests";

    public string[] GetUICategories() => [ICheatUI.CHEATS];

    public void OnCheatGUI()
    {
        if (!Gui.Button("Clear quest data"))
            return;

        KeshLibCore.SaveData.FinishedQuests.Clear();
        KeshLibCore.SaveData.QuestsData.Clear();
        QuestManager.SeedSaveData();

        // The running quest has just lost its progress entry.
        var quests = KeshLibCore.Get<QuestManager>();
        quests.LoadQuestLine(quests.CurrentLineName);
    }
}
