/*
 * Converts parameter values to and from text, reading and writing numbers in the invariant
 * culture. The type table picks a parser for single values, and ParseArray looks up its element
 * type in the same table and runs that parser on each piece. Number text ends in ReadInt or
 * ReadFloat, which vectors reach through ReadComponents. FormatValue goes the other way, with
 * commas between components and semicolons between array elements.
 */
using System.Globalization;

namespace Game;

// The text form of each value type. Every parser throws on text that is not in its form.
public static partial class GameParameterCommandParser
{
    private static readonly Dictionary<Type, Func<string, Type, object>> s_parserMethods = new()
    {
        [typeof(float)] = ParseSingle,
        [typeof(bool)] = ParseBool,
        [typeof(int)] = ParseInt,
        [typeof(string)] = ParseString,
        [typeof(Color)] = ParseColor,
        [typeof(Vector3)] = ParseVector3,
        [typeof(Vector2)] = ParseVector2,
        [typeof(Vector3Int)] = ParseVector3Int,
        [typeof(Vector2Int)] = ParseVector2Int,
    };

    /// <summary>
    /// A decimal comma is accepted, so 3,5 reads as 3.5; 1,234.5 becomes 1.234.5 and is refused.
    /// </summary>
    public static object ParseSingle(string value, Type type) => ReadFloat(value.Replace(',', '.'));

    public static object ParseBool(string value, Type type) => bool.Parse(value);

    public static object ParseInt(string value, Type type) => ReadInt(value);

    public static object ParseString(string value, Type type) => value;

    public static object ParseColor(string value, Type type)
    {
        if (!value.StartsWith('#') || value.Length - 1 is not (3 or 4 or 6 or 8))
        {
            throw new FormatException($"{value} is not a colour");
        }

        // Short forms double each digit, and a missing alpha becomes FF: #F80 gives FF8800, then
        // FF8800FF, so red 1, green 136/255, blue 0 and alpha 1.
        string digits = value.Length - 1 <= 4 ? string.Concat(value.Skip(1).Select(digit => $"{digit}{digit}")) : value[1..];
        byte[] channels = Convert.FromHexString(digits.PadRight(8, 'F'));
        return new Color(channels[0] / 255f, channels[1] / 255f, channels[2] / 255f, channels[3] / 255f);
    }

    /// <summary>
    /// Commas separate the components, so decimals need a point here, as in 1.5,2,0.
    /// </summary>
    public static object ParseVector3(string value, Type type) => new Vector3(ReadComponents(value, 3, ReadFloat));

    public static object ParseVector2(string value, Type type) => new Vector2(ReadComponents(value, 2, ReadFloat));

    public static object ParseVector3Int(string value, Type type)
    {
        int[] components = ReadComponents(value, 3, ReadInt);
        return new Vector3Int(components[0], components[1], components[2]);
    }

    public static object ParseVector2Int(string value, Type type)
    {
        int[] components = ReadComponents(value, 2, ReadInt);
        return new Vector2Int(components[0], components[1]);
    }

    public static object ParseArray(string value, Type type)
    {
        // The length check keeps the slice below valid, since it drops the first and last
        // characters as the brackets.
        if (type.GetElementType() is not { } elementType || !s_parserMethods.TryGetValue(elementType, out var parser)
            || value.Length < 2)
        {
            throw new FormatException($"{value} is not a {type.Name}");
        }

        // [60;30;8;2] gives four pieces; one bad piece throws and fails the whole array.
        string[] pieces = value[1..^1].Split(';');
        var array = Array.CreateInstance(elementType, pieces.Length);
        for (int i = 0; i < pieces.Length; i++)
        {
            array.SetValue(parser(pieces[i], elementType), i);
        }

        return array;
    }

    /// <summary>The text that the parsers read back as this value; a value they cannot read gives the runtime's text.</summary>
    public static string FormatValue(object? value) => value switch
    {
        null => "",
        bool flag => flag ? "true" : "false",
        Color color => color.ToHex(),
        Vector3 vector => FormatComponents(vector.X, vector.Y, vector.Z),
        Vector2 vector => FormatComponents(vector.X, vector.Y),
        Vector3Int vector => FormatComponents(vector.X, vector.Y, vector.Z),
        Vector2Int vector => FormatComponents(vector.X, vector.Y),
        Array array when IsGameParameterSupported(array.GetType()) =>
            "[" + string.Join(';', array.Cast<object?>().Select(FormatValue)) + "]",
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "",
    };

    private static string FormatComponents<T>(params T[] components) where T : IFormattable =>
        string.Join(',', components.Select(component => component.ToString(null, CultureInfo.InvariantCulture)));

    /// <summary>
    /// Numbers beyond the int range throw OverflowException, which ParseParameter turns into an
    /// error.
    /// </summary>
    private static int ReadInt(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    // The runtime also reads "NaN" and "Infinity", which would poison every sum they enter.
    private static float ReadFloat(string text)
    {
        // A number too large for a float, such as 1e50, parses to infinity and is refused below as
        // well.
        float number = float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
        return float.IsFinite(number) ? number : throw new FormatException($"{text} is not a finite number");
    }

    private static T[] ReadComponents<T>(string value, int count, Converter<string, T> read)
    {
        string[] pieces = value.Split(',');
        // Extra components are ignored: 1,2,3,4 read as a Vector3 gives 1,2,3.
        return pieces.Length >= count
            ? Array.ConvertAll(pieces[..count], read)
            : throw new FormatException($"{value} has fewer than {count} components");
    }
}
