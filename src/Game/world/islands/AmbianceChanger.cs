namespace Game;

/// <summary>Sets the look of the island that the player walks onto.</summary>
public sealed class AmbianceChanger : Component
{
    public void OnEnterIsland(Island island) => RenderSettings.Fog = false;
}
