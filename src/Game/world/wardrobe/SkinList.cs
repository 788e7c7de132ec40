namespace Game;

/// <summary>Every hat of the game, in the wardrobe's order.</summary>
public sealed class SkinList : SettingsAssetSingleton<SkinList>
{
    public List<SkinItem> AllSkin = [];

    /// <summary>The hats that a crate may still hold.</summary>
    public List<SkinItem> FindRandomSkinsLeft() =>
        AllSkin.FindAll(skin => skin.CanBeRandomUnlocked && !KeshLibCore.Inventory.HasItem(skin));
}
