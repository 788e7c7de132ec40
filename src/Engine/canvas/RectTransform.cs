namespace Engine;

/// <summary>A rectangle held by anchors, which are fractions of its parent's rectangle from the bottom left.</summary>
public sealed partial class RectTransform : Transform
{
    private const float DEFAULT_SIZE = 100;

    [Authored] private Vector2 m_anchorMin = new(0.5f);
    [Authored] private Vector2 m_anchorMax = new(0.5f);
    [Authored] private Vector2 m_pivot = new(0.5f);
    [Authored] private Vector2 m_anchoredPosition;
    [Authored] private Vector2 m_sizeDelta = new(DEFAULT_SIZE);
    [Authored] private Rect m_rect = new(new Vector2(-DEFAULT_SIZE / 2), new Vector2(DEFAULT_SIZE));

    public Vector2 AnchorMin
    {
        get => m_anchorMin;
        set => Set(ref m_anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => m_anchorMax;
        set => Set(ref m_anchorMax, value);
    }

    /// <summary>The point that the position refers to and that the rectangle turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => m_pivot;
        set => Set(ref m_pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => m_anchoredPosition;
        set => Set(ref m_anchoredPosition, value);
    }

    /// <summary>How much larger than the span of the anchors the rectangle is: its size, when they are together.</summary>
    public Vector2 SizeDelta
    {
        get => m_sizeDelta;
        set => Set(ref m_sizeDelta, value);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => m_anchoredPosition - m_sizeDelta * m_pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + m_sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>In its own space, whose origin is the pivot.</summary>
    public Rect Rect => m_rect;

    public Vector2 Size
    {
        get => m_rect.Size;
        set => SizeDelta = value - ParentRect.Size * (m_anchorMax - m_anchorMin);
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            m_anchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    /// <summary>The middle of the rectangle in screen pixels: where to touch it.</summary>
    public Vector2 ScreenCentre => ToScreen(m_rect.Center, DrawingCamera);

    /// <summary>The upright box around the rectangle, in screen pixels.</summary>
    public Rect ScreenRect => GetScreenRect(DrawingCamera);

    private Rect ParentRect => Parent is RectTransform parent ? parent.m_rect : default;

    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * Vector2.Lerp(m_anchorMin, m_anchorMax, m_pivot);

    private Camera? DrawingCamera => GetInParent<Canvas>()?.DrawingCamera;

    /// <summary>Makes a new object with a rectangle.</summary>
    public static RectTransform Create(string name, Transform? parent) =>
        (RectTransform)new SceneObject(name, parent, new RectTransform()).Transform;

    /// <summary>Gives it a fixed size, with its centre at an offset from one point of the parent.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (m_anchorMin, m_anchorMax, m_anchoredPosition, m_sizeDelta) = (anchor, anchor, position, size);
        Refresh();
        return this;
    }

    public RectTransform Place(EAlignment anchor, Vector2 position, Vector2 size) => Place(anchor.ToAnchor(), position, size);

    /// <summary>Makes it fill its parent, less a margin.</summary>
    public RectTransform Stretch(Insets margin)
    {
        (m_anchorMin, m_anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.BottomLeft, -margin.TopRight);
        return this;
    }

    public RectTransform Stretch(float margin = 0) => Stretch(new Insets(margin));

    /// <summary>Bottom left, top left, top right, bottom right. On a screen canvas these are pixels.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = TransformPoint(new Vector3(m_rect.X, m_rect.Y, 0));
        corners[1] = TransformPoint(new Vector3(m_rect.X, m_rect.YMax, 0));
        corners[2] = TransformPoint(new Vector3(m_rect.XMax, m_rect.YMax, 0));
        corners[3] = TransformPoint(new Vector3(m_rect.XMax, m_rect.Y, 0));
    }

    /// <summary>The point of its own space under a screen pixel; not a number when it covers no area.</summary>
    public Vector2 ScreenToLocal(Vector2 pixel) => ScreenToLocal(pixel, DrawingCamera);

    internal Vector2 ScreenToLocal(Vector2 pixel, Camera? camera)
    {
        Ray ray = camera?.ScreenPointToRay(pixel) ?? new Ray(new Vector3(pixel, 0), Vector3.UnitZ);
        ref readonly Matrix4x4 world = ref LocalToWorld;
        Vector3 right = world.X.AsVector3();
        Vector3 up = world.Y.AsVector3();
        Vector3 offset = ray.Origin - world.Translation;
        float determinant = Vector3.Dot(right, Vector3.Cross(up, ray.Direction));
        return determinant == 0
            ? Vector2.NaN
            : new Vector2(
                Vector3.Dot(offset, Vector3.Cross(up, ray.Direction)),
                Vector3.Dot(right, Vector3.Cross(offset, ray.Direction))) / determinant;
    }

    /// <summary>The upright box around the rectangle, in the pixels of that camera, or in world units without one.</summary>
    public Rect GetScreenRect(Camera? camera)
    {
        Vector2 a = ToScreen(m_rect.Min, camera);
        Vector2 b = ToScreen(m_rect.Max, camera);
        Vector2 c = ToScreen(new Vector2(m_rect.X, m_rect.YMax), camera);
        Vector2 d = ToScreen(new Vector2(m_rect.XMax, m_rect.Y), camera);
        return Rect.FromMinMax(
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    protected override void OnParentChanged()
    {
        Refresh();
        MarkLayoutDirty();
    }

    private Vector2 ToScreen(Vector2 local, Camera? camera)
    {
        Vector3 world = TransformPoint(new Vector3(local, 0));
        return (camera?.WorldToScreenPoint(world) ?? world).AsVector2();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        m_sizeDelta = max - min;
        m_anchoredPosition = min + m_sizeDelta * m_pivot;
        Refresh();
    }

    private void Set(ref Vector2 field, Vector2 value)
    {
        if (field != value)
        {
            field = value;
            Refresh();
        }
    }

    private void Refresh()
    {
        base.LocalPosition = new Vector3(AnchorPoint + m_anchoredPosition, base.LocalPosition.Z);
        Vector2 size = ParentRect.Size * (m_anchorMax - m_anchorMin) + m_sizeDelta;
        var rect = new Rect(-size * m_pivot, size);
        if (rect == m_rect)
        {
            return;
        }

        m_rect = rect;
        MarkLayoutDirty();
        foreach (Transform child in Children)
        {
            (child as RectTransform)?.Refresh();
        }
    }
}
