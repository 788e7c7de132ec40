/*
 * Holds the two ends of a range that At blends between, with a converter that reads both JSON
 * forms but writes only the pair.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Engine;

/// <summary>Bounds to draw a number from. In JSON it is one number, or [min, max].</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>
    /// Share 0 gives Min and 1 gives Max: on a range of 2 to 6, a share of 0.25 gives 3.
    /// </summary>
    public float At(float share) => float.Lerp(Min, Max, share);

    private sealed class Converter : JsonConverter<FloatRange>
    {
        public override FloatRange Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            if (reader.TokenType == JsonTokenType.Number)
            {
                return reader.GetSingle();
            }

            // The order of the bounds is checked here, not in the constructor; [3, 1] throws, as
            // does an array of any length but two.
            return JsonSerializer.Deserialize<float[]>(ref reader, options) is [float min, float max] && min <= max
                ? new FloatRange(min, max)
                : throw new JsonException("Expected a number or [min, max].");
        }

        public override void Write(Utf8JsonWriter writer, FloatRange value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, new[] { value.Min, value.Max }, options);
    }
}
