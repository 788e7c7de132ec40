namespace Engine;

/// <summary>
/// What is remembered of a control between passes. It is known again by its kind and its place in its group, so input is
/// matched against the layout that was last on screen.
/// </summary>
public sealed class GuiControl
{
    private TextBlock? m_block;
    private (string Text, bool ReadsTags, float FontSize) m_parsed;
    private float m_arrangedWidth;
    private float m_lineWidth;

    internal GuiControl(EGuiKind kind, int id, GuiArea area, GuiControl? parent) =>
        (Kind, Id, Area, Parent) = (kind, id, area, parent);

    public EGuiKind Kind { get; }
    public int Id { get; }
    public GuiControl? Parent { get; }

    /// <summary>As it is shown: a masked field holds only its dots.</summary>
    public string Text { get; internal set; } = "";

    public bool IsEnabled { get; internal set; }
    public Color Tint { get; internal set; }
    public Color ContentColor { get; internal set; }

    /// <summary>In pixels from the bottom left, as of the last layout.</summary>
    public Rect ScreenRect => Area.ToScreen(Rect);

    /// <summary>The part of the screen that the scroll views around it leave to it.</summary>
    public Rect ScreenWindow => Parent == null ? Screen.SafeArea
        : Parent.Kind == EGuiKind.SCROLL ? Parent.ScreenRect.Intersect(Parent.ScreenWindow)
        : Parent.ScreenWindow;

    public bool HasFocus => GuiKeyboard.Focused == this;
    public bool IsHeld => GuiPointer.Held == this;

    /// <summary>True in the pass in which the pointer went down on it.</summary>
    public bool WasPressed => IsHeld && GuiPointer.IsPressNew;

    /// <summary>True in the pass in which a press on it was released on it.</summary>
    public bool WasClicked => GuiPointer.Clicked == this;

    /// <summary>Where the pointer is over it, from 0 to 1 each way, from its bottom left.</summary>
    public Vector2 PointerShare =>
        Vector2.Clamp((GuiPointer.Position - ScreenRect.Min) / Vector2.Max(ScreenRect.Size, Vector2.One), default, Vector2.One);

    internal GuiArea Area { get; }
    internal List<GuiControl> Members { get; } = [];
    internal int DeclaredMembers { get; set; }
    internal GuiSize Size { get; set; }

    /// <summary>In its area's units, y downwards.</summary>
    internal Rect Rect { get; set; }

    internal Color Shade { get; set; }
    internal bool ReadsTags { get; set; }
    internal bool HasShadow { get; set; }
    internal bool TakesClicks { get; set; }
    internal Action<Painter, Rect>? Paint { get; set; }

    /// <summary>A toggle's 0 or 1, a slider's share of its range, a scroll view's offset.</summary>
    internal float Value { get; set; }

    internal float ContentHeight { get; set; }

    internal float LineWidth
    {
        get
        {
            Parse();
            return m_lineWidth;
        }
    }

    internal TextBlock Arranged(float width = float.PositiveInfinity)
    {
        TextBlock block = Parse();
        if (width != m_arrangedWidth)
        {
            m_arrangedWidth = width;
            block.Arrange(width / Area.Skin.FontSize);
        }

        return block;
    }

    private TextBlock Parse()
    {
        float fontSize = Area.Skin.FontSize;
        if (m_block == null || m_parsed != (Text, ReadsTags, fontSize))
        {
            m_parsed = (Text, ReadsTags, fontSize);
            m_block ??= new TextBlock();
            m_block.SetText(Text, fontSize, ReadsTags);
            m_block.Arrange();
            (m_arrangedWidth, m_lineWidth) = (float.PositiveInfinity, m_block.Size.X * fontSize);
        }

        return m_block;
    }
}
