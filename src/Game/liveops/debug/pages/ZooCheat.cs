/*
 * Cheat page that overwrites the per-zone values in the save data, for levels and for the next
 * income time.
 */
namespace Game;

/// <summary>Resets the enclosures' levels and makes their income due.</summary>
public sealed class ZooCheat : ICheatUI
{
    public string GetUIName() => "Zoo";

    public string[] GetUICategories() => [ICheatUI.CHEATS];

    public void OnCheatGUI()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        if (Gui.Button("Reset levels"))
        {
            // The saved levels are set to 0 first, so that RefreshLevel runs on the enclosures
            // with the new values in place.
            SetAll(save.EnclosureLevels, 0);
            foreach (ZooManager.EnclosureDefinition enclosure in KeshLibCore.Get<ZooManager>().Enclosures.Values)
                enclosure.InstancedEnclosure.RefreshLevel();
        }

        if (Gui.Button("Reset income time"))
            SetAll(save.NextEnclosureIncome, Time.Now);
    }

    /// <summary>
    /// Writes only to zones that already have an entry and adds none. The keys are copied because
    /// the dictionary is written to inside the loop.
    /// </summary>
    private static void SetAll<T>(Dictionary<int, T> byZone, T value)
    {
        foreach (int zone in byZone.Keys.ToList())
            byZone[zone] = value;
    }
}
