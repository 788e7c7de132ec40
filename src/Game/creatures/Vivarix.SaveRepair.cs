namespace Game;

public sealed partial class Vivarix
{
    private const string STARTER_ID = "Chick";

    public static void FixMobLevels(List<MobData> records)
    {
        float maxPower = KeshLibCore.GameParameters.MaxMobPowerPoint;
        foreach (MobData record in records)
        {
            if (record.PowerPoint <= 0 && TemplateOf(record) is { } template)
                record.SetPowerPoint(template.DefaultPP);
            if (record.PowerPoint > maxPower)
                record.SetPowerPoint(maxPower);
        }
    }

    private static void CheckSaveIntegrity()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        EndArenaVisit(save);
        ShelveUnknownSpecies(save);
        if (save.MobInPack.Count == 0)
            save.MobInPack.Add(TakeStarter(save));
        if (!save.CheatManagerTag.ContainsKey(DebugManager.UNLOCKED_TAG))
            MoveOverflowToZoo(save);

        HashSet<string> seen = [];
        DropDuplicates(save.MobInPack, seen);
        DropDuplicates(save.MobInZoo, seen);
        FixMobLevels(save.MobInPack);
        FixMobLevels(save.MobInZoo);
    }

    /// <summary>
    /// Snapshots are left over when the game was quit in the arena. A creature that is in neither goes to the zoo.
    /// </summary>
    private static void EndArenaVisit(SaveDataMainV1 save)
    {
        MobData[] owned = [.. save.MobInPack, .. save.MobInZoo];
        RestoreSnapshot(save.MobArenaSaved, save.MobInPack);
        RestoreSnapshot(save.MobArenaZooSaved, save.MobInZoo);

        // Read from the file, a snapshot's records are copies of the live ones, so only the species tells them apart.
        HashSet<string> placed = [.. save.MobInPack.Concat(save.MobInZoo).Select(record => record.Id)];
        save.MobInZoo.AddRange(owned.Where(record => !placed.Contains(record.Id)));
    }

    private static void RestoreSnapshot(List<MobData> snapshot, List<MobData> records)
    {
        if (snapshot.Count == 0)
            return;

        records.Clear();
        records.AddRange(snapshot);
        snapshot.Clear();
    }

    /// <summary>
    /// Such a creature cannot be shown, but a later version may know it: it waits in the zoo and takes no slot.
    /// </summary>
    private static void ShelveUnknownSpecies(SaveDataMainV1 save)
    {
        save.MobInZoo.AddRange(save.MobInPack.Where(record => !IsKnown(record)));
        save.MobInPack.RemoveAll(record => !IsKnown(record));
        foreach (MobData record in save.MobInZoo.Concat(save.EvolvedMobs).Where(record => !IsKnown(record)))
            Log.Warning($"The save holds a creature of the unknown species {record.Id}. It is kept, but cannot be shown.");
    }

    /// <summary>A chick that the player has raised is not replaced by a new one.</summary>
    private static MobData TakeStarter(SaveDataMainV1 save)
    {
        if (save.MobInZoo.Find(record => record.Id == STARTER_ID) is { } raised)
        {
            save.MobInZoo.Remove(raised);
            return raised;
        }

        var starter = new MobData(STARTER_ID);
        starter.SetPowerPoint(KeshLibCore.GameParameters.StarterMobPowerPoint);
        return starter;
    }

    private static void MoveOverflowToZoo(SaveDataMainV1 save)
    {
        int slots = Math.Max(KeshLibCore.GameParameters.StartTeamSlots + save.BoughtSlots, 1);
        while (save.MobInPack.Count > slots)
        {
            save.MobInZoo.Add(save.MobInPack[^1]);
            save.MobInPack.RemoveAt(save.MobInPack.Count - 1);
        }
    }

    private static void DropDuplicates(List<MobData> records, HashSet<string> seen)
    {
        for (int i = records.Count - 1; i >= 0; i--)
        {
            if (!seen.Add(records[i].Id))
                records.RemoveAt(i);
        }
    }
}
