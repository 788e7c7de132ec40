namespace Game;

/// <summary>The slots of one side, on a grid whose columns run east and whose rows run south.</summary>
public sealed class ArenaPattern
{
    public List<ArenaSpot> ArenaSpot = [];
    public Vector2Int Size = new(6, 3);
}
