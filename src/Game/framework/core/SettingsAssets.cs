namespace Game;

/// <summary>Brings settings assets to life and finds the named ones again.</summary>
public static class SettingsAssets
{
    private static readonly Dictionary<string, SettingsAsset> s_byName = [];

    /// <summary>Runs the creation and enable steps of an asset whose fields have been filled.</summary>
    public static T Load<T>(T asset) where T : SettingsAsset
    {
        if (asset.AssetName.Length > 0 && !s_byName.TryAdd(asset.AssetName, asset) && s_byName[asset.AssetName] != asset)
        {
            Log.Error($"Two settings assets are named {asset.AssetName}");
        }

        asset.OnCreate();
        asset.OnEnable();
        return asset;
    }

    public static T? Find<T>(string assetName) where T : SettingsAsset => s_byName.GetValueOrDefault(assetName) as T;

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => s_byName.Clear();
}
