namespace Engine;

public static partial class Gui
{
    private const char MASK = '•';

    public static GuiGroup Row(GuiSize size = default) => Begin(EGuiKind.ROW, size);

    public static GuiGroup Column(GuiSize size = default) => Begin(EGuiKind.COLUMN, size);

    /// <summary>A column on the skin's panel.</summary>
    public static GuiGroup Box(GuiSize size = default) => Begin(EGuiKind.BOX, size);

    /// <summary>A column on a plain colour, such as one stripe of a list.</summary>
    public static GuiGroup Stripe(Color shade, bool takesClicks = false)
    {
        GuiGroup group = Column();
        (group.Control.Shade, group.Control.TakesClicks) = (shade, takesClicks);
        return group;
    }

    /// <summary>A column that scrolls up and down when it is taller than its room, or than the height asked for.</summary>
    public static GuiGroup Scroll(ref Vector2 position, GuiSize size = default)
    {
        GuiGroup group = Begin(EGuiKind.SCROLL, size);
        GuiControl view = group.Control;
        if (GuiPointer.Scrolled == view)
            position.Y = Math.Clamp(view.Value + GuiPointer.ScrollStep, 0, view.ContentHeight - view.Rect.Height);
        view.Value = position.Y;
        return group;
    }

    public static void Space(float length) =>
        Declare(EGuiKind.SPACE, "", Group.Kind == EGuiKind.ROW ? new GuiSize(length, 0) : new GuiSize(0, length));

    public static void FlexibleSpace() => Declare(EGuiKind.SPACE, "", new GuiSize(Height: 0, Stretches: true));

    public static void Label(string text, GuiSize size = default, bool hasShadow = false, bool readsTags = true)
    {
        GuiControl label = Declare(EGuiKind.LABEL, text, size);
        (label.HasShadow, label.ReadsTags) = (hasShadow, readsTags);
    }

    /// <summary>A label that the caller paints over, y upwards, and that hears the pointer.</summary>
    public static GuiControl Label(string text, GuiSize size, Action<Painter, Rect> paintOver)
    {
        GuiControl label = Declare(EGuiKind.LABEL, text, size);
        (label.Paint, label.TakesClicks) = (paintOver, true);
        return label;
    }

    /// <summary>A label at a place of its own, outside any area.</summary>
    public static void Label(Rect rect, string text, bool hasShadow = false)
    {
        BeginArea(rect, givesWay: false);
        Label(text, new GuiSize(Height: rect.Height), hasShadow);
        EndArea();
    }

    public static bool Button(string text, GuiSize size = default, Color? tint = null, bool enabled = true) =>
        DeclareButton(EGuiKind.BUTTON, text, size, tint, enabled).WasClicked && enabled;

    /// <summary>True in every pass for as long as it is held.</summary>
    public static bool RepeatButton(string text, GuiSize size = default, Color? tint = null, bool enabled = true) =>
        DeclareButton(EGuiKind.REPEAT_BUTTON, text, size, tint, enabled).IsHeld && enabled;

    public static bool Toggle(bool value, string text = "", GuiSize size = default)
    {
        GuiControl toggle = Declare(EGuiKind.TOGGLE, text, size);
        value ^= toggle.WasClicked;
        toggle.Value = value ? 1 : 0;
        return value;
    }

    public static float Slider(float value, float min, float max, GuiSize size = default)
    {
        GuiControl slider = Declare(EGuiKind.SLIDER, "", size);
        if (slider.IsHeld)
            value = Maths.Lerp(min, max, slider.PointerShare.X);
        slider.Value = Maths.Clamp01((value - min) / (max - min));
        return value;
    }

    /// <summary>A control that the caller paints, y upwards. It keeps a drag that begins on it.</summary>
    public static GuiControl Picture(GuiSize size, Action<Painter, Rect> paint, string name = "")
    {
        GuiControl picture = Declare(EGuiKind.PICTURE, name, size);
        picture.Paint = paint;
        return picture;
    }

    public static string TextField(string text, GuiSize size = default) => Edit(DeclareField(size), text);

    /// <summary>Shows only dots, and takes the keyboard whenever no other field has it.</summary>
    public static string PasswordField(string text)
    {
        GuiControl field = DeclareField(default);
        if (GuiKeyboard.Focused == null)
            GuiKeyboard.Focus(field);
        text = Edit(field, text);
        field.Text = new string(MASK, text.Length);
        return text;
    }

    /// <summary>The first half of a text field, for a caller whose text depends on whether the field has the focus.</summary>
    public static GuiControl DeclareField(GuiSize size)
    {
        GuiControl field = Declare(EGuiKind.TEXT_FIELD, "", size);
        field.ReadsTags = false;
        return field;
    }

    /// <summary>The second half: returns the text with this frame's typing applied, less the characters not accepted.</summary>
    public static string Edit(GuiControl field, string text, Func<char, bool>? accepts = null) =>
        field.Text = field.HasFocus ? GuiKeyboard.Edit(text, accepts) : text;

    private static GuiGroup Begin(EGuiKind kind, GuiSize size)
    {
        s_group = Declare(kind, "", size);
        (s_group.Shade, s_group.TakesClicks) = (Color.Clear, false);
        return new GuiGroup(s_group);
    }

    private static GuiControl DeclareButton(EGuiKind kind, string text, GuiSize size, Color? tint, bool enabled)
    {
        GuiControl button = Declare(kind, text, size);
        button.IsEnabled = enabled;
        if (tint is { } own)
            (button.Tint, button.ContentColor) = (own, Color.White);
        return button;
    }
}
