namespace Game;

// The snapshots hold the live records, not copies, so what a creature learns in the arena stays with it.
public sealed partial class ArenaManager
{
    /// <summary>The player's creatures that fell in this visit and have not come back.</summary>
    public List<MobData> DeadMobs { get; } = [];

    private static void TakeSnapshots()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        save.MobArenaSaved.Clear();
        save.MobArenaSaved.AddRange(save.MobInPack);
        save.MobArenaZooSaved.Clear();
        save.MobArenaZooSaved.AddRange(save.MobInZoo);
    }

    private static void OnMobEvolved(MobData evolved, MobData old)
    {
        foreach (List<MobData> snapshot in new[] { KeshLibCore.SaveData.MobArenaSaved, KeshLibCore.SaveData.MobArenaZooSaved })
        {
            int index = snapshot.IndexOf(old);
            if (index >= 0)
                snapshot[index] = evolved;
        }
    }

    private static void RestoreTeam()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        if (save.MobArenaSaved.Count == 0 && save.MobArenaZooSaved.Count == 0)
            return;

        Mob[] standing = [.. Player.Mobpack.Mobs];
        Player.Mobpack.RemoveMobsFromPack(EMobPackRemoveReason.RESTORE_ARENA_TEAM, standing);
        foreach (Mob mob in standing)
            mob.Despawn(direct: true);

        RestoreRecords(save);
        Leader.SpawnPlayerPack(EMobPackAddReason.RESTORE_ARENA_TEAM);
        KeshLibCore.Get<Vivarix>().RefreshVivadex(callEvent: true);
        KeshLibCore.Get<TeamPanelUI>().Purge();
    }

    private static void RestoreRecords(SaveDataMainV1 save)
    {
        // Whoever came from the zoo goes back, and so does a creature that was gained during the visit.
        var zoo = KeshLibCore.Get<ZooManager>();
        foreach (MobData record in save.MobInPack.Except(save.MobArenaSaved))
            zoo.AddMobToZoo(record, false);

        save.MobInPack.Clear();
        foreach (MobData record in save.MobArenaSaved)
        {
            save.MobInPack.Add(record);
            try
            {
                if (save.MobInZoo.Contains(record))
                    zoo.RemoveMobFromZoo(record, false);
            }
            catch (Exception failure)
            {
                // One creature's trouble must not cost the player the rest of the team.
                Log.Exception(failure);
            }
        }

        save.MobArenaSaved.Clear();
        save.MobArenaZooSaved.Clear();
    }

    /// <summary>Everyone is on their feet and has the stats that hold where they now are.</summary>
    private void RefreshTeam(EMobBehaviour behaviour)
    {
        Player.HealTeam(playFX: false);
        DeadMobs.Clear();
        foreach (Mob mob in Player.Mobpack.Mobs)
        {
            mob.StartBehaviour(behaviour);
            mob.RefreshFightStats();
        }
    }
}
