/*
 * Checks after each teleport, while the quest is current, whether the player has arrived beside
 * the spawn zone named by m_tpPointName, and finishes the quest if so.
 */
namespace Game;

/// <summary>Travel to a spawn zone; walking there does not count.</summary>
public sealed class GotoIslandQuest : QuestHandler
{
    private const float ARRIVAL_DISTANCE_SQR = 9;

    internal string m_tpPointName = "";

    public override void OnStartQuest() => Player.OnTeleported += OnTeleported;

    public override void OnEndQuest() => Player.OnTeleported -= OnTeleported;

    public override bool IsQuestAlreadyFinished() => false;

    public override string GetQuestLabel() => I18n.GetString("ui_goto_next_island");

    public override (int Progress, int Target) GetQuestStatus() => (0, 1);

    public override QuestAppearance GetQuestAppearance() => QuestAppearance.Plain(Settings.GotoIslandTexture);

    private void OnTeleported()
    {
        SpawnZone zone = KeshLibCore.Get<SpawnZoneManager>().AllSpawnZones[m_tpPointName];
        // Both sides are squared, which spares a root: 9 means 3 units, so 2.9 away counts and
        // exactly 3 does not.
        if (Vector3.DistanceSquared(Player.Transform.Position, zone.Transform.Position) < ARRIVAL_DISTANCE_SQR)
            Finish();
    }
}
