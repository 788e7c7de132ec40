namespace Playtest;

/// <summary>A place where a pack or a trainer is met, and what the bot remembers of fighting there.</summary>
internal sealed class Haunt
{
    private readonly Placement m_spot;
    private readonly List<SpawnerBase> m_spawners;
    private bool m_showedNewSpecies;

    public Haunt(Placement spot)
    {
        m_spot = spot;
        m_spawners = spot.Root.GetAllInChildren<SpawnerBase>(includeInactive: true);
        Species = [.. Wildlife.Lasting(spot.Root)];
        Boss = m_spawners.OfType<CustomMobSpawner>().SelectMany(spawner => spawner.CustomMobsToSpawn)
            .FirstOrDefault(info => info.IsBoss)?.Mob.ID;
        // A bot that takes over a save does not go back for the packs that the player has plainly met.
        IsMet = spot.Section.IsOpen && Species.Length > 0
            && Array.TrueForAll(Species, species => KeshLibCore.SaveData.BeatenMobsCount.ContainsKey(species.ID));
    }

    public string Name => Boss ?? $"the {m_spot.Entry.Kind} at '{m_spot.Entry.At}' in {m_spot.Site.Entry.Id}";

    public Vector3 Position => m_spot.Position;

    public IslandSite Island => m_spot.Site.Island;

    /// <summary>What keeps coming here.</summary>
    public Mob[] Species { get; }

    /// <summary>The species of its boss, if it has one.</summary>
    public string? Boss { get; }

    /// <summary>Whoever is there now.</summary>
    public MobPack? Pack => m_spawners.Select(spawner => spawner.SpawnedPack).Append(Trainer?.Pack)
        .FirstOrDefault(pack => pack is { IsDead: false, Mobs.Count: > 0 });

    /// <summary>It can be walked to, and somebody is there or will come.</summary>
    public bool IsAlive => m_spot.Section.IsOpen
        && (Species.Length > 0 || m_spawners.Exists(spawner => spawner.Enabled && !IsMet) || Pack != null);

    public bool HasNewSpecies => Array.Exists(Species, species => species.IsUncapturedMob());

    public bool IsMet { get; private set; }

    /// <summary>The game time at which the next pack is due.</summary>
    public float DueAt { get; private set; }

    /// <summary>The coins that the last pack was worth.</summary>
    public int Worth { get; private set; }

    /// <summary>The team level below which the bot keeps away, having lost here.</summary>
    public float LevelNeeded { get; private set; }

    private NPC? Trainer => m_spawners.Count == 0 ? m_spot.Root.GetInChildren<NPC>() : null;

    public static bool IsKind(string kind) => kind is "wild" or "pack" or "boss" or "critters" or "trainer";

    /// <summary>Whether its pack holds one, or did when last seen: the way there may lead out of the spawner's range.</summary>
    public bool LookForNewSpecies() => m_showedNewSpecies = Pack is { } pack
        ? !pack.HasLeader && pack.Mobs.Exists(mob => mob.IsUncapturedMob())
        : m_showedNewSpecies && HasNewSpecies;

    public void RememberWin(int worth)
    {
        m_showedNewSpecies = false;
        IsMet = true;
        Worth = worth;
        DueAt = Time.Elapsed + (m_spawners.LastOrDefault()?.RespawnDelay ?? 0);
    }

    public void RememberLoss() =>
        LevelNeeded = MathF.Min(Vivarix.MeanTeamPower + 1, KeshLibCore.GameParameters.MaxMobPowerPoint - 1);
}
