namespace Playtest;

/// <summary>Leans the player on every solid thing of an island, on foot and on the bike, and drags away from it.</summary>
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
        foreach (bool isBiking in (bool[])[false, true])
        {
            if (isBiking)
                game.Player.RideBike(isFirstTime: true);
            foreach (Collider solid in solids)
            {
                for (int side = 0; side < SIDES; side++)
                    LeanOn(game, solid, side * 360f / SIDES, reach, isBiking, audit);
            }

            if (isBiking)
                game.Player.StopRidingBike(isLastTime: true);
        }
    }

    private static void LeanOn(TestGame game, Collider solid, float bearing, Reach reach, bool isBiking, Audit audit)
    {
        float radius = game.Player.Collider.Radius;
        Bounds bounds = solid.Bounds;
        Vector3 centre = bounds.Center.WithY(0);
        Vector2 side = Rotations.Yaw(bearing).Rotate(Vector3.UnitZ).XZ();
        Vector3 start = centre + side.OnGround() * (MathF.Max(bounds.Extents.X, bounds.Extents.Z) + radius + GAP);

        // A nook that no one can walk into holds no one.
        if (!reach.ComesWithin(Reach.STEP * NEXT_TO, start) || Physics.CheckSphere(start.WithY(WAIST), radius, Layers.OBSTACLE_MASK))
            return;

        Lean(game, start, Rotations.Yaw(GLANCE_DEGREES).Rotate(-side.OnGround()).XZ());
        Vector3 leaning = game.Player.Transform.Position;

        // It slid off round the thing, into somewhere else that has ways out of its own.
        if (!Touches(leaning, radius, solid))
            return;

        Vector2 outward = (leaning - centre).XZ().Normalized();
        foreach (float fan in s_fan)
        {
            Lean(game, leaning, Rotations.Yaw(fan).Rotate(outward.OnGround()).XZ(), DRAG_SECONDS);

            // The balloon takes the player up to the map.
            if (game.Player.IsMovementLocked)
            {
                game.Map.SwitchToNormalViewNoAnim();
                return;
            }

            if (Vector2.Distance(game.Player.Transform.Position.XZ(), leaning.XZ()) >= FREED)
                return;
        }

        audit.Require(false, $"The {solid.SceneObject.Name} at {Maths.RoundToInt(centre.X)} {Maths.RoundToInt(centre.Z)} holds the "
            + $"player {(isBiking ? "on the bike" : "on foot")} at {Maths.RoundToInt(leaning.X)} {Maths.RoundToInt(leaning.Z)}");
    }

    /// <summary>Low things are met by the feet, and the rest at the waist.</summary>
    private static bool Touches(Vector3 place, float radius, Collider solid) => ((float[])[radius, WAIST]).Any(height =>
    {
        var met = new Collider[MET];
        int count = Physics.OverlapSphere(place.WithY(height), radius + TOUCHING, met, Layers.OBSTACLE_MASK);
        return Array.IndexOf(met, solid, 0, count) >= 0;
    });

    /// <summary>From a standstill, whatever the last drag left behind.</summary>
    private static void Lean(TestGame game, Vector3 from, Vector2 way, float seconds = LEAN_SECONDS)
    {
        game.Player.TeleportTo(from);
        game.Player.ReleaseMovementInput(resetSpeed: true);
        game.Steer(way, seconds);
    }
}
