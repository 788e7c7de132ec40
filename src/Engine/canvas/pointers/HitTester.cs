/*
 * Finds the graphic under a pixel by searching canvas layers from the last collected to the first,
 * those without a world camera before those of the screen camera. FindIn rules out whole layers,
 * then Search walks a layer's tree depth first and returns the first graphic whose rectangle
 * covers the pixel. The layer list is a shared static that each FindIn call refills.
 */
namespace Engine;

/// <summary>Lets touches reach the graphics of its canvas, and of nested canvases that have no tester of their own.</summary>
public sealed class HitTester : Component
{
    private static readonly List<CanvasLayer> s_layers = [];

    /// <summary>The topmost graphic that catches a touch at this pixel.</summary>
    internal static Graphic? Find(Vector2 pixel) =>
        FindIn(null, pixel) ?? (Canvases.ScreenCamera is { } camera ? FindIn(camera, pixel) : null);

    private static Graphic? FindIn(Camera? worldCamera, Vector2 pixel)
    {
        Canvases.CollectLayers(s_layers, worldCamera);
        for (int i = s_layers.Count - 1; i >= 0; i--)
        {
            Canvas canvas = s_layers[i].Canvas;
            // Groups above the canvas are checked here because Search starts at the canvas itself
            // and never sees its parents.
            if (canvas.GetInParent<HitTester>() is not { Enabled: true }
                || !CanvasGroup.Combine(canvas.Transform.Parent).BlocksHits)
            {
                continue;
            }

            Camera? camera = canvas.DrawingCamera;
            bool isInFront = camera == null || camera.WorldToViewportPoint(canvas.Transform.Position).Z > 0;
            if (isInFront && Search(canvas.Transform, canvas, camera, pixel) is { } hit)
            {
                return hit;
            }
        }
        return null;
    }

    private static Graphic? Search(Transform transform, Canvas layer, Camera? camera, Vector2 pixel)
    {
        Graphic? graphic = null;
        foreach (Component component in transform.SceneObject.ComponentSpan)
        {
            switch (component)
            {
                case Graphic { HitTarget: true, Enabled: true } target:
                    graphic = target;
                    break;
                // These cases share one exit: the object and all below it are skipped. The layer's
                // own canvas is exempt, or a canvas that overrides sorting could never be searched
                // as a layer.
                case Canvas canvas when canvas != layer && (!canvas.Enabled || canvas.OverrideSorting):
                case HitTester { Enabled: false }:
                case CanvasGroup { Enabled: true, BlocksHits: false }:
                case RectMask { Enabled: true } mask when !Covers(mask.RectTransform, 0, camera, pixel):
                    return null;
            }
        }

        // Children are tried before the object's own graphic, and later siblings before earlier
        // ones. Without a mask, a child outside its parent's rectangle can still be hit.
        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            Transform child = transform.GetChild(i);
            if (child.SceneObject.ActiveSelf && Search(child, layer, camera, pixel) is { } hit)
            {
                return hit;
            }
        }
        return graphic != null && Covers(graphic.RectTransform, graphic.HitMargin, camera, pixel) ? graphic : null;
    }

    private static bool Covers(RectTransform rect, float margin, Camera? camera, Vector2 pixel) =>
        Rect.FromMinMax(rect.Rect.Min - new Vector2(margin), rect.Rect.Max + new Vector2(margin))
            .Contains(rect.ScreenToLocal(pixel, camera));
}
