using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>Times drawn frames one at a time, and reports what they cost.</summary>
internal static class FrameTimes
{
    /// <summary>
    /// Steps and draws the game frame by frame until the renderer is done, writes the bytes and processor time a frame, and
    /// returns the frames' times in milliseconds, shortest first.
    /// </summary>
    public static double[] Measure(TestGame game, Display display, int count, JsonObject report, Action? afterFrame = null)
    {
        double[] frames = new double[Math.Max(1, count)];
        long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        TimeSpan cpuBefore = Environment.CpuUsage.TotalTime;
        for (int i = 0; i < frames.Length; i++)
        {
            long start = Stopwatch.GetTimestamp();
            game.Step();
            display.Renderer.Finish();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            afterFrame?.Invoke();
        }
        report["bytesPerFrame"] = (GC.GetAllocatedBytesForCurrentThread() - bytesBefore) / frames.Length;

        // Over all cores. Unlike the frame times, this hardly changes when the computer is busy with something else.
        report["cpuMsPerFrame"] = Math.Round((Environment.CpuUsage.TotalTime - cpuBefore).TotalMilliseconds / frames.Length, 1);
        Array.Sort(frames);
        return frames;
    }

    /// <summary>Writes the median and the 99th percentile of times sorted shortest first, as NAMEMedian and NAMEP99.</summary>
    public static void Summarise(JsonObject report, string name, double[] sorted, int digits)
    {
        report[$"{name}Median"] = Math.Round(sorted[sorted.Length / 2], digits);
        report[$"{name}P99"] = Math.Round(sorted[sorted.Length * 99 / 100], digits);
    }
}
