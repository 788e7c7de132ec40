using System.Globalization;

namespace Game;

/// <summary>Number fields. While one has the focus it keeps what was typed, even if that is not a number yet.</summary>
public static class GameParameterLayoutHelper
{
    private const int NO_FIELD = -1;

    private static readonly GuiSize s_fieldSize = new(MinWidth: 48, Stretches: false);

    private static Typing<float> s_activeFloatField;
    private static Typing<int> s_activeIntField;

    public static float FloatField(float value, GuiSize? size = null) =>
        NumberField(value, size, ref s_activeFloatField, NumberStyles.Float, null, static (text, _) => ForceParse(text));

    public static int IntField(int value, GuiSize? size = null) => NumberField(
        value, size, ref s_activeIntField, NumberStyles.Integer,
        static character => character is '-' or ' ' || char.IsAsciiDigit(character), static (_, kept) => kept);

    public static float FloatField(string? label, float value, GuiSize rowSize = default)
    {
        using GuiGroup row = LabelledRow(label, rowSize);
        return FloatField(value, size: null);
    }

    public static int IntField(string? label, int value, GuiSize rowSize = default)
    {
        using GuiGroup row = LabelledRow(label, rowSize);
        return IntField(value, size: null);
    }

    /// <summary>Opens a row whose label, if it has one, pushes the control that follows to the right.</summary>
    public static GuiGroup LabelledRow(string? label, GuiSize size = default)
    {
        GuiGroup row = Gui.Row(size);
        if (!string.IsNullOrEmpty(label))
            Gui.Label(label, GuiSize.Fill);
        return row;
    }

    /// <summary>Makes what it can of a text that is not a number: its leading digits, or 0.</summary>
    public static float ForceParse(string str)
    {
        const NumberStyles STYLE = NumberStyles.Float | NumberStyles.AllowThousands;
        if (TryRead(str, STYLE, CultureInfo.InvariantCulture, out float value))
            return value;

        int points = 0;
        string kept =
            string.Concat(str.TakeWhile(character => char.IsAsciiDigit(character) || (character == '.' && points++ == 0)));
        if (kept.Length == 0)
            return 0;
        if (TryRead(kept, STYLE, CultureInfo.InvariantCulture, out value))
            return value;

        Log.Error("Could not parse " + kept);
        return 0;
    }

    private static T NumberField<T>(
        T value, GuiSize? size, ref Typing<T> typing, NumberStyles style, Func<char, bool>? accepts, Func<string, T, T> salvage)
        where T : struct, INumber<T>
    {
        GuiControl field = Gui.DeclareField(size ?? s_fieldSize);
        bool wasActive = typing.Field == field.Id;
        string valueText = value.ToString(null, CultureInfo.CurrentCulture);

        // A value changed from elsewhere wins over what was being typed.
        string text = Gui.Edit(field, wasActive && value == typing.LastValue ? typing.Text : valueText, accepts);
        if (text != valueText)
        {
            if (TryRead(text, style, CultureInfo.CurrentCulture, out T typed))
                value = typed;
            else if (!field.HasFocus)
                value = salvage(text, value);
        }

        if (field.HasFocus || wasActive)
            typing = new Typing<T>(field.HasFocus ? field.Id : NO_FIELD, value, text);
        return value;
    }

    /// <summary>Infinity and NaN do not count: the save file could not hold them.</summary>
    private static bool TryRead<T>(string text, NumberStyles style, CultureInfo culture, out T value)
        where T : struct, INumber<T> => T.TryParse(text, style, culture, out value) && T.IsFinite(value);

    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetStatic() => (s_activeFloatField, s_activeIntField) = (new(NO_FIELD, 0, ""), new(NO_FIELD, 0, ""));

    private readonly record struct Typing<T>(int Field, T LastValue, string Text);
}
