using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Tests;

/// <summary>The real executable, killed at any moment around its saves: the next start finds the old save or the new one.</summary>
public sealed class KilledGameTests(ITestOutputHelper output) : IDisposable
{
    /// <summary>How many kills to make: a handful by default, a hundred or more for a long soak.</summary>
    private const string KILLS_VARIABLE = "VIVARIX_KILLS";
    private const int DEFAULT_KILLS = 3;

    // Beyond the frame or two in which the game hears the request and writes its save.
    private const int LONGEST_DELAY_MILLISECONDS = 250;

    /// <summary>What comes before the kill: a request to quit, a loss of focus (the root window takes it), or nothing.</summary>
    private static readonly (string Name, Action<ChildProcess, VirtualScreen> Lead)[] s_leads =
    [
        ("quit", (game, _) => game.Signal("TERM")),
        ("focus loss", (_, screen) => screen.Do("search --maxdepth 0 --class .* windowfocus --sync")),
        ("play", (_, _) => { }),
    ];

    // The first wild chick stands a short walk up and to the right of where a new player begins. A busy machine draws
    // fewer frames and each frame walks no further than a set longest step, so the walk goes a step at a time, as a
    // player walks on who sees that the fight has not begun.
    private const string TAP_TO_PLAY = "mousemove 270 860 click 1";
    private const string STEP_TOWARDS_THE_FIRST_PACK = "mousemove 270 700 mousedown 1 mousemove 290 670 mousemove 310 640 sleep 0.3 mouseup 1";
    private const int STEPS_BEFORE_GIVING_UP = 6;
    private static readonly TimeSpan FIGHT_AFTER_A_STEP = TimeSpan.FromSeconds(10);
    private const int TAPS_BEFORE_GIVING_UP = 20;
    private static readonly TimeSpan BETWEEN_TAPS = TimeSpan.FromMilliseconds(500);
    private static readonly TimeSpan PLAY_AFTER_THE_VICTORY = TimeSpan.FromSeconds(90);
    private const string FIRST_VICTORY = "Character:BeatUniqueSpawner:";

    private readonly TempFolder m_data = new();

    private string GameLog => m_data.Read("game.log");

    public void Dispose() => m_data.Dispose();

    [LinuxFact]
    [Trait("Kind", "Window")]
    public void A_game_killed_at_any_moment_around_its_saves_starts_again_from_the_old_save_or_the_new_one()
    {
        int kills = int.TryParse(Environment.GetEnvironmentVariable(KILLS_VARIABLE), out int count) ? count : DEFAULT_KILLS;
        var dice = new Random(kills);
        using var screen = new VirtualScreen();
        int sessions = 0;
        int startsWithoutSave = 1;
        List<string> history = [];

        for (int kill = 0; kill < kills; kill++)
        {
            (string lead, Action<ChildProcess, VirtualScreen> doLead) = s_leads[kill % s_leads.Length];
            int delay = dice.Next(LONGEST_DELAY_MILLISECONDS);
            using (ChildProcess game = Start(screen, kill + 1))
            {
                doLead(game, screen);
                Thread.Sleep(delay);
                game.Signal("KILL");
                game.Finish();
            }

            int stored = StoredSave.Sessions(m_data["SaveData"]);
            history.Add($"{lead} and {delay} ms: {(stored > sessions ? "new" : "old")} save, {stored} sessions");
            Assert.True(stored >= sessions, $"The save went back: {string.Join(", ", history)}");
            sessions = stored;
            startsWithoutSave += sessions == 0 ? 1 : 0;
        }

        using (ChildProcess game = Start(screen, kills + 1))
        {
            game.Signal("TERM");
            Assert.Equal(0, game.Finish().ExitCode);
        }

        output.WriteLine(string.Join("\n", history));
        Assert.True(StoredSave.Sessions(m_data["SaveData"]) > sessions, $"The last start lost the save: {string.Join(", ", history)}");
        Assert.Equal(startsWithoutSave, GameLog.Split("First session").Length - 1);
        Assert.DoesNotContain(" ERROR ", GameLog);
        Assert.DoesNotContain(Directory.GetFiles(m_data.Path), name => name.Contains(".unusable"));
    }

    [LinuxFact]
    [Trait("Kind", "Window")]
    public void A_game_killed_a_minute_and_a_half_after_its_first_victory_starts_again_with_that_victory()
    {
        using var screen = new VirtualScreen();
        string beaten;
        using (ChildProcess game = Start(screen, 1, "--size", $"{VirtualScreen.WIDTH}x{VirtualScreen.HEIGHT}"))
        {
            game.WaitFor(() => Analytics.Contains("View:TitleScreen:Show"), "the title");
            // The title takes taps a moment after it shows; a player who taps too soon taps again.
            for (int taps = 0; Analytics.Split("View:TitleScreen:Hide").Length - 1 < 2; taps++)
            {
                Assert.True(taps < TAPS_BEFORE_GIVING_UP, "The title never started the game");
                screen.Do(TAP_TO_PLAY);
                Thread.Sleep(BETWEEN_TAPS);
            }

            for (int steps = 1; ; steps++)
            {
                screen.Do(STEP_TOWARDS_THE_FIRST_PACK);
                if (game.Awaits(() => Analytics.Contains(FIRST_VICTORY), FIGHT_AFTER_A_STEP))
                    break;
                Assert.True(steps < STEPS_BEFORE_GIVING_UP, "Never won the first fight");
            }

            beaten = Analytics.Split(FIRST_VICTORY)[1].Split('"')[0];

            // The window keeps its focus all along: only the game's own minute of play can have saved it.
            Thread.Sleep(PLAY_AFTER_THE_VICTORY);
            game.Signal("KILL");
            game.Finish();
        }

        using (ChildProcess game = Start(screen, 2))
        {
            game.Signal("TERM");
            Assert.Equal(0, game.Finish().ExitCode);
        }

        JsonNode record = StoredSave.Record(m_data["SaveData"])!;
        Assert.Contains(beaten, record["ConqueredSpawners"]!.AsArray().Select(id => (string?)id));
        Assert.Equal(2, (int?)record["SessionAmount"]);
        Assert.Equal(1, GameLog.Split("First session").Length - 1);
        Assert.DoesNotContain(" ERROR ", GameLog);
    }

    private string Analytics => m_data.Read("analytics.jsonl");

    private ChildProcess Start(VirtualScreen screen, int starts, params string[] options)
    {
        var game = ChildProcess.Game(["--data-dir", m_data.Path, .. options], screen.Display);
        game.WaitFor(() => GameLog.Split("First frame").Length - 1 == starts, $"start {starts}");
        screen.Do("search --sync --name Vivarix windowfocus --sync");
        return game;
    }
}
