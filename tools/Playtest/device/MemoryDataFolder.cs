/*
 * Holds files as byte arrays under their names, and lets callers reach them directly through
 * Contents, as MonkeyCommand does to copy a save.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Playtest;

/// <summary>A data folder in memory, whose disk can be made full.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    public Dictionary<string, byte[]> Contents { get; } = [];
    public bool IsFull { get; set; }

    /// <summary>
    /// Throws KeyNotFoundException when there is no such file, where TryRead returns false.
    /// </summary>
    public string ReadText(string name) => Encoding.UTF8.GetString(Contents[name]);

    public void WriteText(string name, string text) => Contents[name] = Encoding.UTF8.GetBytes(text);

    public bool Exists(string name) => Contents.ContainsKey(name);

    public bool TryRead(string name, [NotNullWhen(true)] out byte[]? bytes)
    {
        // Hands out a copy, so that a caller who changes the bytes does not change the file.
        bytes = Contents.GetValueOrDefault(name)?.ToArray();
        return bytes != null;
    }

    public bool TryWrite(string name, ReadOnlySpan<byte> bytes)
    {
        // Refuses before Contents is touched, so an existing file keeps its old bytes.
        if (IsFull)
        {
            Log.Error($"Could not write {name}: the disk is full.");
            return false;
        }

        Contents[name] = bytes.ToArray();
        return true;
    }

    public bool TryMove(string name, string newName)
    {
        if (!Contents.Remove(name, out byte[]? bytes))
        {
            Log.Error($"Could not rename {name}: there is no such file.");
            return false;
        }

        // Replaces a file that already has the new name.
        Contents[newName] = bytes;
        return true;
    }
}
