/*
 * Draws a colour picker window and keeps the picked colour between frames. The owner creates it
 * with a starting colour, calls DrawWindow each frame and reads Color afterwards. Inside, the
 * controls under the pointer replace parts of the HSV value through Pick, which updates Color with
 * it, and the paint methods place their markers from that same HSV value. Closing only calls the
 * owner's callback, so the owner has to drop the picker there.
 */
namespace Game;

/// <summary>A window with a saturation and brightness square, hue and alpha bars, a preview and a row of presets.</summary>
public sealed class ColorPicker(Color initial, Action onClosed)
{
    private const float SQUARE_HEIGHT = 76;
    private const float BAR_HEIGHT = 14;
    private const float MARKER = 10;
    private const float RADIUS = 4;
    private const float OUTLINE = 2;
    private const float ALPHA_BAR_HEIGHT = 2;
    private const float ALPHA_BAR_DROP = 17;
    private const float ALPHA_BAR_INSET = 1;

    private static readonly Color s_outline = new(0.2f, 0.2f, 0.2f);
    private static readonly GuiSize s_bar = new(Height: BAR_HEIGHT);
    private static readonly Sprite s_rounded = Sprite.Panel(new PanelStyle { Radius = RADIUS, OutlineWidth = 0 });
    private static readonly Sprite s_ring =
        Sprite.Panel(new PanelStyle { Radius = RADIUS, Fill = Color.Clear, OutlineWidth = OUTLINE, OutlineColor = Color.White });
    /// <summary>
    /// Drawn in white so that the colour passed to DrawSprite tints it: the hue in the square, the
    /// picked colour in the alpha bar.
    /// </summary>
    private static readonly Sprite s_fadeIn = Sprite.HorizontalGradient(Color.White.WithAlpha(0), Color.White);
    private static readonly Sprite s_darken = Sprite.VerticalGradient(Color.Clear, Color.Black);
    /// <summary>
    /// Seven stops from 0/6 to 6/6. The first and last are both red, so the bar closes the colour
    /// circle.
    /// </summary>
    private static readonly Sprite s_hues =
        Sprite.HorizontalGradient([.. Enumerable.Range(0, 7).Select(sixth => Pure(sixth / 6f))]);

    private static readonly Color[] s_presets =
    [
        Color.White, Color.Rgb(0xFF5566), Color.Rgb(0xFF9A2E), Color.Rgb(0xFFCB2E), Color.Rgb(0x5FD23F), Color.Rgb(0x41A5FF),
        Color.Rgb(0xA86BFF), Color.Black,
    ];

    /// <summary>
    /// Kept apart from Color so that the first preset can bring back the colour the window was
    /// opened with.
    /// </summary>
    private readonly Color m_initial = initial;

    // Kept beside the colour, because grey forgets its hue and black its saturation.
    private ColorHSV m_hsv = initial;

    /// <summary>Exactly the colour it was opened on until something is picked.</summary>
    public Color Color { get; private set; } = initial;

    /// <summary>A swatch that is a control of its own, as each preset is.</summary>
    public static GuiControl Swatch(Color color, GuiSize size, string name = "Swatch") =>
        Gui.Picture(size, (painter, rect) => PaintSwatch(painter, rect, color), name);

    /// <summary>The colour without its alpha, over a bar as long as its alpha, in y upwards.</summary>
    public static void PaintSwatch(Painter painter, Rect swatch, Color color)
    {
        // With y upwards, the bar's top lies 17 below the swatch's top and its bottom 19 below. A
        // swatch 100 wide gets a bar 98 wide, and an alpha of 0.5 makes 49 of that white.
        var bar = new Rect(
            swatch.X + ALPHA_BAR_INSET, swatch.YMax - ALPHA_BAR_DROP - ALPHA_BAR_HEIGHT, swatch.Width - 2 * ALPHA_BAR_INSET,
            ALPHA_BAR_HEIGHT);
        painter.DrawSprite(s_rounded, swatch, color.WithAlpha(1));
        painter.DrawRect(bar, Color.Black);
        // Alpha is clamped so that a value above 1 cannot push the white part past the black bar.
        painter.DrawRect(bar with { Width = bar.Width * Maths.Clamp01(color.A) }, Color.White);
        painter.DrawSprite(s_ring, swatch, s_outline);
    }

