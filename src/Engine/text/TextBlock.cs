using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A rich text broken into lines. It works in ems, so one arrangement serves any font size.</summary>
public sealed class TextBlock
{
    internal const float ICON_SIZE = 1.15f;
    internal const float BOLD_WEIGHT = 0.018f;

    // A text given exactly the width it asked for must not wrap through rounding.
    private const float WIDTH_TOLERANCE = 0.002f;

    private readonly List<Letter> m_letters = [];

    /// <summary>The characters and icons, tags not counted.</summary>
    public int Length => m_letters.Count;

    /// <summary>The extent of the last arrangement, in ems.</summary>
    public Vector2 Size { get; private set; }
    public int LineCount { get; private set; }

    /// <summary>Whether the last arrangement had to break inside a word.</summary>
    public bool SplitsAWord { get; private set; }

    internal ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(m_letters);

    public char this[int index] => m_letters[index].Character;

    public void SetText(ReadOnlySpan<char> text, float fontSize, bool readTags = true) =>
        RichText.Parse(text, fontSize, readTags, m_letters);

    /// <summary>Breaks the lines. The width and the extra space between letters are in ems.</summary>
    public void Arrange(float maxWidth = float.PositiveInfinity, float letterSpacing = 0)
    {
        Span<Letter> letters = CollectionsMarshal.AsSpan(m_letters);
        foreach (ref Letter letter in letters)
        {
            float advance = letter.Glyph?.Advance ?? ICON_SIZE;
            letter.Advance = (advance + letterSpacing + (letter.IsBold ? 2 * BOLD_WEIGHT : 0)) * letter.Scale;
        }

        (Size, LineCount, SplitsAWord) = (Vector2.Zero, 0, false);
        while (!letters.IsEmpty)
        {
            int length = MeasureLine(letters, maxWidth + WIDTH_TOLERANCE);
            PlaceLine(letters[..length]);
            letters = letters[length..];
        }
    }

    private int MeasureLine(ReadOnlySpan<Letter> letters, float maxWidth)
    {
        float width = 0;
        int lastBreak = 0;
        for (int i = 0; i < letters.Length; i++)
        {
            char character = letters[i].Character;
            if (character == '\n')
            {
                return i + 1;
            }
            width += letters[i].Advance;
            if (character != ' ' && width > maxWidth && i > 0)
            {
                SplitsAWord |= lastBreak == 0;
                return lastBreak > 0 ? lastBreak : i;
            }
            // French sets a space before some punctuation, which must not start a line.
            bool isBeforePunctuation = i + 1 < letters.Length && letters[i + 1].Character is '!' or '?' or ':' or ';';
            if (character is ' ' or '-' && i > 0 && !isBeforePunctuation)
            {
                lastBreak = i + 1;
            }
        }
        return letters.Length;
    }

    private void PlaceLine(Span<Letter> line)
    {
        float pen = 0;
        float width = 0;
        float scale = 0;
        foreach (ref Letter letter in line)
        {
            letter.Pen.X = pen;
            pen += letter.Advance;
            width = letter.Character is ' ' or '\n' ? width : pen;
            scale = MathF.Max(scale, letter.Scale);
        }

        // Capitals sit in the middle of their line, so that a centred caption looks centred.
        float height = Font.LINE_HEIGHT * scale;
        float baseline = -Size.Y - (height + Font.CAP_HEIGHT * scale) / 2;
        foreach (ref Letter letter in line)
        {
            letter.Pen.Y = baseline;
            letter.LineWidth = width;
        }
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + height);
        LineCount++;
    }
}
