using System.Globalization;

namespace Engine;

/// <summary>A rich text in a rectangle. It is only read and broken into lines when it is drawn or measured.</summary>
public sealed class Label : Graphic, ILayoutSource
{
    private const float DEFAULT_FONT_SIZE = 24;
    private const float DEFAULT_MIN_FONT_SIZE = 8;
    private const float SHRINK_STEP = 0.95f;

    // An outline eats into the gaps between letters, so they move apart by a share of its width.
    private const float SPACING_PER_OUTLINE = 0.2f;

    [Authored] private string m_text = "";
    [Authored] private float m_fontSize = DEFAULT_FONT_SIZE;
    [Authored] private float m_outlineWidth;
    [Authored] private bool m_wrap;
    [Authored] private bool m_shrinkToFit;

    private TextBlock? m_block;
    private bool m_isParsed;
    private Vector2? m_arrangedFor;
    private float m_fittedFontSize;

    public Label() => HitTarget = false;

    /// <summary>May hold the tags b, color=#RRGGBB, size=N or N%, and icon=NAME. Setting it shows all of it.</summary>
    public string Text
    {
        get => m_text;
        set
        {
            VisibleCharacters = int.MaxValue;
            SetLayoutValue(ref m_text, value ?? "");
        }
    }

    public float FontSize
    {
        get => m_fontSize;
        set => SetLayoutValue(ref m_fontSize, value);
    }

    /// <summary>At most a little over a fifth of the font size.</summary>
    public float OutlineWidth
    {
        get => m_outlineWidth;
        set => SetLayoutValue(ref m_outlineWidth, value);
    }

    public bool Wrap
    {
        get => m_wrap;
        set => SetLayoutValue(ref m_wrap, value);
    }

    /// <summary>Makes the text smaller, down to <see cref="MinFontSize"/>, until it fits the rectangle.</summary>
    public bool ShrinkToFit
    {
        get => m_shrinkToFit;
        set => SetLayoutValue(ref m_shrinkToFit, value);
    }

    public float MinFontSize { get; set; } = DEFAULT_MIN_FONT_SIZE;
    public EAlignment Alignment { get; set; } = EAlignment.CENTRE;
    public Color OutlineColor { get; set; } = PanelStyle.INK;

    /// <summary>How far below the letters the outline is repeated, which gives them a lip.</summary>
    public float ShadowDepth { get; set; }

    /// <summary>Letters past this many keep their place but are not drawn.</summary>
    [RunTime] public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The characters and icons, tags not counted.</summary>
    public int CharacterCount => Block.Length;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FittedFontSize
    {
        get
        {
            Fit();
            return m_fittedFontSize;
        }
    }

    /// <summary>The room the text takes as it is drawn, which is more than the rectangle when it overflows.</summary>
    public Vector2 TextSize => FittedFontSize * Block.Size + new Vector2(2 * m_outlineWidth * m_fittedFontSize / m_fontSize, 0);

    public float PreferredWidth => Measure(float.PositiveInfinity).X;

    internal TextBlock Block
    {
        get
        {
            m_block ??= new TextBlock();
            if (!m_isParsed)
            {
                m_block.SetText(m_text, m_fontSize);
                m_isParsed = true;
            }
            return m_block;
        }
    }

    protected internal override bool Overflows => !m_shrinkToFit;

    private float OutlineEms => m_outlineWidth / m_fontSize;

    /// <summary>Shows a whole number, making no new text when it is the one shown.</summary>
    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[11];
        number.TryFormat(digits, out int length, provider: CultureInfo.InvariantCulture);
        Text = digits[..length].SequenceEqual(m_text) ? m_text : new string(digits[..length]);
    }

    public float GetPreferredHeight(float width) => Measure(width).Y;

    /// <summary>Lays the glyphs out now, which otherwise waits until they are drawn or measured.</summary>
    public void ForceRebuild() => Fit();

    protected internal override void Draw(Painter painter)
    {
        float shrink = FittedFontSize / m_fontSize;
        var style = new TextStyle(m_fittedFontSize, Color)
        {
            Alignment = Alignment,
            OutlineWidth = m_outlineWidth * shrink,
            OutlineColor = OutlineColor,
            ShadowDepth = ShadowDepth * shrink,
        };
        painter.DrawText(Block, RectTransform.Rect, style, VisibleCharacters);
    }

    protected override void OnEnable() => MarkLayoutDirty();

    protected override void OnLayoutValueChanged()
    {
        m_isParsed = false;
        m_arrangedFor = null;
        base.OnLayoutValueChanged();
    }

    private Vector2 Measure(float width)
    {
        m_arrangedFor = null;
        return Arrange(m_fontSize, width);
    }

    private Vector2 Arrange(float fontSize, float width)
    {
        float maxWidth = m_wrap ? width / fontSize - 2 * OutlineEms : float.PositiveInfinity;
        Block.Arrange(maxWidth, OutlineEms * SPACING_PER_OUTLINE);
        return (Block.Size + new Vector2(2 * OutlineEms, 0)) * fontSize;
    }

    private void Fit()
    {
        Vector2 room = RectTransform.Size;
        if (m_arrangedFor == room)
        {
            return;
        }

        m_arrangedFor = room;
        m_fittedFontSize = m_fontSize;
        Vector2 size = Arrange(m_fittedFontSize, room.X);
        while (m_shrinkToFit && m_fittedFontSize > MinFontSize && !Fits(size, room))
        {
            m_fittedFontSize = MathF.Max(MinFontSize, m_fittedFontSize * SHRINK_STEP);
            size = Arrange(m_fittedFontSize, room.X);
        }
    }

    // The blank above the first line and below the last may stick out.
    private bool Fits(Vector2 size, Vector2 room) =>
        size.X <= room.X + 0.1f && size.Y - (Font.LINE_HEIGHT - 1) * m_fittedFontSize <= room.Y && !Block.SplitsAWord;
}
