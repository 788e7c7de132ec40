using System.Text;
using System.Text.Json.Nodes;

namespace Tests;

/// <summary>The save file on disk, sealed and opened as the game does it.</summary>
internal static class StoredSave
{
    private static string Password => Assets.ReadJson<KeshLibSettings>("settings/framework.json").m_encryptionKey;

    public static byte[] Seal(string json) => SaveCipher.Encrypt(Encoding.UTF8.GetBytes(json), Password);

    /// <summary>The sessions that the save has counted, one for each start; none when there is no save yet.</summary>
    public static int Sessions(string path)
    {
        if (!File.Exists(path))
            return 0;
        JsonNode save = JsonNode.Parse(SaveCipher.Decrypt(File.ReadAllBytes(path), Password))!;
        return (int?)save["MainData_2"]?["SessionAmount"] ?? 0;
    }
}
