namespace Game;

/// <summary>Why a creature joins a pack.</summary>
public enum EMobPackAddReason
{
    SPAWN,
    CAPTURE,
    RESURRECT,
    FROM_ZOO,
    EVOLUTION,
    EGG_HATCH,
    RESTORE_ARENA_TEAM,
    ARENA_REWARD,
}

/// <summary>Why a creature leaves a pack.</summary>
public enum EMobPackRemoveReason
{
    DEATH,
    REPLACED,
    REMOVE_CHEAT,
    RESTORE_ARENA_TEAM,
}
