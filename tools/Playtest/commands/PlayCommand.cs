/*
 * Launches a game, has the bot play until the named goal is reached, and reports times, progress
 * and a hash of the state. The goal's own faults are checked only once the bot has got there.
 * Without --window the loop is given nothing to draw with.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Has the bot play a fresh save to a goal, prints how long each stage took, and checks the pace.</summary>
internal sealed class PlayCommand : IPlaytestCommand
{
    public string Name => "play";

    public string Usage => "--until GOAL [--seed N] [--window] [--trace]";

    public void Run(Arguments arguments, JsonObject report)
    {
        string name = arguments.Text("--until", "");
        var goal = Goal.Named(name);
        var setup = new TestSetup { Seed = arguments.Number("--seed", 1) };
        (report["until"], report["seed"]) = (name, setup.Seed);
        var wallClock = Stopwatch.StartNew();
        using Display? display = arguments.Has("--window") ? new Display(arguments.Size(), hidden: false) : null;
        var game = TestGame.Launch(setup);
        game.Loop.Draw = display == null ? null : display.DrawFrame;
        Bot bot = goal.NewBot(game);
        if (arguments.Has("--trace"))
        {
            // Subscribed before play starts, so that the trace follows the bot from its first
            // move.
            bot.Journal.Noted += Console.WriteLine;
        }
        try
        {
            bot.PlayUntil(() => goal.IsReached(bot));
        }
        finally
        {
            // Runs even when the bot throws, so that a playthrough that got stuck still shows its
            // pace and figures.
            PaceTable.Print(bot.Journal);
            report["gameMinutes"] = Math.Round(game.SecondsPlayed / 60, 1);
            report["wallSeconds"] = Math.Round(wallClock.Elapsed.TotalSeconds, 1);
            report["species"] = KeshLibCore.Get<Vivarix>().Vivadex.Count;
            report["firstTamingSeconds"] = bot.Journal.FirstTamingSeconds is double first ? Math.Round(first) : null;
            report["stateHash"] = StateHash.Of(game);
        }
        // Copied into an array before Dispose, so that the faults are worked out while the game
        // still exists.
        string[] faults = [.. goal.Faults(bot)];
        game.Dispose();
        if (faults.Length > 0)
        {
            throw new PlaytestException(string.Join('\n', faults));
        }
    }
}
