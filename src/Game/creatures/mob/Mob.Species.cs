/*
 * Carries the values a species is authored with and answers questions about the species. SpawnMob
 * copies such a template, and SetIsBoss then raises some of the values on the spawned creature
 * alone. What rests on base values works on an unbound template, while TotalStrength also needs
 * MobData. OnCreate calls SetUpHat, which strips a hat that can no longer be won.
 */
namespace Game;

// What a species' template is authored with.
public sealed partial class Mob
{
    public SceneObject PathfindObstacle = null!;
    public HeartFiller HeartFiller = null!;
    /// <summary>
    /// Multiplied by the boss factor in SetIsBoss, so a boss holds more than its template.
    /// </summary>
    public int CoinValue;

    internal int m_baseHitPoint = 1;
    internal int m_baseAttackStrength = 1;
    /// <summary>
    /// Counted from 1: a creature with 1 point and no bonus reads the attack-rate curve at position
    /// 0.
    /// </summary>
    internal int m_baseAttackSpeed = 1;
    internal int m_rarity;
    internal int m_defaultPP;
    internal Mob? m_evolveInto;
    /// <summary>
    /// The lowest power that allows evolution; CanEvolve accepts an exact match.
    /// </summary>
    internal int m_ppRequiredForEvolution;
    internal EHealthBarTier m_healthBarTier;
    internal EMobObtainType m_obtainType;
    internal string m_id = "";
    internal EMobZone m_mobZone;
    internal float m_vivadexOrder;
    internal Rigidbody m_rigidbody = null!;
    internal SphereCollider m_collider = null!;
    internal Transform m_rendererTransform = null!;
    internal MobAnimator m_animator = null!;
    internal GlobalMobAnimator m_globalMobAnimator = null!;
    internal Canvas m_canvas = null!;
    /// <summary>
    /// Its local Y becomes Height, from which the marker, the canvas and the level-up effect are
    /// placed.
    /// </summary>
    internal Transform m_heightAnchor = null!;
    internal Material m_bossMaterial = null!;
    internal LodGroup m_lodGroup = null!;
    internal Mesh m_distantMesh = null!;
    internal Texture? m_collectionPortrait;
    internal ParticleSystem m_hitFX = null!;
    internal SceneObject? m_hatObject;
    /// <summary>
    /// Null once SetUpHat has ruled the hat out, which also keeps RecordWin from dropping it.
    /// </summary>
    internal SkinItem? m_hatSkin;
    internal bool m_forceLODHat;

    public string ID => m_id;

    public int BaseHitPoint => m_baseHitPoint;

    public int BaseAttackStrength => m_baseAttackStrength;

    public int BaseAttackSpeed => m_baseAttackSpeed;

    public int Rarity => m_rarity;

    public int DefaultPP => m_defaultPP;

    public Mob? EvolveInto => m_evolveInto;

    public int PPRequiredForEvolution => m_ppRequiredForEvolution;

    public EHealthBarTier HealthBarTier => m_healthBarTier;

    public EMobObtainType ObtainType => m_obtainType;

    public EMobZone MobZone => m_mobZone;

    public float VivadexOrder => m_vivadexOrder;

    public Rigidbody Rigidbody => m_rigidbody;

    public SphereCollider Collider => m_collider;

    public Transform RendererTransform => m_rendererTransform;

    public MobAnimator Animator => m_animator;

    public GlobalMobAnimator GlobalMobAnimator => m_globalMobAnimator;

    public LodGroup LODGroup => m_lodGroup;

    public ParticleSystem HitFX => m_hitFX;

    public Texture? CollectionPortrait
    {
        get => m_collectionPortrait;
        set => m_collectionPortrait = value;
    }

    /// <summary>
    /// Needs no record, so it also works on a template: 3 health, 2 strength and 4 speed points
    /// give 9.
    /// </summary>
    public int TotalStrengthNoModData => m_baseHitPoint + m_baseAttackStrength + m_baseAttackSpeed;

    /// <summary>
    /// Adds the record's bonus points, so MobData must be set; an unbound template has none.
    /// </summary>
    public int TotalStrength =>
        TotalStrengthNoModData + MobData.BonusHitPoint + MobData.BonusAttackStrength + MobData.BonusAttackSpeed;

    /// <summary>The species is neither owned nor lying stunned somewhere.</summary>
    public bool IsUncapturedMob()
    {
        // Judged by species id, so one stunned creature changes the answer for all others of its
        // kind.
        var root = KeshLibCore.Get<Vivarix>();
        return !root.StunnedMobs.Contains(m_id) && !root.Vivadex.ContainsKey(m_id);
    }

    /// <summary>
    /// A dead creature passes only while its record is marked as respawning. Owning the evolved
    /// species already rules evolution out. MobData is tested for null before its members are read,
    /// so an unbound template answers false.
    /// </summary>
    public bool CanEvolve() =>
        m_evolveInto != null
        && MobData != null
        && (!IsDead || MobData.IsRespawnOngoing)
        && MobData.PowerPoint >= m_ppRequiredForEvolution
        && !KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(m_evolveInto.ID);

    /// <summary>A new record of this species.</summary>
    public MobData CreateRecord(float power)
    {
        // The record takes this species' id but is not bound to this creature; SpawnMob binds a
        // record to the copy it makes.
        var record = new MobData(m_id);
        record.SetPowerPoint(power);
        return record;
    }

    /// <summary>A creature wears its hat only while the player can still win that hat from it.</summary>
    private void SetUpHat()
    {
        if (m_hatSkin == null)
            return;

        // A skin already lying on the ground counts as taken, so no further creature comes to
        // offer the same one.
        bool isTaken = KeshLibCore.Inventory.HasItem(m_hatSkin) || m_hatSkin == SkinItemBonus.LastSkinOnGround;
        if (isTaken || !KeshLibCore.GameParameters.EnableSkins)
        {
            m_hatObject?.SetActive(false);
            m_hatObject = null;
            m_hatSkin = null;
        }
        else if (m_forceLODHat)
        {
            // Reached only when the hat stays on; the group is then held at level 0.
            m_lodGroup.ForceLevel(0);
        }
    }
}
