namespace Game;

/// <summary>The authored tournaments, and what the endless ones after them are drawn from.</summary>
public sealed class ArenaSettings : SettingsAssetSingleton<ArenaSettings>
{
    /// <summary>By arena level.</summary>
    public ArenaTournamentSettings[] Tournaments = [];
    public ArenaTrainer TrainerTemplate = null!;

    /// <summary>From x to y, both included.</summary>
    public Vector2Int BattleCount = new(3, 5);
    public Color[] TrainerColors = [];
    public ArenaPattern[] TrainerPatterns = [];
    public ArenaPattern[] PlayerPatterns = [];

    /// <summary>From x to y, both included.</summary>
    public Vector2Int MobCount = new(4, 8);
    public MobWeightedPool MobPool = new();

    /// <summary>The share of all its battles' coins that a generated tournament pays on top.</summary>
    public float TournamentRewardPercentage = 0.5f;
    public float BossProbabilityInLastBattle = 0.5f;

    /// <summary>Scales every power in a generated battle that has a boss.</summary>
    public float OnBossMobLevelPercent = 0.85f;
}
