/*
 * Carries the arguments for spawning one creature; the second constructor accepts a ground
 * position and turns it into a Vector3 through OnGround.
 */
namespace Game;

/// <summary>What spawning one creature needs.</summary>
public readonly record struct MobSpawnCommand(
    MobData MobData, Vector3 SpawnPos, bool IsPlayerMob, bool IsBoss = false, Mob? OverrideTemplate = null)
{
    public MobSpawnCommand(
        MobData mobData, Vector2 groundPos, bool isPlayerMob, bool isBoss = false, Mob? overrideTemplate = null)
        : this(mobData, groundPos.OnGround(), isPlayerMob, isBoss, overrideTemplate)
    {
    }
}
