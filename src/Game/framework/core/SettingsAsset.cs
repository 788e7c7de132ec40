namespace Game;

/// <summary>Authored data that lives outside the scene and is shared by everything that refers to it.</summary>
public abstract class SettingsAsset
{
    /// <summary>The asset's stable id. The save file names currencies and items by it, so it must never change.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName;

    protected internal virtual void OnCreate()
    {
    }

    protected internal virtual void OnEnable()
    {
    }
}
