/*
 * Fills the pack list at start and again after each defeat, while the base class does the timing
 * and spawning. Each draw collects the species that still fit, picks one by its rarity's weight
 * and takes its strength off the budget. An unknown zone leaves the list empty, and then nothing
 * spawns.
 */
namespace Game;

/// <summary>Draws each pack from a zone's species, by rarity and within a budget of strength.</summary>
public sealed class AutonomousMobSpawner : AbstractMobSpawner
{
    internal string m_zoneInfoId = "";
    internal int m_maxStrength;
    internal int m_maxRarity;
    internal int m_maxMobNumber;

    private SpawnerZoneInfo? m_zoneInfo;

    public override void RefreshMobsToSpawnList()
    {
        m_mobsToSpawn.Clear();
        if (m_zoneInfo == null)
            return;

        // The order decides which uncaptured species is offered, as the first one that fits takes
        // the pack's only chance.
        m_zoneInfo.SpawnableMobs.Shuffle();
        int strength = 0;
        bool hasOfferedNew = false;
        while (m_mobsToSpawn.Count < m_maxMobNumber)
        {
            MobWeightedPool candidates = CollectCandidates(m_zoneInfo, m_maxStrength - strength, ref hasOfferedNew);
            // The pack may stay below m_maxMobNumber. With a budget of 10, a first pick of
            // strength 6 leaves 4, so a species of strength 5 drops out.
            if (candidates.TotalWeight == 0)
                return;

            Mob species = candidates.PickRandom()!;
            int power = Rng.Shared.Range(m_zoneInfo.MinPowerPoint, m_zoneInfo.MaxPowerPoint + 1);
            m_mobsToSpawn.Add(new MobSpawnEntry(species.CreateRecord(power)));
            strength += species.TotalStrengthNoModData;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!KeshLibCore.Get<SpawnerZonesInfoSettings>().SpawnerZonesInfo.TryGetValue(m_zoneInfoId, out m_zoneInfo))
            Log.Error("Spawner with zone ID " + m_zoneInfoId + " is invalid. Check SpawnerZonesInfoSettings.", this);
        RefreshMobsToSpawnList();
    }

    /// <summary>Only one species that the player lacks gets one chance in each pack.</summary>
    private MobWeightedPool CollectCandidates(SpawnerZoneInfo zone, int strengthLeft, ref bool hasOfferedNew)
    {
        int[] weights = KeshLibCore.GameParameters.RarityWeights;
        var candidates = new MobWeightedPool();
        foreach (Mob species in zone.SpawnableMobs)
        {
            bool isNew = species.IsUncapturedMob();
            if ((isNew && hasOfferedNew) || species.TotalStrengthNoModData > strengthLeft || species.Rarity > m_maxRarity)
                continue;

            candidates.Add(species, weights.ElementAtOrDefault(species.Rarity));
            hasOfferedNew |= isNew;
        }

        return candidates;
    }
}
