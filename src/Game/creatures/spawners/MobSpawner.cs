/*
 * Counts down a first spawn while the player is in range, then checks each frame whether the pack
 * is dead and a new one is due. Creature records are made from the species' id alone, and a pack
 * appears only at a point clear of obstacles. Both phases share m_timeUntilRespawn and the
 * inherited m_spawnedPack.
 */
namespace Game;

public sealed class MobWeightedPool : WeightedPool<Mob>;

/// <summary>The plainest spawner: a listed or randomly drawn pack of creatures without any power.</summary>
public sealed class MobSpawner : SpawnerBase
{
    /// <summary>
    /// Reaches 30 / 0.4 = 75 units straight ahead of the player, against 30 behind and 15 to the
    /// side.
    /// </summary>
    private const float AHEAD_FACTOR = 0.4f;
    private const float BLOCKED_RETRY_SECONDS = 5;

    internal bool m_useRandomSpawn;
    internal MobWeightedPool m_mobToSpawnRandom = new();
    internal (int Min, int Max) m_randomSpawnCount;
    internal List<Mob> m_mobToSpawn = [];

    /// <summary>
    /// Seconds left until the next range check, refilled with 0.5 by CheckRange.
    /// </summary>
    private float m_checkInRangeTimer;

    protected override void OnCreate()
    {
        m_spawnArea.Position = Transform.Position;
        CheckRange();
    }

    protected override void OnStart()
    {
        if (IsConquered)
            m_firstSpawned = true;
        else
            m_timeUntilRespawn = m_timerFirstSpawn + 1;
    }

    protected override void OnFrame()
    {
        m_checkInRangeTimer -= Time.Delta;
        if (m_checkInRangeTimer <= 0)
            CheckRange();

        if (m_firstSpawned)
            UpdateRespawn();
        else if (!m_isOutOfRange)
            UpdateFirstSpawn();
    }

    protected override void OnDestroy() => KeshLibCore.Get<Vivarix>().OnPlayerRespawn -= OnPlayerRespawn;

    private void CheckRange()
    {
        m_checkInRangeTimer = RANGE_CHECK_SECONDS;
        SetOutOfRange(IsPlayerFar(AHEAD_FACTOR));
    }

    private void UpdateFirstSpawn()
    {
        // Only time spent in range counts here, so leaving pauses the countdown and coming back
        // resumes it.
        m_timerFirstSpawn -= Time.Delta;
        if (m_timerFirstSpawn >= 0)
            return;

        m_firstSpawned = true;
        Spawn();
        KeshLibCore.Get<Vivarix>().OnPlayerRespawn += OnPlayerRespawn;
        if (m_preventRespawn && m_id.Length > 0)
            m_spawnedPack?.OnDefeat.Add(_ => KeshLibCore.SaveData.ConqueredSpawners.Add(m_id));
    }

    private void UpdateRespawn()
    {
        if (m_spawnedPack == null)
            m_timeUntilRespawn -= Time.Delta;
        if (m_isOutOfRange)
            return;

        if (m_spawnedPack is { IsDead: true })
        {
            // Forgetting the dead pack is what lets the wait run down from the next frame on.
            m_spawnedPack = null;
            m_timeUntilRespawn = m_respawnDelay;
        }

        if (m_spawnedPack == null && m_timeUntilRespawn <= 0 && !m_preventRespawn)
            Spawn();
    }

    private void Spawn()
    {
        // The list is built at once because the random choice is a lazy query, which would draw
        // other species each time it is read.
        List<MobSpawnEntry> entries = [.. ChooseSpecies().Select(species => new MobSpawnEntry(new MobData(species.ID)))];
        if (entries.Count > 0 && TryFindSpawnPoint(mustBeFree: true, out Vector3 point))
            m_spawnedPack = CreatePack(point, entries);
        else
            m_timeUntilRespawn = BLOCKED_RETRY_SECONDS;
    }

    private IEnumerable<Mob> ChooseSpecies()
    {
        if (!m_useRandomSpawn)
            return m_mobToSpawn;

        // A pool without weight gives a count of 0, so PickRandom is never asked to draw from
        // nothing.
        int count = m_mobToSpawnRandom.TotalWeight > 0 ? Rng.Shared.Range(m_randomSpawnCount.Min, m_randomSpawnCount.Max) : 0;
        return Enumerable.Range(0, count).Select(_ => m_mobToSpawnRandom.PickRandom()!);
    }

    private void OnPlayerRespawn()
    {
        m_spawnedPack?.DestroyPack();
        m_spawnedPack = null;
        m_timeUntilRespawn = 0;
    }
}
