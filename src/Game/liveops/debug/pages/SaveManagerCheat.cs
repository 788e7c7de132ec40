/*
 * Resets the save data on a button press and only then asks the application to quit, so play does
 * not carry on from the old state.
 */
namespace Game;

/// <summary>Starts the game afresh, keeping the developer's own switches.</summary>
public sealed class SaveManagerCheat : ICheatUI
{
    public string GetUIName() => "Save";

    public string[] GetUICategories() => [ICheatUI.MISC, ICheatUI.UA];

    public void OnCheatGUI()
    {
        Gui.Label("App will stop if save data is modified");
        if (Gui.Button("Reset save data"))
        {
            KeshLibCore.Get<SaveManager>().ResetData();
            Application.Quit();
        }
    }
}
