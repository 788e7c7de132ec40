/*
 * Runs an outside program for a test and makes sure that it ends. The constructor starts it with
 * both output streams redirected, callers then poll it with WaitFor or Awaits, and Finish waits
 * for the exit and returns the code with the error text. Dispose ends a program that is still
 * running, so callers hold it in a using.
 */
using System.Diagnostics;

namespace Tests;

/// <summary>A program started by a test, which never outlives it.</summary>
internal sealed class ChildProcess : IDisposable
{
    public static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(60);

    private readonly Process m_process;
    private readonly Task<string> m_errors;

    public ChildProcess(string program, string[] arguments, string display = "", params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        // An empty display and no Wayland keep the program off the desktop of whoever runs the
        // tests. The caller's variables come later and can override this.
        start.Environment["DISPLAY"] = display;
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;
        m_process = Process.Start(start)!;
        // Reading from the start keeps a talkative program from blocking on a full error pipe
        // while Finish waits for its exit.
        m_errors = m_process.StandardError.ReadToEndAsync();
    }

    public StreamReader Output => m_process.StandardOutput;

    public static ChildProcess Game(string[] arguments, string display = "", params (string, string)[] variables) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vivarix.dll"), .. arguments], display, variables);

    public (int ExitCode, string Errors) Finish()
    {
        Assert.True(m_process.WaitForExit(PATIENCE), $"{m_process.StartInfo.FileName} did not end");
        return (m_process.ExitCode, m_errors.Result);
    }

    /// <summary>
    /// Process.Kill cannot send a signal of choice, so the shell's kill does.
    /// </summary>
    public void Signal(string name) => Process.Start("sh", ["-c", $"kill -{name} {m_process.Id}"]).WaitForExit();

    /// <summary>Waits, in real time, for something that the program is expected to do.</summary>
    public void WaitFor(Func<bool> condition, string what) => Assert.True(Awaits(condition, PATIENCE), $"Never saw {what}.");

    /// <summary>Whether the program does something within the given time; a program that ends meanwhile fails the test.</summary>
    public bool Awaits(Func<bool> condition, TimeSpan patience)
    {
        // The condition is tested before the exit, so a program that did its work and then ended
        // still passes.
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (m_process.HasExited)
                Assert.Fail($"The program ended. {m_errors.Result}");
            if (waited.Elapsed > patience)
                return false;
        }

        return true;
    }

    public void Dispose()
    {
        if (!m_process.HasExited)
        {
            Signal("TERM");
            if (!m_process.WaitForExit(PATIENCE))
                m_process.Kill();
        }

        m_process.Dispose();
    }
}
