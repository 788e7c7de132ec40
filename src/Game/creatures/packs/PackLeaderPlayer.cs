namespace Game;

/// <summary>Leads the player's team, and brings its saved creatures into the world.</summary>
public sealed class PackLeaderPlayer : PackLeader
{
    private const float HIDDEN_CHARACTER_DISTANCE = 0.001f;

    private float m_originalDistanceFromCharacter;

    public override bool IsPlayerPack => true;

    public override float GetSpeed() => KeshLibCore.Get<Character>().TargetSpeed;

    public Mob[] SpawnPlayerPack(EMobPackAddReason spawnReason) => SpawnMobs(KeshLibCore.SaveData.MobInPack, spawnReason);

    /// <summary>Brings back the first saved creature that is missing from the pack; none when all are there.</summary>
    public Mob[]? ResurrectRandomMissingMob()
    {
        foreach (MobData record in KeshLibCore.SaveData.MobInPack)
        {
            if (m_spawnedPack.FindMob(record) == null)
                return ResurrectMob(record);
        }

        return null;
    }

    public Mob[] ResurrectMob(MobData mob) => SpawnMobs([mob], EMobPackAddReason.RESURRECT);

    /// <summary>With no character to walk round, the team gathers where it would stand.</summary>
    public void RefreshHideCharacter(bool hidden)
    {
        m_distanceAwayFromLeader = hidden ? HIDDEN_CHARACTER_DISTANCE : m_originalDistanceFromCharacter;
        foreach (Collider collider in LeaderMarker.SceneObject.GetAllInChildren<Collider>())
            collider.Enabled = !hidden;
    }

    protected override void OnCreate()
    {
        m_originalDistanceFromCharacter = m_distanceAwayFromLeader;
        KeshLibCore.GameParameters.HideCharacter.OnChanged += RefreshHideCharacter;
        RefreshHideCharacter(KeshLibCore.GameParameters.HideCharacter);

        RepositionTransform();
        KeshLibCore.InitSingleton(this);
        CreatePack().IsCharacterPack = true;
        SpawnPlayerPack(EMobPackAddReason.SPAWN);
        KeshLibCore.Get<Character>().InitPlayerPack(m_spawnedPack);
    }
}
