/*
 * Builds its entries once at start, so every pack until the handover has the same creatures. An
 * autonomous spawner found beside it is kept off meanwhile. Each spawned pack carries the handler
 * that starts the handover on its defeat.
 */
namespace Game;

public sealed record CustomMobSpawnInfo(Mob Mob, float PowerPoint, bool IsBoss = false);

/// <summary>Spawns an authored pack. Once that is beaten, an autonomous spawner added after it takes over.</summary>
public sealed class CustomMobSpawner : AbstractMobSpawner
{
    internal List<CustomMobSpawnInfo> m_customMobsToSpawn = [];

    private AutonomousMobSpawner? m_autonomousMobSpawner;

    public List<CustomMobSpawnInfo> CustomMobsToSpawn => m_customMobsToSpawn;

    public override void RefreshMobsToSpawnList() { }

    public override bool Spawn()
    {
        if (!base.Spawn())
            return false;

        if (m_autonomousMobSpawner != null)
            m_spawnedPack!.OnDefeat.Add(_ => HandOver(m_autonomousMobSpawner));
        return true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (CustomMobSpawnInfo info in m_customMobsToSpawn)
            m_mobsToSpawn.Add(new MobSpawnEntry(info.Mob.CreateRecord(info.PowerPoint), info.IsBoss, info.Mob));

        m_autonomousMobSpawner = Get<AutonomousMobSpawner>();
        // The base class switches this spawner off if it was already conquered; the successor then
        // stays on.
        if (Enabled)
            m_autonomousMobSpawner?.Enabled = false;
    }

    private void HandOver(AutonomousMobSpawner successor)
    {
        Enabled = false;
        // The character hosts the delay because this spawner has just been switched off.
        KeshLibCore.Get<Character>().InvokeAfter(successor.RespawnDelay, () => successor.Enabled = true);
    }
}
