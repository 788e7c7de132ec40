/*
 * Supplies the one set of serializer options that KeyedRecordFile uses, both for the entries and
 * for the file around them. Its converters write assets by name and look them up again on reading,
 * while KeepConstructorValueForNull adjusts the setters of the record types. The two meet when an
 * asset is gone: FindAsset returns null, a map then drops the entry, and a member keeps what its
 * constructor gave it.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Game;

/// <summary>How records become JSON: fields under their own names, assets by their ids, dates in local time.</summary>
internal static class SaveJson
{
    /// <summary>
    /// Each converter serves exactly the type it is declared for, so a further asset type or
    /// asset-keyed map needs an entry of its own. The named literals let NaN and the infinities be
    /// stored as strings; without them the serializer throws on such a float.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepConstructorValueForNull } },
        Converters =
        {
            new JsonStringEnumConverter<SkinCategory>(),
            new LocalDateConverter(),
            new TypedValuesConverter(),
            new AssetConverter<GItem>(),
            new AssetConverter<SkinItem>(),
            new AssetMapConverter<GItem, GItemStack>(),
            new AssetMapConverter<GCurrency, float>(),
            new SerializationSurrogates.ColorSurrogate(),
            new SerializationSurrogates.Vector3Surrogate(),
            new SerializationSurrogates.Vector2Surrogate(),
            new SerializationSurrogates.Vector3IntSurrogate(),
            new SerializationSurrogates.Vector2IntSurrogate(),
        },
    };

    private static void KeepConstructorValueForNull(JsonTypeInfo type)
    {
        foreach (JsonPropertyInfo property in type.Properties)
        {
            // A list stored as null thus stays the empty one that the constructor made. Value
            // types and members without a setter are left as they are.
            if (!property.PropertyType.IsValueType && property.Set is { } set)
            {
                property.Set = (record, value) =>
                {
                    if (value != null)
                    {
                        set(record, value);
                    }
                };
            }
        }
    }

    private static T? FindAsset<T>(string? assetName) where T : SettingsAsset
    {
        T? asset = SettingsAssets.Find<T>(assetName ?? "");
        if (asset == null)
        {
            Log.Warning($"The save file names {assetName}, which the game no longer has");
        }

        return asset;
    }

    // Without an offset a date reads back as it was written, whatever the machine's time zone.
    private sealed class LocalDateConverter : JsonConverter<DateTime>
    {
        public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetDateTime();

        /// <summary>
        /// Only the kind changes, not the clock time: 18:30 local is written as 18:30 with no
        /// offset.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(DateTime.SpecifyKind(value, DateTimeKind.Unspecified));
    }

    private sealed class AssetConverter<T> : JsonConverter<T> where T : SettingsAsset
    {
        public override T? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            FindAsset<T>(reader.GetString());

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.AssetName);
    }

    /// <summary>
    /// JSON property names are text, so the asset's name stands for it as the key of the entry.
    /// </summary>
    private sealed class AssetMapConverter<TAsset, TValue> : JsonConverter<Dictionary<TAsset, TValue>>
        where TAsset : SettingsAsset
    {
        public override Dictionary<TAsset, TValue> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
        {
            var map = new Dictionary<TAsset, TValue>();
            // ParseValue takes in the whole object and leaves the reader on its last token, which
            // is where a converter has to stop.
            foreach (JsonProperty entry in JsonElement.ParseValue(ref reader).EnumerateObject())
            {
                // An entry whose asset is gone is skipped, and is then missing from the next save
                // as well, since that is written from this map.
                if (FindAsset<TAsset>(entry.Name) is { } asset && entry.Value.Deserialize<TValue>(options) is { } value)
                {
                    map[asset] = value;
                }
            }

            return map;
        }

        public override void Write(Utf8JsonWriter writer, Dictionary<TAsset, TValue> map, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            foreach ((TAsset asset, TValue value) in map)
            {
                writer.WritePropertyName(asset.AssetName);
                JsonSerializer.Serialize(writer, value, options);
            }

            writer.WriteEndObject();
        }
    }
}
