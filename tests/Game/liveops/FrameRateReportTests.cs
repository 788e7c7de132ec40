/*
 * Steps the game at chosen frame rates and checks the figures that the performance reporter sends
 * and keeps. Ten frames fill one window, so the report after nine frames sends nothing. Windows of
 * 10, 20 and 60 average 30, while the value called mean is the middle one, 20.
 */
namespace Tests;

public sealed class FrameRateReportTests
{
    [Fact]
    public void The_report_summarises_the_latest_windows_and_is_silent_before_the_first()
    {
        using var game = TestGame.LaunchBare();
        var reporter = KeshLibCore.Get<IGPerformanceReporter>();
        void RunAt(int rate, int frames) => Enumerable.Range(0, frames).ToList().ForEach(_ => game.Step(1f / rate));

        RunAt(10, frames: 9);
        reporter.ReportEvent("Early");
        RunAt(10, frames: 1);
        RunAt(20, frames: 10);
        RunAt(60, frames: 10);
        reporter.ReportEvent("Z1-2");

        Assert.Equal(
            [("FPS:Average:Z1-2", 30), ("FPS:Mean:Z1-2", 20), ("FPS:Min:Z1-2", 10), ("FPS:Max:Z1-2", 60)],
            game.Device.Analytics.Design.Where(sent => sent.Path.StartsWith("FPS"))
                .Select(sent => (sent.Path, MathF.Round(sent.Value))));

        // These add 299 windows to the first three. The minimum becomes 50 and the maximum stays
        // 60, so the two oldest have dropped out and 300 remain.
        RunAt(50, frames: 2990);
        Assert.Equal((50, 60), (MathF.Round(reporter.GetGlobalFPS().MinFPS), MathF.Round(reporter.GetGlobalFPS().MaxFPS)));
    }
}
