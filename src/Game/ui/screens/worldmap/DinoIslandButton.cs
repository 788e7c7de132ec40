/*
 * Sails to one fixed zone when tapped: the chart is closed, then the character is asked for a boat
 * teleport there, while taps made during a visible screen transition are ignored.
 */
namespace Game;

/// <summary>Sails to the dinosaurs' island, which lies apart from the chain.</summary>
public sealed class DinoIslandButton : UIBehaviour
{
    public const string ISLAND_ID = "Island_D";

    internal SceneObject m_discoverText = null!;
    internal SceneObject m_travelText = null!;

    public void OnClick()
    {
        if (KeshLibCore.Get<ScreenTransitionHandler>().IsVisible)
            return;

        KeshLibCore.Get<MapScreen>().Close();
        // The indexer needs a zone registered under this id.
        SpawnZone landing = KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones[ISLAND_ID];
        KeshLibCore.Get<Character>().RequestTeleportToSpawnZone(landing, ETransitionType.BOAT);
    }

    protected override void OnShow()
    {
        m_travelText.SetActive(true);
        m_discoverText.SetActive(false);
    }
}
