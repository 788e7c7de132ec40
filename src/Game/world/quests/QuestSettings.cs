namespace Game;

/// <summary>The quest lines by name, and the pictures of the quests that show no creature.</summary>
public sealed class QuestSettings : SettingsAssetSingleton<QuestSettings>
{
    internal SerializableDictionary<string, QuestLine> m_questLines = [];

    /// <summary>An island's line is named after its landing.</summary>
    public SerializableDictionary<string, QuestLine> QuestLines => m_questLines;

    public Texture? UnlockSectionTexture { get; set; }
    public Texture? CoinTexture { get; set; }
    public Texture? EnterZooIcon { get; set; }
    public Texture? EggIcon { get; set; }
    public Texture? EggIconColorLayer { get; set; }
    public Texture? UpgradeEnclosureTexture { get; set; }
    public Texture? DressingTexture { get; set; }
    public Texture? GotoIslandTexture { get; set; }
    public Texture? FindBoatTexture { get; set; }
}
