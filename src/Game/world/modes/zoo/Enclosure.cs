namespace Game;

/// <summary>The home of one zone's creatures in the zoo: its places, its income and its upgrades.</summary>
public sealed partial class Enclosure : Component
{
    /// <summary>Where the view is taller than this, a creature is in a far enclosure.</summary>
    private const float DISTANT_VIEW_HEIGHT = 32;

    internal List<ZooSpot> m_availableSpots = [];
    internal Material m_crowdMaterial = null!;

    public EMobZone MobZone { get; private set; }

    /// <summary>A zone that the save does not know yet has no upgrade, and its income is due at once.</summary>
    public static void AddToSave(EMobZone zone)
    {
        KeshLibCore.SaveData.EnclosureLevels.TryAdd((int)zone, 0);
        KeshLibCore.SaveData.NextEnclosureIncome.TryAdd((int)zone, Time.Now);
    }

    public void Init(EMobZone zone)
    {
        MobZone = zone;
        AddToSave(zone);
        RefreshLevel();
        m_availableSpots.Shuffle();
        if (m_priceForLevel.Length < m_levels.Length)
            Log.Error("Enclosure missing price", this);
    }

    /// <summary>Gives the creature a place, if one of its kind is free.</summary>
    public void SpawnMob(MobData record)
    {
        bool needsWater = KeshLibCore.Get<MobReferenceManager>().GetMobForId(record.Id)?.ObtainType == EMobObtainType.FISHING;
        m_availableSpots.Find(spot => spot.Resident == null && spot.IsWaterSpawner == needsWater)?.Resident = record;
    }

    public void UnspawnMob(MobData record)
    {
        foreach (ZooSpot spot in m_availableSpots.Where(spot => spot.Resident == record))
        {
            spot.OccupiedBy?.Despawn(direct: !spot.OccupiedBy.SceneObject.ActiveInHierarchy);
            (spot.Resident, spot.OccupiedBy) = (null, null);
        }
    }

    public void SetMobEnabled(bool enable)
    {
        foreach (ZooSpot spot in m_availableSpots)
        {
            if (spot.OccupiedBy is not { } mob)
                continue;

            mob.SceneObject.SetActive(enable);
            if (enable)
                SendHome(mob, spot);
        }
    }

    /// <summary>Moves the enclosure along the row, and its creatures with it.</summary>
    public void MoveTo(Vector3 localPosition)
    {
        if (Transform.LocalPosition == localPosition)
            return;

        Transform.LocalPosition = localPosition;
        foreach (ZooSpot spot in m_availableSpots.Where(spot => spot.OccupiedBy != null))
            SendHome(spot.OccupiedBy!, spot);
    }

    // One creature a frame: a full zoo in a single frame would stall the boat's transition.
    protected override void OnFrame()
    {
        foreach (ZooSpot spot in m_availableSpots)
        {
            if (spot is { Resident: { } record, OccupiedBy: null })
            {
                Occupy(spot, record);
                return;
            }
        }
    }

    private void Occupy(ZooSpot spot, MobData record)
    {
        Vector3 position = spot.Transform.Position + Rng.Shared.InsideUnitCircle().OnGround() * spot.SpawnRadius;
        Mob mob = Mob.SpawnMob(new MobSpawnCommand(record, position, IsPlayerMob: false))!;
        mob.ZooSpot = spot;
        mob.SceneObject.Add<ZooMob>();
        Lighten(mob);
        spot.OccupiedBy = mob;
    }

    // Thirty creatures can be in view at once, so each level of detail steps down by one.
    private void Lighten(Mob mob)
    {
        LodGroup detail = mob.LODGroup;
        var (near, far) = ((MeshRenderer)detail.Levels[0].Renderers[0], (MeshRenderer)detail.Levels[1].Renderers[0]);
        (near.Mesh, far.Mesh) = (far.Mesh, mob.m_distantMesh);
        near.SharedMaterial = far.SharedMaterial = m_crowdMaterial;
        detail.Levels[0].ScreenShare = detail.Size / DISTANT_VIEW_HEIGHT;
        detail.ForceLevel(LodGroup.AUTOMATIC);

        // A hat cannot be won here, and weighs more than its wearer.
        mob.m_hatObject?.SetActive(false);
    }

    private static void SendHome(Mob mob, ZooSpot spot)
    {
        // Or it would walk on to where its stroll was taking it.
        mob.StartBehaviour(EMobBehaviour.IDLE);
        mob.Transform.Position = spot.Transform.Position.WithY(mob.HeightOffset);
    }
}
