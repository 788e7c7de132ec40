using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Engine;

/// <summary>A fault in an authored file.</summary>
public sealed class AssetException(string path, string problem, Exception? cause = null)
    : Exception($"assets/{path}: {problem}", cause);

/// <summary>Reads the authored files that lie beside the program. Paths are relative to that folder and use slashes.</summary>
public static class Assets
{
    private static readonly string s_root = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>
    /// Names in any case, enums by name, colours as "#RRGGBB[AA]", vectors as arrays, comments allowed.
    /// An unknown field, a missing <c>required</c> one or a null where none may stand is an error.
    /// </summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters =
        {
            new JsonStringEnumConverter(),
            new JsonShorthand<Color, string>(Color.Hex, color => color.ToHex()),
            new JsonShorthand<Vector2, float[]>(v => new Vector2(Sized(v, 2)), v => [v.X, v.Y]),
            new JsonShorthand<Vector3, float[]>(v => new Vector3(Sized(v, 3)), v => [v.X, v.Y, v.Z]),
            new JsonShorthand<Vector4, float[]>(v => new Vector4(Sized(v, 4)), v => [v.X, v.Y, v.Z, v.W]),
        },
    };

    public static bool Exists(string path) => File.Exists(Path.Combine(s_root, path));

    /// <summary>The paths of a folder's files, in the same order on every machine.</summary>
    public static string[] List(string folder, string pattern = "*")
    {
        string directory = Path.Combine(s_root, folder);
        if (!Directory.Exists(directory))
            return [];
        return [.. Directory.GetFiles(directory, pattern).Select(file => $"{folder}/{Path.GetFileName(file)}")
            .Order(StringComparer.Ordinal)];
    }

    public static string ReadText(string path) => Read(path, File.ReadAllText);

    public static T ReadJson<T>(string path) => ParseJson<T>(path, ReadText(path));

    /// <summary>Parses the text of a file; <paramref name="path"/> only names it in errors.</summary>
    public static T ParseJson<T>(string path, string json)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, JsonOptions) ?? throw new AssetException(path, "it holds nothing");
        }
        catch (JsonException error)
        {
            throw new AssetException(path, $"{error.Path} (line {error.LineNumber + 1}): {error.Message}", error);
        }
    }

    private static T Read<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(Path.Combine(s_root, path));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(path, "it cannot be read", error);
        }
    }

    private static float[] Sized(float[] numbers, int count) =>
        numbers.Length == count ? numbers : throw new FormatException($"Expected {count} numbers.");
}
