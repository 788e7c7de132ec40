/*
 * Runs the life of one pack in physics steps: a range check, a delayed first spawn, then a cycle
 * of defeat, wait and respawn. Subclasses fill m_mobsToSpawn, and Spawn turns copies of those
 * entries into a pack at a point in the area. The state between steps lies in m_spawnedPack and
 * m_timeUntilRespawn, and the wait runs down only while there is no pack. A one-time spawner saves
 * its id on defeat and stays idle from then on. When the player respawns, the current pack is
 * destroyed and a new one falls due.
 */
namespace Game;

/// <summary>Spawns its pack when the player comes near, and again some time after it was beaten.</summary>
public abstract class AbstractMobSpawner : SpawnerBase
{
    /// <summary>
    /// The range is 30 units behind the player, 15 sideways and, divided by this factor, about 54.5
    /// straight ahead.
    /// </summary>
    private const float AHEAD_FACTOR = 0.55f;
    private const float BLOCKED_RETRY_SECONDS = 3;
    private const float WINNER_RESPAWN_SECONDS = 5;
    private const float PERCENT = 100;

    internal bool m_relativeStats;

    protected readonly List<MobSpawnEntry> m_mobsToSpawn = [];

    /// <summary>
    /// Holds the Time.Elapsed of the last check; -1 lies far enough back for the next step to check
    /// at once.
    /// </summary>
    private float m_checkInRangeTimer = -1;
    private bool m_hasBeatenSingleTimeSpawner;

    public event Action<MobPack>? OnPackSpawned;

    public bool IsNaturalSpawner { get; set; } = true;

    public bool IgnoreCollisions { get; set; } = true;

    private bool IsSwitchedOff => IsNaturalSpawner && KeshLibCore.GameParameters.DisableNaturalSpawn;

    /// <summary>
    /// The id is the key under which the defeat is saved, so without one the pack keeps respawning.
    /// </summary>
    private bool IsOneTime => m_preventRespawn && m_id.Length > 0;

    /// <summary>Chooses the next pack.</summary>
    public abstract void RefreshMobsToSpawnList();

    public virtual bool Spawn()
    {
        if (IsSwitchedOff || m_mobsToSpawn.Count == 0)
            return false;

        if (!TryFindSpawnPoint(mustBeFree: !IgnoreCollisions, out Vector3 point))
        {
            m_timeUntilRespawn = BLOCKED_RETRY_SECONDS;
            return false;
        }

        // Each pack gets cloned records, since the same entries can serve several packs and
        // relative stats would otherwise add up with every respawn.
        MobPack pack = CreatePack(point, m_mobsToSpawn.ConvertAll(entry => entry with { MobData = CreateRecord(entry.MobData) }));
        pack.MobPackName = m_id;
        OnPackSpawned?.Invoke(pack);
        m_spawnedPack = pack;
        if (IsOneTime)
            pack.OnDefeat.Add(OnConquered);
        return true;
    }

    /// <summary>Forgets the current pack and makes the next physics step spawn.</summary>
    public void PrepareImmediateSpawn()
    {
        m_spawnedPack = null;
        m_timeUntilRespawn = 0;
        m_timerFirstSpawn = 0;
        m_checkInRangeTimer = -1;
    }

    protected override void OnCreate() => m_timeUntilRespawn = m_timerFirstSpawn + 1;

    protected override void OnStart()
    {
        if (m_preventRespawn && !IsOneTime)
        {
            Log.Warning("Spawner " + SceneObject.Name + " is set to Prevent Respawn but does not have an ID. Please add one");
        }
        else if (IsOneTime && IsConquered)
        {
            Enabled = false;
            m_hasBeatenSingleTimeSpawner = true;
        }
    }

    protected override void OnPhysicsStep()
    {
        CheckRange();
        if (!m_firstSpawned && !TryFirstSpawn())
            return;

        // The wait also runs while the player is away, so a pack can be due the moment they
        // return.
        if (m_spawnedPack == null)
            m_timeUntilRespawn -= Time.Delta;
        if (m_isOutOfRange)
            return;

        if (m_spawnedPack is { IsDead: true })
            StartRespawnDelay();
        if (m_spawnedPack == null && m_timeUntilRespawn <= 0 && !m_hasBeatenSingleTimeSpawner)
            Spawn();
    }

    protected override void OnDestroy()
    {
        m_spawnedPack?.OnDefeat.Remove(OnConquered);
        KeshLibCore.Get<Vivarix>().OnPlayerRespawn -= OnPlayerRespawn;
    }

    private void CheckRange()
    {
        if (Time.Elapsed - m_checkInRangeTimer < RANGE_CHECK_SECONDS)
            return;

        m_checkInRangeTimer = Time.Elapsed;
        // Switching natural spawns off counts as being out of range, so a standing pack goes at
        // the next check.
        SetOutOfRange(IsPlayerFar(AHEAD_FACTOR) || IsSwitchedOff);
    }

    private bool TryFirstSpawn()
    {
        if (m_isOutOfRange)
            return false;

        m_timerFirstSpawn -= Time.Delta;
        // Spawn is reached only once the timer has run out. If it fails, the flag stays false and
        // the next step in range tries again.
        m_firstSpawned = m_timerFirstSpawn <= 0 && Spawn();
        if (m_firstSpawned)
            KeshLibCore.Get<Vivarix>().OnPlayerRespawn += OnPlayerRespawn;
        return m_firstSpawned;
    }

    private void StartRespawnDelay()
    {
        RefreshMobsToSpawnList();
        m_spawnedPack = null;
        m_timeUntilRespawn = m_respawnDelay * KeshLibCore.GameParameters.WildMobRespawnSpeedFactor;
    }

    private MobData CreateRecord(MobData authored)
    {
        MobData record = authored.Clone();
        if (m_relativeStats && KeshLibCore.Get<IslandManager>().RelativeIslandReference is { } island)
        {
            int coinShare = KeshLibCore.Get<MobReferenceManager>().GetMobForId(record.Id)?.CoinValue ?? 0;
            record.SetPowerPoint(record.PowerPoint + island.AverageLevel);
            // CoinValue is read as a percentage here: 50 with an island average of 8 gives 50 /
            // 100 * 8 = 4 coins.
            record.OverrideCoin = Maths.RoundToInt(coinShare / PERCENT * island.AverageCoinPerMob);
        }

        return record;
    }

    private void OnConquered(MobPack winner)
    {
        KeshLibCore.SaveData.ConqueredSpawners.Add(m_id);
        m_hasBeatenSingleTimeSpawner = true;
        if (IsNaturalSpawner)
            DesignEvents.TrackPlayTime("Character:BeatUniqueSpawner:" + m_id);
    }

    private void OnPlayerRespawn()
    {
        if (m_spawnedPack is not { } pack)
            return;

        // A player who gets up where they fell is given a moment before the winners are back.
        bool givesRespite = pack == KeshLibCore.Get<Character>().LastGameOverWinnerPack
            && !KeshLibCore.GameParameters.GameOverResetPlayerPosition;
        m_timeUntilRespawn = givesRespite ? WINNER_RESPAWN_SECONDS : 0;
        m_spawnedPack = null;
        pack.DestroyPack();
    }
}
