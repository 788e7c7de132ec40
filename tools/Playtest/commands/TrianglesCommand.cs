using System.Diagnostics;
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
        for (game.Step(); display.Renderer.Triangles < arguments.Number("--count", BUDGET); game.Step())
        {
            cove.AddCritter();
        }
        game.RunFrames(WARM_UP_FRAMES);

        double[] frames = new double[Math.Max(1, arguments.Number("--frames", 400))];
        TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < frames.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            display.Renderer.Finish();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        report["bytesPerFrame"] = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames.Length;

        // Over all cores. Unlike the frame times, this hardly changes when the computer is busy with something else.
        report["cpuMsPerFrame"] = Math.Round((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / frames.Length, 1);
        Array.Sort(frames);
        report["triangles"] = display.Renderer.Triangles;
        report["multisampled"] = display.Renderer.UsesSamples;
        report["drawCalls"] = display.Renderer.DrawCalls;
        report["frameMsBest"] = Math.Round(frames[0], 2);
        report["frameMsMedian"] = Math.Round(frames[frames.Length / 2], 2);
        report["frameMsP99"] = Math.Round(frames[frames.Length * 99 / 100], 2);
    }
}
