namespace Engine;

/// <summary>Shows a texture, such as a portrait drawn by a camera. With none it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part shown, in fractions of the texture from its top left.</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public bool PreserveAspect { get; set; }

    protected internal override void Draw(Painter painter)
    {
        if (Texture is { IsAlive: true } texture)
        {
            Vector2 size = new Vector2(texture.Width, texture.Height) * UvRect.Size;
            Rect rect = PreserveAspect ? Painter.Fit(RectTransform.Rect, size) : RectTransform.Rect;
            painter.DrawTexture(texture, rect, UvRect, Color);
        }
    }
}
