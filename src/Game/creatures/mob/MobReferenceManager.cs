namespace Game;

public sealed class MobDictionary : SerializableDictionary<string, Mob>;

/// <summary>The template of every species, by id.</summary>
public sealed class MobReferenceManager : SettingsAssetSingleton<MobReferenceManager>
{
    internal MobDictionary m_mobsForId = [];
    internal LayerMask m_preventSpawnObstaclesMask;

    public MobDictionary MobsForId => m_mobsForId;

    public LayerMask PreventSpawnObstaclesMask => m_preventSpawnObstaclesMask;

    public Mob? GetMobForId(string id) => m_mobsForId.TryGetValue(id, out Mob? template) ? template : null;
}
