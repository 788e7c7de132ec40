/*
 * Holds the effect templates and registers a pool for each of them in OnCreate, which also
 * publishes the instance as a singleton. A caller fetches a template from that instance and passes
 * it to one of two static methods. Play leaves the copy where it was placed, while PlayOn hands it
 * a target to follow.
 */
namespace Game;

/// <summary>Holds the pooled effects that creatures play.</summary>
public sealed class MobFXManager : Component
{
    public ParticleSystem DeathMobFX = null!;
    public ParticleSystem StunMobFX = null!;
    public ParticleSystem CaptureSuccessMobFX = null!;
    public ParticleSystem SpawnMobFX = null!;
    public FollowFX MobHealFX = null!;
    public FollowFX PPUpFX = null!;
    public FollowFX BossAuraFX = null!;
    public ParticleSystem MobPlayerHitFX = null!;
    public ParticleSystem MobHeartZooFX = null!;
    public ParticleSystem ArenaTrainerUnspawn = null!;
    public DamageFX EnemyDamageFX = null!;
    public DamageFX AllyDamageFX = null!;
    public string CoinSpawnSFX = "";
    public string CoinGrabSFX = "";

    /// <summary>Plays a pooled copy of the effect from its start.</summary>
    public static ParticleSystem Play(ParticleSystem template, Vector3 position, Quaternion? rotation = null)
    {
        ParticleSystem effect = MasterPool.SpawnObject(template, position, rotation ?? Quaternion.Identity);
        // A pooled copy may still hold particles from its last use; clearing them makes Play begin
        // from an empty effect.
        effect.Stop(EParticleStop.CLEAR);
        effect.Play();
        return effect;
    }

    /// <summary>Plays a pooled copy of the effect that follows the target, at a height above it.</summary>
    public static FollowFX PlayOn(FollowFX template, Transform target, float height = 0)
    {
        // The height is along the world's Y axis, whichever way the target is turned, and the same
        // offset serves for the first placement and for the following.
        Vector3 offset = Vector3.UnitY * height;
        FollowFX effect = MasterPool.SpawnObject(template, target.Position + offset, Quaternion.Identity);
        effect.Target = target;
        effect.Offset = offset;
        effect.ParticleSystem.Stop(EParticleStop.CLEAR);
        effect.ParticleSystem.Play();
        return effect;
    }

    /// <summary>
    /// This class makes pools only for the rows of the table below, so a new template field needs a
    /// row too: the template, its pool size and whether the pool is circular.
    /// </summary>
    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        (Component Template, int Size, bool IsCircular)[] pools =
        [
            (DeathMobFX, 6, true),
            (StunMobFX, 2, false),
            (CaptureSuccessMobFX, 1, true),
            (SpawnMobFX, 20, true),
            (MobHealFX, 8, true),
            (PPUpFX, 8, true),
            (BossAuraFX, 2, false),
            (MobPlayerHitFX, 5, true),
            (MobHeartZooFX, 2, true),
            (ArenaTrainerUnspawn, 1, true),
            (EnemyDamageFX, 10, true),
            (AllyDamageFX, 10, true),
        ];
        foreach (var (template, size, isCircular) in pools)
            MasterPool.RegisterObject(template, isCircular, size, parent: null, enabledAsDefault: false);
    }
}
