/*
 * Builds the scenery as three meshes, the court, the stands and the crowd, with flames, colliders
 * and confetti. Places on the rings come from Oval, which counts 32 segments to the round, and
 * TierEdge gives the seats and the crowd the same radius and height for a tier. All of it hangs
 * from one scenery object that starts inactive and is handed to an ArenaStage. The drawing methods
 * share the builder's flags, so order counts: DrawStands puts them back to the default before the
 * ornaments.
 */
using static Content.ArenaLooks;

namespace Content;

/// <summary>The arena's scenery: a sanded court inside a wall, five tiers of seats and the champions' gallery.</summary>
internal static class Stadium
{
    public const float COURT_RADIUS = 7.2f;
    public const int TIERS = 5;

    private const float WALL_HEIGHT = 1.1f;
    private const float WALL_THICKNESS = 0.45f;
    private const float TIER_DEPTH = 1.25f;
    private const float TIER_RISE = 0.72f;
    private const float BRAZIER_HEIGHT = WALL_HEIGHT + 1.05f;

    private static readonly Color s_sand = Color.Rgb(0xFFE5A8);
    private static readonly Color s_seat = Color.Rgb(0xC9B8F2);
    private static readonly Color s_riser = Color.Rgb(0x8F78D2);
    /// <summary>
    /// Stated by hand because the shapes do not exist until the first draw. It must enclose all
    /// three models: the rim's towers, for one, end about 10 above the floor, and the box at 14.
    /// </summary>
    private static readonly Bounds s_bounds = new(new Vector3(0, 6, 0), new Vector3(36, 16, 46));
    /// <summary>
    /// Segments from north, negative ones anticlockwise. Build places the flames and DrawOrnaments
    /// the bowls from this same list, so the two stay together.
    /// </summary>
    private static readonly float[] s_braziers = [-7, -4, 4, 7, -13, 13];

    public static void Build(SceneObject arena)
    {
        var scenery = arena.AddChild("Scenery");
        scenery.AddModel("Court", s_bounds, DrawCourt);
        scenery.AddModel("Stands", s_bounds, mesh =>
        {
            DrawStands(mesh);
            DrawOrnaments(mesh);
            DrawGallery(mesh);
        });
        scenery.AddModel("Crowd", s_bounds, Crowd.Draw).Pose = new Crowd();
        foreach (float segment in s_braziers)
            Effects.Attach(scenery, "arena_flame", Oval.Point(segment, COURT_RADIUS + WALL_THICKNESS / 2, BRAZIER_HEIGHT));
        AddColliders(scenery);
        scenery.SetActive(false);

        // Sits on the arena and not on the scenery, which is already inactive here.
        arena.Add(new ArenaStage
        {
            m_scenery = scenery,
            m_confetti = [.. new[] { -9, -5, -2, 2, 5, 9 }.Select(segment =>
                Effects.Attach(scenery, "confetti", Oval.Point(segment, COURT_RADIUS - 1, WALL_HEIGHT)))],
            m_fightCue = "Arena_Gong",
            m_cheerCue = "Crowd_Cheer",
        });
    }

    /// <summary>The radius and the height at which a tier begins.</summary>
    public static Vector2 TierEdge(float tier) =>
        new(COURT_RADIUS + WALL_THICKNESS + tier * TIER_DEPTH, WALL_HEIGHT - 0.2f + MathF.Floor(tier) * TIER_RISE);

    /// <summary>The player walks in through a gap in the south.</summary>
    private static bool IsEntrance(int segment) => segment is Oval.SEGMENTS / 2 - 1 or Oval.SEGMENTS / 2;

    private static void AddColliders(SceneObject scenery)
    {
        var ground = scenery.AddChild("Ground");
        ground.Layer = Layers.GROUND;
        // Centred 1 below the floor and 2 thick, so its top is at y 0.
        ground.Add(new BoxCollider { Size = s_bounds.Size.WithY(2), Center = -Vector3.UnitY });
        foreach (int segment in Enumerable.Range(0, Oval.SEGMENTS).Where(segment => !IsEntrance(segment)))
        {
            // The box is 2 deep and centred 1 outside the court, so its inner face stands at the
            // court's radius of 7.2.
            var wall = scenery.AddChild("Wall", Oval.Point(segment + 0.5f, COURT_RADIUS + 1));
            wall.Layer = Layers.OBSTACLE;
            wall.Transform.LocalRotation = Rotations.Euler(Oval.Facing(segment + 0.5f));
            // A segment is 2.5 long at most here, so boxes 3 wide overlap their neighbours and
            // leave no gap.
            wall.Add(new BoxCollider { Size = new Vector3(3, 6, 2), Center = Vector3.UnitY * 2 });
        }
    }

