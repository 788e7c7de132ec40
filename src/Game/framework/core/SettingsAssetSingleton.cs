namespace Game;

/// <summary>A settings asset that registers itself in the service locator when it is loaded.</summary>
public abstract class SettingsAssetSingleton<T> : SettingsAsset where T : class
{
    protected internal override void OnEnable() => SetSingleton();

    private void SetSingleton()
    {
        if (!Singleton<T>.IsEqualsTo(this as T))
        {
            Singleton<T>.InitialiseGeneric(this);
        }
    }
}
