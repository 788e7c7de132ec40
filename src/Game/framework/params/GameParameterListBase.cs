namespace Game;

/// <summary>A catalogue of game parameters: one public field each, whose name is the parameter's name.</summary>
public abstract class GameParameterListBase : SettingsAssetSingleton<GameParameterList>;
