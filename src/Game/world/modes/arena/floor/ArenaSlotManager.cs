namespace Game;

/// <summary>One side of the arena floor: its slots, and who stands on them as its pack gains and loses creatures.</summary>
public sealed class ArenaSlotManager : Component
{
    private const float POP_IN_SECONDS = 0.3f;

    /// <summary>Along x and z, in world units.</summary>
    internal Vector2 m_gridSize;
    internal ArenaSlot m_trainerSlotTemplate = null!;
    internal ArenaSlot m_playerSlotTemplate = null!;

    private readonly List<ArenaSlot> m_arenaSlots = [];
    private readonly List<MobData> m_mobToSendToZoo = [];
    private bool m_isPlayerSide;
    private MobPack? m_lastSpawnedPack;
    private ArenaSlot? m_lastSlotFreed;

    public IReadOnlyList<ArenaSlot> ArenaSlots => m_arenaSlots;

    private static ArenaManager Arena => KeshLibCore.Get<ArenaManager>();

    /// <summary>Answers with the player's pack, or with the trainer's new one.</summary>
    public MobPack SpawnSlots(ArenaPattern pattern, bool isPlayerSide)
    {
        m_isPlayerSide = isPlayerSide;
        float cell = MathF.Min(m_gridSize.X / pattern.Size.X, m_gridSize.Y / pattern.Size.Y);
        foreach (ArenaSpot spot in pattern.ArenaSpot)
        {
            var offset = new Vector3(spot.GridPos.X - (pattern.Size.X - 1) / 2f, 0, (pattern.Size.Y - 1) / 2f - spot.GridPos.Y);
            ArenaSlot template = isPlayerSide ? m_playerSlotTemplate : m_trainerSlotTemplate;
            ArenaSlot slot = template.Copy(Transform.Position.WithY(0) + offset * cell, Quaternion.Identity);
            slot.Init(spot, isPlayerSide);
            m_arenaSlots.Add(slot);
        }

        m_lastSpawnedPack = isPlayerSide ? PlacePlayerMobs() : SpawnTrainerMobs();
        m_lastSpawnedPack.OnMobAddedToPack += OnMobAdded;
        m_lastSpawnedPack.OnMobRemovedFromPack += OnMobRemoved;
        return m_lastSpawnedPack;
    }

    /// <summary>The creatures pop in one after the other, all within a second.</summary>
    public void AnimateMobSpawn()
    {
        Mob[] mobs = [.. m_arenaSlots.Select(slot => slot.Mob).OfType<Mob>()];
        for (int i = 0; i < mobs.Length; i++)
        {
            Transform body = mobs[i].Transform;
            Vector3 fullSize = body.LocalScale;
            body.LocalScale = Vector3.Zero;
            body.TweenScale(fullSize, POP_IN_SECONDS).Ease(Curve.BackOut).Delay((float)i / mobs.Length);
        }
    }

    public ArenaSlot? GetSlotForMob(Mob mob) => m_arenaSlots.Find(slot => slot.Mob == mob);

    /// <summary>The next creature to join takes this slot.</summary>
    public void SetClickedSlot(ArenaSlot slot) => m_lastSlotFreed = slot;

    public void OnRoundVictory()
    {
        if (m_isPlayerSide && !Arena.TournamentFinished)
            m_arenaSlots.ForEach(slot => slot.MoveMobToSpot());
    }

    public void OnRoundVictoryAfterUI()
    {
        if (m_isPlayerSide)
            RemoveDeadMobFromCollection();
    }

    /// <summary>The fallen sit out the rest of the tournament in the zoo, which frees their places in the team.</summary>
    public void RemoveDeadMobFromCollection()
    {
        foreach (MobData record in m_mobToSendToZoo)
        {
            // One that was replaced since it fell is in the zoo already.
            if (KeshLibCore.SaveData.MobInPack.Remove(record))
                KeshLibCore.Get<ZooManager>().AddMobToZoo(record, true);
        }

        m_mobToSendToZoo.Clear();
    }

    public void OnPlayerRevive() => m_mobToSendToZoo.Clear();

    public void OnArenaExited() => CleanUp();

    public void CleanUp()
    {
        m_lastSpawnedPack?.OnMobAddedToPack -= OnMobAdded;
        m_lastSpawnedPack?.OnMobRemovedFromPack -= OnMobRemoved;
        (m_lastSpawnedPack, m_lastSlotFreed) = (null, null);
        m_arenaSlots.ForEach(slot => slot.SceneObject.Destroy());
        m_arenaSlots.Clear();
        m_mobToSendToZoo.Clear();
    }

    private MobPack PlacePlayerMobs()
    {
        MobPack team = KeshLibCore.Get<Character>().Mobpack;
        m_arenaSlots.Shuffle();
        foreach (var (mob, slot) in team.Mobs.Zip(m_arenaSlots))
            Place(mob, slot);
        return team;
    }

    private MobPack SpawnTrainerMobs()
    {
        MobPack pack = KeshLibCore.Get<MobPackManager>().CreateNewPack();
        (pack.PackCenter, pack.DisableAI, pack.HasLeader) = (Transform.Position, true, true);
        float powerFactor = KeshLibCore.GameParameters.ArenaEnemyLevelFactor;
        Mob[] mobs = pack.SpawnMobs(EMobPackAddReason.SPAWN, [.. m_arenaSlots.Select(slot => new MobSpawnCommand(
            slot.SlotDefinition.Mob!.CreateRecord(powerFactor * slot.SlotDefinition.MobPP),
            slot.Transform.Position,
            IsPlayerMob: false,
            slot.SlotDefinition.IsBoss))]);
        foreach (var (mob, slot) in mobs.Zip(m_arenaSlots))
            Place(mob, slot);
        return pack;
    }

    private void Place(Mob mob, ArenaSlot slot)
    {
        if (mob.Pack is not { InFight: true })
            mob.StartBehaviour(EMobBehaviour.AWAIT_ORDER);
        mob.Transform.Position = slot.Transform.Position;
        mob.RendererTransform.Rotation = Rotations.Yaw(m_isPlayerSide ? 0 : 180);
        slot.Mob = mob;
    }

    // In a swap the newcomer joins before the other leaves, so its slot is known only a frame later.
    private void OnMobAdded(Mob mob, EMobPackAddReason reason) => this.InvokeNextFrame(() => OnNewMobAddedAfterOneFrame(mob));

    private void OnNewMobAddedAfterOneFrame(Mob mob)
    {
        // A slot that was tapped without a choice being made may have been filled by dragging since.
        ArenaSlot? slot = m_lastSlotFreed is { Mob: null } ? m_lastSlotFreed : PickEmptySlot();
        m_lastSlotFreed = null;
        if (slot == null || !mob.IsAlive)
            return;

        Place(mob, slot);
        Arena.DeadMobs.Remove(mob.MobData);
        m_mobToSendToZoo.Remove(mob.MobData);
    }

    private ArenaSlot? PickEmptySlot()
    {
        m_arenaSlots.Shuffle();
        return m_arenaSlots.Find(slot => slot.Mob == null);
    }

    private void OnMobRemoved(Mob mob, EMobPackRemoveReason reason)
    {
        if (reason != EMobPackRemoveReason.DEATH)
        {
            m_lastSlotFreed = GetSlotForMob(mob) ?? m_lastSlotFreed;
        }
        else if (m_isPlayerSide)
        {
            m_mobToSendToZoo.Add(mob.MobData);
            Arena.DeadMobs.Add(mob.MobData);
        }
    }
}