    public void Close() => onClosed();

    public void DrawWindow(string title)
    {
        using GuiGroup window = Gui.Box();
        using (Gui.Row())
        {
            Gui.Label(title, GuiSize.Fill);
            Gui.Label(Color.ToHex());
            if (Gui.Button("Close", GuiSize.Snug))
                Close();
        }

        // While held, the pointer's place in the square gives both values as shares from its lower
        // left corner: the middle is saturation 0.5 and brightness 0.5. Hue and alpha stay as they
        // were.
        if (Gui.Picture(new GuiSize(Height: SQUARE_HEIGHT), PaintSquare, "Shade") is { IsHeld: true } square)
            Pick(m_hsv with { s = square.PointerShare.X, v = square.PointerShare.Y });
        if (Gui.Picture(s_bar, PaintHues, "Hue") is { IsHeld: true } hues)
            Pick(m_hsv with { h = hues.PointerShare.X });
        if (Gui.Picture(s_bar, PaintAlpha, "Alpha") is { IsHeld: true } alpha)
            Pick(m_hsv with { a = alpha.PointerShare.X });

        using GuiGroup presets = Gui.Row();
        // The opening colour comes first in the row, before the fixed presets.
        foreach (Color preset in s_presets.Prepend(m_initial))
        {
            // Color takes the preset itself, not a value that has gone through HSV and back, so no
            // rounding creeps in.
            if (Swatch(preset, default, "Preset").WasClicked)
                (m_hsv, Color) = (preset, preset);
        }
    }

    private static Color Pure(float hue) => new ColorHSV(hue, 1, 1, 1);

    /// <summary>
    /// Takes x and y as shares of the rectangle; the default y centres the marker on a bar. The
    /// black disc is 10 wide and the white one 8, which leaves a rim of 1 all round.
    /// </summary>
    private static void PaintMarker(Painter painter, Rect rect, float x, float y = 0.5f)
    {
        Vector2 centre = rect.Min + rect.Size * new Vector2(x, y);
        var inner = new Vector2(MARKER - OUTLINE);
        painter.DrawSprite(Sprite.Disc, new Rect(centre - new Vector2(MARKER / 2), new Vector2(MARKER)), Color.Black);
        painter.DrawSprite(Sprite.Disc, new Rect(centre - inner / 2, inner), Color.White);
    }

    /// <summary>
    /// The conversion to Color happens here, while m_hsv keeps the hue and saturation that the
    /// conversion may lose.
    /// </summary>
    private void Pick(ColorHSV picked) => (m_hsv, Color) = (picked, picked);

    private void PaintSquare(Painter painter, Rect rect)
    {
        // The order of layers matters: white below, the pure hue growing stronger to the right,
        // then black growing stronger towards the bottom. That matches saturation along x and
        // brightness along y.
        painter.DrawRect(rect, Color.White);
        painter.DrawSprite(s_fadeIn, rect, Pure(m_hsv.h));
        painter.DrawSprite(s_darken, rect, Color.White);
        PaintMarker(painter, rect, m_hsv.s, m_hsv.v);
    }

    private void PaintHues(Painter painter, Rect rect)
    {
        painter.DrawSprite(s_hues, rect, Color.White);
        PaintMarker(painter, rect, m_hsv.h);
    }

    private void PaintAlpha(Painter painter, Rect rect)
    {
        painter.DrawRect(rect, s_outline);
        // The colour is drawn opaque, so that the gradient alone shows the alpha, from none at the
        // left to full at the right.
        painter.DrawSprite(s_fadeIn, rect, Color.WithAlpha(1));
        PaintMarker(painter, rect, m_hsv.a);
    }
}