    private static void DrawCourt(MeshBuilder mesh)
    {
        const float LINE = 6.3f;
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.CHECKER;
        // An inner radius of 0 would fold the inner edge of the round ends' panels into a single
        // point.
        mesh.Band(new(0.001f, 0), new(LINE, 0), s_sand);

        // The band leaves a slit down the middle, through which the sea would show.
        mesh.Box(Vector3.UnitY * -0.02f, new Vector3(0.2f, 0.02f, 2 * Oval.STRAIGHT + 0.2f), s_sand);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Band(new(LINE, 0), new(LINE + 0.16f, 0), Color.White);
        for (int segment = 0; segment < Oval.SEGMENTS; segment++)
            mesh.Panel(segment, new(LINE + 0.16f, 0), new(COURT_RADIUS, 0), Color.Lerp(SideColor(segment), Color.White, 0.4f));

        mesh.Box(Vector3.Zero, new Vector3(LINE * 2, 0.02f, 0.16f), Color.White);
        // The path runs from z -18 to -12 and meets the court's southern edge at -12.2. The blue
        // carpet on it goes on to -8.6, past the player's arrival spot at -9.8.
        mesh.Box(new Vector3(0, 0, -15), new Vector3(4.4f, 0.02f, 6), DARK_STONE);
        mesh.Box(new Vector3(0, 0, -13.3f), new Vector3(2.2f, 0.05f, 9.4f), AZURE);
        mesh.Box(new Vector3(0, 0, 10.7f), new Vector3(2.2f, 0.05f, 3.6f), CRIMSON);

        // The outlines are drawn upright, so they are laid flat here. The thickness grows from
        // 0.03 to 0.06, so that the star shows over the disc and the disc over its white edge.
        using var flat = mesh.At(Vector3.Zero, new Vector3(90, 0, 0));
        mesh.Prism(Outlines.Ellipse(new Vector2(1.5f), 28), 0.03f, Color.White);
        mesh.Prism(Outlines.Ellipse(new Vector2(1.34f), 28), 0.045f, Color.Rgb(0xF2BE6B));
        mesh.Prism(Outlines.Star(5, 1.2f, 0.56f), 0.06f, Color.Rgb(0xFFF3CF));
    }

    /// <summary>The trainers' half is red and the player's blue.</summary>
    private static Color SideColor(int segment) => Oval.Point(segment + 0.5f, COURT_RADIUS).Z > 0 ? CRIMSON : AZURE;

    private static void DrawStands(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        foreach (int segment in Enumerable.Range(0, Oval.SEGMENTS).Where(segment => !IsEntrance(segment)))
        {
            Color paint = SideColor(segment).Shade(segment % 2 == 0 ? 1 : 0.88f);
            // Equal radii make an upright panel, and equal heights a level one.
            mesh.Panel(segment, new(COURT_RADIUS, 0), new(COURT_RADIUS, 0.2f), NIGHT);
            mesh.Panel(segment, new(COURT_RADIUS, 0.2f), new(COURT_RADIUS, WALL_HEIGHT), paint);
            mesh.Panel(segment, new(COURT_RADIUS - 0.08f, WALL_HEIGHT), TierEdge(0) with { Y = WALL_HEIGHT }, STONE);
            for (int tier = 0; tier < TIERS; tier++)
            {
                // The outer edge of this tier at its own height: tier 0 is level at 0.9 out to
                // radius 8.9, where the riser climbs 0.72 to tier 1 at 1.62.
                Vector2 back = TierEdge(tier + 1) with { Y = TierEdge(tier).Y };
                // Starts 0.3 early, so the seats jut out over the riser below.
                mesh.Panel(segment, TierEdge(tier) - Vector2.UnitX * 0.3f, back, s_seat.Shade(segment % 2 == 0 ? 1 : 0.94f));
                mesh.Panel(segment, back, TierEdge(tier + 1), s_riser);
            }
        }

        // Only the northern rim is ever in view, and a southern one would stand before the camera.
        Vector2 rim = TierEdge(TIERS);
        // Segments -8 to 7 cover the half with z above 0, as 8 is the middle of the eastern
        // straight; Oval wraps the negative numbers.
        for (int segment = -8; segment < 8; segment++)
        {
            mesh.Panel(segment, rim, rim + new Vector2(0, 2.6f), STONE);
            mesh.Panel(segment, rim + new Vector2(-0.2f, 2.6f), rim + new Vector2(0.8f, 2.6f), GOLD);
            using var bay = mesh.At(Oval.Point(segment + 0.5f, rim.X - 0.15f, rim.Y + 0.2f), Oval.Facing(segment + 0.5f));
            mesh.Prism(Doorway(1.5f, 1.9f), 0.1f, NIGHT);
        }

        mesh.Flags = default;
    }

