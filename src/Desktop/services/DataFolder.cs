/*
 * Reads, writes and renames files by name inside one folder, which Open creates, probes and locks
 * before it hands out an instance. Reads, writes and renames run through Attempt, which turns a
 * disk failure into a logged error and a false result, while Open reports one as a StartException.
 * The lock is held until Dispose.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The player's folder on disk, locked for as long as this game runs.</summary>
internal sealed class DataFolder : IDataFolder, IDisposable
{
    private const string LOCK_NAME = "lock";
    private const string UNFINISHED_SUFFIX = ".new";

    private readonly string m_path;
    private readonly FileStream m_lock;

    private DataFolder(string path, FileStream lockFile) => (m_path, m_lock) = (path, lockFile);

    public static DataFolder Open(string path)
    {
        try
        {
            path = Directory.CreateDirectory(path).FullName;
            // Creating a file proves that the folder can be written to, which CreateDirectory does
            // not if the folder already exists. The process id keeps two starting games off each
            // other's probe, and closing the probe deletes it.
            File.Create(Path.Combine(path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(path, Lock(path));
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            throw new StartException($"The data folder {path} cannot be written to; choose another with --data-dir.");
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(m_path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// False both for a missing file and for one that cannot be read; only the second is logged.
    /// </summary>
    public bool TryRead(string name, [NotNullWhen(true)] out byte[]? bytes)
    {
        byte[]? read = null;
        if (Exists(name))
            Attempt("read", name, () => read = File.ReadAllBytes(PathOf(name)));
        bytes = read;
        return bytes != null;
    }

    public bool TryWrite(string name, ReadOnlySpan<byte> bytes)
    {
        // A lambda cannot capture a span, so the bytes are copied to an array first.
        byte[] content = bytes.ToArray();
        return Attempt("write", name, () =>
        {
            string unfinished = PathOf(name + UNFINISHED_SUFFIX);
            using (var file = File.Create(unfinished))
            {
                file.Write(content);
                FlushToDisk(file);
            }

            // The new content is complete and flushed by now, so a failure before this step leaves
            // the former file whole. The using block has closed the side file, which Windows would
            // not rename while open.
            File.Move(unfinished, PathOf(name), overwrite: true);
        });
    }

    public bool TryMove(string name, string newName) =>
        Attempt("rename", name, () => File.Move(PathOf(name), PathOf(newName), overwrite: true));

    public void Dispose() => m_lock.Dispose();

    // The system drops the lock with the process, so a crash never leaves the folder unusable.
    private static FileStream Lock(string path)
    {
        try
        {
            // FileShare.None makes a second game's attempt to open this file fail with an
            // IOException.
            return new FileStream(Path.Combine(path, LOCK_NAME), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new StartException($"The data folder {path} is in use by another Vivarix; close it or use --data-dir.");
        }
    }

    // On Linux the runtime's own flush can miss a failure, and the good file would then be replaced by a bad one.
    private static void FlushToDisk(FileStream file)
    {
        // With false this only empties the stream's own buffer into the system, which must happen
        // before Sync.
        file.Flush(flushToDisk: !OperatingSystem.IsLinux());
        if (OperatingSystem.IsLinux() && Sync((int)file.SafeFileHandle.DangerousGetHandle()) != 0)
            throw new IOException(Marshal.GetLastPInvokeErrorMessage());
    }

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int Sync(int descriptor);

    private static bool Attempt(string verb, string name, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Error($"Could not {verb} {name}: {failure.Message}");
            return false;
        }
    }
}
