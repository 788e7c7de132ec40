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

    /// <summary>
    /// Whether a lasting spawner brings this one species every time it comes back, so that beating it again and again can count
    /// as far as a quest asks. A wild draw does so when nothing else that the player owns can be drawn: a species that the
    /// player lacks gets one place at most, the first, and then only when it is the only one to be had there.
    /// </summary>
    public static bool SurelyHolds(SceneObject root, string wanted, IReadOnlySet<string> owned) => Spawners(root)
        .Where(spawner => !spawner.PreventRespawn)
        .Any(spawner => spawner is AutonomousMobSpawner wild
            ? AlwaysDraws(wild, wanted, owned)
            : SpeciesOf(spawner).Any(species => species.ID == wanted));

    private static bool AlwaysDraws(AutonomousMobSpawner wild, string wanted, IReadOnlySet<string> owned)
    {
        List<string> candidates = [.. SpeciesOf(wild).Select(species => species.ID).Distinct()];
        if (!candidates.Contains(wanted))
            return false;
        if (!owned.Contains(wanted))
            return candidates.Count == 1;

        bool othersOwned = candidates.Exists(id => id != wanted && owned.Contains(id));
        bool anyLacked = candidates.Exists(id => !owned.Contains(id));
        return !othersOwned && (!anyLacked || wild.m_maxMobNumber > 1);
    }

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
