namespace Game;

/// <summary>Marks a piece of ground; its first child carries the renderer.</summary>
public sealed class AutoTile : Component
{
    public const float TileSize = 2f;
}
