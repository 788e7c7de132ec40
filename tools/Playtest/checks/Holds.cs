namespace Playtest;

/// <summary>
/// Leans the player on every solid thing of an island, on foot and on the bike, and drags away from it; and sees that what
/// is strewn by the shore leaves room to walk along it.
/// </summary>
internal static class Holds
{
    private const int SIDES = 8;

    /// <summary>The player leans on the thing aslant, and so slides round it into whatever stands beside it.</summary>
    private const float GLANCE_DEGREES = 30;

    /// <summary>Long enough for the bike to reach its full speed.</summary>
    private const float LEAN_SECONDS = 0.5f;
    private const float DRAG_SECONDS = 0.4f;

    /// <summary>Even on foot a free player covers well over this in a drag.</summary>
    private const float FREED = 0.3f;

    private const float GAP = 0.02f;

    /// <summary>A thing no wider than this, with nothing else solid this near it, stands alone.</summary>
    private const float LONE_WIDTH = 2.5f;
    private const float LONE_CLEARANCE = 2.5f;

    /// <summary>Leaning aslant on a lone thing, a player slides round it and goes on at least this far in that time.</summary>
    private const float LONE_LEAN_SECONDS = 0.6f;
    private const float SLID_ON = 1;

    /// <summary>Within this share of a step of a place that the player reaches, a spot is taken as reached too.</summary>
    private const float NEXT_TO = 0.75f;

    private const float WAIST = 0.9f;
    private const float TOUCHING = 0.05f;
    private const int MET = 16;

    /// <summary>Straight away from the thing first, then aslant and along it, where a neighbour may stand in the way.</summary>
    private static readonly float[] s_fan = [0, 45, -45, 90, -90];

    public static void Check(TestGame game, IslandSite island, Reach reach, Audit audit)
    {
        Collider[] solids = [.. island.Root.GetAllInChildren<Collider>()
            .Where(solid => solid is { IsTrigger: false, SceneObject.Layer: Layers.OBSTACLE }
                && solid.Transform.Parent?.SceneObject.Name != CoastWalls.NAME)];
        CheckShore(game, island, audit);
        foreach (bool isBiking in (bool[])[false, true])
        {
            if (isBiking)
                game.Player.RideBike(isFirstTime: true);
            foreach (Collider solid in solids)
            {
                bool isLone = IsLone(solid);
                for (int side = 0; side < SIDES; side++)
                {
                    float bearing = side * 360f / SIDES;
                    if (Beside(game, solid, bearing, reach) is not { } start)
                        continue;
                    LeanOn(game, solid, start, isBiking, audit);
                    if (isLone)
                        SlideRound(game, solid, start, bearing, isBiking, audit);
                }
            }

            if (isBiking)
                game.Player.StopRidingBike(isLastTime: true);
        }
    }

    /// <summary>
    /// A strewn thing that stands further in than the middle of a player walking along the coast walls leaves room enough
    /// to pass between it and them: in a narrower gap the player, turned towards the water by it, is stopped dead.
    /// </summary>
    private static void CheckShore(TestGame game, IslandSite island, Audit audit)
    {
        float radius = game.Player.Collider.Radius;
        BoxCollider[] walls = [.. island.Root.GetAllInChildren<BoxCollider>()
            .Where(wall => wall.Transform.Parent?.SceneObject.Name == CoastWalls.NAME)];
        IEnumerable<PropSpot> strewn = island.Sections
            .SelectMany(site => new PropScatter(island.Plan, site.Entry, island.Clearings).Standing())
            .Where(spot => spot.Prop.Solid > 0);
        foreach (PropSpot spot in strewn)
        {
            Vector3 centre = spot.Position.WithY(0);
            float? narrowest = null;
            foreach (BoxCollider wall in walls)
            {
                Vector3 from = wall.Transform.Position.WithY(0);
                Vector3 along = wall.Transform.Forward.WithY(0).Normalized();
                float off = Vector3.Dot(centre - from, -wall.Transform.Right.WithY(0).Normalized());
                if (MathF.Abs(Vector3.Dot(centre - from, along)) > wall.Size.Z / 2 || off <= radius)
                    continue;
                float gap = off - spot.Prop.Solid * spot.Scale;
                if (gap > TOUCHING && gap < 2 * radius)
                    narrowest = MathF.Min(gap, narrowest ?? gap);
            }
            audit.Require(narrowest is null, $"The {spot.Prop.Name} at {centre.X:0.0} {centre.Z:0.0} on {island.Plan.Id} "
                + $"leaves a gap of {narrowest:0.00} m to the coast, too narrow for the player");
        }
    }

