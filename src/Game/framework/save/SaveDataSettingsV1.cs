namespace Game;

/// <summary>The settings record of the save file. This format version keeps nothing in it.</summary>
public sealed class SaveDataSettingsV1 : ISaveData;
