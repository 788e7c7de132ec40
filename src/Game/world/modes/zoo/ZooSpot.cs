namespace Game;

/// <summary>The place of one creature in its enclosure.</summary>
public sealed class ZooSpot : Component
{
    internal float m_radius;
    internal float m_spawnRadius;
    internal bool m_isWaterSpawner;

    /// <summary>How far its creature may wander.</summary>
    public float Radius => m_radius;

    public float SpawnRadius => m_spawnRadius;

    /// <summary>It takes the creatures that are fished, and no others.</summary>
    public bool IsWaterSpawner => m_isWaterSpawner;

    /// <summary>Whose place it is. The creature itself follows within a few frames.</summary>
    [RunTime] public MobData? Resident { get; set; }

    [RunTime] public Mob? OccupiedBy { get; set; }
}
