/*
 * Lists the zoo's saved records with a remove button each, above buttons that add creatures.
 * Changes go through ZooManager, and new records are made from CreatureGrid's templates.
 */
namespace Game;

/// <summary>Adds creatures to the zoo and takes them out.</summary>
public sealed class CollectionCheat : ICheatUI
{
    /// <summary>
    /// Used when adding all missing species; one picked from the grid gets its template's
    /// DefaultPP.
    /// </summary>
    private const float MISSING_POWER = 10;

    private Vector2 m_scrollPosition;

    public string GetUIName() => "Collection";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public void OnCheatGUI()
    {
        using GuiGroup list = Gui.Scroll(ref m_scrollPosition, BetterGUI.ListSize);
        var zoo = KeshLibCore.Get<ZooManager>();
        List<MobData> records = KeshLibCore.SaveData.MobInZoo;
        Gui.Label(string.Format("Count: {0}", records.Count));
        using (Gui.Column())
        {
            // Runs backwards, so that removing the current record does not shift those still to be
            // visited.
            for (int i = records.Count - 1; i >= 0; i--)
            {
                if (Gui.Button("Remove " + records[i].Id))
                    zoo.RemoveMobFromZoo(records[i], refresh: true);
            }
        }

        Gui.Label("Add New:");
        if (Gui.Button("Add all missing"))
        {
            foreach (Mob missing in CreatureGrid.Templates.Where(mob => !KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(mob.ID)))
                zoo.AddMobToZoo(missing.CreateRecord(MISSING_POWER), refresh: true);
        }

        if (CreatureGrid.Draw() is { } template)
            zoo.AddMobToZoo(template.CreateRecord(template.DefaultPP), refresh: true);
    }
}
