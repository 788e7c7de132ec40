namespace Game;

/// <summary>A part of a section that moves, and so must stay out of its static batch.</summary>
public interface IMapPreventBatching
{
    SceneObject GetSceneObject();
}
