/*
 * Lays out one area, in its own units with y downwards, once its controls are declared. Measure
 * hands each control a width and works out its height from its members, Squeeze takes what is too
 * tall out of the scroll views, and Place turns the sizes into positions. The steps depend on each
 * other in that order: until Place has run, a rectangle holds only a size. Rows share their spare
 * width through StretchShares, while columns give each member its width separately.
 */
namespace Engine;

/// <summary>Gives an area's controls their rectangles: widths from the outside in, then heights from the inside out.</summary>
internal static class GuiLayout
{
    public const float TEXT_MARGIN = 5;
    public const float BAR_ROOM = 9;
    public const float TICK_BOX = 15;

    private const float STRIPE_PADDING = 2;
    /// <summary>
    /// The width a stretching control starts from, before a row shares out its spare room.
    /// </summary>
    private const float NARROWEST = 24;
    /// <summary>
    /// Squeeze leaves a scroll view at least this tall, and does not touch one that is already
    /// shorter.
    /// </summary>
    private const float SHORTEST_SCROLL = 48;

    public static void Arrange(GuiArea area)
    {
        Measure(area.Root, area.Room.Width);
        Squeeze(area.Root, area.Root.Rect.Height - area.Room.Height);
        Place(area.Root, area.Room.Min);
    }

    private static float PaddingOf(GuiControl group) =>
        group.Kind == EGuiKind.BOX ? group.Area.Skin.Padding : group.Shade.A > 0 ? STRIPE_PADDING : 0;

    /// <summary>
    /// A fixed width rules out stretching; otherwise the caller's wish counts, and without one all
    /// kinds stretch but labels and toggles.
    /// </summary>
    private static bool Stretches(GuiControl control) =>
        control.Size.Width == null && (control.Size.Stretches ?? control.Kind is not (EGuiKind.LABEL or EGuiKind.TOGGLE));

    /// <summary>Stretching buttons start out equal whatever their captions, so that rows of them form a grid.</summary>
    private static float LeastWidth(GuiControl control) =>
        MathF.Min(control.Size.Width ?? MathF.Max(control.Size.MinWidth, OwnWidth(control)), WidestOf(control));

    private static float WidestOf(GuiControl control) => control.Size.MaxWidth ?? float.PositiveInfinity;

    /// <summary>
    /// The order of the cases matters: a flexible space also stretches, but must start from 0 and
    /// not from NARROWEST. A toggle with a caption 40 wide needs 15 + 5 + 40 = 60.
    /// </summary>
    private static float OwnWidth(GuiControl control) => control.Kind switch
    {
        EGuiKind.SPACE => 0,
        _ when Stretches(control) => NARROWEST,
        EGuiKind.LABEL => control.LineWidth,
        EGuiKind.TOGGLE => TICK_BOX + (control.Text.Length > 0 ? TEXT_MARGIN + control.LineWidth : 0),
        _ => MathF.Max(control.LineWidth + 2 * TEXT_MARGIN, control.Area.Skin.ControlHeight),
    };

    private static void Measure(GuiControl control, float width)
    {
        GuiSkin skin = control.Area.Skin;
        float height = control.Kind switch
        {
            EGuiKind.ROW => MeasureRow(control, width),
            EGuiKind.COLUMN or EGuiKind.BOX => MeasureColumn(control, width),
            EGuiKind.SCROLL => control.ContentHeight = MeasureColumn(control, width - BAR_ROOM),
            EGuiKind.LABEL => control.Arranged(width).Size.Y * skin.FontSize,
            _ => skin.ControlHeight,
        };
        float asked = control.Size.Height ?? height;
        // A scroll view is never taller than its content: asked for 200, it gets 200 around
        // content of 300 but 120 around content of 120. Place relies on this for its clamp.
        control.Rect = new Rect(0, 0, width, control.Kind == EGuiKind.SCROLL ? MathF.Min(asked, height) : asked);
    }

    private static float MeasureColumn(GuiControl column, float width)
    {
        float padding = PaddingOf(column);
        float room = width - 2 * padding;
        float height = 2 * padding + Gaps(column);
        foreach (GuiControl member in column.Members)
        {
            // Unlike in a row, labels and toggles fill the width too, unless they have a width or
            // refuse to stretch.
            bool fills = member.Size is { Width: null, Stretches: not false };
            Measure(member, MathF.Min(fills ? WidestOf(member) : LeastWidth(member), room));
            height += member.Rect.Height;
        }

        return height;
    }

