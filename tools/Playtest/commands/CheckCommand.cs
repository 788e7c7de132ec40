/*
 * Runs the whole content audit, copies its counts into the report and fails with one message if
 * there are faults.
 */
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Runs every content check, and lists all that is wrong.</summary>
internal sealed class CheckCommand : IPlaytestCommand
{
    public string Name => "check";

    public string Usage => "";

    public void Run(Arguments arguments, JsonObject report)
    {
        Audit audit = Audit.RunAll();
        // Comes before the throw, so that the counts are in the report even when the command
        // fails.
        foreach ((string name, int count) in audit.Counts)
            report[name] = count;
        if (audit.Faults.Count > 0)
            throw new PlaytestException($"{audit.Faults.Count} faults in the content:\n  {string.Join("\n  ", audit.Faults)}");
    }
}
