/*
 * Fills a bare game with critters until the renderer reaches the wanted number of triangles, lets
 * it run in, then times a number of frames and reports them with the renderer's own counts.
 */
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Times the renderer alone on a sample scene that is crowded up to a number of triangles, outlines counted.</summary>
internal sealed class TrianglesCommand : IPlaytestCommand
{
    private const int BUDGET = 80000;
    private const int WARM_UP_FRAMES = 120;

    public string Name => "triangles";

    public string Usage => "[--count N] [--frames N] [--size WxH]";

    public void Run(Arguments arguments, JsonObject report)
    {
        using var display = new Display(arguments.Size(), hidden: false);
        var setup = new TestSetup { ScreenWidth = display.Size.Width, ScreenHeight = display.Size.Height };
        using var game = TestGame.LaunchBare(setup: setup);
        var cove = new SampleCove();
        game.Loop.Draw = display.DrawFrame;
        // Triangles is read after a step has drawn the latest critter, so the loop ends on the
        // first frame that reaches the count, which may lie somewhat above it.
        for (game.Step(); display.Renderer.Triangles < arguments.Number("--count", BUDGET); game.Step())
        {
            cove.AddCritter();
        }
        game.RunFrames(WARM_UP_FRAMES);

        double[] frames = FrameTimes.Measure(game, display, arguments.Number("--frames", 400), report);
        report["triangles"] = display.Renderer.Triangles;
        report["multisampled"] = display.Renderer.UsesSamples;
        report["drawCalls"] = display.Renderer.DrawCalls;
        // Relies on Measure returning the times in ascending order, as BenchCommand does when it
        // takes the last one as the worst.
        report["frameMsBest"] = Math.Round(frames[0], 2);
        FrameTimes.Summarise(report, "frameMs", frames, digits: 2);
    }
}
