using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace Playtest;

/// <summary>The executable that players run, started on a fresh data folder as a player would start it.</summary>
internal static class BuiltGame
{
    private const string FIRST_FRAME = "First frame after ";
    private const int LONGEST_START_MILLISECONDS = 20000;
    private const int POLL_MILLISECONDS = 2;

    /// <summary>
    /// Milliseconds from starting the process to the end of its first frame, as the game logs it, which counts from the
    /// moment the system created the process. The time seen from outside, up to the line in the log, goes in the report.
    /// </summary>
    public static long TimeFirstFrame(string? game, (int Width, int Height) size, JsonObject report)
    {
        // Without the game as players get it, the one that was built beside this tool.
        string executable = game ?? Path.Combine(
            AppContext.BaseDirectory, "..", "..", "Desktop", "release", OperatingSystem.IsWindows() ? "Vivarix.exe" : "Vivarix");
        if (!File.Exists(executable))
            throw new PlaytestException($"The game is not built at {Path.GetFullPath(executable)}.");
        report["game"] = Path.GetFullPath(executable);

        string folder = Directory.CreateTempSubdirectory("vivarix-bench-").FullName;
        try
        {
            string log = Path.Combine(folder, GameLog.FILE_NAME);
            string[] options = ["--data-dir", folder, "--size", $"{size.Width}x{size.Height}"];
            var start = executable.EndsWith(".dll", StringComparison.Ordinal)
                ? new ProcessStartInfo("dotnet", [executable, .. options])
                : new ProcessStartInfo(executable, options);
            (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
            long started = Stopwatch.GetTimestamp();
            using Process process = Process.Start(start) ?? throw new PlaytestException("The game did not start.");

            string? line = null;
            while (line == null && !process.HasExited
                && Stopwatch.GetElapsedTime(started).TotalMilliseconds < LONGEST_START_MILLISECONDS)
            {
                Thread.Sleep(POLL_MILLISECONDS);
                line = ReadLines(log).FirstOrDefault(entry => entry.Contains(FIRST_FRAME, StringComparison.Ordinal));
            }
            report["firstFrameSeenMs"] = (long)Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            report["gamePeakMiB"] = PeakMiB(process);
            Stop(process);
            if (line == null)
                throw new PlaytestException($"The game showed no frame: {process.StandardError.ReadToEnd()}");

            string figure = line[(line.IndexOf(FIRST_FRAME, StringComparison.Ordinal) + FIRST_FRAME.Length)..].Split(' ')[0];
            return long.Parse(figure, CultureInfo.InvariantCulture);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string[] ReadLines(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd().Split('\n');
        }
        catch (FileNotFoundException)
        {
            return [];
        }
    }

    /// <summary>The most memory that the process has held, where the system tells it.</summary>
    private static long? PeakMiB(Process game)
    {
        string status = $"/proc/{game.Id}/status";
        if (!File.Exists(status))
            return null;
        string? peak = File.ReadLines(status).FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal));
        return peak == null ? null
            : long.Parse(peak.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) >> 10;
    }

    /// <summary>Asks the game to quit as a closed terminal would, so that it saves and leaves no process behind.</summary>
    private static void Stop(Process game)
    {
        if (game.HasExited)
            return;
        if (!OperatingSystem.IsWindows())
            Process.Start("kill", ["-TERM", $"{game.Id}"])?.WaitForExit();
        if (!game.WaitForExit(10000))
            game.Kill();
    }
}
