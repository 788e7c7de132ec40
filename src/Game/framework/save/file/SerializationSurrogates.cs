/*
 * Stores colours and vectors as small JSON objects, so that a Vector3 of (1, 2, 3) becomes x 1, y
 * 2 and z 3. The base class does the reading and writing, guided by the member names that each
 * subclass passes to it. The subclasses only take a value apart and put it together again, in the
 * order of those names.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Game;

/// <summary>The stored form of colours and vectors: one named member for each component.</summary>
public static class SerializationSurrogates
{
    public abstract class Surrogate<TValue, TMember>(params string[] memberNames) : JsonConverter<TValue>
    {
        public override TValue Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            JsonElement stored = JsonElement.ParseValue(ref reader);
            // Members are found by name, so their order in the file does not matter; the array
            // follows memberNames. A missing member throws a KeyNotFoundException, which
            // SaveManager.TryLoad takes for damage.
            return Compose(Array.ConvertAll(memberNames, name => stored.GetProperty(name).Deserialize<TMember>(options)!));
        }

        /// <summary>
        /// Zip pairs names and components by position and stops at the shorter side, so Decompose
        /// must return one component for each name.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, TValue value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, memberNames.Zip(Decompose(value)).ToDictionary(), options);

        protected abstract TValue Compose(TMember[] members);

        protected abstract TMember[] Decompose(TValue value);
    }

    public sealed class ColorSurrogate() : Surrogate<Color, float>("r", "g", "b", "a")
    {
        protected override Color Compose(float[] members) => new(members[0], members[1], members[2], members[3]);

        protected override float[] Decompose(Color value) => [value.R, value.G, value.B, value.A];
    }

    public sealed class Vector3Surrogate() : Surrogate<Vector3, float>("x", "y", "z")
    {
        protected override Vector3 Compose(float[] members) => new(members);

        protected override float[] Decompose(Vector3 value) => [value.X, value.Y, value.Z];
    }

    public sealed class Vector2Surrogate() : Surrogate<Vector2, float>("x", "y")
    {
        protected override Vector2 Compose(float[] members) => new(members);

        protected override float[] Decompose(Vector2 value) => [value.X, value.Y];
    }

    /// <summary>
    /// The members are read as int, so a stored fraction such as 1.5 is refused with a
    /// JsonException.
    /// </summary>
    public sealed class Vector3IntSurrogate() : Surrogate<Vector3Int, int>("x", "y", "z")
    {
        protected override Vector3Int Compose(int[] members) => new(members[0], members[1], members[2]);

        protected override int[] Decompose(Vector3Int value) => [value.X, value.Y, value.Z];
    }

    public sealed class Vector2IntSurrogate() : Surrogate<Vector2Int, int>("x", "y")
    {
        protected override Vector2Int Compose(int[] members) => new(members[0], members[1]);

        protected override int[] Decompose(Vector2Int value) => [value.X, value.Y];
    }
}
