/*
 * Draws an area's controls by walking their tree from the root, each control before its members,
 * so that members lie on top. The painter is first set to the area's scale and origin, then a
 * method is picked by the control's kind. Clip and alpha belong to the shared painter: each
 * control drawn sets its own alpha, and a clip set for it holds for its members until the outer
 * one is put back.
 */
namespace Engine;

/// <summary>Paints an area's controls in its skin.</summary>
internal readonly struct GuiPainter
{
    private const float BORDER = 1;
    private const float SHADOW = 1;
    private const float DISABLED_ALPHA = 0.35f;
    private const float PRESSED_SHADE = 0.7f;
    private const float TINT_SHADE = 0.7f;
    private const float BUTTON_TINT_SHARE = 0.8f;
    private const float FIELD_TINT_SHARE = 0.2f;
    private const float SELECTION_ALPHA = 0.5f;
    private const float TEXT_INSET = 3;
    private const float TRACK = 5;
    private const float KNOB = 13;
    private const float SHORTEST_THUMB = 16;

    private readonly Painter m_painter;
    private readonly GuiSkin m_skin;
    private readonly Sprite m_rounded;

    private GuiPainter(Painter painter, GuiSkin skin) =>
        (m_painter, m_skin, m_rounded) = (painter, skin, Sprite.Panel(new PanelStyle { Radius = skin.Radius, OutlineWidth = 0 }));

    public static void Paint(Painter painter, GuiArea area)
    {
        painter.UseScreenSpace(area.Frame.Scale, area.Origin);
        new GuiPainter(painter, area.Skin).Paint(area.Root);
    }

    /// <summary>
    /// White means no tint and leaves the colour alone. Otherwise the colour moves by the share
    /// towards a darkened tint: a channel of 0.35 with a tint of 1 and a share of 0.8 becomes 0.35
    /// + 0.8 * (0.7 - 0.35) = 0.63.
    /// </summary>
    private static Color Tinted(Color color, Color tint, float share) =>
        tint == Color.White ? color : Color.Lerp(color, tint.Shade(TINT_SHADE), share);

    private static Rect Inset(Rect rect, float x, float y) =>
        new(rect.X + x, rect.Y + y, rect.Width - 2 * x, rect.Height - 2 * y);

    private void Paint(GuiControl control)
    {
        // Skips the members too, so one that reached outside its parent would vanish with it.
        if (!control.ScreenRect.Overlaps(m_painter.Clip ?? Screen.SafeArea))
            return;

        Rect rect = GuiArea.Flip(control.Rect);
        Rect? outerClip = m_painter.Clip;
        // Set anew for each control, since the painter still holds the alpha of the one before.
        // The root gets full alpha even when disabled.
        m_painter.Alpha = control.IsEnabled || control.Parent == null ? 1 : DISABLED_ALPHA;
        switch (control.Kind)
        {
            case EGuiKind.BOX:
                PaintFramed(rect, m_skin.Box * control.Tint, m_skin.Box * control.Tint);
                break;
            case EGuiKind.COLUMN when control.Shade.A > 0:
                m_painter.DrawRect(rect, control.Shade);
                break;
            case EGuiKind.SCROLL:
                PaintBar(control, rect);
                // The bar is painted first, under the outer clip; only what follows is cut to the
                // view.
                ClipTo(control);
                break;
            case EGuiKind.LABEL:
                PaintLabel(control, rect);
                break;
            case EGuiKind.BUTTON or EGuiKind.REPEAT_BUTTON:
                PaintButton(control, rect);
                break;
            case EGuiKind.TOGGLE:
                PaintToggle(control, rect);
                break;
            case EGuiKind.TEXT_FIELD:
                PaintField(control, rect);
                break;
            case EGuiKind.SLIDER:
                PaintSlider(control, rect);
                break;
        }

        control.Paint?.Invoke(m_painter, rect);

        foreach (GuiControl member in control.Members)
            Paint(member);
        m_painter.Clip = outerClip;
    }

    /// <summary>
    /// Replaces the clip instead of narrowing it, and relies on Paint to restore the outer one.
    /// </summary>
    private void ClipTo(GuiControl control) => m_painter.Clip = control.ScreenRect.Intersect(control.ScreenWindow);

    private TextStyle StyleOf(GuiControl control) =>
        new(m_skin.FontSize, m_skin.Text * control.ContentColor) { Alignment = EAlignment.LEFT };

    /// <summary>
    /// The border is a full shape with the fill laid over it one unit in, so only an opaque fill
    /// leaves a plain rim.
    /// </summary>
    private void PaintFramed(Rect rect, Color border, Color fill)
    {
        m_painter.DrawSprite(m_rounded, rect, border);
        m_painter.DrawSprite(m_rounded, Inset(rect, BORDER, BORDER), fill);
    }

    private void PaintLabel(GuiControl label, Rect rect)
    {
        TextBlock text = label.Arranged(rect.Width);
        if (label.HasShadow)
        {
            TextStyle shadow = StyleOf(label) with { Color = Color.Black, OutlineWidth = SHADOW, OutlineColor = Color.Black };
            m_painter.DrawText(text, rect with { Y = rect.Y - SHADOW }, shadow);
        }

        m_painter.DrawText(text, rect, StyleOf(label));
    }

    private void PaintButton(GuiControl button, Rect rect)
    {
        Color face = Tinted(m_skin.Button, button.Tint, BUTTON_TINT_SHARE);
        m_painter.DrawSprite(m_rounded, rect, button.IsHeld ? face.Shade(PRESSED_SHADE) : face);
        // Shrinks a long text but never enlarges a short one: a line of 100 in a room of 50 gives
        // 0.5, so a font of 11 becomes 5.5.
        float fit = MathF.Min(1, (rect.Width - GuiLayout.TEXT_MARGIN) / button.LineWidth);
        m_painter.DrawText(
            button.Arranged(), rect, StyleOf(button) with { FontSize = m_skin.FontSize * fit, Alignment = EAlignment.CENTRE });
    }

    private void PaintToggle(GuiControl toggle, Rect rect)
    {
        var box = new Rect(rect.X, rect.Center.Y - GuiLayout.TICK_BOX / 2, GuiLayout.TICK_BOX, GuiLayout.TICK_BOX);
        PaintFramed(box, m_skin.Border * toggle.Tint, toggle.Value > 0 ? m_skin.Accent : m_skin.Field);
        if (toggle.Value > 0)
            m_painter.DrawSprite(Sprite.Icon("tick"), Inset(box, BORDER, BORDER), Color.White);
        m_painter.DrawText(toggle.Arranged(), rect with { X = box.XMax + GuiLayout.TEXT_MARGIN }, StyleOf(toggle));
    }

    private void PaintField(GuiControl field, Rect rect)
    {
        PaintFramed(rect, field.HasFocus ? m_skin.Accent : m_skin.Border, Tinted(m_skin.Field, field.Tint, FIELD_TINT_SHARE));
        Rect line = Inset(rect, GuiLayout.TEXT_MARGIN, TEXT_INSET);

        // Each clip is a draw call of its own, so only a text that needs one gets it.
        if (field.LineWidth > line.Width)
            ClipTo(field);
        line = line with { X = line.X - GuiKeyboard.SlideOf(field) };
        // Highlight and caret go under the text, and both are measured from the line after its
        // slide.
        if (field.HasFocus)
        {
            float caret = GuiKeyboard.OffsetOf(field, GuiKeyboard.Caret);
            if (GuiKeyboard.IsAllSelected)
                m_painter.DrawRect(line with { Width = caret }, m_skin.Accent.WithAlpha(SELECTION_ALPHA));
            m_painter.DrawRect(line with { X = line.X + caret, Width = BORDER }, m_skin.Text);
        }

        m_painter.DrawText(field.Arranged(), line, StyleOf(field));
    }

    private void PaintSlider(GuiControl slider, Rect rect)
    {
        var track = new Rect(rect.X, rect.Center.Y - TRACK / 2, rect.Width, TRACK);
        // The knob's left edge travels the width less the knob, which keeps it inside for values
        // from 0 to 1. At a width of 113 and a value of 0.5 it sits at 50, and the accent ends at
        // 56.5, under its centre.
        float knob = (rect.Width - KNOB) * slider.Value;
        m_painter.DrawSprite(m_rounded, track, m_skin.Button);
        m_painter.DrawSprite(m_rounded, track with { Width = knob + KNOB / 2 }, m_skin.Accent);
        m_painter.DrawSprite(Sprite.Disc, new Rect(rect.X + knob, rect.Center.Y - KNOB / 2, KNOB, KNOB), m_skin.Text);
    }

    private void PaintBar(GuiControl view, Rect rect)
    {
        float hidden = view.ContentHeight - rect.Height;
        // Also keeps the division by hidden below from meeting zero.
        if (hidden <= 0)
            return;

        Rect track = rect with { X = rect.XMax - TRACK, Width = TRACK };
        // A view of 100 over content of 400 gets a thumb of 25; from a content of 625 on, the
        // minimum of 16 holds.
        float thumb = MathF.Max(SHORTEST_THUMB, rect.Height * rect.Height / view.ContentHeight);
        m_painter.DrawSprite(m_rounded, track, m_skin.Field);
        // Y grows upwards, so a value of 0 puts the thumb at the top. With 300 hidden and a thumb
        // of 25, a value of 150 lifts it by 75 * 0.5 = 37.5.
        float lift = (rect.Height - thumb) * (1 - view.Value / hidden);
        m_painter.DrawSprite(m_rounded, track with { Y = rect.Y + lift, Height = thumb }, m_skin.Border);
    }
}