    private static float MeasureRow(GuiControl row, float width)
    {
        float room = width - Gaps(row);
        float needed = 0;
        foreach (GuiControl member in row.Members)
            needed += LeastWidth(member);

        // When the members do not fit, all shrink by the same factor, fixed widths included: 300
        // needed in a room of 240 gives 0.8. The spare room is then 0, so none gains.
        float shrink = needed > room ? room / needed : 1;
        (float bounded, float open) = StretchShares(row, MathF.Max(room - needed, 0));
        float height = 0;
        foreach (GuiControl member in row.Members)
        {
            float least = LeastWidth(member) * shrink;
            float gain = !Stretches(member) ? 0 : member.Size.MaxWidth == null ? open : MathF.Min(bounded, RoomToGrow(member));
            Measure(member, least + gain);
            height = MathF.Max(height, member.Rect.Height);
        }

        return height;
    }

    /// <summary>
    /// What the stretching members of a row gain from its spare room. Those with a widest grow first, evenly until each is full,
    /// and the others share what is left.
    /// </summary>
    private static (float Bounded, float Open) StretchShares(GuiControl row, float spare)
    {
        int bounded = 0;
        int open = 0;
        foreach (GuiControl member in row.Members)
        {
            bounded += IsBounded(member) ? 1 : 0;
            open += Stretches(member) && !IsBounded(member) ? 1 : 0;
        }

        // Say 100 is spare, two bounded members can grow by 10 and 60, and one is open. The share
        // starts at 50, the first member is full at 10, and the share rises to 90. Now both are
        // full, which ends the loop; they use 70 and the open one gets 30.
        float share = spare / Math.Max(bounded, 1);
        int full = 0;
        while (full < bounded)
        {
            int nowFull = 0;
            float taken = 0;
            foreach (GuiControl member in row.Members)
            {
                if (IsBounded(member) && RoomToGrow(member) < share)
                    (nowFull, taken) = (nowFull + 1, taken + RoomToGrow(member));
            }

            // Stops when no further member became full, or when all are, as the division below
            // would then be by zero.
            if (nowFull == full || nowFull == bounded)
                break;
            full = nowFull;
            share = (spare - taken) / (bounded - full);
        }

        float used = 0;
        foreach (GuiControl member in row.Members)
            used += IsBounded(member) ? MathF.Min(share, RoomToGrow(member)) : 0;
        return (share, (spare - used) / Math.Max(open, 1));
    }

    private static bool IsBounded(GuiControl member) => Stretches(member) && member.Size.MaxWidth != null;

    /// <summary>
    /// Not negative, because LeastWidth is capped at the widest.
    /// </summary>
    private static float RoomToGrow(GuiControl member) => WidestOf(member) - LeastWidth(member);

    private static float Gaps(GuiControl group) => Math.Max(group.Members.Count - 1, 0) * group.Area.Skin.Spacing;

    /// <summary>Takes up to that much height out of the scroll views in a column, and returns how much it got.</summary>
    private static float Squeeze(GuiControl control, float excess)
    {
        // Earlier scroll views give way first: with an excess of 100, one of height 120 gives 72
        // and the next gives the other 28. Rows are passed over, so scroll views inside them keep
        // their height.
        float taken = 0;
        if (control.Kind == EGuiKind.SCROLL)
        {
            taken = MathF.Max(0, MathF.Min(excess, control.Rect.Height - SHORTEST_SCROLL));
        }
        else if (control.Kind != EGuiKind.ROW)
        {
            foreach (GuiControl member in control.Members)
                taken += Squeeze(member, excess - taken);
        }

        // Each column around a squeezed scroll view shrinks by the same amount, so that its height
        // still fits its members.
        control.Rect = control.Rect with { Height = control.Rect.Height - taken };
        return taken;
    }

    private static void Place(GuiControl control, Vector2 corner)
    {
        control.Rect = new Rect(corner, control.Rect.Size);
        Vector2 pen = corner + new Vector2(PaddingOf(control));
        if (control.Kind == EGuiKind.SCROLL)
        {
            // The content or the view may have changed height since the offset was set. The upper
            // limit is at least 0, because the view is no taller than its content.
            control.Value = Math.Clamp(control.Value, 0, control.ContentHeight - control.Rect.Height);
            pen.Y -= control.Value;
        }

        float spacing = control.Area.Skin.Spacing;
        foreach (GuiControl member in control.Members)
        {
            if (control.Kind == EGuiKind.ROW)
            {
                // Members of a row are centred in its height: one of 20 in a row of 30 starts 5
                // down.
                Place(member, pen + new Vector2(0, (control.Rect.Height - member.Rect.Height) / 2));
                pen.X += member.Rect.Width + spacing;
            }
            else
            {
                Place(member, pen);
                pen.Y += member.Rect.Height + spacing;
            }
        }
    }
}
