namespace Game;

/// <summary>The skins that every player owns from the start.</summary>
public sealed class SkinSettings : SettingsAssetSingleton<SkinSettings>
{
    public SkinItem?[] DefaultSkins = [];
}
