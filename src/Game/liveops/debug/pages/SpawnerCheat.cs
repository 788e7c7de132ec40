/*
 * Cheat page that builds a list of creatures and turns it into a spawner in the scene. The list,
 * the delay and the scroll position live in the page object and last between draws. Create closes
 * the menu and hands CreateSpawner to DebugManager, which calls it once the delay has passed.
 */
namespace Game;

/// <summary>Puts together a wild pack and leaves a spawner for it where the player stands.</summary>
public sealed class SpawnerCheat : ICheatUI
{
    private readonly List<CustomMobSpawnInfo> m_mobsToSpawn = [];
    private float m_delay;
    private Vector2 m_scrollPosition;

    public string GetUIName() => "Spawner Maker";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public void OnCheatGUI()
    {
        // The content colour stays set until it is changed, so it goes back to white right after
        // the warning.
        Gui.ContentColor = BetterGUI.RED;
        Gui.Label(@"/!\ You must move away from the spawner once created!");
        Gui.ContentColor = Color.White;
        using (Gui.Row())
        {
            Gui.Label("Spawner Settings", GuiSize.Wide(120));
            m_delay = GameParameterLayoutHelper.FloatField("Delay ", m_delay, GuiSize.Wide(85));
            // The button is disabled while the list is empty, so a spawner gets at least one
            // creature when it is ordered.
            if (Gui.Button("Create", enabled: m_mobsToSpawn.Count > 0))
            {
                var menu = KeshLibCore.Get<DebugManager>();
                menu.CloseCheatManager();
                menu.InvokeAfterRealtime(m_delay, CreateSpawner);
            }
        }

        using GuiGroup list = Gui.Scroll(ref m_scrollPosition, BetterGUI.ListSize);
        using (Gui.Column())
        {
            // Count is read anew on each round, so a removal inside DrawEntry cannot send the
            // index past the end.
            for (int i = 0; i < m_mobsToSpawn.Count; i++)
                DrawEntry(i);
        }

        Gui.Label("Add New:");
        if (CreatureGrid.Draw() is { } template)
            m_mobsToSpawn.Add(new CustomMobSpawnInfo(template, template.DefaultPP));
    }

    private void DrawEntry(int index)
    {
        CustomMobSpawnInfo entry = m_mobsToSpawn[index];
        using GuiGroup row = Gui.Row();
        Gui.Label(entry.Mob.ID, GuiSize.Wide(100));
        // The entry is replaced by an edited copy, with the level held at 0 or above. This comes
        // before the x button, because after RemoveAt the index no longer points to this entry.
        m_mobsToSpawn[index] = entry with
        {
            PowerPoint = MathF.Max(GameParameterLayoutHelper.FloatField("Level", entry.PowerPoint), 0),
            IsBoss = Gui.Toggle(entry.IsBoss, "Boss"),
        };
        if (Gui.Button("x", GuiSize.Wide(32), BetterGUI.RED))
            m_mobsToSpawn.RemoveAt(index);
    }

    /// <summary>
    /// Runs after the delay, so the spawner lands where the character stands by then, not where
    /// Create was pressed. The id ends in the number of conquered spawners: with 3 in the save it
    /// is DebugSpawner_3.
    /// </summary>
    private void CreateSpawner()
    {
        var spawner = new SceneObject("CustomSpawner");
        spawner.Transform.Position = KeshLibCore.Get<Character>().Transform.Position;
        spawner.Add(new CustomMobSpawner
        {
            m_preventRespawn = true,
            m_id = "DebugSpawner_" + KeshLibCore.SaveData.ConqueredSpawners.Count,
            IsNaturalSpawner = false,
            m_customMobsToSpawn = m_mobsToSpawn,
        });
    }
}
