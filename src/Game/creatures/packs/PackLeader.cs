/*
 * Keeps an anchor behind a leader and moves a pack's centre along with it. Each physics step drags
 * the anchor, shifts the centre by the same ground movement, draws the places inward, has
 * CollisionHelper push them apart, and calls back members that have strayed. CreatePack must run
 * before members are spawned, teleported or unspawned; until then the physics step does nothing.
 * Each token stack switches off one part: the drag, the call to stragglers or the pushing apart.
 */
namespace Game;

/// <summary>Trails a leader on a rope and draws a pack along in formation.</summary>
[ExecutionOrder(-10)]
public class PackLeader : Component
{
    private const float DEFAULT_SPEED = 6;
    private const float DRAW_IN = (Time.FIXED_DELTA + 1) * 0.8f;
    /// <summary>
    /// Squared, to compare with DistanceSquared: half a unit.
    /// </summary>
    private const float STRAY_DISTANCE_SQR = 0.25f;
    private const float SPAWN_JITTER = 0.001f;
    private const float SPAWN_SIDE_STEP = 0.1f;
    private const float SPAWN_BACK_STEP = 0.15f;

    internal Transform m_leaderTransform = null!;
    internal float m_distanceAwayFromLeader;

    protected MobPack m_spawnedPack = null!;

    private Vector3 m_lastPosition;

    public TokenStack LockPosition { get; } = new();

    public TokenStack PreventFollow { get; } = new();

    public TokenStack PreventDepenetration { get; } = new();

    public virtual bool IsPlayerPack => false;

    /// <summary>The first child stands on the leader and keeps the formation off it.</summary>
    protected Transform LeaderMarker => Transform.GetChild(0);

    public virtual float GetSpeed() => DEFAULT_SPEED;

    public void RepositionTransform()
    {
        Vector3 behindLeader = m_leaderTransform.Position - m_leaderTransform.Forward * m_distanceAwayFromLeader;
        // While locked, the anchor keeps its X and Z but still drops to height 0.
        Transform.Position = (LockPosition.HasToken ? Transform.Position : behindLeader).WithY(0);
        LeaderMarker.Position = m_leaderTransform.Position;
        m_spawnedPack?.PackCenter = Transform.Position;
        // The centre has just been set outright; without this, the next physics step would add the
        // same movement to it again.
        m_lastPosition = Transform.Position;
    }

    public MobPack CreatePack()
    {
        m_spawnedPack = KeshLibCore.Get<MobPackManager>().CreateNewPack();
        m_spawnedPack.PackCenter = Transform.Position.WithY(0);
        m_spawnedPack.HasLeader = true;
        return m_spawnedPack;
    }

    /// <summary>Spawns the records in a narrow zigzag, which the formation then pushes open.</summary>
    public Mob[] SpawnMobs(IEnumerable<MobData> records, EMobPackAddReason spawnReason)
    {
        Vector3 start = Transform.Position
            + new Vector3(Rng.Shared.Range(-SPAWN_JITTER, SPAWN_JITTER), 0, Rng.Shared.Range(-SPAWN_JITTER, SPAWN_JITTER));
        return m_spawnedPack.SpawnMobs(spawnReason, [.. records.Select((record, i) =>
        {
            // With right as X and forward as Z, the first three stand at (0.1, 0), (-0.1, -0.15)
            // and (0.1, -0.3) from the start.
            Vector3 side = Transform.Right * (i % 2 == 0 ? SPAWN_SIDE_STEP : -SPAWN_SIDE_STEP);
            return new MobSpawnCommand(record, start + side - Transform.Forward * (SPAWN_BACK_STEP * i), IsPlayerPack);
        })]);
    }

    /// <summary>Places a newly gained creature in the player's pack.</summary>
    public Mob? SpawnNewMobInPack(MobData data, EMobPackAddReason addReason)
    {
        MobPack team = KeshLibCore.Get<Character>().Mobpack;
        // One unit off on both axes, so the newcomer starts at one of four diagonal points round
        // the centre.
        Vector2 position = team.PackCenter.XZ() + new Vector2(RandomSide(), RandomSide());
        return team.SpawnMobs(addReason, new MobSpawnCommand(data, position, isPlayerMob: true)).FirstOrDefault();
    }

    public void TeleportMobsToPackPosition()
    {
        foreach (Mob mob in m_spawnedPack.Mobs)
            mob.Transform.Position = mob.AnchorPosition;
    }

    /// <summary>
    /// Unlike DespawnPack, this doesn't itself end a fight or mark the pack dead, so the same pack
    /// can be filled again.
    /// </summary>
    public void UnspawnAll()
    {
        foreach (Mob mob in m_spawnedPack.Mobs)
            mob.Despawn(direct: false);
        m_spawnedPack.Mobs.Clear();
    }

    protected override void OnCreate() => RepositionTransform();

    protected override void OnPhysicsStep()
    {
        if (m_spawnedPack == null)
            return;

        DragBehindLeader();
        // Along the ground only: a trainer rises out of the sea with their section, and creatures would be left under it.
        m_spawnedPack.PackCenter += (Transform.Position - m_lastPosition).WithY(0);
        m_lastPosition = Transform.Position;

        // Drawn in first, then pushed apart: the two together hold the formation close round its
        // centre. If a step lasts 0.02 seconds, the factor is 1.02 * 0.8 = 0.816.
        foreach (Mob mob in m_spawnedPack.Mobs)
            mob.PackOffset *= DRAW_IN;
        // The 1 makes each push land in full; a random share would make the places jitter at every
        // step.
        if (!PreventDepenetration.HasToken)
            CollisionHelper.UpdateMobOffsets(m_spawnedPack, 1);
        if (!m_spawnedPack.InFight && !PreventFollow.HasToken)
            CallStragglers();
    }

    private static float RandomSide() => Rng.Shared.Value < 0.5f ? -1 : 1;

    private void DragBehindLeader()
    {
        Vector3 leader = m_leaderTransform.Position;
        Vector3 rope = (leader - Transform.Position).WithY(0);
        float length = rope.Length();
        // A rope of no length gives no direction to pull along or to face.
        if (length > Maths.TINY)
        {
            // A slack rope pulls nothing. With the leader 10 away and a rope of 3, the anchor
            // moves 7 towards them and stops 3 short.
            if (!LockPosition.HasToken && length > m_distanceAwayFromLeader)
                Transform.Position = (leader - rope / length * m_distanceAwayFromLeader).WithY(Transform.Position.Y);
            Transform.Forward = rope;
        }

        // Set last, since moving or turning the parent carries the child along.
        LeaderMarker.Position = leader;
    }

    private void CallStragglers()
    {
        foreach (Mob mob in m_spawnedPack.Mobs)
        {
            if (mob.Behaviour != EMobBehaviour.FOLLOW_ANCHOR
                && Vector3.DistanceSquared(mob.Rigidbody.Position, mob.AnchorPosition) > STRAY_DISTANCE_SQR)
            {
                mob.StartBehaviour(EMobBehaviour.FOLLOW_ANCHOR, GetSpeed());
            }
            else if (mob.Behaviour == EMobBehaviour.FOLLOW_ANCHOR)
            {
                // Or a team that is already running would be left behind when the player mounts the bike.
                mob.CurrentSpeed = GetSpeed();
            }
        }
    }
}
