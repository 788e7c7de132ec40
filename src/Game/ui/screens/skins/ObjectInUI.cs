/*
 * Moves the renderers under a model, inactive ones included, to the interface's layer and sorting
 * order, either through Adopt or at start for its own object.
 */
namespace Game;

/// <summary>Has a 3D object drawn with the interface.</summary>
public sealed class ObjectInUI : Component
{
    internal int m_renderLayer;

    public static void Adopt(SceneObject model, int order)
    {
        foreach (Renderer renderer in model.GetAllInChildren<Renderer>(includeInactive: true))
            (renderer.SceneObject.Layer, renderer.SortingLayer, renderer.SortingOrder) = (Layers.UI, ESortingLayer.UI, order);
    }

    protected override void OnStart() => Adopt(SceneObject, m_renderLayer);
}
