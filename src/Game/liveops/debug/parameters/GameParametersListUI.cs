/*
 * Draws the parameter list with its search box and writes edits back as it goes. DrawUI filters
 * each category by name and passes the matches to DrawParameter, which picks an editor by type
 * from the other part of this class or calls DrawArray. The edited value goes to SetValue on every
 * draw, changed or not. Search text, scroll position and the open colour picker are static, and a
 * start hook resets them before the scene.
 */
namespace Game;

/// <summary>The searchable list of game parameters, each with an editor for its type.</summary>
public static partial class GameParametersListUI
{
    private const float CATEGORY_GAP = 10;
    private const float LIGHT_STRIPE = 0.1f;
    private const float DARK_STRIPE = 0.2f;

    private static readonly GuiSize s_square = GuiSize.Wide(22);

    private static string s_searchString = "";
    private static Vector2 s_scrollPosition;
    /// <summary>
    /// Counts the rows drawn in the current category to alternate the stripes: row 0 is light, row
    /// 1 dark.
    /// </summary>
    private static int s_index;

    public static void DrawUI()
    {
        using (Gui.Row())
        {
            s_searchString = Gui.TextField(s_searchString);
            if (Gui.Button("X", s_square))
            {
                s_searchString = "";
                Gui.ReleaseFocus();
            }
        }

        using GuiGroup list = Gui.Scroll(ref s_scrollPosition, BetterGUI.ListSize);
        bool isFirst = true;
        var categories = GameParameterHelper.GetAllGameParameterOrderedWithCategory(KeshLibCore.GameParameters);
        foreach (var (label, parameters) in categories)
        {
            // The search ignores case, and an empty search text matches every name.
            var matches =
                parameters.Where(pair => pair.Key.Contains(s_searchString, StringComparison.OrdinalIgnoreCase)).ToList();
            // A category without matches gets neither heading nor gap.
            if (matches.Count == 0)
                continue;

            if (!isFirst)
                Gui.Space(CATEGORY_GAP);
            isFirst = false;
            BetterGUI.ShadowLabel("<b>" + label + "</b>");
            s_index = 0;
            foreach (var (name, parameter) in matches)
                DrawParameter(name, parameter);
        }
    }

    /// <summary>Yellow when a developer has overridden it, green when remote tuning has set it.</summary>
    public static void DrawParameter(string name, IGameParameter parameter)
    {
        bool isArray = parameter.ValueType.IsArray;
        // Types without an editor are skipped before a group opens or the stripe index moves, so
        // the stripes still alternate. Arrays go on even if their element type has no editor.
        if (!s_drawMethods.TryGetValue(parameter.ValueType, out Editor? editor) && !isArray)
            return;

        // Read before SetValue, so an override made by this frame's edit shows its colour and its
        // X button from the next draw.
        bool hasOverride = parameter.HasOverride(name);
        using GuiGroup stripe = Gui.Stripe(Color.Black.WithAlpha(s_index++ % 2 == 0 ? LIGHT_STRIPE : DARK_STRIPE));
        using GuiGroup row = Gui.Row();
        Gui.Tint = Gui.ContentColor = hasOverride ? BetterGUI.YELLOW : parameter.IsABTestValue() ? BetterGUI.GREEN : Color.White;
        parameter.SetValue(name, isArray ? DrawArray(name, parameter) : editor!(name, parameter.GetValue()), true);
        if (hasOverride && Gui.Button("X", s_square, BetterGUI.RED))
        {
            Gui.ReleaseFocus();
            // An open picker hands back its own colour on each draw, which would undo the reset,
            // so it is closed first.
            s_colorPicker?.Close();
            parameter.ResetToDefault(name, true);

            // Resetting does nothing to a value that is the default already, as after the default has caught up with it.
            GameParametersManager.RemoveOverride(name);
        }

        // The tint outlives the row, so it is set back to white for whatever is drawn next.
        Gui.Tint = Gui.ContentColor = Color.White;
    }

    /// <summary>Returns a new array when anything changed: the parameter's own may be its default.</summary>
    public static Array DrawArray(string label, IGameParameter parameter)
    {
        Type elementType = parameter.ValueType.GetElementType()!;
        // A null value is edited as an empty array.
        Array array = parameter.GetValue() as Array ?? Array.CreateInstance(elementType, 0);
        // Edits go to this copy, so the parameter's array stays untouched and can be compared with
        // it afterwards.
        List<object?> elements = [.. array.Cast<object?>()];
        using GuiGroup column = Gui.Column();
        Gui.Label(label);
        if (s_drawMethods.TryGetValue(elementType, out Editor? editor))
        {
            // Count is read on each round, because DrawElement may remove an entry.
            for (int i = 0; i < elements.Count; i++)
                DrawElement(elements, i, editor);
        }

        using (Gui.Row())
        {
            Gui.FlexibleSpace();
            // A new element is the type's default, such as 0 for int, or null for a reference type
            // such as string.
            if (Gui.Button("+", s_square, BetterGUI.GREEN))
                elements.Add(elementType.IsValueType ? Activator.CreateInstance(elementType) : null);
        }

        // Compares element by element in order. With no difference the same array instance goes
        // back.
        if (elements.SequenceEqual(array.Cast<object?>()))
            return array;

        // The list holds boxed objects, so a properly typed array is created and Array.Copy
        // unboxes into it.
        var changed = Array.CreateInstance(elementType, elements.Count);
        Array.Copy(elements.ToArray(), changed, elements.Count);
        return changed;
    }

    private static void DrawElement(List<object?> elements, int index, Editor editor)
    {
        using GuiGroup row = Gui.Row();
        elements[index] = editor(null, elements[index]);
        // Moving up is disabled for the first element and moving down for the last, which keeps
        // the swap below within the list.
        bool movesUp = Gui.Button("U", s_square, Color.White, index > 0);
        bool movesDown = Gui.Button("D", s_square, Color.White, index < elements.Count - 1);
        bool leaves = Gui.Button("X", s_square, BetterGUI.RED);
        if (!movesUp && !movesDown && !leaves)
            return;

        // The elements are about to change places, so focus is dropped before the list is altered.
        Gui.ReleaseFocus();
        // Reversing a range of two swaps neighbours: moving index 2 up reverses 1 and 2, moving it
        // down reverses 2 and 3.
        if (leaves)
            elements.RemoveAt(index);
        else
            elements.Reverse(movesUp ? index - 1 : index, 2);
    }

    /// <summary>
    /// The stripe index is left out because DrawUI sets it to 0 at each category.
    /// </summary>
    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic() =>
        (s_searchString, s_scrollPosition, s_colorPicker, s_openedColorPickerName) = ("", default, null, null);
}
