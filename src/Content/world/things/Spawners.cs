/*
 * Turns entries of an island's table into spawners on the placement's root, and into trainers that
 * are built on arrival. The public methods read their own record of fields with spot.Read and look
 * species up through spot.Species. Pack and Boss pass their lists to AddAuthored, while Wild and a
 * pack's follow-up go through AddWild, which also registers the zone that its spawner draws from.
 * A bad value throws spot.Fault with the name of the field, so it ends the call instead of leaving
 * a spawner with wrong contents.
 */
namespace Content;

/// <summary>Places wild packs, bosses and trainers.</summary>
public static class Spawners
{
    private const float ROAMING_RADIUS = 2.5f;
    private const int ROUND_POINTS = 6;

    /// <summary>A fresh draw from a list of species every time.</summary>
    public static void Wild(Placement spot) => AddWild(spot, spot.Read<WildFields>());

    /// <summary>The same creatures every time, or only until they are beaten and a wild draw takes their place.</summary>
    public static void Pack(Placement spot)
    {
        var fields = spot.Read<PackFields>();
        AddAuthored(spot, fields.Id ?? spot.Id, fields.Radius, fields.Respawn, fields.Once,
            fields.Species.Select(id => new CustomMobSpawnInfo(spot.Species(id), fields.Level)));
        // Both spawners join the same root at once. The wild one goes by spot.Id, whatever Id the
        // pack has, and AddWild also sets the clearing, which a pack alone leaves at its default.
        if (fields.Then != null)
            AddWild(spot, fields.Then);
    }

    public static void Boss(Placement spot)
    {
        var fields = spot.Read<BossFields>();
        // The id comes from the species and not from the mark, so it stays the same if the boss is
        // moved. Prepend puts the boss ahead of its escort, which shares its level; without an
        // escort the list holds the boss alone.
        AddAuthored(spot, $"Boss_{fields.Species}", fields.Radius, fields.Respawn, once: false, (fields.Escort ?? [])
            .Select(id => new CustomMobSpawnInfo(spot.Species(id, "escort"), fields.Level))
            .Prepend(new CustomMobSpawnInfo(spot.Species(fields.Species), fields.Level, IsBoss: true)));
        spot.Clearing = 1.5f * IslandMap.CELL;
    }

    /// <summary>Creatures without a level, which any team can beat.</summary>
    public static void Critters(Placement spot) => spot.Root.Add(new MobSpawner
    {
        m_id = spot.Id,
        m_spawnArea = new Circle { Radius = ROAMING_RADIUS },
        m_mobToSpawn = [.. spot.Read<CritterFields>().Species.Select(id => spot.Species(id))],
    });

    public static void Trainer(Placement spot)
    {
        var fields = spot.Read<TrainerFields>();
        Mob[] team = [.. fields.Species.Select(id => spot.Species(id))];
        // Route offsets are added to the world position as they are, so turning the root does not
        // turn the route.
        Vector3[] route = [.. (fields.Route ?? Outlines.Ellipse(new Vector2(fields.Radius), ROUND_POINTS))
            .Select(offset => spot.Position + offset.OnGround())];
        // The default circle is checked as well, so a trainer without a route can also fail here,
        // if its mark lies too near the section's edge for its radius.
        if (route.Length < 3 || route.Any(point => spot.Plan.Shape.Depth(spot.Site.Entry, point.XZ()) < 1))
            throw spot.Fault("route", "it needs three points or more, all well inside its section");

        spot.Site.Island.Clearings.AddRange(route.Select(point => new Clearing(point.XZ(), ROAMING_RADIUS)));
        // The team and the route are worked out before this call, so a wrong species or point
        // fails while the island is built and not at the first visit.
        spot.BuildOnArrival(parent => Trainers.Build(parent, fields.Look, route, team));
    }

    /// <summary>
    /// The pack arrives as a lazy query. Its species are looked up when the list is filled here,
    /// which is where an unknown id throws.
    /// </summary>
    private static void AddAuthored(Placement spot, string id, float radius, float respawn, bool once,
        IEnumerable<CustomMobSpawnInfo> pack) =>
        spot.Root.Add(new CustomMobSpawner
        {
            m_id = id,
            m_spawnArea = new Circle { Radius = radius },
            m_respawnDelay = respawn,
            m_preventRespawn = once,
            m_relativeStats = spot.Plan.Table.Relative,
            m_customMobsToSpawn = [.. pack],
        });

    private static void AddWild(Placement spot, WildFields fields)
    {
        // Exactly two numbers pass, in rising order or equal: [3, 3] is accepted, while [4] and
        // [5, 3] throw.
        if (fields.Levels is not [int lowest, int highest] || lowest > highest)
            throw spot.Fault("levels", "it must hold the lowest and the highest level");

        var zone = new SpawnerZoneInfo
        {
            MinPowerPoint = lowest,
            MaxPowerPoint = highest,
            SpawnableMobs = [.. fields.Species.Select(id => spot.Species(id))],
        };
        // The spawner below names this entry in m_zoneInfoId, so the key and that field must stay
        // the same.
        KeshLibCore.Get<SpawnerZonesInfoSettings>().SpawnerZonesInfo[spot.Id] = zone;
        spot.Clearing = fields.Radius + 0.5f;
        spot.Root.Add(new AutonomousMobSpawner
        {
            m_id = spot.Id,
            m_zoneInfoId = spot.Id,
            m_spawnArea = new Circle { Radius = fields.Radius },
            m_respawnDelay = fields.Respawn,
            m_relativeStats = spot.Plan.Table.Relative,
            m_maxMobNumber = fields.Count,
            m_maxRarity = fields.Rarity,
            m_maxStrength = fields.Strength,
        });
    }

    private sealed record WildFields(
        string[] Species, int[] Levels, int Count = 2, int Rarity = 3, int Strength = 1000, float Radius = ROAMING_RADIUS,
            float Respawn = 10);

    private sealed record PackFields(
        string[] Species, float Level, string? Id = null, bool Once = false, WildFields? Then = null, float Radius = 1,
            float Respawn = 10);

    private sealed record BossFields(string Species, float Level, string[]? Escort = null, float Radius = 1.5f,
        float Respawn = 45);

    private sealed record CritterFields(string[] Species);

    /// <summary>It walks a circle, unless it has a route of offsets from its mark.</summary>
    private sealed record TrainerFields(string[] Species, int Look = 0, float Radius = 3.5f, Vector2[]? Route = null);
}
