/*
 * Turns marked-up text into a flat list of letters, each with its own copy of the style in force.
 * Parse walks the text once and hands each possible tag to ApplyTag, which changes the running
 * style, adds an icon, or refuses the tag so that it shows as text. Opening tags push the outer
 * style on a shared stack and closing tags pop it, so one parse must end before another starts.
 */
using System.Globalization;

namespace Engine;

/// <summary>One character or inline icon of a text, with the style its tags gave it and, once arranged, its place.</summary>
internal struct Letter
{
    public char Character;
    public Glyph? Glyph;
    public Sprite? Icon;
    public Color? Color;
    public float Scale;
    public bool IsBold;

    /// <summary>The pen on the baseline, in ems from the top left of the text, y upwards.</summary>
    public Vector2 Pen;
    public float Advance;
    public float LineWidth;
}

/// <summary>Reads the tags b, color=#RRGGBB, size=N, size=N% and icon=NAME. Anything else in angle brackets is text.</summary>
internal static class RichText
{
    private const float PERCENT = 100;

    private static readonly Stack<Letter> s_outerStyles = [];

    public static void Parse(ReadOnlySpan<char> text, float fontSize, bool readTags, List<Letter> letters)
    {
        letters.Clear();
        s_outerStyles.Clear();
        var style = new Letter { Scale = 1 };
        for (int i = 0; i < text.Length; i++)
        {
            // The offset of the closing bracket, or -1 if there is none. For the tag b it is 2,
            // and the loop's own increment then steps past the bracket.
            int tagLength = readTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && ApplyTag(text[(i + 1)..(i + tagLength)], fontSize, ref style, letters))
            {
                i += tagLength;
            }
            else if (text[i] != '\r')
            {
                letters.Add(style with { Character = text[i], Glyph = Font.GetGlyph(text[i]) });
            }
        }
    }

    private static bool ApplyTag(ReadOnlySpan<char> tag, float fontSize, ref Letter style, List<Letter> letters)
    {
        if (tag is "/b" or "/color" or "/size")
        {
            // Each of the three closes whichever tag was opened last; with nothing open it is
            // swallowed and the style stays.
            style = s_outerStyles.TryPop(out Letter outer) ? outer : style;
            return true;
        }

        ReadOnlySpan<char> value = tag[(tag.IndexOf('=') + 1)..];
        if (tag.StartsWith("icon="))
        {
            letters.Add(style with { Icon = Sprite.Icon(value) });
            return true;
        }

        Letter inner = style;
        if (tag is "b")
        {
            inner.IsBold = true;
        }
        else if (tag.StartsWith("color=") && TryReadColor(value, out Color color))
        {
            inner.Color = color;
        }
        else if (tag.StartsWith("size=") && float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float size))
        {
            // A size replaces the outer scale and does not multiply it: 150% gives 1.5, as does 30
            // at a font size of 20.
            inner.Scale = size / (value.EndsWith('%') ? PERCENT : fontSize);
        }
        else
        {
            return false;
        }
        s_outerStyles.Push(style);
        style = inner;
        return true;
    }

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color)
    {
        Color? named = text switch
        {
            "white" => new Color(1, 1, 1, 1),
            "black" => new Color(0, 0, 0, 1),
            "red" => new Color(1, 0.3f, 0.3f, 1),
            "green" => new Color(0.4f, 0.85f, 0.25f, 1),
            "yellow" => new Color(1, 0.85f, 0.2f, 1),
            _ => null,
        };
        color = named.GetValueOrDefault();
        // Anything but # with six or eight hex digits falls back on the names; an unknown name
        // returns false, and the tag shows as text.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint bits))
        {
            return named.HasValue;
        }
        // Six digits gain a full alpha byte: FF8000 becomes FF8000FF.
        bits = digits.Length == 6 ? bits << 8 | byte.MaxValue : bits;
        color = Color.FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }
}
