using SkiaSharp;

namespace Engine;

/// <summary>The look of a rounded panel: an outline, a darker lip along the bottom and a gloss along the top.</summary>
public sealed record PanelStyle
{
    /// <summary>The dark violet of the interface's outlines. The canvas shader holds the same value.</summary>
    public static readonly Color INK = Color.Rgb(0x2B2144);

    private const float STRETCHED_MIDDLE = 4;
    private const float LIP_BRIGHTNESS = 0.76f;
    private const float GLOSS_INSET = 3;

    public float Radius { get; init; } = 18;

    /// <summary>With none, the panel takes its image's colour while its outline stays ink and its gloss white.</summary>
    public Color? Fill { get; init; }

    public float OutlineWidth { get; init; } = 3;
    public Color? OutlineColor { get; init; }
    public float LipHeight { get; init; }

    /// <summary>With none, a darker shade of the fill.</summary>
    public Color? LipColor { get; init; }

    /// <summary>About two fifths of a button's height looks right.</summary>
    public float GlossHeight { get; init; }
    public float GlossAlpha { get; init; } = 0.25f;

    private bool IsTintMap => Fill == null && OutlineColor == null && LipColor == null;

    internal Sprite CreateSprite()
    {
        float side = MathF.Max(Radius, OutlineWidth);
        float top = MathF.Max(side, GlossHeight > 0 ? OutlineWidth + GLOSS_INSET + GlossHeight : 0);
        var border = new Insets(side, side, top, side + LipHeight);
        Vector2 size = border.Total + new Vector2(STRETCHED_MIDDLE);

        // The slices are cut a little inside the plain middle, so that no edge is smeared across the panel.
        const float MARGIN = STRETCHED_MIDDLE / 4;
        return new Sprite("Panel", size, canvas => Paint(canvas, size))
        {
            Border = new Insets(side + MARGIN, side + MARGIN, top + MARGIN, border.Bottom + MARGIN),
            IsTintMap = IsTintMap,
        };
    }

    private void Paint(SKCanvas canvas, Vector2 size)
    {
        Color fill = Fill ?? (IsTintMap ? new Color(1, 0, 0, 1) : new Color(1, 1, 1, 1));
        Color lip = LipColor ?? fill.Shade(LIP_BRIGHTNESS);
        Color outline = OutlineColor ?? (IsTintMap ? new Color(0, 0, 1, 1) : INK);
        Color gloss = IsTintMap ? new Color(0, 1, 0, GlossAlpha) : new Color(1, 1, 1, GlossAlpha);

        // Each layer replaces the one below, so that a see-through fill shows no outline behind it.
        using var paint = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Src };
        var rect = SKRect.Create(size.X, size.Y);
        if (OutlineWidth > 0)
        {
            PaintLayer(canvas, paint, rect, Radius, outline);
            rect.Inflate(-OutlineWidth, -OutlineWidth);
        }
        float radius = MathF.Max(0, Radius - OutlineWidth);
        if (LipHeight > 0)
        {
            PaintLayer(canvas, paint, rect, radius, lip);
            rect.Bottom -= LipHeight;
        }
        PaintLayer(canvas, paint, rect, radius, fill);
        if (GlossHeight > 0)
        {
            paint.BlendMode = SKBlendMode.SrcOver;
            rect.Inflate(-GLOSS_INSET, -GLOSS_INSET);
            rect.Bottom = rect.Top + GlossHeight;
            PaintLayer(canvas, paint, rect, Math.Clamp(radius - GLOSS_INSET, 0, GlossHeight / 2), gloss);
        }
    }

    private static void PaintLayer(SKCanvas canvas, SKPaint paint, SKRect rect, float radius, Color color)
    {
        paint.Color = Sprite.ToPaint(color);
        canvas.DrawRoundRect(rect, radius, radius, paint);
    }
}
