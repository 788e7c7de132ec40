namespace Desktop;

/// <summary>Writes the log stream, and any crash, to game.log; while the file cannot be written, to the error stream.</summary>
internal sealed class GameLog : IDisposable
{
    public const string FILE_NAME = "game.log";

    private const long MAX_BYTES = 1024 * 1024;

    private readonly BoundedFile m_file;

    public GameLog(DataFolder folder)
    {
        m_file = new BoundedFile(folder.PathOf(FILE_NAME), MAX_BYTES);
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += WriteCrash;
        Log.Info($"Vivarix {Application.Version} on {Environment.OSVersion}");
    }

    public void Dispose()
    {
        Log.Written -= Write;
        AppDomain.CurrentDomain.UnhandledException -= WriteCrash;
        m_file.Dispose();
    }

    // On a full disk the error that says so would otherwise be lost with the file.
    private void Write(LogEntry entry)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level} {entry.Message} {entry.Details}".TrimEnd();
        if (!m_file.Append(line))
            Console.Error.WriteLine(line);
    }

    private void WriteCrash(object sender, UnhandledExceptionEventArgs crash) =>
        Write(new LogEntry(ELogLevel.ERROR, "The game crashed.", $"{crash.ExceptionObject}"));
}
