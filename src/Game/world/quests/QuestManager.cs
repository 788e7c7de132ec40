namespace Game;

/// <summary>Runs the quest line of the island that the player is on.</summary>
public sealed class QuestManager : Component
{
    public void OnEnterIsland(Island island) { }
}
