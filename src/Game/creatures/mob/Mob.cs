/*
 * Takes a creature from spawning to removal and runs its behaviours. SpawnMob copies a template,
 * binds the record and applies the boss changes; the caller then adds the pack, and OnStart works
 * out the stats and the overhead pieces. Frame and physics updates go to the behaviour that
 * Behaviour selects, and StartBehaviour switches between them. Despawn removes the creature, and
 * OnDestroy gives back what it still holds.
 */
namespace Game;

/// <summary>One creature in the world. Unbound, as a template, it also stands for its species.</summary>
public sealed partial class Mob : Component
{
    /// <summary>
    /// Both limits are squared distances, which saves a square root: 900 stands for 30 units and
    /// 2500 for 50.
    /// </summary>
    public const float TOO_FAR_FROM_ANCHOR_DIST_SQR = 900;
    public const float TOO_FAR_FROM_ANCHOR_DIST_SQR_IN_FIGHT = 2500;

    private const float MIN_WANDER_SPEED = 1;
    private const float MAX_WANDER_SPEED = 2;
    private const float MAX_DEPENETRATION_SPEED = 6;
    private const float GROW_SECONDS = 0.4f;
    private const float SHRINK_SECONDS = 0.2f;

    /// <summary>
    /// Indexed by the enum's value, so a new behaviour must come before COUNT and be known to
    /// CreateBehaviour.
    /// </summary>
    private readonly MobBehaviourBase[] m_availableBehaviours = new MobBehaviourBase[(int)EMobBehaviour.COUNT];

    public event Action? OnLevelChanged;

    public event Action? OnDeath;

    public OrderedAction OnStunned { get; } = new();

    /// <summary>The saved record; it belongs to the save or to a spawner.</summary>
    public MobData MobData { get; private set; } = null!;

    /// <summary>Still set after the creature has left the pack.</summary>
    public MobPack? Pack { get; private set; }

    public Vector3 PackOffset { get; set; }

    public EMobBehaviour Behaviour { get; private set; }

    public ZooSpot? ZooSpot { get; set; }

    public bool IsZooMob => ZooSpot != null;

    public bool IsInCharacterPack => Pack is { IsCharacterPack: true };

    public float Height { get; private set; }

    /// <summary>The height at which the creature stands and moves.</summary>
    public float HeightOffset { get; private set; }

    public float MobRadius { get; private set; }

    public float CurrentSpeed { get; set; }

    public float MaxSpeed { get; private set; }

    public SphereCollider? TemporarySlotCollider { get; set; }

    /// <summary>The place in its pack's formation; a creature without a pack is always in its place.</summary>
    public Vector3 AnchorPosition => Pack == null ? Transform.Position : Pack.PackCenter + PackOffset;

    private MobBehaviourBase CurrentBehaviour => m_availableBehaviours[(int)Behaviour];

    /// <summary>None when the record's species is unknown. The caller puts the creature into a pack.</summary>
    public static Mob? SpawnMob(MobSpawnCommand command)
    {
        // An override wins over the species named in the record, so the copy need not match the
        // record's id.
        Mob? template = command.OverrideTemplate ?? KeshLibCore.Get<MobReferenceManager>().GetMobForId(command.MobData.Id);
        if (template == null)
        {
            Log.Error($"Cannot spawn a creature of the unknown species {command.MobData.Id}");
            return null;
        }

        var packs = KeshLibCore.Get<MobPackManager>();
        Mob mob = template.Copy(command.SpawnPos, Quaternion.Identity);
        // Replaces the height of SpawnPos with the one OnCreate measured from the collider.
        mob.Transform.SetY(mob.HeightOffset);
        mob.m_rendererTransform.LocalRotation = Rotations.Yaw(Rng.Shared.Value * 360);
        mob.SceneObject.Layer = command.IsPlayerMob ? packs.AllyMobLayer : packs.MobLayer;
        mob.MobData = command.MobData;
        // Stays set until OnStart has worked out the stats.
        mob.MobData.IsRespawnOngoing = true;
        // Done before the spawn is announced, so listeners meet the finished boss.
        if (command.IsBoss)
            mob.SetIsBoss();

        packs.RaiseMobSpawn(mob);
        return mob;
    }

    public void StartBehaviour(EMobBehaviour behaviour, object? data = null)
    {
        // Ended while Behaviour still names the old one. On the first call, from OnCreate, this
        // ends a behaviour that was never started, so OnBehaviourEnd must cope with that. Starting
        // the current behaviour again ends and restarts it.
        CurrentBehaviour.OnBehaviourEnd();
        Behaviour = behaviour;
        CurrentBehaviour.OnBehaviourStart(data);
    }

    public void SetPack(MobPack pack)
    {
        Pack = pack;
        // Keeps the place the creature has on joining: at (5, 0, 3) with the pack's centre at (2,
        // 0, 1), the offset is (3, 0, 2). Height is dropped, since HeightOffset governs it.
        PackOffset = (Transform.Position - pack.PackCenter).WithY(0);
    }

