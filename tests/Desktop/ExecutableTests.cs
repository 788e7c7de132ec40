using Desktop;

namespace Tests;

/// <summary>The real executable, started as a player starts it.</summary>
public sealed class ExecutableTests : IDisposable
{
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
        game.WaitFor(() => screen.CountColours() > 500, "a picture");

        screen.Do("mousemove 270 480");
        for (int click = 0; click < 20; click++)
            screen.Do("click --delay 0 1");

        // A busy X server may still be handing the last clicks to the window; a player's quit comes later than that.
        Thread.Sleep(CLICKS_SETTLE);
        game.Signal("TERM");

        Assert.Equal(0, game.Finish().ExitCode);
        Assert.Contains(" and 20 touches", GameLog);
        Assert.DoesNotContain(" ERROR ", GameLog);
        Assert.Contains("\"event\":\"GameLaunched\"", m_data.Read("analytics.jsonl"));
        Assert.Contains("\"event\":\"Session:1:Played\"", m_data.Read("analytics.jsonl"));
    }

    [LinuxFact]
    [Trait("Kind", "Window")]
    public void An_old_graphics_driver_is_named_as_the_problem()
    {
        using var screen = new VirtualScreen();
        using var game = ChildProcess.Game(["--data-dir", m_data.Path], screen.Display, ("MESA_GL_VERSION_OVERRIDE", "2.1"));

        AssertRefuses(game, "OpenGL 3.3");
    }

    [LinuxFact]
    public void A_missing_display_is_named_as_the_problem()
    {
        using var game = ChildProcess.Game(["--data-dir", m_data.Path]);

        AssertRefuses(game, "no display");
    }

    [Fact]
    public void A_data_folder_that_is_in_use_or_unwritable_is_refused()
    {
        using var first = DataFolder.Open(m_data.Path);
        File.WriteAllText(m_data["file"], "");
        using var second = ChildProcess.Game(["--data-dir", m_data.Path]);
        using var insideAFile = ChildProcess.Game(["--data-dir", m_data["file/folder"]]);

        AssertRefuses(second, "in use");
        AssertRefuses(insideAFile, "cannot be written");
        Assert.Empty(GameLog);
    }

    [Theory]
    [InlineData("--fullscreen", "Unknown option \"--fullscreen\"")]
    [InlineData("--data-dir", "--data-dir needs a value")]
    [InlineData("--size 0x960", "--size takes WxH")]
    public void A_bad_option_is_refused(string arguments, string complaint)
    {
        using var game = ChildProcess.Game(arguments.Split(' '));

        AssertRefuses(game, complaint);
    }

    private static void AssertRefuses(ChildProcess game, string complaint)
    {
        (int exitCode, string errors) = game.Finish();

        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Equal(1, exitCode);
    }
}
