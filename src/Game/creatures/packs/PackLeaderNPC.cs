namespace Game;

/// <summary>Leads a trainer's creatures.</summary>
public sealed class PackLeaderNPC : PackLeader
{
    internal List<Mob> m_mobToSpawn = [];

    protected override void OnCreate()
    {
        RepositionTransform();
        CreatePack();
        SpawnMobs(m_mobToSpawn.Select(species => species.CreateRecord(species.DefaultPP)), EMobPackAddReason.SPAWN);
        m_leaderTransform.Require<NPC>().Init(m_spawnedPack);
    }

    protected override void OnEnable() => ShowPack(true);

    protected override void OnDisable() => ShowPack(false);

    /// <summary>The creatures come and go with their trainer, whose section or island may be switched off.</summary>
    private void ShowPack(bool shown)
    {
        if (ApplicationHelper.IsQuitting)
            return;

        if (m_spawnedPack.InFight)
            m_spawnedPack.EndFight(KeshLibCore.Get<Character>().Mobpack);
        m_spawnedPack.DisableAI = !shown;
        foreach (Mob mob in m_spawnedPack.Mobs)
            mob.SceneObject.SetActive(shown);
    }
}
