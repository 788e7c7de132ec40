namespace Game;

/// <summary>What became of the creature that waited to join.</summary>
public enum EWaitingMobResult
{
    ADDED_DIRECTLY,
    REPLACE_EXISTING,
    SENT_TO_ZOO,
    CANCEL,
}

// Every change of the team goes through here, which keeps the pack, the saved team and the zoo in step.
public sealed partial class Character
{
    private MobData? m_waitingToJoinMob;
    private EMobPackAddReason m_waitingToJoinMobAddReason;
    private Action<MobData, EMobPackAddReason, EWaitingMobResult>? m_onWaitingMobCallback;
    private readonly Queue<(MobData Data, Action Announce)> m_queuedMobs = [];

    public event Action<MobData, EMobPackAddReason>? OnMobWaitingToJoin;

    /// <summary>Raised with the new record, then the old.</summary>
    public event Action<MobData, MobData>? OnMobEvolved;

    public MobData? WaitingMob => m_waitingToJoinMob;

    public int MaxTeamSlots => KeshLibCore.GameParameters.StartTeamSlots + KeshLibCore.SaveData.BoughtSlots;

    public bool IsTeamFull => KeshLibCore.SaveData.MobInPack.Count >= MaxTeamSlots;

    private static ZooManager Zoo => KeshLibCore.Get<ZooManager>();

    public void SetMobWaitingToJoin(
        MobData data, EMobPackAddReason reason, Action<MobData, EMobPackAddReason, EWaitingMobResult>? callback)
    {
        // Two tamings can end in one frame; the second waits for its turn.
        if (m_waitingToJoinMob != null)
        {
            m_queuedMobs.Enqueue((data, () => SetMobWaitingToJoin(data, reason, callback)));
            return;
        }

        m_waitingToJoinMob = data;
        m_waitingToJoinMobAddReason = reason;
        m_onWaitingMobCallback = callback;
        OnMobWaitingToJoin?.Invoke(data, reason);
    }

    public void AddWaitingMobDirectlyToPack() => SettleWaitingMob(EWaitingMobResult.ADDED_DIRECTLY, AddMobToTeam);

    public void ReplaceMobWithWaitingMob(MobData mobInTeamToRemove) => SettleWaitingMob(
        EWaitingMobResult.REPLACE_EXISTING,
        (waiting, reason) => SwapMobs(mobInTeamToRemove, waiting, mobIsFromZoo: false, reason));

    public void SendWaitingMobToZoo() =>
        SettleWaitingMob(EWaitingMobResult.SENT_TO_ZOO, (waiting, _) => Zoo.AddMobToZoo(waiting, refresh: true));

    public void CancelWaitingMob() => SettleWaitingMob(EWaitingMobResult.CANCEL, null);

    public void AddMobToTeam(MobData data, EMobPackAddReason reason)
    {
        Leader.SpawnNewMobInPack(data, reason);
        KeshLibCore.SaveData.MobInPack.Add(data);
        KeshLibCore.Get<Vivarix>().RefreshVivadex(callEvent: true);
    }

    /// <summary>The newcomer takes the other's slot, and the other goes to the zoo.</summary>
    public void SwapMobs(MobData mobDataToRemove, MobData mobToAdd, bool mobIsFromZoo, EMobPackAddReason addReason)
    {
        Leader.SpawnNewMobInPack(mobToAdd, addReason);
        if (Mobpack.FindMob(mobDataToRemove) is { } leaving)
        {
            Mobpack.RemoveMobsFromPack(EMobPackRemoveReason.REPLACED, leaving);
            leaving.Despawn(direct: true);
        }

        List<MobData> team = KeshLibCore.SaveData.MobInPack;
        int slot = team.IndexOf(mobDataToRemove);
        if (slot >= 0)
            team[slot] = mobToAdd;
        else
            team.Add(mobToAdd);

        Zoo.AddMobToZoo(mobDataToRemove, refresh: true);
        if (mobIsFromZoo)
            Zoo.RemoveMobFromZoo(mobToAdd, refresh: true);
    }

    public MobData EvolveMob(MobData mobData)
    {
        MobData evolved = mobData.Clone();
        evolved.Id = KeshLibCore.Get<MobReferenceManager>().GetMobForId(mobData.Id)!.EvolveInto!.ID;
        KeshLibCore.SaveData.EvolvedMobs.Add(mobData);
        mobData.HasEvolved = true;

        SwapMobs(mobData, evolved, mobIsFromZoo: false, EMobPackAddReason.EVOLUTION);
        Zoo.RemoveMobFromZoo(mobData, refresh: true);
        OnMobEvolved?.Invoke(evolved, mobData);
        return evolved;
    }

    /// <summary>Cleared before anyone hears of it, so that a second press cannot place the creature twice.</summary>
    private void SettleWaitingMob(EWaitingMobResult result, Action<MobData, EMobPackAddReason>? place)
    {
        if (m_waitingToJoinMob is not { } waiting)
            return;

        var (reason, callback) = (m_waitingToJoinMobAddReason, m_onWaitingMobCallback);
        (m_waitingToJoinMob, m_onWaitingMobCallback) = (null, null);
        place?.Invoke(waiting, reason);
        callback?.Invoke(waiting, reason, result);
        if (m_queuedMobs.TryDequeue(out var next))
            next.Announce();
    }

    /// <summary>A creature that is tamed but not yet placed is the player's all the same.</summary>
    protected override void OnApplicationQuit()
    {
        if (m_waitingToJoinMob == null)
            return;

        foreach (MobData record in m_queuedMobs.Select(queued => queued.Data).Prepend(m_waitingToJoinMob))
            (IsTeamFull ? KeshLibCore.SaveData.MobInZoo : KeshLibCore.SaveData.MobInPack).Add(record);
    }
}
