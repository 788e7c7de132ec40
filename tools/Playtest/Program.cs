/*
 * Picks the command whose name is the first word, hands it the remaining words and a report to
 * fill, and turns the outcome into the exit code. Errors are counted through Log.Written while the
 * command runs, so one that returns normally can still fail.
 */
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Runs one command. The last line printed is its report in JSON; any failure or logged error fails the run.</summary>
internal static class Program
{
    private static int Main(string[] words)
    {
        IPlaytestCommand[] commands = Discovery.CreateAll<IPlaytestCommand>();
        IPlaytestCommand? command = Array.Find(commands, candidate => candidate.Name == words.FirstOrDefault());
        var report = new JsonObject { ["command"] = command?.Name, ["ok"] = false };
        int errors = 0;
        Log.Written += entry => errors += entry.Level == ELogLevel.ERROR ? 1 : 0;
        try
        {
            if (command == null)
            {
                throw new PlaytestException(
                    $"Commands:{string.Concat(commands.Select(known => $"\n  {known.Name} {known.Usage}"))}");
            }
            command.Run(new Arguments(words[1..], command), report);
            report["ok"] = errors == 0;
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception is PlaytestException or StartException ? exception.Message : exception);
            // The report takes only the first line of the message. For an unknown command that is
            // "Commands:", while the whole list goes to standard error.
            report["failure"] = exception.Message.Split('\n')[0];
        }
        report["errors"] = errors;
        Console.WriteLine(report.ToJsonString());
        return (bool)report["ok"]! ? 0 : 1;
    }
}
