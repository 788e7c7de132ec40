using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>The player's files, by plain name. An operation that fails logs why and answers false.</summary>
public interface IDataFolder
{
    bool Exists(string name);

    /// <summary>False, without a log line, when there is no such file.</summary>
    bool TryRead(string name, [NotNullWhen(true)] out byte[]? bytes);

    /// <summary>All or nothing: a crash or a full disk leaves the file as it was.</summary>
    bool TryWrite(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Renames in one step, replacing any file of the new name.</summary>
    bool TryMove(string name, string newName);
}
