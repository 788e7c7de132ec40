/*
 * Fills a draw list with the canvases it shows. Submit picks the painter kept for that list,
 * collects the layers and hands them in turn to DrawLayer, which sets the scale and depth rules;
 * Draw then walks the transform tree, parents before children, and DrawGraphic sets up the painter
 * for a graphic. The fields from m_list to m_canvasScale belong to the walk in progress, while
 * alpha and clip travel as arguments, so that a subtree cannot change them for its siblings.
 */
namespace Engine;

/// <summary>Walks the shown canvases and paints them: world canvases for each camera, screen canvases for the overlay.</summary>
internal sealed class CanvasDrawer : IDrawSource
{
    /// <summary>How much a sprite may be magnified, as by a punch, before it is painted again at a larger size.</summary>
    private const float MAX_MAGNIFICATION = 1.3f;

    /// <summary>
    /// A floor for the density of screen sprites, as a share of the canvas scale, so that a graphic
    /// shrinking towards nothing does not ask for ever smaller pictures.
    /// </summary>
    private const float MIN_DENSITY_SHARE = 0.5f;

    /// <summary>How far from its canvas's origin a world element may be, in world units, and still be found in sight.</summary>
    private const float WORLD_REACH = 8;

    /// <summary>
    /// A painter refills its batches after Begin, so sharing one between lists would overwrite
    /// quads already handed to another.
    /// </summary>
    private readonly Dictionary<DrawList, Painter> m_painters = [];
    private readonly List<CanvasLayer> m_layers = [];
    private DrawList m_list = null!;
    private Painter m_painter = null!;
    private Canvas m_layer = null!;

    /// <summary>Screen pixels to a world unit at the canvas; 1 for a screen canvas.</summary>
    private float m_projection;
    private float m_canvasScale;

    public void Submit(DrawList list)
    {
        if (!m_painters.TryGetValue(list, out m_painter!))
        {
            m_painters.Add(list, m_painter = new Painter());
        }
        if (list.Camera == null)
        {
            // The overlay is the first thing described in a frame.
            Atlas.Trim();
            // Drawing reads the rectangles, so layouts must be settled before the walk.
            Layout.UpdateAll();
        }
        m_list = list;
        m_painter.Begin(list);
        Canvases.CollectLayers(m_layers, list.Camera);
        foreach (CanvasLayer layer in m_layers)
        {
            DrawLayer(layer.Canvas);
        }
        if (list.Camera == null)
        {
            m_painter.DrawTopLayer();
        }
    }

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void Register() => Drawing.Add(new CanvasDrawer());

    /// <summary>
    /// Exact powers stay as they are: 1.1 gives 2, 0.3 gives 0.5 and 2 gives 2.
    /// </summary>
    private static float RoundUpToPowerOfTwo(float value) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(value)));

    private void DrawLayer(Canvas canvas)
    {
        Vector3 position = canvas.Transform.Position;
        m_projection = 1;
        if (m_list.Camera is { } camera)
        {
            if (!m_list.ShowsLayer(canvas.SceneObject.Layer) || !m_list.Sees(new Bounds(position, new Vector3(2 * WORLD_REACH))))
            {
                return;
            }
            // With 1080 pixels showing a height of 10 units at the canvas, this is 108.
            m_projection = camera.PixelHeight / camera.ViewHeightAt(position);
        }

        m_layer = canvas;
        m_canvasScale = canvas.ScaleFactor;
        bool testsDepth = m_list.Camera != null && !canvas.IgnoresDepth && !canvas.RootCanvas.IgnoresDepth;
        m_painter.BeginLayer(canvas.SortingOrder, testsDepth, position);
        // The walk starts at the canvas, so the groups above it are folded in here; a group on the
        // canvas itself is met in Draw.
        Draw(canvas.Transform, CanvasGroup.Combine(canvas.Transform.Parent).Alpha, clip: null);
    }

    /// <summary>
    /// Goes through the components twice, because a group or mask may come after the graphic in the
    /// list. A group fades graphics on its own object too, whereas a mask cuts only the children:
    /// the object itself keeps the clip it was given.
    /// </summary>
    private void Draw(Transform transform, float alpha, Rect? clip)
    {
        ReadOnlySpan<Component> components = transform.SceneObject.ComponentSpan;
        Rect? clipBelow = clip;
        foreach (Component component in components)
        {
            switch (component)
            {
                // The layer's own canvas is exempt, or the walk would end where it starts. A
                // nested canvas that sorts for itself is left out of this layer with its whole
                // subtree.
                case Canvas canvas when canvas != m_layer && (!canvas.Enabled || canvas.OverrideSorting):
                    return;
                case CanvasGroup { Enabled: true } group:
                    alpha *= Maths.Clamp01(group.Alpha);
                    break;
                case RectMask { Enabled: true } mask:
                    Rect window = mask.RectTransform.GetScreenRect(m_list.Camera);
                    clipBelow = clip?.Intersect(window) ?? window;
                    break;
            }
        }
        // Alpha is only ever multiplied by values from 0 to 1 on the way down, so nothing below
        // could become visible again.
        if (alpha <= 0)
        {
            return;
        }

        foreach (Component component in components)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                DrawGraphic(graphic, alpha, clip);
            }
            else if (component is Renderer { Enabled: true } model && m_list.Camera == null)
            {
                m_list.AddInsideCanvas(model, m_layer.SortingOrder, clip);
                // Without this, later graphics could join a batch that entered the list before the
                // model, and lose their place after it.
                m_painter.Interrupt();
            }
        }
        foreach (Transform child in transform.Children)
        {
            if (child.SceneObject.ActiveSelf)
            {
                Draw(child, alpha, clipBelow);
            }
        }
    }

    private void DrawGraphic(Graphic graphic, float alpha, Rect? clip)
    {
        RectTransform rect = graphic.RectTransform;
        Vector3 scale = Vector3.Abs(rect.WorldScale);
        if (scale.X * scale.Y == 0 || (m_list.Camera == null && !IsInSight(graphic, clip ?? Screen.SafeArea)))
        {
            return;
        }

        float pixelsPerUnit = MathF.Max(scale.X, scale.Y) * m_projection;
        // On a screen canvas of scale 2, 2.4 pixels to a unit give 2.4 / 2 / 1.3 = 0.92, rounded
        // up to 1, so the density is 2; at 2.8 the share is 1.08, which rounds to 2 and doubles
        // the density to 4.
        float density = m_list.Camera == null
            ? m_canvasScale * MathF.Max(MIN_DENSITY_SHARE, RoundUpToPowerOfTwo(pixelsPerUnit / m_canvasScale / MAX_MAGNIFICATION))
            : RoundUpToPowerOfTwo(pixelsPerUnit);
        (m_painter.Alpha, m_painter.Clip, m_painter.Material) = (alpha, clip, graphic.DrawnMaterial);
        m_painter.UseSpace(rect.LocalToWorld, pixelsPerUnit, density);
        graphic.Draw(m_painter);
    }

    /// <summary>
    /// Compares in screen pixels. For a graphic that overflows, the box grows by a quarter of the
    /// screen on each side, 480 by 270 pixels at 1920 by 1080.
    /// </summary>
    private static bool IsInSight(Graphic graphic, Rect window)
    {
        Rect box = graphic.RectTransform.GetScreenRect(null);
        Vector2 margin = graphic.Overflows ? Screen.Size / 4 : Vector2.Zero;
        return Rect.FromMinMax(box.Min - margin, box.Max + margin).Overlaps(window);
    }
}
