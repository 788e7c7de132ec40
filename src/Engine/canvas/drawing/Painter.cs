namespace Engine;

/// <summary>Turns sprites, textures and texts into batched quads. Rectangles are in its current space, y upwards.</summary>
public sealed partial class Painter
{
    private readonly List<CanvasBatch> m_batches = [];
    private DrawList m_list = null!;
    private CanvasBatch? m_open;
    private int m_usedBatches;
    private int m_order;
    private bool m_testsDepth;
    private Vector3 m_sortPosition;

    // What the quads being added have in common.
    private Rect m_frame;
    private uint m_color;
    private Vector2 m_ink;

    internal Painter()
    {
    }

    /// <summary>Raised after the last canvas, with the painter set to screen pixels. Never without a window.</summary>
    public static event Action<Painter>? DrawOnTop;

    public Matrix4x4 Matrix { get; private set; }

    /// <summary>In screen pixels; nothing is drawn outside it.</summary>
    public Rect? Clip { get; set; }

    public float Alpha { get; set; }
    public Material? Material { get; set; }

    /// <summary>Screen pixels to a unit, exactly; it sets how soft the edges of letters are.</summary>
    private float PixelsPerUnit { get; set; }

    /// <summary>Atlas pixels to a unit. It moves in steps, so that a growing sprite is not painted anew every frame.</summary>
    private float Density { get; set; }

    /// <summary>The largest rectangle of that shape in the middle of another.</summary>
    public static Rect Fit(Rect room, Vector2 shape)
    {
        Vector2 size = shape * MathF.Min(room.Width / shape.X, room.Height / shape.Y);
        return new Rect(room.Center - size / 2, size);
    }

    /// <summary>Draws from now on in units of that many pixels, from that pixel of the screen.</summary>
    public void UseScreenSpace(float scale = 1, Vector2 origin = default) =>
        UseSpace(Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(origin.X, origin.Y, 0), scale, scale);

    internal void UseSpace(in Matrix4x4 matrix, float pixelsPerUnit, float density) =>
        (Matrix, PixelsPerUnit, Density) = (matrix, pixelsPerUnit, density);

    internal void Begin(DrawList list)
    {
        m_list = list;
        m_usedBatches = 0;
        m_open = null;
    }

    internal void BeginLayer(int order, bool testsDepth, Vector3 position)
    {
        // Canvases arrive sorted, so those of one order can go on filling the same batch.
        m_open = order == m_order ? m_open : null;
        (m_order, m_testsDepth, m_sortPosition) = (order, testsDepth, position);
    }

    /// <summary>Makes what is drawn next start a batch of its own, after whatever else has joined the list.</summary>
    internal void Interrupt() => m_open = null;

    internal void DrawTopLayer()
    {
        BeginLayer(int.MaxValue, testsDepth: false, Vector3.Zero);
        foreach (Action<Painter> draw in Delegate.EnumerateInvocationList(DrawOnTop))
        {
            (Clip, Alpha, Material) = (null, 1, null);
            UseScreenSpace();
            draw(this);
        }
    }

    [StartHook(EStartPhase.ENGINE)]
    private static void Reset() => DrawOnTop = null;

    private void SetBrush(Rect frame, Color color, Vector2 ink = default) =>
        (m_frame, m_color, m_ink) = (frame, color.WithAlpha(color.A * Alpha).ToPacked(), ink);

    private CanvasBatch GetBatch(Texture texture)
    {
        var state = new BatchState(texture, Material, Clip, m_testsDepth);
        if (m_open == null || m_open.IsFull || m_open.State != state)
        {
            if (m_usedBatches == m_batches.Count)
            {
                m_batches.Add(new CanvasBatch());
            }
            m_open = m_batches[m_usedBatches++];
            m_open.Begin(state);
            m_list.AddBatch(m_open, m_testsDepth ? ESortingLayer.DEFAULT : ESortingLayer.UI, m_order, m_sortPosition, Clip);
        }
        return m_open;
    }

    private void AddQuad(Texture texture, Vector2 min, Vector2 max, Vector2 uvMin, Vector2 uvMax)
    {
        CanvasBatch batch = GetBatch(texture);
        AddVertex(batch, min, uvMin);
        AddVertex(batch, new Vector2(min.X, max.Y), new Vector2(uvMin.X, uvMax.Y));
        AddVertex(batch, max, uvMax);
        AddVertex(batch, new Vector2(max.X, min.Y), new Vector2(uvMax.X, uvMin.Y));
    }

    private void AddVertex(CanvasBatch batch, Vector2 point, Vector2 uv) => batch.Add(new CanvasVertex(
        Vector3.Transform(new Vector3(point, 0), Matrix), uv, m_color, (point - m_frame.Min) / m_frame.Size, m_ink));
}
