namespace Engine;

/// <summary>The way a partly filled image grows.</summary>
public enum EFillMethod
{
    /// <summary>From the left.</summary>
    HORIZONTAL,

    /// <summary>From the bottom.</summary>
    VERTICAL,

    /// <summary>Clockwise from the top.</summary>
    RADIAL,

    /// <summary>From the left, by narrowing the picture instead of cutting it, so that a bar keeps its round end.</summary>
    BAR,
}

/// <summary>A sprite, sliced if it has a border; with no sprite, a plain rectangle.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Fits the sprite inside the rectangle without stretching it.</summary>
    public bool PreserveAspect { get; set; }

    public EFillMethod FillMethod { get; set; }

    /// <summary>Fills from the right, from the top or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
    } = 1;

    protected internal override void Draw(Painter painter)
    {
        Sprite sprite = Sprite ?? Sprite.White;
        Rect rect = PreserveAspect ? Painter.Fit(RectTransform.Rect, sprite.Size) : RectTransform.Rect;
        if (FillAmount >= 1)
        {
            painter.DrawSprite(sprite, rect, Color);
        }
        else if (FillMethod == EFillMethod.RADIAL)
        {
            painter.DrawSector(sprite, rect, Color, FillReversed ? -FillAmount : FillAmount);
        }
        else
        {
            Vector2 size = rect.Size;
            size[FillMethod == EFillMethod.VERTICAL ? 1 : 0] *= FillAmount;
            var filled = new Rect(FillReversed ? rect.Max - size : rect.Min, size);
            painter.DrawSprite(sprite, FillMethod == EFillMethod.BAR ? filled : rect, Color, filled);
        }
    }
}
