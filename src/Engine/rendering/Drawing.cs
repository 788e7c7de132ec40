namespace Engine;

/// <summary>Everything that can be drawn. A device asks it to describe a view; without one, drawing costs nothing.</summary>
public static class Drawing
{
    private static readonly List<Renderer> s_renderers = [];
    private static readonly List<IDrawSource> s_sources = [];
    private static readonly DrawList s_textureList = new();

    /// <summary>Belongs to the window, so it outlives a relaunch of the game.</summary>
    public static IRenderDevice? Device { get; set; }

    public static void Add(IDrawSource source) => s_sources.Add(source);

    public static void Remove(IDrawSource source) => s_sources.Remove(source);

    /// <summary>Fills the list with what a camera sees, or with the overlay when there is no camera.</summary>
    public static void Describe(Camera? camera, DrawList list)
    {
        camera?.RaiseBeforeDraw();
        list.Begin(camera);

        // Sources go first: laying out a canvas moves the models that stand in it.
        for (int i = 0; i < s_sources.Count; i++)
        {
            try
            {
                s_sources[i].Submit(list);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        for (int i = 0; i < s_renderers.Count; i++)
        {
            try
            {
                if (IsSeen(s_renderers[i], list))
                {
                    s_renderers[i].Submit(list);
                }
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        list.End();
        camera?.RaiseAfterDraw();
    }

    internal static void RenderToTexture(Camera camera)
    {
        if (Device != null && camera.TargetTexture is { IsAlive: true } target)
        {
            Describe(camera, s_textureList);
            Device.DrawToTexture(s_textureList, target);
        }
    }

    internal static void Show(Renderer renderer)
    {
        if (renderer.DrawIndex < 0)
        {
            renderer.DrawIndex = s_renderers.Count;
            s_renderers.Add(renderer);
        }
    }

    internal static void Hide(Renderer renderer)
    {
        if (renderer.DrawIndex >= 0)
        {
            Renderer last = s_renderers[^1];
            s_renderers[last.DrawIndex = renderer.DrawIndex] = last;
            s_renderers.RemoveAt(s_renderers.Count - 1);
            renderer.DrawIndex = -1;
        }
    }

    // What stands in a screen canvas is added by that canvas, at its place in the hierarchy.
    private static bool IsSeen(Renderer renderer, DrawList list) =>
        renderer.SortingLayer == ESortingLayer.UI == (list.Camera == null)
        && list.ShowsLayer(renderer.SceneObject.Layer)
        && IsInSight(renderer, list)
        && !Canvases.IsOnScreenCanvas(renderer.Transform);

    internal static bool IsInSight(Renderer renderer, DrawList list) =>
        (renderer.LodGroup == null || (renderer.LodLevels >> renderer.LodGroup.LevelFor(list.Camera) & 1) != 0)
        && (!renderer.IsCulled || list.Sees(renderer.Bounds));

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset()
    {
        s_renderers.ForEach(renderer => renderer.DrawIndex = -1);
        s_renderers.Clear();
        s_sources.Clear();
    }
}
