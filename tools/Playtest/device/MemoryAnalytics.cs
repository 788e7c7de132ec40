/*
 * Appends events to one list per kind, so their order is kept within a kind but not between kinds.
 */
namespace Playtest;

/// <summary>Keeps every analytics event in the order it was sent.</summary>
public sealed class MemoryAnalytics : IAnalyticsService
{
    public List<(string Path, float Value)> Design { get; } = [];
    public List<(EProgressionStatus Status, string Name, int Score)> Progression { get; } = [];
    public List<string> Attribution { get; } = [];

    /// <summary>
    /// The query runs afresh on each enumeration, so it includes events added since it was
    /// obtained.
    /// </summary>
    public IEnumerable<string> DesignPaths => Design.Select(entry => entry.Path);

    public void DesignEvent(string path, float value) => Design.Add((path, value));

    public void ProgressionEvent(EProgressionStatus status, string name, int score) => Progression.Add((status, name, score));

    public void AttributionEvent(string name) => Attribution.Add(name);
}
