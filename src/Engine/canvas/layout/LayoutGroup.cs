namespace Engine;

/// <summary>Places and sizes the active children of its rectangle.</summary>
public abstract class LayoutGroup : CanvasComponent, ILayoutSource
{
    private readonly List<RectTransform> m_members = [];

    public Insets Padding { get; set => SetLayoutValue(ref field, value); }
    public EAlignment Alignment { get; set => SetLayoutValue(ref field, value); } = EAlignment.CENTRE;

    public abstract float PreferredWidth { get; }

    public abstract float GetPreferredHeight(float width);

    internal abstract void Arrange();

    /// <summary>The corner of a block of content inside the padding, measured from the top left.</summary>
    protected Vector2 AlignedCorner(Vector2 contentSize)
    {
        Vector2 anchor = Alignment.ToAnchor();
        Vector2 slack = RectTransform.Size - Padding.Total - contentSize;
        return new Vector2(Padding.Left + slack.X * anchor.X, Padding.Top + slack.Y * (1 - anchor.Y));
    }

    protected List<RectTransform> CollectMembers()
    {
        m_members.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child is RectTransform rect && child.SceneObject.ActiveSelf
                && child.Get<LayoutElement>() is not { IgnoreLayout: true })
            {
                m_members.Add(rect);
            }
        }
        return m_members;
    }

    /// <summary>The corner is measured from the group's top left, y downwards.</summary>
    protected static void PlaceMember(RectTransform member, Vector2 corner, Vector2 size)
    {
        var pivot = new Vector2(corner.X + size.X * member.Pivot.X, -corner.Y - size.Y * (1 - member.Pivot.Y));
        member.Place(EAlignment.TOP_LEFT, pivot, size);
    }

    protected override void OnEnable() => MarkLayoutDirty();
}
