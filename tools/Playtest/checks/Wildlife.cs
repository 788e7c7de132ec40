namespace Playtest;

/// <summary>Reads which species the spawners below an object can bring.</summary>
internal static class Wildlife
{
    /// <summary>Those that come back however often they are beaten.</summary>
    public static IEnumerable<Mob> Lasting(SceneObject root) =>
        Spawners(root).Where(spawner => !spawner.PreventRespawn).SelectMany(SpeciesOf);

    public static IEnumerable<Mob> OneTime(SceneObject root) =>
        Spawners(root).Where(spawner => spawner.PreventRespawn).SelectMany(SpeciesOf);

    /// <summary>
    /// A species that the player lacks and that a lasting spawner brings every time: an authored pack that holds it, or a wild
    /// draw whose every candidate is lacked, since a draw offers only one lacked species beside those the player owns.
    /// </summary>
    public static Mob? SurelyLacked(SceneObject root, IReadOnlySet<string> owned) => Spawners(root)
        .Where(spawner => !spawner.PreventRespawn)
        .Select(spawner => (Spawner: spawner, Species: SpeciesOf(spawner).ToList()))
        .Where(candidates => candidates.Spawner is not AutonomousMobSpawner
            || candidates.Species.TrueForAll(species => !owned.Contains(species.ID)))
        .SelectMany(candidates => candidates.Species)
        .FirstOrDefault(species => !owned.Contains(species.ID));

    private static List<SpawnerBase> Spawners(SceneObject root) => root.GetAllInChildren<SpawnerBase>(includeInactive: true);

    private static IEnumerable<Mob> SpeciesOf(SpawnerBase spawner) => spawner switch
    {
        CustomMobSpawner custom => custom.CustomMobsToSpawn.Select(info => info.Mob),
        MobSpawner plain => plain.m_mobToSpawn,
        AutonomousMobSpawner wild => KeshLibCore.Get<SpawnerZonesInfoSettings>().SpawnerZonesInfo[wild.m_zoneInfoId].SpawnableMobs
            .Where(species => species.Rarity <= wild.m_maxRarity && species.TotalStrengthNoModData <= wild.m_maxStrength),
        _ => [],
    };
}
