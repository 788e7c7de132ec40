namespace Game;

/// <summary>The arena's state.</summary>
public sealed partial class ArenaManager : Component
{
    public Action? OnArenaEntered;
    public Action? OnArenaExited;
    public Action? OnNewRound;
    public Action? OnFightStarted;

    /// <summary>The player is in the arena. False in a scene that has none.</summary>
    public static bool IsRunning => KeshLibCore.Find<ArenaManager>() is { IsInArena: true };

    public bool IsInArena { get; private set; }

    public int GetCoinPerMob() => 0;
}
