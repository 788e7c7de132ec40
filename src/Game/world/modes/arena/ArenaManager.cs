namespace Game;

/// <summary>The arena's state.</summary>
public sealed partial class ArenaManager : Component
{
    public Action? OnArenaEnteredEvent;
    public Action? OnArenaExitedEvent;
    public Action? OnTournamentReady;
    public Action? OnNewRound;
    public Action? OnFightStarted;
    public Action? OnFightEnded;
    public Action? OnPlayerReviveEvent;

    /// <summary>The player is in the arena. False in a scene that has none.</summary>
    public static bool IsRunning => KeshLibCore.Find<ArenaManager>() is { IsInArena: true };

    public bool IsInArena { get; private set; }

    public int BattleIndex { get; private set; }

    public bool IsTournamentStarting { get; private set; }

    public bool IsFightOnGoing { get; private set; }

    public bool IsFightEnding { get; private set; }

    public bool TournamentFinished { get; private set; }

    public List<MobData> DeadMobs { get; } = [];

    public int GetCoinPerMob() => 0;
}
