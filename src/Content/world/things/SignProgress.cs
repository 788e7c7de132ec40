namespace Content;

/// <summary>Fills a price sign from the bottom, as far as the alpha of its colour says.</summary>
public sealed class SignProgress : Graphic
{
    private readonly Sprite m_shape = Shapes.Flat(18);

    protected override void Draw(Painter painter)
    {
        Rect whole = this.Rect().Rect;
        if (Color.A > 0)
            painter.DrawSprite(m_shape, whole, Palette.GREEN, whole with { Height = whole.Height * Color.A });
    }
}
