namespace Game;

/// <summary>The three looks of a slot on the level map.</summary>
public sealed record LevelMapTagSettings(
    LevelMapSlot TodoSlotTemplate, LevelMapSlot CurrentSlotTemplate, LevelMapSlot DoneSlotTemplate);

/// <summary>The looks of a slot, by level tag.</summary>
public sealed class StringTagSettingsDictionnary : SerializableDictionary<string, LevelMapTagSettings>;

/// <summary>How a page of the level map is laid out.</summary>
public sealed class LevelMapSettings
{
    /// <summary>Slots on one page.</summary>
    public int LevelCount = 4;
    public bool HideLevelText;
    public StringTagSettingsDictionnary TagDictionnary = [];
}
