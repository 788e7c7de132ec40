/*
 * Cheat page whose two toggles each set the running PerformanceDebugger and store the same value
 * in the save data under that overlay's tag.
 */
namespace Game;

/// <summary>Switches the frame-rate and memory overlays.</summary>
public sealed class PerformanceCheatUI : ICheatUI
{
    public string GetUIName() => "Performance";

    public string[] GetUICategories() => [ICheatUI.MISC];

    public void OnCheatGUI()
    {
        Dictionary<string, object> tags = KeshLibCore.SaveData.CheatManagerTag;
        // The assignment runs from right to left: the toggle's result sets the live flag, then
        // goes into the tags as a boxed bool.
        tags[PerformanceDebugger.FPS_TAG] =
            PerformanceDebugger.DisplayFPS = Gui.Toggle(PerformanceDebugger.DisplayFPS, "Display FPS");
        tags[PerformanceDebugger.MEMORY_TAG] =
            PerformanceDebugger.DisplayMemory = Gui.Toggle(PerformanceDebugger.DisplayMemory, "Display Memory");
    }
}
