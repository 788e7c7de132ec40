/*
 * Cheat page with one button for each spawn zone, labelled by its id; a press requests the
 * teleport and then closes the cheat menu.
 */
namespace Game;

/// <summary>Takes the player to any spawn zone.</summary>
public sealed class TeleportCheat : ICheatUI
{
    private Vector2 m_scrollPosition;

    public string GetUIName() => "Teleport";

    public string[] GetUICategories() => [ICheatUI.CHEATS, ICheatUI.UA];

    public void OnCheatGUI()
    {
        using GuiGroup list = Gui.Scroll(ref m_scrollPosition, BetterGUI.ListSize);
        // Looping over a copy keeps the enumeration valid should a press lead to a change in the
        // zones.
        foreach (var (id, zone) in KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones.ToList())
        {
            if (Gui.Button(id))
            {
                KeshLibCore.Get<Character>().RequestTeleportToSpawnZone(zone, ETransitionType.DEFAULT);
                KeshLibCore.Get<DebugManager>().CloseCheatManager();
            }
        }
    }
}
