namespace Game;

/// <summary>The levels in playing order.</summary>
public sealed class LevelList
{
    public List<GameLevel> Levels = [];
}

/// <summary>Which levels there are, and which game states start, end, advance, load and unload them.</summary>
public sealed class LevelSettings : SettingsAssetSingleton<LevelSettings>
{
    public bool UseLevelSystem = true;
    public LevelList? LevelList;
    public bool LoadLevelOnStart;

    /// <summary>The index from which levels repeat after the last one.</summary>
    public int LoopLevelIndex;
    public GCurrency[] CurrenciesToTrack = [];
    public KEGameState[] LevelStartStates = [];
    public KEGameState[] LeveEndStates = [];
    public KEGameState[] IncrementLevelStates = [];
    public KEGameState[] LoadLevelStates = [];
    public KEGameState[] UnloadLevelStates = [];
    public LevelMapSettings LevelMapSettings = new();
}
