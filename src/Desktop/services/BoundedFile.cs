using System.Text;

namespace Desktop;

/// <summary>A file of lines that never outgrows its limit: when full it becomes the one older file, and starts afresh.</summary>
internal sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    public const string OLDER_SUFFIX = ".old";

    private FileStream? m_file;
    private bool m_isFailing;

    /// <summary>False when the line could not be written; there is one warning for each spell of failures.</summary>
    public bool Append(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            m_file ??= Open();
            if (m_file.Position > 0 && m_file.Position + bytes.Length > maxBytes)
            {
                Dispose();
                File.Move(path, path + OLDER_SUFFIX, overwrite: true);
                m_file = Open();
            }

            m_file.Write(bytes);
            m_isFailing = false;
            return true;
        }
        catch (Exception failure) when (DataFolder.IsDiskFailure(failure))
        {
            // The flag is set first, because the warning may come straight back here as a line of the log.
            if (!m_isFailing)
            {
                m_isFailing = true;
                Log.Warning($"Could not write {Path.GetFileName(path)}: {failure.Message}");
            }

            return false;
        }
    }

    public void Dispose()
    {
        m_file?.Dispose();
        m_file = null;
    }

    // Unbuffered, so that the last lines before a crash are on disk.
    private FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
}
