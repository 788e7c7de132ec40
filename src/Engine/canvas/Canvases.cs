/*
 * Keeps two lists that canvases enter and leave through their own lifecycle methods: screen
 * canvases, which are refitted when the screen size changes, and enabled ones, from which
 * CollectLayers builds a sorted list for either the world or the screen. The lists are static, so
 * Reset empties them at the engine's start phase.
 */
namespace Engine;

/// <summary>Every canvas of the scene, and the order they are drawn and touched in.</summary>
internal static class Canvases
{
    private static readonly List<Canvas> s_screenCanvases = [];
    private static readonly List<Canvas> s_enabled = [];
    private static Vector2 s_fittedScreenSize;

    public static IReadOnlyList<Canvas> Enabled => s_enabled;

    /// <summary>
    /// The last camera in the list that does not draw to a texture, or null if there is none.
    /// </summary>
    public static Camera? ScreenCamera
    {
        get
        {
            for (int i = Camera.All.Count - 1; i >= 0; i--)
            {
                if (Camera.All[i].TargetTexture == null)
                {
                    return Camera.All[i];
                }
            }
            return null;
        }
    }

    public static void Add(Canvas canvas)
    {
        if (canvas.RenderMode != ERenderMode.WORLD)
        {
            // Nested canvases are listed too, but FitToScreen passes over them because they have a
            // parent canvas.
            s_screenCanvases.Add(canvas);
        }
    }

    public static void Remove(Canvas canvas) => s_screenCanvases.Remove(canvas);

    public static void Show(Canvas canvas) => s_enabled.Add(canvas);

    public static void Hide(Canvas canvas) => s_enabled.Remove(canvas);

    public static bool IsOnScreenCanvas(Transform? transform)
    {
        // Climbs past plain transforms to the nearest rectangle, whose canvas decides. Without a
        // rectangle or a canvas the answer is false.
        while (transform is not (null or RectTransform))
        {
            transform = transform.Parent;
        }
        return transform?.GetInParent<Canvas>() is { IsInWorld: false };
    }

    public static void FollowScreenSize()
    {
        if (s_fittedScreenSize != Screen.Size)
        {
            s_fittedScreenSize = Screen.Size;
            s_screenCanvases.ForEach(canvas => canvas.FitToScreen());
        }
    }

    /// <summary>Lists, bottom first, the shown canvases of the world or of the screen that are sorted on their own.</summary>
    public static void CollectLayers(List<CanvasLayer> layers, Camera? worldCamera)
    {
        layers.Clear();
        foreach (Canvas canvas in s_enabled)
        {
            // A root canvas in this list is enabled and has none above it, so only a nested one
            // needs the IsShown test.
            bool isLayer = canvas.ParentCanvas == null || (canvas.OverrideSorting && canvas.IsShown);
            if (isLayer && canvas.IsInWorld == (worldCamera != null))
            {
                // Without a camera the subtraction gives null, and the distance becomes 0.
                float distance = (canvas.Transform.Position - worldCamera?.Transform.Position)?.Length() ?? 0;
                layers.Add(new CanvasLayer(canvas, distance));
            }
        }
        layers.Sort(static (a, b) => a.SortKey.CompareTo(b.SortKey));
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_screenCanvases.Clear();
        s_enabled.Clear();
        s_fittedScreenSize = Screen.Size;
    }
}

/// <summary>A canvas that is sorted on its own, with its distance from the camera.</summary>
internal readonly record struct CanvasLayer(Canvas Canvas, float Distance)
{
    /// <summary>
    /// Distance is negated so that farther canvases come first and are drawn beneath: at equal
    /// order, -10 sorts before -4. Sequence settles ties, which List.Sort alone would leave in no
    /// fixed order.
    /// </summary>
    public (int, float, long) SortKey => (Canvas.SortingOrder, -Distance, Canvas.Sequence);
}
