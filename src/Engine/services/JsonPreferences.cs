/*
 * Loads the preferences on first access, changes them in memory and writes the whole object back
 * in Save. A flag raised by changes lets Save skip the write when there is nothing new.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>Preferences kept as one flat JSON object in the data folder.</summary>
public sealed class JsonPreferences(IDataFolder files) : IPreferences
{
    public const string FILE_NAME = "preferences.json";

    private JsonObject? m_values;
    private bool m_hasChanges;

    private JsonObject Values => m_values ??= Load();

    public bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>
    /// A missing key, a text or a fraction such as 1.5 gives the fallback.
    /// </summary>
    public int GetInt(string key, int fallback = 0) =>
        Values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public string GetString(string key, string fallback = "") =>
        Values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    /// <summary>
    /// Removing a key that does not exist leaves the flag as it was.
    /// </summary>
    public void DeleteKey(string key) => m_hasChanges |= Values.Remove(key);

    public void Save()
    {
        if (m_hasChanges)
        {
            // A failed write keeps the flag raised, so that the next Save tries again.
            m_hasChanges = !files.TryWrite(FILE_NAME, Encoding.UTF8.GetBytes(Values.ToJsonString()));
        }
    }

    private void Set(string key, JsonNode? value)
    {
        Values[key] = value;
        m_hasChanges = true;
    }

    private JsonObject Load()
    {
        try
        {
            return FlatJson.Read(files, FILE_NAME);
        }
        catch (JsonException exception)
        {
            Log.Error($"{FILE_NAME} is damaged and the preferences start afresh: {exception.Message}");
            return [];
        }
    }
}
