namespace Game;

/// <summary>Knows the island whose averages relative prices and creatures are scaled to.</summary>
public sealed class IslandManager : Component
{
    public Island? RelativeIslandReference { get; private set; }
}
