namespace Game;

/// <summary>The settings of one game state.</summary>
public readonly record struct KGameStateDefinition(bool DisplayStateTimer);

/// <summary>The authored states and transitions of the game flow.</summary>
public sealed class KGameSettings : SettingsAssetSingleton<KGameSettings>
{
    /// <summary>Indexed by state.</summary>
    public KGameStateDefinition[] StateDefinitions = new KGameStateDefinition[KGameManager.STATE_COUNT];
    public List<GameStateTransitionDefinition> StateTransition = [];
}
