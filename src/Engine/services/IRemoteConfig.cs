using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Named texts that tune the game from outside.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised when the variables have arrived, which is after the scene has started.</summary>
    event Action? Initialized;

    /// <summary>The name may carry a type prefix (B_, I_, F_ or S_), which takes no part in the match.</summary>
    bool TryGetString(string name, [NotNullWhen(true)] out string? value);

    /// <summary>The variable's text; one that does not exist yet is created with the default.</summary>
    string GetOrCreateString(string name, string defaultValue);

    bool GetOrCreateBool(string name, bool defaultValue);

    /// <summary>Called by the engine once a frame; <see cref="Initialized"/> is raised from here.</summary>
    void Poll();
}