    private static void LeanOn(TestGame game, Collider solid, Vector3 start, bool isBiking, Audit audit)
    {
        Vector3 centre = solid.Bounds.Center.WithY(0);
        if (!Lean(game, start, Aslant(start, centre)))
            return;
        Vector3 leaning = game.Player.Transform.Position;

        // It slid off round the thing, into somewhere else that has ways out of its own.
        if (!Touches(leaning, game.Player.Collider.Radius, solid))
            return;

        Vector2 outward = (leaning - centre).XZ().Normalized();
        foreach (float fan in s_fan)
        {
            if (!Lean(game, leaning, Rotations.Yaw(fan).Rotate(outward.OnGround()).XZ(), DRAG_SECONDS))
                return;
            if (Vector2.Distance(game.Player.Transform.Position.XZ(), leaning.XZ()) >= FREED)
                return;
        }

        audit.Require(false, $"The {solid.SceneObject.Name} at {Maths.RoundToInt(centre.X)} {Maths.RoundToInt(centre.Z)} holds the "
            + $"player {(isBiking ? "on the bike" : "on foot")} at {Maths.RoundToInt(leaning.X)} {Maths.RoundToInt(leaning.Z)}");
    }

    /// <summary>Nothing beside it can catch the player, so a lean aslant carries them round it and on.</summary>
    private static void SlideRound(TestGame game, Collider solid, Vector3 start, float bearing, bool isBiking, Audit audit)
    {
        Vector3 centre = solid.Bounds.Center.WithY(0);
        if (!Lean(game, start, Aslant(start, centre), LONE_LEAN_SECONDS))
            return;
        float moved = Vector2.Distance(game.Player.Transform.Position.XZ(), start.XZ());
        audit.Require(moved >= SLID_ON, $"The lone {solid.SceneObject.Name} at {Maths.RoundToInt(centre.X)} {Maths.RoundToInt(centre.Z)} "
            + $"stops the player {(isBiking ? "on the bike" : "on foot")} leaning on it from {bearing} degrees, after {moved:0.00} m");
    }

    /// <summary>Where the player stands just clear of the thing on one side, if they can get there at all.</summary>
    private static Vector3? Beside(TestGame game, Collider solid, float bearing, Reach reach)
    {
        float radius = game.Player.Collider.Radius;
        Bounds bounds = solid.Bounds;
        Vector2 side = Rotations.Yaw(bearing).Rotate(Vector3.UnitZ).XZ();
        Vector3 start = bounds.Center.WithY(0) + side.OnGround() * (MathF.Max(bounds.Extents.X, bounds.Extents.Z) + radius + GAP);

        // A nook that no one can walk into holds no one.
        bool isOpen = reach.ComesWithin(Reach.STEP * NEXT_TO, start)
            && !Physics.CheckSphere(start.WithY(WAIST), radius, Layers.OBSTACLE_MASK);
        return isOpen ? start : null;
    }

    private static Vector2 Aslant(Vector3 start, Vector3 centre) =>
        Rotations.Yaw(GLANCE_DEGREES).Rotate((centre - start).WithY(0).Normalized()).XZ();

    private static bool IsLone(Collider solid)
    {
        Bounds bounds = solid.Bounds;
        if (MathF.Max(bounds.Extents.X, bounds.Extents.Z) * 2 > LONE_WIDTH)
            return false;
        var met = new Collider[MET];
        var around = new Vector3(LONE_CLEARANCE, 0, LONE_CLEARANCE);
        int count = Physics.OverlapBox(bounds.Center, bounds.Extents + around, Quaternion.Identity, met, Layers.OBSTACLE_MASK);
        return met.Take(count).All(other => other == solid || other.IsTrigger);
    }

    /// <summary>Low things are met by the feet, and the rest at the waist.</summary>
    private static bool Touches(Vector3 place, float radius, Collider solid) => ((float[])[radius, WAIST]).Any(height =>
    {
        var met = new Collider[MET];
        int count = Physics.OverlapSphere(place.WithY(height), radius + TOUCHING, met, Layers.OBSTACLE_MASK);
        return Array.IndexOf(met, solid, 0, count) >= 0;
    });

    /// <summary>From a standstill, whatever the last drag left behind; false where the lean ended somewhere else.</summary>
    private static bool Lean(TestGame game, Vector3 from, Vector2 way, float seconds = LEAN_SECONDS)
    {
        game.Player.TeleportTo(from);
        game.Player.ReleaseMovementInput(resetSpeed: true);
        game.Steer(way, seconds);

        // The balloon takes the player up to the map.
        if (!game.Player.IsMovementLocked)
            return true;
        game.Map.SwitchToNormalViewNoAnim();
        return false;
    }
}
