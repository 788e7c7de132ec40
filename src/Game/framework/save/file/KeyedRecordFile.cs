using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Game;

/// <summary>A file of named entries, read whole and written whole. It never writes over bytes that it could not read.</summary>
internal sealed class KeyedRecordFile(IDataFolder folder, SaveSettings settings)
{
    private OrderedDictionary<string, JsonElement> m_entries = [];
    private bool m_mayWrite = true;

    private bool IsEncrypted => settings.EncryptionType == EEncryptionType.AES;

    /// <summary>Reads the file if there is one. Throws when its content is damaged.</summary>
    public void Open()
    {
        if (!folder.Exists(settings.FileName))
        {
            return;
        }

        if (!folder.TryRead(settings.FileName, out byte[]? bytes))
        {
            Protect("could not be opened");
            return;
        }

        byte[] json = IsEncrypted ? SaveCipher.Decrypt(bytes, settings.Password) : bytes;
        m_entries = JsonSerializer.Deserialize<OrderedDictionary<string, JsonElement>>(json, SaveJson.Options)
            ?? throw new JsonException("The file holds no entries.");
    }

    public bool HasKey(string key) => m_entries.ContainsKey(key);

    /// <summary>The entry's value, or the fallback when there is no such entry. Throws when the entry is damaged.</summary>
    public T Get<T>(string key, T fallback) => m_entries.TryGetValue(key, out JsonElement entry)
        ? entry.Deserialize<T>(SaveJson.Options) ?? throw new JsonException($"The entry {key} is empty.")
        : fallback;

    public void Set<T>(string key, T value) => m_entries[key] = JsonSerializer.SerializeToElement(value, SaveJson.Options);

    /// <summary>Replaces the file in one step. The folder reports a failure, and the old file then stays.</summary>
    public void Write()
    {
        if (m_mayWrite)
        {
            byte[] json = JsonSerializer.SerializeToUtf8Bytes(m_entries, SaveJson.Options);
            folder.TryWrite(settings.FileName, IsEncrypted ? SaveCipher.Encrypt(json, settings.Password) : json);
        }
    }

    /// <summary>
    /// A copy of this file whose writes reach no disk: a save made on it goes through every step of a real one but the last,
    /// and this file and its entries stay as they are.
    /// </summary>
    public KeyedRecordFile Rehearsal() => new(new NoDisk(), settings) { m_entries = new(m_entries) };

    /// <summary>Keeps an unusable file under a name of its own, where it may yet be rescued, and starts an empty one.</summary>
    public void SetAside()
    {
        m_entries.Clear();
        if (!folder.Exists(settings.FileName))
        {
            return;
        }

        string stem = $"{settings.FileName}.unusable-{Time.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string keptName = stem;
        for (int copy = 2; folder.Exists(keptName); copy++)
        {
            keptName = $"{stem}-{copy}";
        }

        if (folder.TryMove(settings.FileName, keptName))
        {
            Log.Warning($"The save file was kept as {keptName}; the game starts afresh");
        }
        else
        {
            Protect("could not be moved aside");
        }
    }

    private void Protect(string reason)
    {
        m_mayWrite = false;
        Log.Error($"The save file {reason}. It is left as it is, and this run will not be saved");
    }

    private sealed class NoDisk : IDataFolder
    {
        public bool Exists(string name) => false;

        public bool TryRead(string name, [NotNullWhen(true)] out byte[]? bytes)
        {
            bytes = null;
            return false;
        }

        public bool TryWrite(string name, ReadOnlySpan<byte> bytes) => true;

        public bool TryMove(string name, string newName) => false;
    }
}