    public void Despawn(bool direct)
    {
        if (direct)
        {
            // The marker is pooled and must leave the creature before the destruction, or it would
            // be destroyed too.
            DisableNewMobUI();
            SceneObject.Destroy();
            return;
        }

        // A creature on its way out must not go on biting.
        if (Behaviour == EMobBehaviour.FIGHT)
            StartBehaviour(EMobBehaviour.IDLE);

        // The creature remains in the world while it shrinks; the direct call on completion does
        // the actual removal.
        m_rendererTransform.TweenScale(0, SHRINK_SECONDS).Ease(Curve.BackOut).OnComplete(() =>
        {
            MobFXManager.Play(KeshLibCore.Get<MobFXManager>().SpawnMobFX, Transform.Position);
            Despawn(direct: true);
        });
    }

    protected override void OnCreate()
    {
        MaxSpeed = Rng.Shared.Range(MIN_WANDER_SPEED, MAX_WANDER_SPEED);
        m_rigidbody.MaxDepenetrationSpeed = MAX_DEPENETRATION_SPEED;
        // The whole array is filled before StartBehaviour, which indexes it straight away.
        for (int i = 0; i < m_availableBehaviours.Length; i++)
            m_availableBehaviours[i] = EMobBehaviourHelper.CreateBehaviour((EMobBehaviour)i, this);
        StartBehaviour(EMobBehaviour.IDLE);

        m_rendererTransform.TweenScale(1, GROW_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut);

        GameParameterList parameters = KeshLibCore.GameParameters;
        float maxPower = parameters.MaxMobPowerPoint;
        // The experience cap is the cube of the highest power: a maximum of 10 gives 1000.
        // AddExperience relies on it.
        m_maxExperience = Maths.RoundToInt(maxPower * maxPower * maxPower);
        parameters.MobScale.OnChanged += OnMobScaleChanged;
        // The event reports later changes only, so the present scale is applied by hand. This also
        // takes the first measurements of the body.
        OnMobScaleChanged(parameters.MobScale);
        SetUpHat();
    }

    protected override void OnStart()
    {
        MobFXManager.Play(KeshLibCore.Get<MobFXManager>().SpawnMobFX, Transform.Position);
        RefreshFightStats();
        HealthPoint = MaxHitPoint;
        MobData.IsRespawnOngoing = false;
        // Wipes the time of death that RecordLoss wrote, as the creature is alive again.
        MobData.DeadTime = -1;
        SetUpOverhead();
    }

    protected override void OnFrame() => CurrentBehaviour.FrameUpdate();

    protected override void OnPhysicsStep()
    {
        CurrentBehaviour.PhysicsUpdate();
        // Follows the behaviour's own step, so it judges the position after any move made there.
        SnapBackIfLost();
    }

    protected override void OnDestroy()
    {
        // The parameters outlive the creature and would otherwise go on calling a destroyed one.
        KeshLibCore.GameParameters.MobScale.OnChanged -= OnMobScaleChanged;
        ReturnBossAura();
        CurrentBehaviour.OnMobDestroyed();
        // A slot still held is handed back, so it is not lost with the creature.
        if (TemporarySlotCollider != null)
            KeshLibCore.Get<MobPackManager>().ReturnSpot(TemporarySlotCollider);
        TemporarySlotCollider = null;
    }

    private void OnMobScaleChanged(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        // A local height, without the scale just set, which suits the overhead pieces placed in
        // local space.
        Height = m_heightAnchor.LocalPosition.Y;

        // The box follows the transform, even before the collider has joined the physics world.
        Bounds body = m_collider.Bounds;
        HeightOffset = LowestPoint(body);
        MobRadius = MathF.Max(body.Extents.X, body.Extents.Z) * scale;
    }

    /// <summary>
    /// A centre at 0.5 with a half-height of 0.5 gives 0.
    /// </summary>
    private static float LowestPoint(in Bounds body) => body.Center.Y - body.Extents.Y;

    private void SnapBackIfLost()
    {
        // A beaten creature has left its pack, and stays where it fell.
        if (Pack == null || IsDead)
            return;

        Vector3 anchor = AnchorPosition;
        // A fight allows more room: 31 units away is 961 squared, which is past 900 but well
        // within 2500.
        float limit = Pack.InFight ? TOO_FAR_FROM_ANCHOR_DIST_SQR_IN_FIGHT : TOO_FAR_FROM_ANCHOR_DIST_SQR;
        if (Vector3.DistanceSquared(m_rigidbody.Position, anchor) <= limit)
            return;

        // The anchor's own height is replaced, so the creature lands at its standing height.
        Transform.Position = anchor.WithY(HeightOffset);
        m_rendererTransform.Rotation = Quaternion.Identity;
    }
}
