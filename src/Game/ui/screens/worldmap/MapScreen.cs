namespace Game;

/// <summary>The chart on which the player chooses an island to sail to.</summary>
public sealed class MapScreen : Component
{
    public Island? FocusedIsland { get; private set; }

    public void Show(Island? unlockingIsland) => FocusedIsland = unlockingIsland ?? KeshLibCore.Get<Character>().LastValidIsland;
}
