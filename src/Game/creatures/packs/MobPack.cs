/*
 * Keeps the list of members, gives them their places round PackCenter and switches the pack
 * between fighting and roaming. Adding or removing members tells the listeners and then has
 * CollisionHelper spread the places again. FrameUpdate, called by MobPackManager, steps either the
 * fight or the life outside it. A pack ends by defeat or by disbanding; both set IsDead, upon
 * which the manager drops it.
 */
namespace Game;

/// <summary>A group of creatures that keep formation round a centre, and fight as one side.</summary>
[RunTime]
public sealed partial class MobPack
{
    private const float PULL_IN_ON_LOSS = 0.05f;
    private const float LOOSE_FORMATION = 0.6f;

    private static readonly Quaternion s_captureFXRotation = Rotations.Euler(90, 0, 0);

    public Action<Mob, EMobPackAddReason>? OnMobAddedToPack;
    public Action<Mob, EMobPackRemoveReason>? OnMobRemovedFromPack;

    /// <summary>The living members, in the order they joined.</summary>
    public List<Mob> Mobs { get; } = [];

    public Shape? SpawnArea { get; set; }

    public bool HasLeader { get; set; }

    public bool IsCharacterPack { get; set; }

    public Vector3 PackCenter { get; set; }

    /// <summary>Beaten, destroyed or despawned; the registry drops it.</summary>
    public bool IsDead { get; private set; }

    public bool IsBossMobPack { get; private set; }

    public bool HasNewMobInPack { get; set; }

    public string MobPackName { get; set; } = "";

    /// <summary>No healing, roaming or aggression: the arena runs this pack.</summary>
    public bool DisableAI { get; set; }

    private static Character Player => KeshLibCore.Get<Character>();

    public void FrameUpdate()
    {
        // The enemy pack steps the fight for both sides, so the player's pack has nothing to do
        // here.
        if (IsCharacterPack)
            return;

        if (InFight)
            UpdateInFight();
        else
            UpdateOutOfFight();
    }

    public Mob[] SpawnMobs(EMobPackAddReason addReason, params MobSpawnCommand[] spawnCommands)
    {
        // SpawnMob can give null; such results are dropped, so the array may be shorter than the
        // list of commands.
        Mob[] spawned = [.. spawnCommands.Select(Mob.SpawnMob).OfType<Mob>()];
        AddMobsToPack(addReason, spawned);
        foreach (Mob mob in spawned)
        {
            // Done after AddMobsToPack, whose last step settles the offsets. Each creature keeps
            // the height it spawned at.
            mob.Transform.Position = mob.AnchorPosition.WithY(mob.Transform.Position.Y);
            if (addReason == EMobPackAddReason.CAPTURE)
                MobFXManager.Play(KeshLibCore.Get<MobFXManager>().CaptureSuccessMobFX, mob.Transform.Position, s_captureFXRotation);
        }

        return spawned;
    }

    public void AddMobsToPack(EMobPackAddReason addReason, params Mob[] mobsToAdd)
    {
        foreach (Mob mob in mobsToAdd)
        {
            mob.SetPack(this);
            if (InFight)
                mob.StartBehaviour(EMobBehaviour.FIGHT, CurrentEnemyPack);
            // Once a boss has joined, the flag stays set even if that boss leaves.
            IsBossMobPack |= mob.IsBoss;
            OnMobAddedToPack?.Invoke(mob, addReason);
        }

        // The newcomers enter the list only after the listeners have been called, so a listener
        // that reads Mobs sees the pack without them.
        Mobs.AddRange(mobsToAdd);
        RecomputePackOffsets();
    }

    public void RemoveMobsFromPack(EMobPackRemoveReason removeReason, params Mob[] mobsFromPack)
    {
        foreach (Mob mob in mobsFromPack)
        {
            Mobs.Remove(mob);
            OnMobRemovedFromPack?.Invoke(mob, removeReason);
        }

        // The formation step only pushes places apart, so the remaining ones are first drawn in
        // almost to the centre to close the gap: an offset of length 2 becomes 0.1.
        foreach (Mob mob in Mobs)
            mob.PackOffset *= PULL_IN_ON_LOSS;
        RecomputePackOffsets();
    }

    /// <summary>The member that carries this very record.</summary>
    public Mob? FindMob(MobData record)
    {
        foreach (Mob mob in Mobs)
        {
            if (mob.MobData == record)
                return mob;
        }

        return null;
    }

    /// <summary>Of two equally near members, the earlier.</summary>
    public Mob? FindNearest(Vector3 point)
    {
        Mob? nearest = null;
        float nearestSqr = float.PositiveInfinity;
        foreach (Mob mob in Mobs)
        {
            float distanceSqr = Vector3.DistanceSquared(mob.Transform.Position, point);
            if (distanceSqr < nearestSqr)
                (nearest, nearestSqr) = (mob, distanceSqr);
        }

        return nearest;
    }

    public void HealPackPercent(float percent)
    {
        foreach (Mob mob in Mobs)
            mob.HealPercentage(percent);
    }

    public void RecomputePackOffsets() => CollisionHelper.UpdateMobOffsets(this, LOOSE_FORMATION);

    /// <summary>The mean of where the members really stand. The pack must not be empty.</summary>
    public Vector3 ComputePackCenter()
    {
        Vector3 sum = Vector3.Zero;
        foreach (Mob mob in Mobs)
            sum += mob.Transform.Position;
        return sum / Mobs.Count;
    }

    /// <summary>
    /// The distance of the farthest place from the centre, or zero for an empty pack. StartMoving
    /// passes it to the spawn area when it picks a new centre.
    /// </summary>
    public float ComputePackSize()
    {
        float size = 0;
        foreach (Mob mob in Mobs)
            size = MathF.Max(size, mob.PackOffset.Length());
        return size;
    }

    public void DestroyPack() => Disband(direct: true);

    public void DespawnPack() => Disband(direct: false);

    private void Disband(bool direct)
    {
        // Must come before the list is cleared: EndFight takes an empty pack for a beaten one and
        // would announce a defeat.
        WithdrawFromFight();
        foreach (Mob mob in Mobs)
        {
            if (mob.IsAlive)
                mob.Despawn(direct);
        }

        Mobs.Clear();
        IsDead = true;
    }

    private void StartAll(EMobBehaviour behaviour, object? data = null)
    {
        foreach (Mob mob in Mobs)
            mob.StartBehaviour(behaviour, data);
    }
}
