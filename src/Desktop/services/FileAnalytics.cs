using System.Text.Json.Nodes;

namespace Desktop;

/// <summary>Analytics that stay on this computer: one line of JSON for each event.</summary>
internal sealed class FileAnalytics(DataFolder folder) : IAnalyticsService, IDisposable
{
    public const string FILE_NAME = "analytics.jsonl";

    private const long MAX_BYTES = 2 * 1024 * 1024;

    private readonly BoundedFile m_file = new(folder.PathOf(FILE_NAME), MAX_BYTES);

    // JSON has no way to write a number that is not finite.
    public void DesignEvent(string path, float value) =>
        Write(new() { ["kind"] = "design", ["event"] = path, ["value"] = float.IsFinite(value) ? value : null });

    public void ProgressionEvent(EProgressionStatus status, string name, int score) => Write(new()
    {
        ["kind"] = "progression",
        ["event"] = name,
        ["value"] = score,
        ["status"] = $"{status}".ToLowerInvariant(),
    });

    public void AttributionEvent(string name) => Write(new() { ["kind"] = "attribution", ["event"] = name, ["value"] = 0 });

    public void Dispose() => m_file.Dispose();

    private void Write(JsonObject line) => m_file.Append(line.ToJsonString());
}
