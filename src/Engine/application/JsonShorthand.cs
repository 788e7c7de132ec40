using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Stores a value in JSON as something simpler. A reader that throws a format error names the field at fault.</summary>
public class JsonShorthand<TValue, TStored>(Func<TStored, TValue> read, Func<TValue, TStored> write) : JsonConverter<TValue>
{
    public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        try
        {
            return read(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? throw new FormatException("A value is needed."));
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            // Thrown afresh, so that the serializer fills in the path from the root of the file.
            throw new JsonException(error.Message, error);
        }
    }

    public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize(writer, write(value), options);
}
