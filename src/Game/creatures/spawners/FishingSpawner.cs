namespace Game;

public sealed record FishMobSpawnInfo(
    Mob Mob, float PowerPoint, bool IsBoss = false, float FishStrength = 0.1f, float FishSize = 0.5f);

/// <summary>Spawns the one creature that a fishing spot has just landed.</summary>
public sealed class FishingSpawner : AbstractMobSpawner
{
    internal WeightedPool<FishMobSpawnInfo> m_customMobsToSpawn = new();

    public override void RefreshMobsToSpawnList() { }

    /// <summary>Chooses the next catch; none when the water holds nothing.</summary>
    public FishMobSpawnInfo? PrepareSpawn()
    {
        m_mobsToSpawn.Clear();
        FishMobSpawnInfo? fish = m_customMobsToSpawn.TotalWeight > 0 ? m_customMobsToSpawn.PickRandom() : null;
        if (fish != null)
            m_mobsToSpawn.Add(new MobSpawnEntry(fish.Mob.CreateRecord(fish.PowerPoint), fish.IsBoss));
        return fish;
    }

    protected override void OnStart()
    {
        base.OnStart();
        IsNaturalSpawner = true;
        IgnoreCollisions = true;
    }
}
