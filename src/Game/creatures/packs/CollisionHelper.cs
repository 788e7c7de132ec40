namespace Game;

/// <summary>Pushes the places of a formation apart from each other and out of the scenery.</summary>
public static class CollisionHelper
{
    private const int PASSES = 4;
    private const float OBSTACLE_MARGIN = 1.5f;
    private const int MOST_OBSTACLES = 256;

    // Far more than rounding can move a surface, so that no push that would land is skipped.
    private const float BOUNDS_SLACK = 0.01f;

    private static readonly Bounds[] s_obstacleBounds = new Bounds[MOST_OBSTACLES];

    public static Collider[] NonAllocColliders { get; } = new Collider[MOST_OBSTACLES];

    /// <summary>
    /// With <paramref name="randomnessMin"/> below 1 each push falls short at random, which loosens the pattern.
    /// </summary>
    public static void UpdateMobOffsets(MobPack pack, float randomnessMin)
    {
        if (pack.Mobs.Count == 0)
            return;

        Span<Collider> obstacles = FindObstacles(pack);
        for (int i = 0; i < obstacles.Length; i++)
            s_obstacleBounds[i] = obstacles[i].Bounds;
        for (int pass = 0; pass < PASSES; pass++)
        {
            foreach (Mob mob in pack.Mobs)
            {
                float reach = ReachOf(mob);
                for (int i = 0; i < obstacles.Length; i++)
                {
                    Collider obstacle = obstacles[i];
                    if ((pass == 0 || obstacle.SceneObject.Layer != Layers.GROUND) && MayReach(mob, reach, s_obstacleBounds[i]))
                        PushOutOfScenery(mob, obstacle, randomnessMin);
                }

                foreach (Mob other in pack.Mobs)
                {
                    if (other != mob && MayTouch(mob, other))
                        PushOut(mob, other.Collider, other.AnchorPosition, Quaternion.Identity, randomnessMin);
                }
            }
        }
    }

    private static Span<Collider> FindObstacles(MobPack pack)
    {
        Vector3 centroid = pack.ComputePackCenter();
        float reach = 0;
        foreach (Mob mob in pack.Mobs)
            reach = MathF.Max(reach, Vector3.Distance(centroid, mob.Transform.Position) + mob.MobRadius);

        LayerMask blockers = KeshLibCore.Get<MobPackManager>().AllBlockerExceptMob;
        return NonAllocColliders.AsSpan(0, Physics.OverlapSphere(centroid, reach + OBSTACLE_MARGIN, NonAllocColliders, blockers));
    }

    /// <summary>How far from its place the creature's collider can reach.</summary>
    private static float ReachOf(Mob mob)
    {
        Vector3 scale = Vector3.Abs(mob.Transform.WorldScale);
        return (mob.Collider.Center.Length() + mob.Collider.Radius) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z))
            + BOUNDS_SLACK;
    }

    /// <summary>Spares the exact test for the scenery that lies beyond the creature's reach.</summary>
    private static bool MayReach(Mob mob, float reach, in Bounds obstacle)
    {
        Vector3 gap = Vector3.Abs(mob.AnchorPosition - obstacle.Center) - obstacle.Extents;
        return gap.X < reach && gap.Y < reach && gap.Z < reach;
    }

    /// <summary>Spares the exact test for most pairs: this runs hundreds of times in each physics step.</summary>
    private static bool MayTouch(Mob a, Mob b)
    {
        float reach = (a.Collider.Radius + b.Collider.Radius) * a.Transform.LocalScale.X;
        return Vector2.DistanceSquared(a.PackOffset.XZ(), b.PackOffset.XZ()) < reach * reach;
    }

    private static void PushOut(Mob mob, Collider other, Vector3 position, Quaternion rotation, float randomnessMin)
    {
        if (Physics.ComputePenetration(
            mob.Collider, mob.AnchorPosition, Quaternion.Identity, other, position, rotation,
            out Vector3 direction, out float distance))
        {
            Push(mob, other, direction, distance, randomnessMin);
        }
    }

    /// <summary>The scenery stands still while the formation is worked out, so its shape is taken as it is kept.</summary>
    private static void PushOutOfScenery(Mob mob, Collider obstacle, float randomnessMin)
    {
        if (Physics.ComputePenetration(
            mob.Collider, mob.AnchorPosition, Quaternion.Identity, obstacle, out Vector3 direction, out float distance))
        {
            Push(mob, obstacle, direction, distance, randomnessMin);
        }
    }

    private static void Push(Mob mob, Collider other, Vector3 direction, float distance, float randomnessMin)
    {
        if (other.SceneObject.Layer == Layers.GROUND)
            mob.PackOffset += direction * distance;
        else
            mob.PackOffset += direction.WithY(0) * distance * (randomnessMin < 1 ? Rng.Shared.Range(randomnessMin, 1) : 1);
    }
}
