/*
 * Prepares what creatures need in two steps. LoadSettings builds the species templates and loads
 * them as the MobReferenceManager, which is where MobTemplates.Find looks species up. Build then
 * creates one scene object that carries the managers for packs, effects and coins, each filled
 * with templates from the other builders.
 */
namespace Content;

/// <summary>The species' templates, and the managers that creatures, packs and coins rely on.</summary>
public static class CreatureScene
{
    public static void LoadSettings()
    {
        // The manager passes through SpeciesPreviews.Install first, and what that returns is what
        // gets loaded.
        SettingsAssets.Load(SpeciesPreviews.Install(new MobReferenceManager
        {
            m_mobsForId = MobTemplates.BuildAll(),
            m_preventSpawnObstaclesMask = Layers.OBSTACLE_MASK,
        }));
        SettingsAssets.Load(new SpawnerZonesInfoSettings());
    }

    public static void Build()
    {
        var root = new SceneObject("Creatures");
        root.Add(new Vivarix { m_sectionAnimator = SectionRise.Controller });
        root.Add(NewPackManager());
        root.Add(NewEffects());
        root.Add(CoinTemplates.NewLootManager());
    }

    private static MobPackManager NewPackManager()
    {
        // A bare template with nothing but a collider on the SPOT layer; the pack manager is given
        // the collider, not the object.
        var spot = SceneObject.Template("Spot");
        spot.Layer = Layers.SPOT;
        return new MobPackManager
        {
            m_mobLayer = Layers.MOB,
            m_allyMobLayer = Layers.ALLY_MOB,
            m_spotTakerTemplate = spot.Add<SphereCollider>(),
            m_allPathfindBlocker = Layers.SPOT_BLOCKERS,
            m_allBlockerExceptMob = Layers.FORMATION_BLOCKERS,
            NewMobUI = FloatingTexts.Marker(isRare: false),
            NewBossUI = FloatingTexts.Marker(isRare: true),
            FTUETextUI = FloatingTexts.Hint(),
            TutorialMove = TutorialScene.MoveHintTemplate(),
        };
    }

    /// <summary>
    /// Plain entries are particle templates, those made by Following also carry a FollowFX, and the
    /// sounds are given by name.
    /// </summary>
    private static MobFXManager NewEffects() => new()
    {
        DeathMobFX = Effects.Template("mob_death"),
        StunMobFX = Effects.Template("mob_stun"),
        CaptureSuccessMobFX = Effects.Template("mob_capture"),
        SpawnMobFX = Effects.Template("mob_spawn"),
        MobHealFX = Following("mob_heal"),
        PPUpFX = Following("mob_level_up"),
        BossAuraFX = Following("boss_aura"),
        MobPlayerHitFX = Effects.Template("player_hit"),
        MobHeartZooFX = Effects.Template("zoo_heart"),
        ArenaTrainerUnspawn = Effects.Template("trainer_unspawn"),
        EnemyDamageFX = FloatingTexts.Damage(Palette.WHITE),
        AllyDamageFX = FloatingTexts.Damage(Palette.RED),
        CoinSpawnSFX = "Coin_Spawn",
        CoinGrabSFX = "Coin_Grab",
    };

    /// <summary>
    /// Effects.Template returns the particle system of the first layer, which sits on the
    /// template's root, so the FollowFX lands on the root and moves the child layers along with it.
    /// </summary>
    private static FollowFX Following(string effect) => Effects.Template(effect).SceneObject.Add<FollowFX>();
}
