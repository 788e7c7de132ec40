/*
 * Runs the built game as a separate process and judges it from outside, by its exit code, error
 * stream, log and data files. Each test gets a new instance of the class and so an empty data
 * folder. Tests that need a picture start a VirtualScreen first and hand its display to the game.
 * StartAndQuit makes one clean run, and AssertRefuses checks a start that must fail.
 */
using System.Text.Json.Nodes;
using Desktop;

namespace Tests;

/// <summary>The real executable, started as a player starts it.</summary>
public sealed class ExecutableTests : IDisposable
{
    /// <summary>
    /// As large as the virtual screen.
    /// </summary>
    private const string WINDOW_SIZE = "540x960";
    private static readonly TimeSpan CLICKS_SETTLE = TimeSpan.FromSeconds(1);

    private readonly TempFolder m_data = new();

    private string GameLog => m_data.Read("game.log");

    public void Dispose() => m_data.Dispose();

    [LinuxFact]
    [Trait("Kind", "Window")]
    public void The_window_shows_the_game_loses_no_quick_click_and_quits_properly_when_terminated()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Game(["--data-dir", m_data.Path, "--size", WINDOW_SIZE], screen.Display);
        game.WaitFor(() => GameLog.Contains("First frame"), "a frame");
        // The log line tells only that a frame was drawn; the colour count shows that a picture
        // reached the screen.
        game.WaitFor(() => screen.CountColours() > 500, "a picture");

        screen.Do("mousemove 270 480");
        for (int click = 0; click < 20; click++)
            screen.Do("click --delay 0 1");

        // A busy X server may still be handing the last clicks to the window; a player's quit comes later than that.
        Thread.Sleep(CLICKS_SETTLE);
        game.Signal("TERM");

        // Finish comes before the log is read, because the touches are looked for only once the
        // game has ended. The leading space in the text below keeps 120 from passing for 20.
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.Contains(" and 20 touches", GameLog);
        Assert.DoesNotContain(" ERROR ", GameLog);
        Assert.Contains("\"event\":\"GameLaunched\"", m_data.Read("analytics.jsonl"));
        Assert.Contains("\"event\":\"Session:1:Played\"", m_data.Read("analytics.jsonl"));
    }

    /// <summary>Each file beside the save, and what the log says of rubbish in it; one that the game only writes says nothing.</summary>
    private static readonly (string File, string? Complaint)[] s_files =
    [
        ("preferences.json", "ERROR preferences.json is damaged and the preferences start afresh"),
        ("remote-config.json", "ERROR remote-config.json is malformed and was ignored"),
        ("notifications.json", null),
        ("analytics.jsonl", null),
        ("game.log", null),
    ];

    [LinuxFact]
    [Trait("Kind", "Window")]
    public void Rubbish_in_any_file_of_the_data_folder_is_named_in_the_log_and_costs_no_save()
    {
        // The fixed seed makes a failure repeatable, and the shared generator gives each file
        // different bytes.
        var dice = new Random(7);
        byte[] Rubbish() => [.. Enumerable.Range(0, 2000).Select(_ => (byte)dice.Next(256))];
        using var screen = new VirtualScreen();
        // A sound save with 5 sessions: the start below must raise it to 6, which proves that it
        // was read and not replaced.
        File.WriteAllBytes(m_data["SaveData"], StoredSave.Seal("""{"Version":1,"MainData_2":{"SessionAmount":5}}"""));
        foreach ((string file, _) in s_files)
            File.WriteAllBytes(m_data[file], Rubbish());

        StartAndQuit(screen);

        string[] complaints = [.. s_files.Select(entry => entry.Complaint).OfType<string>()];
        string[] logged = [.. GameLog.Split('\n').Where(line => line.Contains(" ERROR ") || line.Contains(" WARNING "))];
        // Equal counts, together with a match for each complaint, leave no room for an unexpected
        // warning or error.
        Assert.Equal(complaints.Length, logged.Length);
        Assert.All(complaints, complaint => Assert.Contains(logged, line => line.Contains(complaint)));
        Assert.Equal(6, StoredSave.Sessions(m_data["SaveData"]));
        Assert.IsType<JsonObject>(JsonNode.Parse(m_data.Read("notifications.json")));
        // The file ends with a line break, so the last piece of the split is empty and the one
        // before it is the newest event. Older lines may still be rubbish.
        Assert.IsType<JsonObject>(JsonNode.Parse(m_data.Read("analytics.jsonl").Split('\n')[^2]));

        byte[] rubbish = Rubbish();
        // Now the save itself is rubbish: it must be kept aside byte for byte, and a new save must
        // count this start as its first.
        File.WriteAllBytes(m_data["SaveData"], rubbish);
        StartAndQuit(screen);

        Assert.Contains(" ERROR The save file is damaged", GameLog);
        Assert.Equal(rubbish, File.ReadAllBytes(Assert.Single(Directory.GetFiles(m_data.Path, "SaveData.unusable-*"))));
        Assert.Equal(1, StoredSave.Sessions(m_data["SaveData"]));
    }

    [LinuxFact]
    [Trait("Kind", "Window")]
    public void An_old_graphics_driver_is_named_as_the_problem()
    {
        using var screen = new VirtualScreen();
        // Mesa's override makes the driver report OpenGL 2.1, so no old hardware is needed.
        using var game = ChildProcess.Game(["--data-dir", m_data.Path], screen.Display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefuses(game, "OpenGL 3.3");
    }

    [LinuxFact]
    public void A_missing_display_is_named_as_the_problem()
    {
        // Without a display argument ChildProcess passes an empty one, even on a machine that has
        // a desktop.
        using var game = ChildProcess.Game(["--data-dir", m_data.Path]);

        AssertRefuses(game, "no display");
    }

    [Fact]
    public void A_data_folder_that_is_in_use_or_unwritable_is_refused()
    {
        // Held open to the end of the test, so the second game meets a folder in use. The third is
        // sent to a path below a plain file, where no folder can be made.
        using var first = DataFolder.Open(m_data.Path);
        File.WriteAllText(m_data["file"], "");
        using var second = ChildProcess.Game(["--data-dir", m_data.Path]);
        using var insideAFile = ChildProcess.Game(["--data-dir", m_data["file/folder"]]);

        AssertRefuses(second, "in use");
        AssertRefuses(insideAFile, "cannot be written");
        // A refused game must leave no line in the log of the folder's holder.
        Assert.Empty(GameLog);
    }

    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--size 0x960", "--size takes WxH")]
    public void A_bad_option_is_refused(string arguments, string complaint)
    {
        // The split turns "--size 0x960" into an option and its value, while "--data-dir" arrives
        // with nothing after it.
        using var game = ChildProcess.Game(arguments.Split(' '));

        AssertRefuses(game, complaint);
    }

    private void StartAndQuit(VirtualScreen screen)
    {
        // The split gives one piece more than there are frames logged, so after one earlier start
        // this is 2 and the wait ends at 3. Counting is needed because the log may still hold
        // earlier starts.
        int starts = GameLog.Split("First frame").Length;
        using var game = ChildProcess.Game(["--data-dir", m_data.Path, "--size", WINDOW_SIZE], screen.Display);
        game.WaitFor(() => GameLog.Split("First frame").Length > starts, "a frame");
        game.Signal("TERM");
        Assert.Equal(0, game.Finish().ExitCode);
    }

    private static void AssertRefuses(ChildProcess game, string complaint)
    {
        (int exitCode, string errors) = game.Finish();

        // The complaint must be the only line on the error stream, so a stack trace fails the
        // test.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
