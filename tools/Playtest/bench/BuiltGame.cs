using System.Diagnostics;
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
    public static long TimeFirstFrame((int Width, int Height) size, JsonObject report)
    {
        string executable = Path.Combine(AppContext.BaseDirectory, "..", "..", "Desktop", "release", OperatingSystem.IsWindows() ? "Vivarix.exe" : "Vivarix");
        if (!File.Exists(executable))
            throw new PlaytestException($"The game is not built at {Path.GetFullPath(executable)}.");

        string folder = Directory.CreateTempSubdirectory("vivarix-bench-").FullName;
        try
        {
            string log = Path.Combine(folder, GameLog.FILE_NAME);
            long start = Stopwatch.GetTimestamp();
            using Process game = Process.Start(new ProcessStartInfo(executable, ["--data-dir", folder, "--size", $"{size.Width}x{size.Height}"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            }) ?? throw new PlaytestException("The game did not start.");

            string? line = null;
            while (line == null && !game.HasExited && Stopwatch.GetElapsedTime(start).TotalMilliseconds < LONGEST_START_MILLISECONDS)
            {
                Thread.Sleep(POLL_MILLISECONDS);
                line = ReadLines(log).FirstOrDefault(entry => entry.Contains(FIRST_FRAME, StringComparison.Ordinal));
            }
            report["firstFrameSeenMs"] = (long)Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            report["gamePeakMiB"] = PeakMiB(game);
            Stop(game);
            if (line == null)
                throw new PlaytestException($"The game showed no frame: {game.StandardError.ReadToEnd()}");

            string figure = line[(line.IndexOf(FIRST_FRAME, StringComparison.Ordinal) + FIRST_FRAME.Length)..].Split(' ')[0];
            return long.Parse(figure, System.Globalization.CultureInfo.InvariantCulture);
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
        return peak == null ? null : long.Parse(peak.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], System.Globalization.CultureInfo.InvariantCulture) >> 10;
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
