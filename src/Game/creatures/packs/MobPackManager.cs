/*
 * Keeps the list of packs and steps them once a frame, dropping the dead. CreateNewPack lists a
 * pack at once; it leaves the list only in OnFrame, after something has set IsDead. OnCreate
 * publishes the instance and registers the pools for spots, markers and hints, so that ReserveSpot
 * has one to draw from.
 */
namespace Game;

/// <summary>Owns and steps every pack, and hands out the spots that creatures reserve to walk to.</summary>
[ExecutionOrder(-100)]
public sealed class MobPackManager : Component
{
    private const int SPOT_POOL_SIZE = 20;
    private const int MARKER_POOL_SIZE = 10;
    private const int HINT_POOL_SIZE = 2;

    public NewMobUI NewMobUI = null!;
    public NewMobUI NewBossUI = null!;
    public FTUETextUI FTUETextUI = null!;
    public UIView? TutorialMove;

    internal int m_mobLayer;
    internal int m_allyMobLayer;
    internal SphereCollider m_spotTakerTemplate = null!;
    internal LayerMask m_allPathfindBlocker;
    internal LayerMask m_allBlockerExceptMob;

    private readonly List<MobPack> m_packs = [];

    public event Action<Mob>? OnMobSpawn;

    public IReadOnlyList<MobPack> Packs => m_packs;

    public int MobLayer => m_mobLayer;

    public int AllyMobLayer => m_allyMobLayer;

    public LayerMask AllPathfindBlocker => m_allPathfindBlocker;

    public LayerMask AllBlockerExceptMob => m_allBlockerExceptMob;

    public MobPack CreateNewPack()
    {
        var pack = new MobPack();
        m_packs.Add(pack);
        return pack;
    }

    public SphereCollider ReserveSpot(Vector3 position, Mob mob)
    {
        SphereCollider spot = MasterPool.SpawnObject(m_spotTakerTemplate, position, Quaternion.Identity);
        // The radius is set on each loan, since a pooled collider may still have that of the last
        // creature.
        spot.Radius = mob.MobRadius;
        return spot;
    }

    /// <summary>
    /// The spot goes back under the template it was drawn from. The caller should then drop its
    /// reference, as StartMoving does.
    /// </summary>
    public void ReturnSpot(SphereCollider spotCollider) => MasterPool.ReturnObject(m_spotTakerTemplate, spotCollider);

    /// <summary>Once one creature of a species is stunned, the others are nothing new.</summary>
    public void CheckAllMobsForNewUI()
    {
        foreach (Mob mob in m_packs.SelectMany(pack => pack.Mobs).Where(mob => !mob.IsUncapturedMob()))
            mob.DisableNewMobUI();
    }

    /// <summary>
    /// Only the declaring class can raise an event, so code elsewhere in the assembly announces a
    /// spawn through this.
    /// </summary>
    internal void RaiseMobSpawn(Mob mob) => OnMobSpawn.InvokeEach(mob);

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        Transform spots = new SceneObject("Spot Takers").Transform;
        MasterPool.RegisterObject(m_spotTakerTemplate, isCircular: false, SPOT_POOL_SIZE, spots, enabledAsDefault: false);
        MasterPool.RegisterObject(NewMobUI, isCircular: false, MARKER_POOL_SIZE, parent: null, enabledAsDefault: false);
        MasterPool.RegisterObject(FTUETextUI, isCircular: false, HINT_POOL_SIZE, parent: null, enabledAsDefault: false);
        MasterPool.RegisterObject(NewBossUI, isCircular: false, 1, parent: null, enabledAsDefault: false);
    }

    protected override void OnFrame()
    {
        // Backwards, so that removing a pack doesn't shift those still to be stepped. A pack added
        // during the loop waits for the next frame, and one that dies in its own step is dropped
        // then.
        for (int i = m_packs.Count - 1; i >= 0; i--)
        {
            if (m_packs[i].IsDead)
                m_packs.RemoveAt(i);
            else
                m_packs[i].FrameUpdate();
        }
    }
}
