using System.Runtime.InteropServices;

namespace Engine;

/// <summary>What one camera, or the overlay, has to draw, in drawing order. Refilled without allocating.</summary>
public sealed partial class DrawList
{
    // How far a model in the interface may stand in front of or behind the screen, in pixels.
    private const float OVERLAY_DEPTH = 10000;

    // Copies of a mesh this small hide little, so they are kept together to be drawn at once instead of by distance.
    private const float SMALL_MESH = 4;

    private readonly List<DrawItem> m_items = [];
    private readonly List<SortKey> m_order = [];
    private readonly List<Matrix4x4> m_bones = [];
    private readonly List<DrawItem> m_showingThrough = [];
    private readonly Frustum m_frustum = new();
    private LayerMask m_layers;

    /// <summary>None for the overlay, whose space is screen pixels from the bottom left.</summary>
    public Camera? Camera { get; private set; }

    public Matrix4x4 ViewProjection { get; private set; }
    public Vector3 CameraPosition { get; private set; }
    public Vector3 CameraRight { get; private set; }
    public Vector3 CameraUp { get; private set; }
    public Vector3 CameraForward { get; private set; }
    public int Count => m_order.Count;
    public bool HasMeshes { get; private set; }

    /// <summary>Something solid in the overlay fills the screen, so no camera needs to draw.</summary>
    public bool HidesWorld { get; internal set; }

    public ReadOnlySpan<Matrix4x4> Bones => CollectionsMarshal.AsSpan(m_bones);

    /// <summary>Meshes that are drawn once more, after everything else, where something nearer hides them.</summary>
    public ReadOnlySpan<DrawItem> ShowingThrough => CollectionsMarshal.AsSpan(m_showingThrough);

    public ref readonly DrawItem this[int index] => ref CollectionsMarshal.AsSpan(m_items)[m_order[index].Index];

    public bool Sees(in Bounds bounds) => m_frustum.Sees(bounds);

    public bool ShowsLayer(int layer) => m_layers.Has(layer);

    public void AddMesh(Renderer owner, Mesh mesh, Material material, in Matrix4x4 matrix, Color tint, IBonePose? pose = null)
    {
        ReadOnlySpan<Matrix4x4> bones = pose != null ? pose.GetBones() : [];
        var item = new DrawItem
        {
            Mesh = mesh,
            Material = material,
            Matrix = matrix,
            Tint = tint,
            SortingLayer = owner.SortingLayer,
            First = m_bones.Count,
            Count = bones.Length,
        };
        m_bones.AddRange(bones);
        bool isSmall = pose == null && mesh.Bounds.Size.LengthSquared() < SMALL_MESH * SMALL_MESH;
        Vector3 centre = Vector3.Transform(mesh.Bounds.Center, matrix);
        Add(item, material.RenderQueue, owner.SortingOrder, centre, isSmall ? -mesh.Id : 0);
        if (owner.ShowsThrough && Camera != null && !material.IgnoresDepth)
        {
            m_showingThrough.Add(item);
        }
        HasMeshes = true;
    }

    public void AddBatch(IDrawBatch batch, ESortingLayer layer, int order, Vector3 position, Rect? clip = null) =>
        Add(new DrawItem { Batch = batch, SortingLayer = layer, Clip = clip }, RenderQueues.TRANSPARENT, order, position);

    /// <summary>Adds a model or effect in a screen canvas: at this point of the canvas's order, through its mask.</summary>
    internal void AddInsideCanvas(Renderer renderer, int order, Rect? clip)
    {
        int first = m_items.Count;
        if (Drawing.IsInSight(renderer, this))
        {
            renderer.Submit(this);
        }
        for (int i = first; i < m_items.Count; i++)
        {
            CollectionsMarshal.AsSpan(m_items)[i].Clip = clip;
            m_order[i] = m_order[i] with { Major = order };
        }
    }

    internal void Begin(Camera? camera)
    {
        m_items.Clear();
        m_order.Clear();
        m_bones.Clear();
        m_showingThrough.Clear();
        BeginQuadLists();
        HasMeshes = HidesWorld = false;
        Camera = camera;
        m_layers = camera?.CullingMask ?? LayerMask.All;
        Quaternion rotation = camera?.Transform.Rotation ?? Quaternion.Identity;
        CameraPosition = camera?.Transform.Position ?? new Vector3(Screen.Width / 2f, Screen.Height / 2f, -OVERLAY_DEPTH);
        CameraRight = Vector3.Transform(Vector3.UnitX, rotation);
        CameraUp = Vector3.Transform(Vector3.UnitY, rotation);
        CameraForward = Vector3.Transform(Vector3.UnitZ, rotation);
        ViewProjection = camera?.ViewProjection
            ?? Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 1 / OVERLAY_DEPTH)
                * Matrix4x4.CreateTranslation(-1, -1, 0);
        m_frustum.Set(ViewProjection);
    }

    internal void End()
    {
        AddShadowItem();
        CollectionsMarshal.AsSpan(m_order).Sort();
    }

    private void Add(in DrawItem item, int queue, int order, Vector3 position, int group = 0)
    {
        float depth = Vector3.Dot(position - CameraPosition, CameraForward);
        int layer = (int)item.SortingLayer;
        m_order.Add(
            Camera == null ? new SortKey(0, order, 0, 0, m_items.Count)
            : queue <= RenderQueues.LAST_SOLID ? new SortKey(-1, queue, group, depth, m_items.Count)
            : new SortKey(layer, order, queue, -depth, m_items.Count));
        m_items.Add(item);
    }

    /// <summary>Solid things go near to far, so hidden pixels are not shaded; the rest far to near, so they blend.</summary>
    private readonly record struct SortKey(int Layer, int Major, int Minor, float Depth, int Index) : IComparable<SortKey>
    {
        public int CompareTo(SortKey other) =>
            (Layer, Major, Minor, Depth, Index).CompareTo((other.Layer, other.Major, other.Minor, other.Depth, other.Index));
    }
}
