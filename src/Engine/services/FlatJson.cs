using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>Reads the data folder's hand-editable files, each of which is one JSON object.</summary>
internal static class FlatJson
{
    private const char BYTE_ORDER_MARK = '\uFEFF';

    /// <summary>A missing file reads as an empty object; a malformed one throws a <see cref="JsonException"/>.</summary>
    public static JsonObject Read(IDataFolder files, string name)
    {
        if (!files.TryRead(name, out byte[]? bytes))
        {
            return [];
        }

        string text = Encoding.UTF8.GetString(bytes).TrimStart(BYTE_ORDER_MARK);
        return JsonNode.Parse(text, documentOptions: new JsonDocumentOptions { AllowDuplicateProperties = false }) as JsonObject
            ?? throw new JsonException("It must hold one object of names and values.");
    }
}
