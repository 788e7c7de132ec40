/*
 * Bridges JSON and the containers that implement IStoredAsLists. Writing has the container build
 * its lists and serialises those; reading creates the container, hands it the parsed lists and
 * lets it rebuild its table.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>Reads and writes the serialisable containers. A named subclass that an asset file holds names it too.</summary>
public sealed class StoredListsConverter : JsonConverter<object>
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert.IsAssignableTo(typeof(IStoredAsLists));

    public override object Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
        {
            throw new JsonException("Expected an object holding the list m_keys.");
        }

        // The concrete type needs a public parameterless constructor.
        var container = (IStoredAsLists)Activator.CreateInstance(typeToConvert)!;
        container.ReadLists(JsonElement.ParseValue(ref reader), options);
        // Must follow ReadLists, which only fills the arrays; the live table is still empty until
        // this call.
        container.OnAfterLoad();
        return container;
    }

    public override void Write(Utf8JsonWriter writer, object value, JsonSerializerOptions options)
    {
        var container = (IStoredAsLists)value;
        container.OnBeforeStore();
        JsonSerializer.Serialize(writer, container.Lists, options);
    }

    /// <summary>
    /// An absent list comes back as null, which OnAfterLoad takes as nothing to load.
    /// </summary>
    internal static T[]? ReadList<T>(JsonElement stored, string name, JsonSerializerOptions options) =>
        stored.TryGetProperty(name, out JsonElement list) ? list.Deserialize<T[]>(options) : null;
}
