namespace Game;

/// <summary>A row of battles and its prize: the creature if it is new, else the hat if it is new, else the coins.</summary>
public sealed class ArenaTournamentSettings
{
    public ArenaBattleSettings[] Battles = [];
    public ArenaPattern PlayerPattern = new();
    public Mob? MobReward;
    public SkinItem? SkinReward;
    public int CoinReward;
}
