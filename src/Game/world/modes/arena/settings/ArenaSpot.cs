namespace Game;

/// <summary>One slot of a pattern and, on a trainer's side, the creature on it.</summary>
public sealed class ArenaSpot
{
    public Vector2Int GridPos;
    public Mob? Mob;
    public bool IsBoss;
    public int MobPP;
}
