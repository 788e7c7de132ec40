using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>
/// Times the boss fight in a window with no frame limit, and the frames in it that carry a save, and the fight without a
/// window; starts the built game to time its first frame.
/// Further parts measure one thing each.
/// </summary>
internal sealed class BenchCommand : IPlaytestCommand
{
    private const int WARM_UP_FRAMES = 120;
    private const int HEADLESS_FRAMES = 1200;

    // Long enough for the code of a fight to have been compiled at its best.
    private const int HEADLESS_WARM_UP_FRAMES = 900;

    public string Name => "bench";

    public string Usage => "[--part PART] [--frames N] [--size WxH] [--shot PNG] [--game PATH]";

    public void Run(Arguments arguments, JsonObject report)
    {
        string part = arguments.Text("--part", "fight");
        report["part"] = part;
        switch (part)
        {
            case "fight":
                MeasureFight(arguments, arguments.Size(), arguments.Number("--frames", 600), report);
                MeasureHeadlessFight(report);
                string? game = arguments.Has("--game") ? arguments.Text("--game", "") : null;
                report["firstFrameMs"] = BuiltGame.TimeFirstFrame(game, arguments.Size(), report);
                using (var self = Process.GetCurrentProcess())
                    report["peakMiB"] = self.PeakWorkingSet64 >> 20;
                break;
            default:
                BenchParts.Run(part, arguments, report);
                break;
        }
    }

    private static void MeasureFight(Arguments arguments, (int Width, int Height) size, int frameCount, JsonObject report)
    {
        using var display = new Display(size, hidden: false);
        using TestGame game = BossFight.Launch(new TestSetup { ScreenWidth = size.Width, ScreenHeight = size.Height });
        game.Loop.Draw = display.DrawFrame;
        game.RunFrames(WARM_UP_FRAMES);

        int mostTriangles = 0;
        double[] frames = FrameTimes.Measure(game, display, frameCount, report,
            () => mostTriangles = Math.Max(mostTriangles, display.Renderer.Triangles));
        BossFight.CheckStillOn();
        if (arguments.Has("--shot"))
            Png.Save(display.Renderer.Capture(size.Width, size.Height), arguments.Text("--shot", ""));

        FrameTimes.Summarise(report, "frameMs", frames, digits: 2);
        report["frameMsWorst"] = Math.Round(frames[^1], 2);
        report["triangles"] = mostTriangles;
        report["drawCalls"] = display.Renderer.DrawCalls;

        // After the frames above, which they would otherwise share with the bytes and time of a save.
        SavesInPlay.Measure(game, display, report);
        BossFight.CheckStillOn();
    }

    /// <summary>The same fight with nothing drawn.</summary>
    private static void MeasureHeadlessFight(JsonObject report)
    {
        using TestGame game = BossFight.Launch(new TestSetup());
        game.RunFrames(HEADLESS_WARM_UP_FRAMES);
        BossFight.TimeWithoutWindow(game, HEADLESS_FRAMES, report);
        BossFight.CheckStillOn();
    }
}
