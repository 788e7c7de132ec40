/*
 * Loads named texts from an optional file at the first Poll and answers lookups from memory.
 * Defaults created before the load stay unless the file names the same variable. A text that
 * parses as a boolean wins over a created boolean, which is kept in a table of its own.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>Remote configuration read from an optional file in the data folder: a flat object of names and texts.</summary>
public sealed class FileRemoteConfig(IDataFolder files) : IRemoteConfig
{
    public const string FILE_NAME = "remote-config.json";

    private const string TYPE_PREFIXES = "BIFSbifs";

    private readonly Dictionary<string, string> m_strings = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, bool> m_bools = new(StringComparer.OrdinalIgnoreCase);
    private bool m_isLoaded;

    public event Action? Initialized;

    public bool TryGetString(string name, [NotNullWhen(true)] out string? value) =>
        m_strings.TryGetValue(WithoutPrefix(name), out value);

    public string GetOrCreateString(string name, string defaultValue)
    {
        m_strings.TryAdd(WithoutPrefix(name), defaultValue);
        return m_strings[WithoutPrefix(name)];
    }

    public bool GetOrCreateBool(string name, bool defaultValue)
    {
        // A text such as "1" does not parse, so the answer then comes from the boolean table and
        // the text stays as it is.
        if (TryGetString(name, out string? text) && bool.TryParse(text, out bool value))
        {
            return value;
        }

        m_bools.TryAdd(WithoutPrefix(name), defaultValue);
        return m_bools[WithoutPrefix(name)];
    }

    public void Poll()
    {
        if (!m_isLoaded)
        {
            Reload();
        }
    }

    /// <summary>Reads the file and announces its variables.</summary>
    public void Reload()
    {
        // Set before reading, so that Poll does not read and log a malformed file again in each
        // frame.
        m_isLoaded = true;
        try
        {
            // ToList converts every entry before the first is stored, so that one bad value leaves
            // the table untouched.
            foreach ((string name, string text) in FlatJson.Read(files, FILE_NAME).Select(ToVariable).ToList())
            {
                m_strings[name] = text;
            }
        }
        catch (JsonException exception)
        {
            Log.Error($"{FILE_NAME} is malformed and was ignored: {exception.Message}");
        }

        // Raised after a missing or malformed file too, so that listeners are not left waiting.
        Initialized?.Invoke();
    }

    // A bare number or true/false is taken as its text, since the quotes are easily forgotten.
    private static (string Name, string Text) ToVariable(KeyValuePair<string, JsonNode?> entry) =>
        entry.Value is JsonValue value
            ? (WithoutPrefix(entry.Key), value.ToString())
            : throw new JsonException($"The value of \"{entry.Key}\" must be a text.");

    /// <summary>
    /// Both B_Speed and b_Speed become Speed; only one prefix is removed, so B_I_Speed becomes
    /// I_Speed.
    /// </summary>
    private static string WithoutPrefix(string name) =>
        name.Length >= 2 && name[1] == '_' && TYPE_PREFIXES.Contains(name[0]) ? name[2..] : name;
}