    private static void DrawOrnaments(MeshBuilder mesh)
    {
        for (int segment = 1; segment < Oval.SEGMENTS; segment++)
        {
            // A post here would stand in the middle of the entrance. The loop starts at 1 because
            // the gallery is at segment 0.
            if (segment == Oval.SEGMENTS / 2)
                continue;

            using var post = mesh.At(Oval.Point(segment, COURT_RADIUS + WALL_THICKNESS / 2), Oval.Facing(segment));
            mesh.Box(Vector3.UnitY * 0.65f, new Vector3(0.42f, 1.3f, 0.72f), STONE);
            mesh.Sphere(Vector3.UnitY * 1.42f, 0.19f, GOLD, 6);
        }

        foreach (float segment in s_braziers)
        {
            Vector3 bowl = Oval.Point(segment, COURT_RADIUS + WALL_THICKNESS / 2, BRAZIER_HEIGHT);
            mesh.Cylinder(bowl.WithY(WALL_HEIGHT), bowl - Vector3.UnitY * 0.3f, 0.14f, NIGHT, 6);
            mesh.Frustum(bowl - Vector3.UnitY * 0.4f, bowl, 0.2f, 0.5f, GOLD, 8);
        }

        Vector2 rim = TierEdge(TIERS);
        for (int segment = -5; segment <= 5; segment++)
        {
            using var pier = mesh.At(Oval.Point(segment, rim.X - 0.3f, rim.Y), Oval.Facing(segment));
            Color color = segment % 2 == 0 ? CRIMSON : AZURE;
            mesh.Banner(Vector3.UnitY * 2.6f, 1.3f, color);
            // Local -z points outwards, which puts the tower just behind the rim while the banner
            // hangs in front of it.
            mesh.Tower(new Vector3(0, 0, -1.1f), 0.7f, 3.4f, color);
        }

        foreach (float segment in new[] { -5.5f, -2.5f, 2.5f, 5.5f })
        {
            // Turned by 0.4 of its segment, so the banner looks more towards the camera in the
            // south: at 5.5 the mast stands 82.5 degrees round the oval but faces 33 degrees off
            // south.
            using var mast = mesh.At(Oval.Point(segment, TierEdge(1).X, TierEdge(0).Y), Oval.Facing(segment * 0.4f));
            mesh.Cylinder(Vector3.Zero, Vector3.UnitY * 3.7f, 0.07f, NIGHT, 5);
            mesh.Sphere(Vector3.UnitY * 3.8f, 0.16f, GOLD, 6);
            mesh.Banner(new Vector3(0, 3.5f, 0.12f), 1.05f, MathF.Abs(segment) < 3 ? CRIMSON : AZURE);
        }
    }

    /// <summary>The trainers come out from under it, and the cup stands on top.</summary>
    private static void DrawGallery(MeshBuilder mesh)
    {
        using var placed = mesh.At(Oval.Point(0, COURT_RADIUS), Oval.Facing(0));
        mesh.Box(new Vector3(0, 1.5f, -1.3f), new Vector3(3.8f, 3, 2.8f), STONE);
        mesh.RoundedBox(new Vector3(0, 3.05f, -1.25f), new Vector3(4.3f, 0.34f, 3.2f), 0.12f, CRIMSON);
        // Moves the doorway to the front face of the stone. The block ends the shift before the
        // towers and the cup are drawn.
        using (mesh.At(Vector3.UnitZ * 0.1f))
        {
            mesh.Prism(Doorway(2.7f, 2.75f), 0.14f, GOLD);
            mesh.Prism(Doorway(2.25f, 2.5f), 0.2f, NIGHT);
        }

        mesh.Mirrored(() => mesh.Tower(new Vector3(2.1f, 0, -0.1f), 0.5f, 3.3f, CRIMSON));
        mesh.Cylinder(new Vector3(0, 3.2f, -1), new Vector3(0, 3.5f, -1), 0.95f, NIGHT, 12);
        // Stands on the plinth, whose top is at 3.5, and is 1.5 * 1.25 = 1.875 tall.
        mesh.Trophy(new Vector3(0, 3.5f, -1), 1.25f);
    }
}
