/*
 * Drives a bare game through pauses, resumes and a quit to check how play sessions are reported.
 * The first test compares the recorded analytics events and their values. The second starts at
 * session 100, where no event is sent, and listens to the log during the pause instead.
 */
namespace Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void Each_session_reports_its_start_and_once_its_length()
    {
        using var game = TestGame.LaunchBare();
        game.Run(3.2f);
        game.LoseFocus();
        game.Pause();
        game.Clock.Advance(TimeSpan.FromMinutes(5.9));
        game.Resume();
        game.GainFocus();
        game.Run(1.8f);
        game.Pause();
        game.Quit();

        // Played seconds are rounded, 3.2 to 3 and 1.8 to 2, whereas the 5.9 minutes away count as
        // 5. Quitting after the pause adds no further event.
        Assert.Equal(
            [("GameLaunched", 0), ("Session:1:Started", 0), ("Session:1:Played", 3),
                ("Session:2:Started", 5), ("Session:2:Played", 2)],
            game.Device.Analytics.Design);
    }

    [Fact]
    public void From_the_hundredth_session_on_only_the_log_hears_of_sessions()
    {
        using var game = TestGame.LaunchBare(
            () => new SceneObject("Log").Add<AnalyticsDebugHandler>(), new TestSetup { Save = save => save.SessionAmount = 99 });
        List<string> lines = [];
        void Record(LogEntry entry) => lines.Add(entry.Message);
        game.Run(1.5f);

        Log.Written += Record;
        game.Pause();
        Log.Written -= Record;

        Assert.Empty(game.DesignEvents);
        Assert.Contains("Session end: 100 Length: 1.5s", lines);
    }
}
