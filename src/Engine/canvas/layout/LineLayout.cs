namespace Engine;

/// <summary>Lines its children up from left to right.</summary>
public sealed class HorizontalLayout() : LineLayout(isRow: true);

/// <summary>Stacks its children from the top down.</summary>
public sealed class VerticalLayout() : LineLayout(isRow: false);

/// <summary>A row or a column. Each child gets the size it prefers: see <see cref="Layout.GetPreferredWidth"/>.</summary>
public abstract class LineLayout(bool isRow) : LayoutGroup
{
    private readonly List<Vector2> m_sizes = [];

    public float Spacing { get; set => SetLayoutValue(ref field, value); }

    /// <summary>Makes every child as high as the row, or as wide as the column.</summary>
    public bool StretchChildren { get; set => SetLayoutValue(ref field, value); }

    public override float PreferredWidth => Measure(CollectMembers(), float.PositiveInfinity).X + Padding.Horizontal;

    private int Along => isRow ? 0 : 1;

    private int Across => 1 - Along;

    public override float GetPreferredHeight(float width) => Measure(CollectMembers(), width).Y + Padding.Vertical;

    internal override void Arrange()
    {
        List<RectTransform> members = CollectMembers();
        Vector2 room = RectTransform.Size - Padding.Total;
        Vector2 content = Measure(members, RectTransform.Size.X);
        if (!isRow)
        {
            content.Y += ShareOut(members, room.Y - content.Y);
        }

        float cursor = AlignedCorner(content)[Along];
        for (int i = 0; i < members.Count; i++)
        {
            Vector2 size = m_sizes[i];
            size[Across] = StretchChildren ? room[Across] : size[Across];
            Vector2 corner = AlignedCorner(size);
            corner[Along] = cursor;
            PlaceMember(members[i], corner, size);
            cursor += size[Along] + Spacing;
        }
    }

    private static float FlexibilityOf(RectTransform member) => member.Get<LayoutElement>()?.Flexibility ?? 0;

    /// <summary>Works out each member's size in a group of that width, and answers with their extent.</summary>
    private Vector2 Measure(List<RectTransform> members, float width)
    {
        float room = width - Padding.Horizontal;
        float gaps = Spacing * Math.Max(0, members.Count - 1);
        float rowWidth = gaps;
        m_sizes.Clear();
        foreach (RectTransform member in members)
        {
            float preferred = Layout.GetPreferredWidth(member);
            bool takesColumnWidth = !isRow && float.IsFinite(room)
                && (StretchChildren || (preferred > room && member.Get<Label>() != null));
            m_sizes.Add(new Vector2(takesColumnWidth ? room : preferred, 0));
            rowWidth += preferred;
        }
        if (isRow && float.IsFinite(room))
        {
            ShareOut(members, room - rowWidth);
        }

        Vector2 extent = default;
        extent[Along] = gaps;
        for (int i = 0; i < members.Count; i++)
        {
            m_sizes[i] = m_sizes[i] with { Y = Layout.GetPreferredHeight(members[i], m_sizes[i].X) };
            extent[Along] += m_sizes[i][Along];
            extent[Across] = MathF.Max(extent[Across], m_sizes[i][Across]);
        }
        return extent;
    }

    /// <summary>Gives the spare room, or the lack of it, to the flexible members, and answers with how much they took.</summary>
    private float ShareOut(List<RectTransform> members, float spare)
    {
        float weight = 0;
        foreach (RectTransform member in members)
        {
            weight += FlexibilityOf(member);
        }

        float taken = 0;
        for (int i = 0; i < members.Count && weight > 0; i++)
        {
            Vector2 size = m_sizes[i];
            float share = MathF.Max(-size[Along], spare * FlexibilityOf(members[i]) / weight);
            size[Along] += share;
            m_sizes[i] = size;
            taken += share;
        }
        return taken;
    }
}
