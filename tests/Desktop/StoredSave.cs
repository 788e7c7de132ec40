using System.Text;
using System.Text.Json.Nodes;

namespace Tests;

/// <summary>The save file on disk, sealed and opened as the game does it.</summary>
internal static class StoredSave
{
    private static string Password => Assets.ReadJson<KeshLibSettings>("settings/framework.json").m_encryptionKey;

    public static byte[] Seal(string json) => SaveCipher.Encrypt(Encoding.UTF8.GetBytes(json), Password);

    /// <summary>The sessions that the save has counted, one for each start; none when there is no save yet.</summary>
    public static int Sessions(string path) => (int?)Record(path)?["SessionAmount"] ?? 0;

    /// <summary>The player's record in the save, or nothing when there is no save yet.</summary>
    public static JsonNode? Record(string path) =>
        File.Exists(path) ? JsonNode.Parse(SaveCipher.Decrypt(File.ReadAllBytes(path), Password))!["MainData_2"] : null;
}
