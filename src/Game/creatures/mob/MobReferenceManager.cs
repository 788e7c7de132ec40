namespace Game;

public sealed class MobDictionary : SerializableDictionary<string, Mob>;

/// <summary>The template of every species, by id.</summary>
public sealed class MobReferenceManager : SettingsAssetSingleton<MobReferenceManager>
{
    internal MobDictionary m_mobsForId = [];
    internal LayerMask m_preventSpawnObstaclesMask;
    internal PreviewInfo m_previewInfo = new();
    internal PreviewInfo m_screenUnlockPreviewInfo = new();
    internal Func<string, UI3DImagePreviewObject?> m_buildPreview = _ => null;

    private readonly Dictionary<string, UI3DImagePreviewObject?> m_previews = [];

    /// <summary>Where a creature stands for its portrait.</summary>
    public PreviewInfo DefaultPreviewInfo => m_previewInfo;

    /// <summary>Where it stands when it is presented alive.</summary>
    public PreviewInfo ScreenUnlockPreviewInfo => m_screenUnlockPreviewInfo;

    public MobDictionary MobsForId => m_mobsForId;

    public LayerMask PreventSpawnObstaclesMask => m_preventSpawnObstaclesMask;

    public Mob? GetMobForId(string id) => m_mobsForId.TryGetValue(id, out Mob? template) ? template : null;

    /// <summary>The species' model for the interface, made when it is first asked for.</summary>
    public UI3DImagePreviewObject? GetPreview(string id) =>
        m_previews[id] = m_previews.GetValueOrDefault(id) ?? m_buildPreview(id);
}
