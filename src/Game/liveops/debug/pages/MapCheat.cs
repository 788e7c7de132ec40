/*
 * Cheat page that opens or locks the map's sections in bulk, forgets the conquered spawners and
 * holds the static bypass flag, which is cleared again before each scene start.
 */
namespace Game;

/// <summary>Opens and closes the sections of every island.</summary>
public sealed class MapCheat : ICheatUI
{
    /// <summary>A price sign opens its section without coins or creatures.</summary>
    public static bool BypassRequirements { get; set; }

    public string GetUIName() => "Map";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public void OnCheatGUI()
    {
        if (Gui.Button("Unlock All Zones"))
        {
            // Sections that are already open are filtered out, so UnlockSection runs on closed
            // ones alone, inactive objects included.
            foreach (Section section in Scene.FindAll<Section>(includeInactive: true).Where(section => !section.IsOpen))
                section.UnlockSection();
        }

        if (Gui.Button("Lock All Zones"))
        {
            List<Section> sections = Scene.FindAll<Section>(includeInactive: true);
            // The section the character stands in leaves the list and so stays as it is. With no
            // current section, Remove finds nothing and the list is locked whole.
            sections.Remove(KeshLibCore.Get<Character>().CurrentSection!);
            sections.ForEach(section => section.LockSection());
        }

        if (Gui.Button("Clear all conquered spawners"))
            KeshLibCore.SaveData.ConqueredSpawners.Clear();
        BypassRequirements = Gui.Toggle(BypassRequirements, "Bypass requirements");
    }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic() => BypassRequirements = false;
}
