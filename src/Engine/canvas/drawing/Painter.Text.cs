/*
 * Draws a text in up to three passes over the same letters: shadow, outline, then the letters
 * themselves. DrawText chooses the letters and the origin, and DrawLetters places them in ems
 * scaled by the font size, sending icons through DrawSprite and glyphs through SetBrush and
 * AddQuad. An outline is the same glyph quad with a lower edge value in its ink, not another
 * shape.
 */
namespace Engine;

public sealed partial class Painter
{
    // The field needs a little room beyond the outline to fade out in.
    private const float MAX_OUTLINE_EMS = Glyph.SPREAD * 0.88f;

    // A dark outline makes a letter look thinner, so the letter takes a little of it back.
    private const float OUTLINED_WEIGHT_SHARE = 0.12f;

    /// <summary>Draws an arranged text: all its outlines first, so that none cuts into a neighbouring letter.</summary>
    public void DrawText(TextBlock text, Rect rect, in TextStyle style, int visibleCharacters = int.MaxValue)
    {
        // A negative count shows nothing and a large one everything. The origin below still uses
        // the size of the whole text, so letters do not move as more are revealed.
        ReadOnlySpan<Letter> letters = text.Letters[..Math.Clamp(visibleCharacters, 0, text.Length)];
        Vector2 anchor = style.Alignment.ToAnchor();
        var origin = new Vector2(
            rect.X + style.OutlineWidth + (rect.Width - 2 * style.OutlineWidth) * anchor.X,
            rect.YMax - (rect.Height - text.Size.Y * style.FontSize) * (1 - anchor.Y));
        if (style.ShadowDepth > 0)
        {
            DrawLetters(letters, rect, origin - new Vector2(0, style.ShadowDepth), style, isOutline: true);
        }
        if (style.OutlineWidth > 0)
        {
            DrawLetters(letters, rect, origin, style, isOutline: true);
        }
        DrawLetters(letters, rect, origin, style, isOutline: false);
    }

    private void DrawLetters(ReadOnlySpan<Letter> letters, Rect frame, Vector2 origin, in TextStyle style, bool isOutline)
    {
        float alignment = style.Alignment.ToAnchor().X;
        foreach (ref readonly Letter letter in letters)
        {
            float size = style.FontSize * letter.Scale;
            Vector2 pen = origin + (letter.Pen - new Vector2(letter.LineWidth * alignment, 0)) * style.FontSize;
            if (letter.Icon != null && !isOutline)
            {
                Vector2 corner = pen + new Vector2(0, (Font.CAP_HEIGHT - TextBlock.ICON_SIZE) / 2 * size);
                DrawSprite(letter.Icon, new Rect(corner, new Vector2(TextBlock.ICON_SIZE * size)),
                    Color.White.WithAlpha(style.Color.A));
            }
            else if (letter.Glyph?.GetRegion() is { } region)
            {
                // Dividing by the letter's own size keeps the outline equally wide on letters of
                // different scale.
                float outline = style.OutlineWidth / size;
                float weight = (letter.IsBold ? TextBlock.BOLD_WEIGHT : 0)
                    + (isOutline ? outline : MathF.Min(outline * OUTLINED_WEIGHT_SHARE, TextBlock.BOLD_WEIGHT));
                // More weight lowers the edge value from 0.5, and the cap stops it at 0.5 - 0.88 /
                // 2 = 0.06, still above zero.
                var ink = new Vector2(
                    0.5f - MathF.Min(weight, MAX_OUTLINE_EMS) / (2 * Glyph.SPREAD), 2 * Glyph.SPREAD * size * PixelsPerUnit);
                Color? own = isOutline ? style.OutlineColor : letter.Color;
                // A colour of the letter's own still takes on the style's alpha, so the text fades
                // as a whole.
                SetBrush(frame, own is { } color ? color.WithAlpha(color.A * style.Color.A) : style.Color, ink);
                AddQuad(region.Texture, pen + letter.Glyph.Min * size, pen + letter.Glyph.Max * size,
                    region.UvBottomLeft, region.UvTopRight);
            }
        }
    }
}
