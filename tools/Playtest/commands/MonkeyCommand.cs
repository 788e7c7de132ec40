/*
 * Has a monkey act on a launched game for a set span of game time, once per seed, while an
 * overseer inspects the game. Run lets the bot play to the starting goal once, then hands each
 * seed its own copy of that state through CopyOf and RunOnce. A seed that fails with a
 * PlaytestException is noted and the rest still run; the command itself fails at the end. The
 * names of shown views gather in one set across the runs.
 */
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Lets the monkey loose on a save, then has the bot show that the game can still be played.</summary>
internal sealed class MonkeyCommand : IPlaytestCommand
{
    private readonly SortedSet<string> m_viewsSeen = new(StringComparer.Ordinal);

    public string Name => "monkey";

    public string Usage => "[--seed N] [--minutes M] [--from GOAL] [--runs K]";

    /// <summary>Several runs take the seeds from N upwards, and share the bot's one journey to the starting point.</summary>
    public void Run(Arguments arguments, JsonObject report)
    {
        string from = arguments.Text("--from", "");
        int firstSeed = arguments.Number("--seed", 1);
        int minutes = arguments.Number("--minutes", 10);
        int runs = arguments.Number("--runs", 1);
        (report["from"], report["seed"], report["minutes"], report["runs"]) = (from, firstSeed, minutes, runs);

        TestSetup start = PlayTo(from);
        List<int> failed = [];
        foreach (int seed in Enumerable.Range(firstSeed, runs))
        {
            try
            {
                RunOnce(CopyOf(start) with { Seed = seed }, from.Length > 0 ? from : "end", minutes);
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine($"Seed {seed}: {failure.Message}\n");
                failed.Add(seed);
            }
        }

        Console.WriteLine($"Views seen: {string.Join(' ', m_viewsSeen)}");
        if (failed.Count > 0)
        {
            throw new PlaytestException($"Failed on seeds {string.Join(", ", failed)}.");
        }
    }

    /// <summary>The device and the clock as the bot leaves them on reaching the goal; with no goal, a new player's.</summary>
    private static TestSetup PlayTo(string goalName)
    {
        var setup = new TestSetup();
        if (goalName.Length > 0)
        {
            var goal = Goal.Named(goalName);
            // The game works on the device and clock held by the setup, so the setup still carries
            // the progress after the game is disposed.
            using var game = TestGame.Launch(setup);
            Bot bot = goal.NewBot(game);
            bot.PlayUntil(() => goal.IsReached(bot));
        }

        return setup;
    }

    /// <summary>
    /// Matches paths such as View:Shop:Show, with or without further parts; the second part is the
    /// view's name.
    /// </summary>
    private static bool IsViewShown(string path) => path.Split(':') is ["View", _, "Show", ..];

    /// <summary>
    /// A with expression alone would leave the seeds sharing one device and clock, so new ones are
    /// made here. The byte arrays are still shared, which works as long as a write replaces an
    /// array, as MemoryDataFolder's do, and does not alter it in place.
    /// </summary>
    private static TestSetup CopyOf(TestSetup start)
    {
        var copy = new TestSetup { Clock = { Now = start.Clock.Now } };
        foreach ((string name, byte[] bytes) in start.Device.Files.Contents)
        {
            copy.Device.Files.Contents[name] = bytes;
        }

        return copy;
    }

    private void RunOnce(TestSetup setup, string goalName, int minutes)
    {
        var game = TestGame.Launch(setup);
        var monkey = new Monkey(game, Goal.Named(goalName), setup.Seed);
        var overseer = new Overseer(game);
        try
        {
            // Inspects once before the first act and again after each one, so that a fault shows
            // up right behind the act that led to it.
            for (overseer.Inspect(); game.SecondsPlayed < minutes * 60; overseer.Inspect())
            {
                monkey.Act();
            }

            m_viewsSeen.UnionWith(game.DesignEvents.Where(IsViewShown).Select(path => path.Split(':')[1]));
            new Bot(game).GetBackToWalking();
            overseer.Inspect();
            game.Relaunch();
            overseer.Inspect();
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\nThe monkey's last tricks:\n  {string.Join("\n  ", monkey.Trail)}");
        }
        finally
        {
            game.Abandon();
        }
    }
}
