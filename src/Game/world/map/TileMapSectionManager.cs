namespace Game;

/// <summary>Hands each section beside it its tile on the map: the child that bears the section's id.</summary>
[ExecutionOrder(-20)]
public sealed class TileMapSectionManager : Component
{
    protected override void OnCreate()
    {
        foreach (Section section in Transform.Parent!.SceneObject.GetAllInChildren<Section>())
            section.Tilemap = Transform.Find(section.UniqueId)?.SceneObject;
    }
}
