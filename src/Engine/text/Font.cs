/*
 * Loads the embedded typeface on first use and keeps one Glyph for each character asked for; the
 * glyph later comes back with its id for the outline. The face is sized at Glyph.PIXELS_PER_EM, so
 * outlines arrive in the pixels that the distance field is built in.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The game's one typeface. Measures are in ems, that is, fractions of the font size.</summary>
public static class Font
{
    public const float CAP_HEIGHT = 0.727f;
    public const float LINE_HEIGHT = 1.2f;

    private const string RESOURCE_NAME = "Inter-Bold.ttf";

    private static readonly Dictionary<char, Glyph> s_glyphs = [];
    private static readonly Lazy<SKFont> s_face = new(Load);

    internal static SKTypeface Typeface => s_face.Value.Typeface;

    internal static Glyph GetGlyph(char character)
    {
        if (!s_glyphs.TryGetValue(character, out Glyph? glyph))
        {
            // A tab or line break takes the glyph of a blank, and so its width.
            ushort id = s_face.Value.GetGlyph(char.IsWhiteSpace(character) ? ' ' : character);
            // Dividing turns pixels into ems: at 64 pixels per em, a width of 32 becomes 0.5.
            glyph = new Glyph(id, s_face.Value.MeasureText([id]) / Glyph.PIXELS_PER_EM);
            s_glyphs.Add(character, glyph);
        }
        return glyph;
    }

    internal static SKPath? GetOutline(ushort id) => s_face.Value.GetGlyphPath(id);

    private static SKFont Load()
    {
        using Stream stream = typeof(Font).Assembly.GetManifestResourceStream(RESOURCE_NAME)!;
        using SKData data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), Glyph.PIXELS_PER_EM)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
