/*
 * Goes through the shot sets that Discovery finds, in order of type name, and gives each its own
 * Studio on one shared hidden display. The studio decides by the --only prefix whether the set
 * runs, and counts what it saved. Failures are collected and thrown together at the end.
 */
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Saves every set of shots from the real renderer. One set that fails does not stop the others.</summary>
internal sealed class ShotsCommand : IPlaytestCommand
{
    public string Name => "shots";

    public string Usage => "DIR [--only PREFIX] [--size WxH] [--language LANGUAGE]";

    public void Run(Arguments arguments, JsonObject report)
    {
        string folder = Directory.CreateDirectory(arguments.Plain(0)).FullName;
        string only = arguments.Text("--only", "");
        using var display = new Display(arguments.Size(), hidden: true);
        var failed = new List<string>();
        int saved = 0;
        foreach (IShotSet set in Discovery.CreateAll<IShotSet>())
        {
            var studio = new Studio(display, folder, set.Prefix, only, arguments.Text("--language", "English"));
            try
            {
                if (studio.Wants(""))
                {
                    set.Take(studio);
                }
            }
            catch (Exception exception)
            {
                Console.Error.WriteLine($"{set.Prefix}: {exception}");
                failed.Add(set.Prefix);
            }
            // Counted after a failure too, so the total includes shots saved before a set threw.
            saved += studio.Saved;
        }
        report["shots"] = saved;
        // Saving nothing is a failure as well, so that a mistyped --only does not pass for
        // success.
        if (failed.Count > 0 || saved == 0)
        {
            throw new PlaytestException(
                failed.Count > 0 ? $"Failed: {string.Join(", ", failed)}" : $"No shot begins with {only}.");
        }
    }
}
