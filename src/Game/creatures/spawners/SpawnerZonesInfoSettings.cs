namespace Game;

/// <summary>The species of a stretch of country and the powers they appear with.</summary>
public sealed class SpawnerZoneInfo
{
    public int MinPowerPoint;
    public int MaxPowerPoint;
    public List<Mob> SpawnableMobs = [];
}

public sealed class SpawnerZoneDictionary : SerializableDictionary<string, SpawnerZoneInfo>;

/// <summary>Every zone that a spawner can draw from, by id.</summary>
public sealed class SpawnerZonesInfoSettings : SettingsAssetSingleton<SpawnerZonesInfoSettings>
{
    internal SpawnerZoneDictionary m_spawnerZonesInfo = [];

    public SpawnerZoneDictionary SpawnerZonesInfo => m_spawnerZonesInfo;
}
