namespace Game;

/// <summary>One creature of the pack that a spawner will make next.</summary>
public readonly record struct MobSpawnEntry(MobData MobData, bool IsBoss = false, Mob? OverrideTemplate = null);

/// <summary>What all spawners share: one wild pack at a time in an area, kept only while the player is near.</summary>
public abstract class SpawnerBase : Component
{
    public const float MOB_SPAWN_RANGE = 30;

    protected const float RANGE_CHECK_SECONDS = 0.5f;

    private const int FREE_SPOT_TRIES = 5;
    private const float FREE_SPOT_RADIUS = 3;
    private const float SPAWN_RING_RADIUS = 0.01f;

    internal string m_id = "";
    internal Shape m_spawnArea = new Circle();
    internal bool m_preventRespawn;
    internal float m_respawnDelay = 10;
    internal float m_timerFirstSpawn = 0.45f;

    protected MobPack? m_spawnedPack;
    protected float m_timeUntilRespawn;
    protected bool m_firstSpawned;
    protected bool m_isOutOfRange;

    public string ID => m_id;

    public bool PreventRespawn => m_preventRespawn;

    public float RespawnDelay => m_respawnDelay;

    public MobPack? SpawnedPack => m_spawnedPack;

    protected bool IsConquered => KeshLibCore.SaveData.ConqueredSpawners.Contains(m_id);

    protected override void OnDisable()
    {
        if (m_spawnedPack is { InFight: false } && !ApplicationHelper.IsQuitting)
            DespawnPack();
    }

    /// <summary>The screen is tall and the camera looks north, so the range reaches furthest ahead and least sideways.</summary>
    protected bool IsPlayerFar(float aheadFactor)
    {
        Vector3 offset = Transform.Position - KeshLibCore.Get<Character>().Transform.Position;
        if (offset.Z > 0)
            offset *= aheadFactor;
        offset.X *= 2;
        return offset.LengthSquared() > MOB_SPAWN_RANGE * MOB_SPAWN_RANGE;
    }

    protected void SetOutOfRange(bool isOutOfRange)
    {
        m_isOutOfRange = isOutOfRange;
        if (isOutOfRange)
            DespawnPack();
    }

    protected void DespawnPack()
    {
        // Forgotten first: ending its fight can switch this spawner off, which comes back here.
        MobPack? pack = m_spawnedPack;
        m_spawnedPack = null;
        pack?.DespawnPack();
    }

    protected bool TryFindSpawnPoint(bool mustBeFree, out Vector3 point)
    {
        m_spawnArea.Position = Transform.Position;
        LayerMask obstacles = KeshLibCore.Get<MobReferenceManager>().PreventSpawnObstaclesMask;
        for (int i = 0; i < FREE_SPOT_TRIES; i++)
        {
            point = m_spawnArea.SampleRandomPoint(0);
            if (!mustBeFree || !Physics.CheckSphere(point, FREE_SPOT_RADIUS, obstacles))
                return true;
        }

        point = default;
        return false;
    }

    /// <summary>The creatures start on a tiny ring, which gives the formation a direction to push each one in.</summary>
    protected MobPack CreatePack(Vector3 point, IReadOnlyList<MobSpawnEntry> entries)
    {
        MobPack pack = KeshLibCore.Get<MobPackManager>().CreateNewPack();
        pack.PackCenter = point.WithY(0);
        pack.SpawnArea = m_spawnArea;
        pack.SpawnMobs(EMobPackAddReason.SPAWN, [.. entries.Select((entry, i) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / entries.Count);
            Vector2 position = point.XZ() + new Vector2(sin, cos) * SPAWN_RING_RADIUS;
            return new MobSpawnCommand(entry.MobData, position, isPlayerMob: false, entry.IsBoss, entry.OverrideTemplate);
        })]);
        return pack;
    }
}
