/*
 * Supplies the value editors behind the parameter list. The table maps a type to an editor that
 * unboxes the value, draws its controls and returns the result, which the list then stores or
 * compares. Vector editors split the value into an array, pass it through DrawAxes and build it
 * again. Colours share a single picker held in static state, so opening one closes any other.
 */
using static Game.GameParameterLayoutHelper;

namespace Game;

// One editor for each type of value. Each returns the value as it stands after this frame's input.
public static partial class GameParametersListUI
{
    private const float STRING_WIDTH = 150;
    private const float SWATCH_SHARE = 0.5f;
    private const float AXIS_LABEL_WIDTH = 10;
    private const float AXIS_GAP = 8;
    private const string AXES = "XYZ";

    /// <summary>
    /// This table also decides what the list can show: a parameter whose type is neither a key here
    /// nor an array is not drawn. A new type needs an entry whose cast matches its key.
    /// </summary>
    private static readonly Dictionary<Type, Editor> s_drawMethods = new()
    {
        [typeof(float)] = (label, value) => DrawSingle(label, (float)value!),
        [typeof(bool)] = (label, value) => DrawBool(label, (bool)value!),
        [typeof(int)] = (label, value) => DrawInt(label, (int)value!),
        [typeof(string)] = (label, value) => DrawString(label, (string?)value),
        [typeof(Color)] = (label, value) => DrawColor(label, (Color)value!),
        [typeof(Vector3)] = (label, value) => DrawVector3(label, (Vector3)value!),
        [typeof(Vector2)] = (label, value) => DrawVector2(label, (Vector2)value!),
        [typeof(Vector3Int)] = (label, value) => DrawVector3Int(label, (Vector3Int)value!),
        [typeof(Vector2Int)] = (label, value) => DrawVector2Int(label, (Vector2Int)value!),
    };

    /// <summary>
    /// Set together with the name below when a swatch is pressed, and cleared together with it by
    /// the picker's close callback.
    /// </summary>
    private static ColorPicker? s_colorPicker;
    private static string? s_openedColorPickerName;

    /// <summary>
    /// The label is null for array elements, which are drawn without a name.
    /// </summary>
    private delegate object? Editor(string? label, object? value);

    public static float DrawSingle(string? label, float value) => FloatField(label, value);

    public static int DrawInt(string? label, int value) => IntField(label, value);

    public static bool DrawBool(string? label, bool value)
    {
        using GuiGroup row = LabelledRow(label);
        return Gui.Toggle(value);
    }

    public static string? DrawString(string? label, string? value)
    {
        using GuiGroup row = Gui.Row();
        if (!string.IsNullOrEmpty(label))
        {
            Gui.Label(label);
            Gui.FlexibleSpace();
        }

        string edited = Gui.TextField(value ?? "", new GuiSize(MaxWidth: STRING_WIDTH));
        // Null and an empty string look the same in the field. Returning the original when the
        // text is unchanged keeps a null from turning into "" merely by being drawn.
        return edited == (value ?? "") ? value : edited;
    }

    public static Vector3 DrawVector3(string? label, Vector3 value) =>
        new(DrawAxes(label, [value.X, value.Y, value.Z], axis => FloatField(axis)));

    public static Vector2 DrawVector2(string? label, Vector2 value) =>
        new(DrawAxes(label, [value.X, value.Y], axis => FloatField(axis)));

    public static Vector3Int DrawVector3Int(string? label, Vector3Int value)
    {
        // Both DrawAxes and IntField work in whole numbers here, so nothing is rounded.
        int[] axes = DrawAxes(label, [value.X, value.Y, value.Z], axis => IntField(axis));
        return new Vector3Int(axes[0], axes[1], axes[2]);
    }

    public static Vector2Int DrawVector2Int(string? label, Vector2Int value)
    {
        int[] axes = DrawAxes(label, [value.X, value.Y], axis => IntField(axis));
        return new Vector2Int(axes[0], axes[1]);
    }

    /// <summary>A press on the swatch over the right half of the label opens the picker, which is known by the label.</summary>
    public static Color DrawColor(string? label, Color color)
    {
        using GuiGroup column = Gui.Column();
        using (Gui.Row())
        {
            // As tall as the controls beside it, so that the alpha bar lies inside the swatch.
            var size = new GuiSize(Height: Gui.Skin.ControlHeight, Stretches: true);
            GuiControl name =
                Gui.Label(label ?? "", size, (painter, rect) => ColorPicker.PaintSwatch(painter, RightHalf(rect), color));
            // Only presses on the right half count, the part that RightHalf gives to the swatch.
            if (name.WasPressed && name.PointerShare.X >= SWATCH_SHARE)
            {
                // The old picker must close before the two fields are set, because its callback
                // sets both to null and would wipe out the new one.
                s_colorPicker?.Close();
                s_openedColorPickerName = label;
                s_colorPicker = new ColorPicker(color, onClosed: () => (s_colorPicker, s_openedColorPickerName) = (null, null));
            }
        }

        // The picker is held in a local, so in the frame where Close clears the field its last
        // colour is still returned.
        if (s_colorPicker is not { } picker || s_openedColorPickerName != label)
            return color;

        // DrawParameter may have set a yellow or green tint, which would falsify the colours in
        // the picker.
        Gui.Tint = Gui.ContentColor = Color.White;
        picker.DrawWindow("Color Picker");
        // Until something is picked this is the colour the picker was opened with, so opening it
        // changes nothing.
        return picker.Color;
    }

    /// <summary>
    /// For a rectangle at X 10 with width 200 this gives X 110 and width 100.
    /// </summary>
    private static Rect RightHalf(Rect rect) =>
        rect with { X = rect.X + rect.Width * SWATCH_SHARE, Width = rect.Width * SWATCH_SHARE };

    /// <summary>
    /// Writes the edited values into the array it was given and returns that same array, so callers
    /// pass a fresh one. AXES has three letters, so three axes are the most it can label.
    /// </summary>
    private static T[] DrawAxes<T>(string? label, T[] axes, Func<T, T> field)
    {
        using GuiGroup column = Gui.Column();
        if (!string.IsNullOrEmpty(label))
            Gui.Label(label);
        using GuiGroup row = Gui.Row();
        for (int i = 0; i < axes.Length; i++)
        {
            if (i > 0)
                Gui.Space(AXIS_GAP);
            Gui.Label(AXES[i].ToString(), GuiSize.Wide(AXIS_LABEL_WIDTH));
            axes[i] = field(axes[i]);
        }

        return axes;
    }
}
