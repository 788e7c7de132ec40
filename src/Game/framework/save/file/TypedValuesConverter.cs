/*
 * Gives each value of an untyped map an object of its own, so that a float 1 is stored with the
 * type "float" and the value 1. Write gets the type name from NameOf, Read turns it back through
 * TypeNamed, and both rely on the table s_types. The names in that table are part of the save
 * format: if one is renamed, files that hold the old name make Read throw, and the whole load
 * fails.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>Stores a map of untyped values with each value's type, so that the float 1 does not come back an integer.</summary>
internal sealed class TypedValuesConverter : JsonConverter<Dictionary<string, object>>
{
    private const string ARRAY_SUFFIX = "[]";

    // Only these can be named by a file: it must never choose which class is constructed.
    private static readonly Dictionary<string, Type> s_types = new()
    {
        ["bool"] = typeof(bool),
        ["int"] = typeof(int),
        ["float"] = typeof(float),
        ["text"] = typeof(string),
        ["color"] = typeof(Color),
        ["vector3"] = typeof(Vector3),
        ["vector2"] = typeof(Vector2),
        ["vector3int"] = typeof(Vector3Int),
        ["vector2int"] = typeof(Vector2Int),
    };

    public override Dictionary<string, object> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var map = new Dictionary<string, object>();
        foreach (JsonProperty entry in JsonElement.ParseValue(ref reader).EnumerateObject())
        {
            Type valueType = TypeNamed(entry.Value.GetProperty("type").GetString() ?? "");
            // The value goes through the same options, so a color or a vector3 reaches its
            // surrogate.
            map[entry.Name] = entry.Value.GetProperty("value").Deserialize(valueType, options)
                ?? throw new JsonException($"{entry.Name} has no value.");
        }

        return map;
    }

    public override void Write(Utf8JsonWriter writer, Dictionary<string, object> map, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        foreach ((string name, object value) in map)
        {
            // Tested before anything of the entry is written, so a skipped value leaves no
            // half-written object and the rest of the map is still saved.
            if (NameOf(value.GetType()) is not { } typeName)
            {
                Log.Error($"{name} is not saved: the save file cannot hold a {value.GetType().Name}");
                continue;
            }

            writer.WriteStartObject(name);
            writer.WriteString("type", typeName);
            writer.WritePropertyName("value");
            JsonSerializer.Serialize(writer, value, value.GetType(), options);
            writer.WriteEndObject();
        }

        writer.WriteEndObject();
    }

    /// <summary>
    /// Takes off one suffix at most: "float[]" gives float and then its array type, while
    /// "float[][]" leaves "float[]", which is not in the table, and throws.
    /// </summary>
    private static Type TypeNamed(string name)
    {
        bool isArray = name.EndsWith(ARRAY_SUFFIX, StringComparison.Ordinal);
        Type type = s_types.GetValueOrDefault(isArray ? name[..^ARRAY_SUFFIX.Length] : name)
            ?? throw new JsonException($"{name} is not a type of value.");
        return isArray ? type.MakeArrayType() : type;
    }

    private static string? NameOf(Type type)
    {
        // For a float[] the element type float is looked up; a plain float has no element type and
        // is looked up itself. When nothing matches, the default pair has a null key, and null is
        // returned.
        string? name = s_types.FirstOrDefault(known => known.Value == (type.GetElementType() ?? type)).Key;
        return name != null && type.IsArray ? name + ARRAY_SUFFIX : name;
    }
}
