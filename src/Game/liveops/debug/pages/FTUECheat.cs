/*
 * Changes tutorial progress by writing to the save and by calling TutorialManager. Skipping
 * everything also ends the zoo tutorial, through the same method as its own button.
 */
namespace Game;

/// <summary>Skips and restarts the tutorials.</summary>
public sealed class FTUECheat : ICheatUI
{
    public string GetUIName() => "Tutorials";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public void OnCheatGUI()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        if (Gui.Button("SkipAllFTUE"))
        {
            save.FTUEArch = save.FTUEHealZone = true;
            // Both counts become exactly 1, whatever was saved before.
            save.BeatenMobsCount["Chick"] = save.BeatenMobsCount["Dog"] = 1;
            EndZooTutorial();
        }

        if (Gui.Button("Start Collection ftue"))
            KeshLibCore.Get<TutorialManager>().StartZooFTUE();
        if (Gui.Button("End Collection ftue"))
            EndZooTutorial();
        if (Gui.Button("Enable evolution ftue"))
            save.FTUEEvolveStep = EvolveStep.NOT_DONE;
    }

    private static void EndZooTutorial()
    {
        // Stored before NextZooFTUE is called, so the step is already the finished one when the
        // manager runs.
        KeshLibCore.SaveData.FTUEZooStep = ZooStep.FINISHED_EARLIER;
        KeshLibCore.Get<TutorialManager>().NextZooFTUE();
    }
}
