namespace Tests;

/// <summary>A folder on the real disk that goes when the test ends.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("vivarix-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    /// <summary>Reads a file that another process may still be writing; one that is not there yet is empty.</summary>
    public string Read(string name)
    {
        if (!File.Exists(this[name]))
            return "";
        using var reader = new StreamReader(new FileStream(this[name], FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
