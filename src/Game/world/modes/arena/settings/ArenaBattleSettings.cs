namespace Game;

/// <summary>One trainer and their team.</summary>
public sealed class ArenaBattleSettings
{
    public Color TrainerColor;

    /// <summary>What the trainer's creatures drop between them.</summary>
    public int CoinReward;
    public ArenaPattern TrainerPattern = new();

    /// <summary>Stands in for the arena's own trainer.</summary>
    public ArenaTrainer? GuestTemplate;
}
