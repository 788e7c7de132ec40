/*
 * Keeps the one focused text field, its caret and whether its text is all selected, and applies
 * typing to it. In each pass BeginPass comes first, then the focused field calls Edit while it is
 * declared, and EndPass settles who has the focus next. Input.WantsText follows the focus at the
 * end of the pass.
 */
namespace Engine;

/// <summary>The text field that has the keyboard, and its caret.</summary>
internal static class GuiKeyboard
{
    /// <summary>
    /// The field pressed in this pass, which waits for EndPass to get the focus.
    /// </summary>
    private static GuiControl? s_next;
    private static bool s_wasEdited;

    public static GuiControl? Focused { get; private set; }
    public static int Caret { get; private set; }

    /// <summary>As it is on gaining the focus, so that typing replaces the text.</summary>
    public static bool IsAllSelected { get; private set; }

    /// <summary>
    /// The text's length is not known here, so the caret starts at int.MaxValue, and MoveCaret and
    /// OffsetOf cut it down to the end.
    /// </summary>
    public static void Focus(GuiControl field) => (Focused, Caret, IsAllSelected) = (field, int.MaxValue, true);

    public static void Release()
    {
        Focused = s_next = null;
        Input.WantsText = false;
    }

    public static void BeginPass()
    {
        s_wasEdited = false;
        // Runs before the controls are declared, so the field already sees itself without focus in
        // this pass.
        if (Input.IsKeyDown(EKey.ENTER) || Input.IsKeyDown(EKey.ESCAPE) || Input.IsKeyDown(EKey.TAB))
            Release();
    }

    public static void Press(GuiControl? field, Vector2 pixel)
    {
        // A press on the focused field only moves the caret; one elsewhere, or on nothing, takes
        // the focus away.
        if (field != null && field == Focused)
            (Caret, IsAllSelected) = (CaretAt(field, pixel), false);
        else
            (Focused, s_next) = (null, field);
    }

    /// <summary>The focus moves on only now, so that the field left behind had a whole pass to settle its value.</summary>
    public static void EndPass()
    {
        // A field that was not edited in this pass was not declared with the focus, so it must not
        // hold on to the keyboard.
        if (!s_wasEdited)
            Focused = null;
        if (s_next != null)
            Focus(s_next);
        s_next = null;
        Input.WantsText = Focused != null;
    }

    public static string Edit(string text, Func<char, bool>? accepts)
    {
        s_wasEdited = true;
        MoveCaret(text.Length);
        // A caller's test replaces the one that drops control characters.
        string typed = string.Concat(Input.TypedText.Where(accepts ?? (static character => !char.IsControl(character))));
        bool erasesBack = Input.IsKeyDown(EKey.BACKSPACE);
        bool erasesAhead = Input.IsKeyDown(EKey.DELETE);
        // Emptying the text also puts the caret at 0, so the erasing below finds nothing more to
        // remove.
        if (IsAllSelected && (typed.Length > 0 || erasesBack || erasesAhead))
            (text, Caret, IsAllSelected) = ("", 0, false);
        if (erasesBack && Caret > 0)
            text = text.Remove(--Caret, 1);
        if (erasesAhead && Caret < text.Length)
            text = text.Remove(Caret, 1);

        // With "abc", the caret at 2, a backspace and a typed x, the text becomes "ac" and then
        // "axc", with the caret at 2.
        text = text.Insert(Caret, typed);
        Caret += typed.Length;
        return text;
    }

    /// <summary>How far from the start of the text that caret stands.</summary>
    public static float OffsetOf(GuiControl field, int caret)
    {
        ReadOnlySpan<Letter> letters = field.Arranged().Letters;
        caret = Math.Min(caret, letters.Length);
        return caret == 0 ? 0 : (letters[caret - 1].Pen.X + letters[caret - 1].Advance) * field.Area.Skin.FontSize;
    }

    /// <summary>How far the text has slid left to keep the caret in sight.</summary>
    public static float SlideOf(GuiControl field) =>
        field.HasFocus ? MathF.Max(0, OffsetOf(field, Caret) - (field.Rect.Width - 2 * GuiLayout.TEXT_MARGIN)) : 0;

    private static int CaretAt(GuiControl field, Vector2 pixel)
    {
        // Undoes the screen position, scale, margin and slide, which leaves a distance from the
        // start of the text.
        float offset = (pixel.X - field.ScreenRect.X) / field.Area.Frame.Scale - GuiLayout.TEXT_MARGIN + SlideOf(field);
        return Enumerable.Range(0, field.Text.Length + 1).MinBy(caret => MathF.Abs(OffsetOf(field, caret) - offset));
    }

    private static void MoveCaret(int length)
    {
        // Must come first: adding 1 to the int.MaxValue set by Focus would overflow.
        Caret = Math.Min(Caret, length);
        int? moved = Input.IsKeyDown(EKey.HOME) ? 0
            : Input.IsKeyDown(EKey.END) ? length
            : Input.IsKeyDown(EKey.LEFT) ? (IsAllSelected ? 0 : Caret - 1)
            : Input.IsKeyDown(EKey.RIGHT) ? Caret + 1
            : null;
        if (moved is { } caret)
            (Caret, IsAllSelected) = (Math.Clamp(caret, 0, length), false);
        else if (Input.IsKeyDown(EKey.A) && Input.IsKeyHeld(EKey.CONTROL))
            (Caret, IsAllSelected) = (length, true);
    }
}
