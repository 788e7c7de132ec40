/*
 * Models arctic props in code, out of simple coloured shapes. Props pairs each name with a method
 * that draws into a MeshBuilder, and larger props reuse smaller ones through At, which shifts,
 * turns or scales what is drawn within its scope. The builder's Flags hold for the shapes drawn
 * after they are set, so the order of calls matters: plain parts come first, glowing or swaying
 * ones later. Props with a front, such as the den, the igloo and the snowman, face negative z.
 */
namespace Content;

/// <summary>The ice of the arctic shelf, and what its fishers have left on it. No tree grows here.</summary>
public sealed class ArcticProps : IPropSet
{
    private static readonly Color s_snow = Color.Rgb(0xFAFDFF);
    private static readonly Color s_ice = Color.Rgb(0x7FDDF7);
    private static readonly Color s_deepIce = Color.Rgb(0x52B4EE);
    private static readonly Color s_red = Color.Rgb(0xF0503F);

    /// <summary>
    /// The names are what scatter tables refer to, so a renamed prop must be renamed there too.
    /// Each read makes new Prop objects.
    /// </summary>
    public IEnumerable<Prop> Props =>
    [
        new("ice_spire", 1.3f, 3.8f, mesh => Crystals(mesh, s_ice, 1)) { Solid = 0.7f },
        new("aurora_spire", 1.3f, 3.8f, mesh => Crystals(mesh, Color.Rgb(0xBBA6FF), 0.9f)) { Solid = 0.7f },
        new("ice_shards", 0.6f, 1.4f, mesh => Crystals(mesh, Color.Rgb(0x8CF2E4), 0.36f)) { Solid = 0.3f },
        new("serac", 1.5f, 2.8f, Serac) { Solid = 1.1f },
        new("iceberg", 3.8f, 6, Iceberg) { CastsShadow = false },
        new("ice_floe", 1.1f, 0.4f, Floe) { CastsShadow = false },
        new("ice_cubes", 0.85f, 1.3f, Cubes) { Solid = 0.55f },
        new("snowdrift", 1, 0.6f, Drift) { CastsShadow = false },
        new("ice_den", 4.2f, 5.2f, Den) { Solid = 2.7f },
        new("igloo", 2.5f, 2.3f, Igloo) { Solid = 1.8f },
        new("snowman", 0.9f, 2.6f, Snowman) { Solid = 0.6f },
        new("dog_sled", 1.4f, 1.3f, Sled) { Solid = 0.7f },
        new("ice_hole", 1.1f, 1.3f, FishingHole) { CastsShadow = false },
        new("route_flag", 0.8f, 2.2f, Flag) { CastsShadow = false },
        new("polar_station", 2.6f, 5.4f, Station) { Solid = 1.9f },
        new("frozen_wreck", 3.6f, 5.8f, Wreck) { CastsShadow = false },
        new("frost_flower", 0.6f, 0.9f, FrostFlower) { CastsShadow = false },
        new("frost_star", 0.4f, 0.1f, FrostStar),
        new("ice_glaze", 0.9f, 0.1f, Glaze) { CastsShadow = false },
        new("bird_tracks", 0.9f, 0.1f, Tracks),
        Plants.Pebbles("snowballs", s_snow),
    ];

    /// <summary>
    /// A cluster of one tall crystal and three small ones on a skirt of snow. The scale covers all
    /// of it: at 0.36 the 3.7 high crystal comes to about 1.3.
    /// </summary>
    private static void Crystals(MeshBuilder mesh, Color color, float scale)
    {
        using MeshBuilder.Scope cluster = mesh.At(Vector3.Zero, default, scale);
        mesh.Lathe([new(1.15f, 0), new(0.8f, 0.25f), new(0, 0.35f)], s_snow, sides: 8);
        Crystal(mesh, color);
        // The index sets size and tint: scales of 0.42, 0.54 and 0.66, with 0, 25 and 50 percent
        // of the deep ice mixed in, so that the three don't look alike.
        mesh.Around(3, i =>
        {
            using (mesh.At(new(0.1f, 0, -0.42f), new(-22, 0, 0), 0.42f + i * 0.12f))
                Crystal(mesh, Color.Lerp(color, s_deepIce, i * 0.25f));
        });
    }

    /// <summary>
    /// Widest at 2.6, well above its foot, then drawn to a point by the last ring's width of 0.
    /// </summary>
    private static void Crystal(MeshBuilder mesh, Color color) =>
        mesh.Crag(5, 0.1f, new(0.38f, 0, color), new(0.58f, 2.6f, color), new(0, 3.7f, Color.Lerp(color, s_snow, 0.65f)));

    private static void Serac(MeshBuilder mesh) => mesh.Crag(6, 0.16f, new(1.35f, 0, s_deepIce), new(1.25f, 0.9f, s_deepIce),
        new(1.1f, 2, s_ice), new(0.85f, 2.4f, s_snow), new(0, 2.6f, s_snow));

    /// <summary>
    /// Starts 0.2 below the origin, so that no gap shows at the waterline. A slightly smaller serac
    /// is set against its side.
    /// </summary>
    private static void Iceberg(MeshBuilder mesh)
    {
        mesh.Crag(7, 0.2f, new(2.5f, -0.2f, s_ice), new(2.2f, 1.2f, s_deepIce), new(1.6f, 3, s_ice), new(0.9f, 4.3f, s_snow),
            new(0, 5.8f, s_snow));
        using (mesh.At(new(1.9f, -0.2f, -1), new(0, 40, 0), 0.95f))
            Serac(mesh);
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // Wider than the berg's foot, 3 against 2.5, so a glowing rim shows around it. It comes
        // last to keep the glow off the ice.
        mesh.Disc(new(0.4f, 0.05f, -0.2f), 3, s_snow, sides: 16);
    }

    /// <summary>
    /// Also the ice under the wreck, which stretches it, so a change here shows in both.
    /// </summary>
    private static void Floe(MeshBuilder mesh) =>
        mesh.Crag(6, 0.2f, new(0.95f, -0.05f, s_ice), new(0.92f, 0.25f, s_ice), new(0, 0.28f, s_snow));

    private static void Cubes(MeshBuilder mesh)
    {
        mesh.Box(new(-0.36f, 0.33f, 0), new Vector3(0.66f), s_ice);
        using (mesh.At(new(0.4f, 0.3f, -0.1f), new(0, 25, 0)))
            mesh.Box(Vector3.Zero, new Vector3(0.6f), s_deepIce);
        // Its underside is at 0.645, just below the first cube's top at 0.66, so it rests on that
        // cube without a gap.
        using (mesh.At(new(0, 0.92f, 0), new(0, -20, 0)))
            mesh.Box(Vector3.Zero, new Vector3(0.55f), Color.Lerp(s_ice, s_snow, 0.5f));
    }

    /// <summary>
    /// Both ellipsoids are centred on the ground, so only their upper halves show.
    /// </summary>
    private static void Drift(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(-0.2f, 0, 0), new(0.8f, 0.52f, 0.6f), s_snow, sides: 9);
        mesh.Ellipsoid(new(0.5f, 0, -0.2f), new(0.5f, 0.32f, 0.42f), s_snow, sides: 7);
    }

    private static void Den(MeshBuilder mesh)
    {
        mesh.Crag(9, 0.08f, new(3, 0, s_ice), new(2.8f, 1.5f, s_deepIce), new(2.3f, 3, s_ice), new(1.4f, 4, s_snow),
            new(0, 4.5f, s_snow));
        mesh.Mirrored(() =>
        {
            using (mesh.At(new Vector3(2.7f, 0, -1.3f)))
                Crystals(mesh, s_ice, 1.05f);
        });
        for (int icicle = -2; icicle <= 2; icicle++)
        {
            // The square makes the roots follow the arch of the mouth: 2.25 high in the middle,
            // 2.14 beside it and 1.81 at the ends.
            var root = new Vector3(icicle * 0.42f, 2.25f - icicle * icicle * 0.11f, -2.85f);
            // Lengths alternate between 0.9 for even numbers and 0.6 for odd ones. Abs is needed
            // because -1 % 2 is -1 in C#, which would make that icicle 1.2 long.
            mesh.Cone(root, root - Vector3.UnitY * (0.9f - Math.Abs(icicle) % 2 * 0.3f), 0.2f, s_snow, sides: 4);
        }

        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // The dark mouth bulges to z = -3.1, a little beyond the wall, so it is not hidden inside
        // the ice.
        mesh.Ellipsoid(new(0, 0.3f, -2.3f), new(1.4f, 2.1f, 0.8f), Color.Rgb(0x1D3A7A), sides: 14);
    }

    private static void Igloo(MeshBuilder mesh)
    {
        const float RADIUS = 1.9f;
        const int COURSES = 4;
        Color joint = Color.Rgb(0xA9CDEE);
        // Half-course steps give nine points from the foot to the top. The division is by 2f
        // because whole numbers would give each point twice.
        mesh.Lathe([.. Enumerable.Range(0, 2 * COURSES + 1).Select(step => Dome(step / 2f))], s_snow, sides: 16);
        mesh.Cylinder(new(0, 0.25f, -1), new(0, 0.25f, -2.35f), 0.85f, s_snow, sides: 12);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Draws the three seams between the four courses, each with the upright joints of the
        // course below it. The top course gets none.
        for (int course = 1; course < COURSES; course++)
        {
            (Vector2 low, Vector2 high) = (Dome(course - 1), Dome(course));
            // The strip is 1.5 percent larger than the dome, or the snow would cover it.
            mesh.Lathe([Dome(course - 0.06f) * 1.015f, Dome(course + 0.06f) * 1.015f], joint, sides: 16);
            // Eight joints stand 45 degrees apart, so 22.5 degrees more per course moves them by
            // half a block, as in brickwork.
            using (mesh.At(Vector3.Zero, new(0, course * 22.5f, 0)))
                mesh.Around(8, _ => mesh.Cylinder(new(low.X, low.Y, 0), new(high.X, high.Y, 0), 0.06f, joint, sides: 3));
        }

        mesh.Flags |= EVertexFlags.GLOW;
        // Ends 0.03 beyond the tunnel's mouth, so the lit doorway shows in front of the snow.
        mesh.Cylinder(new(0, 0.25f, -2.3f), new(0, 0.25f, -2.38f), 0.58f, Color.Rgb(0xFFB84D), sides: 12);

        // A point on a quarter circle, as distance from the axis and height. Course 0 gives (1.9,
        // 0), course 2 about (1.34, 1.34), and course 4 the top at 1.9.
        static Vector2 Dome(float course) =>
            RADIUS * new Vector2(MathF.Cos(course / COURSES * MathF.PI / 2), MathF.Sin(course / COURSES * MathF.PI / 2));
    }

    private static void Snowman(MeshBuilder mesh)
    {
        mesh.Sphere(new(0, 0.6f, 0), 0.72f, s_snow, sides: 10);
        mesh.Sphere(new(0, 1.6f, 0), 0.5f, s_snow, sides: 10);
        // The scarf covers the seam where the head sinks into the body.
        mesh.Cylinder(new(0, 1.15f, 0), new(0, 1.33f, 0), 0.5f, s_red, sides: 9);
        mesh.Frustum(new(0, 1.98f, 0.1f), new(0.08f, 2.45f, 0.22f), 0.34f, 0.25f, s_red, sides: 8);
        mesh.Cone(new(0, 1.65f, -0.42f), new(0, 1.68f, -0.9f), 0.1f, Palette.ORANGE, sides: 5);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Mirrored(() =>
        {
            // About 0.49 from the middle of the head, whose radius is 0.5, so roughly half of each
            // eye stands out.
            mesh.Sphere(new(0.19f, 1.82f, -0.4f), 0.07f, Palette.INK, sides: 4);
            mesh.Cylinder(new(0.5f, 0.9f, 0), new(0.95f, 1.5f, 0), 0.05f, Plants.BARK, sides: 3);
        });
    }

    private static void Sled(MeshBuilder mesh)
    {
        // One tube makes handle, runner and curled front. Its middle is 0.08 up and its radius
        // 0.07, so it just clears the ground.
        mesh.Mirrored(() => mesh.Tube([new(new(0.45f, 1.2f, 1.1f), 0.07f, s_red), new(new(0.45f, 0.08f, 0.9f), 0.07f, s_red),
            new(new(0.45f, 0.08f, -0.9f), 0.07f, s_red), new(new(0.45f, 0.55f, -1.3f), 0.07f, s_red)], sides: 4));
        mesh.Box(new(0, 0.3f, 0), new(1, 0.14f, 1.8f), VillageProps.WOOD);
        // Its underside is at 0.37, exactly the top of the sled's bed; move one and the other must
        // follow.
        mesh.Box(new(0, 0.68f, 0.4f), new(0.75f, 0.62f, 0.7f), VillageProps.DARK_WOOD);
        mesh.Capsule(new(-0.2f, 0.6f, -0.4f), new(0.2f, 0.6f, -0.4f), 0.27f, Palette.GOLD, sides: 7);
    }

    private static void FishingHole(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.9f, 0), new(0.75f, 0.16f), new(0.6f, 0.04f)], s_snow, sides: 10);
        mesh.Cylinder(new(0.9f, 0, 0.3f), new(0.1f, 1.25f, 0), 0.05f, Plants.BARK, sides: 4);
        mesh.Sphere(new(0.1f, 0.12f, 0), 0.12f, s_red, sides: 5);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Cylinder(new(0.1f, 0.1f, 0), new(0.1f, 1.25f, 0), 0.02f, s_snow, sides: 3);
        // Slightly wider than the rim's inner edge at 0.6, so the water's border is tucked under
        // the snow.
        mesh.Disc(new(0, 0.05f, 0), 0.64f, Color.Rgb(0x174E9C), sides: 10);
    }

    private static void Flag(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 2.1f, 0), 0.06f, Palette.DUSK, sides: 4);
        // Set after the pole, so that only the cloth sways.
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Prism([new(0, 1.45f), new(0.8f, 1.75f), new(0, 2.1f)], 0.05f, Palette.ORANGE);
    }

    private static void Station(MeshBuilder mesh)
    {
        // The legs end 0.25 inside the cabin, whose underside is at 0.75, so no gap shows.
        mesh.Around(4, _ => mesh.Cylinder(new(1.2f, 0, 1.1f), new(1.1f, 1, 1), 0.13f, Palette.DUSK, sides: 5));
        mesh.RoundedBox(new(0, 1.7f, 0), new(3.8f, 1.9f, 2.5f), 0.4f, s_red);
        mesh.RoundedBox(new(0, 2.65f, 0), new(3.5f, 0.35f, 2.3f), 0.17f, s_snow);
        mesh.Sphere(new(-0.8f, 3.25f, 0.1f), 0.75f, Palette.GOLD, sides: 10);
        mesh.Frustum(new(1.1f, 2.7f, 0), new(1.1f, 5.1f, 0), 0.1f, 0.04f, Palette.DUSK, sides: 4);
        mesh.Frustum(new(1.1f, 4.5f, 0), new(2.1f, 4.3f, 0), 0.26f, 0.12f, Palette.ORANGE, sides: 6);
        mesh.Sphere(new(1.1f, 5.15f, 0), 0.16f, s_red, sides: 6);
        for (int window = -1; window <= 1; window++)
        {
            // Clears the glow left by the previous window, which would otherwise spread to this
            // one's frame.
            mesh.Flags = default;
            mesh.Cylinder(new(window * 1.05f, 1.7f, -1.2f), new(window * 1.05f, 1.7f, -1.32f), 0.42f, s_snow, sides: 10);
            mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
            // Reaches 0.02 further out than the frame, so that the pane is not hidden behind it.
            mesh.Cylinder(new(window * 1.05f, 1.7f, -1.3f), new(window * 1.05f, 1.7f, -1.34f), 0.3f, Palette.GOLD, sides: 10);
        }
    }

    private static void Wreck(MeshBuilder mesh)
    {
        // This scope closes before the next one opens, so the ice stays level while the ship leans
        // by 12 degrees.
        using (mesh.At(new(0, -0.1f, 0), default, new Vector3(3.3f, 1, 2.3f)))
            Floe(mesh);
        using MeshBuilder.Scope listing = mesh.At(new(0, 0.1f, 0), new(0, 0, 12));
        mesh.Prism([new(-2.3f, -0.3f), new(1.6f, -0.3f), new(2.9f, 1.6f), new(1.5f, 1.3f), new(-1.3f, 1.3f), new(-1.3f, 1.9f),
            new(-2.6f, 1.9f)], 1.7f, VillageProps.DARK_WOOD);
        // A little wider than the hull, 1.8 against 1.7, so it shows as a red stripe along both
        // sides.
        mesh.Box(new(-0.1f, 0.9f, 0), new(4.7f, 0.22f, 1.8f), s_red);
        mesh.Ellipsoid(new(0.2f, 1.3f, 0), new(1.6f, 0.28f, 0.85f), s_snow, sides: 9);
        mesh.Ellipsoid(new(-1.95f, 1.9f, 0), new(0.7f, 0.22f, 0.85f), s_snow, sides: 8);
        mesh.Cylinder(new(0.2f, 1.2f, 0), new(0.2f, 5.4f, 0), 0.12f, VillageProps.DARK_WOOD, sides: 5);
        // Set 0.18 in front of the mast's middle, clear of its radius of 0.12, so the mast does
        // not cut through the sail.
        using (mesh.At(new Vector3(0.2f, 4.8f, -0.18f)))
        {
            mesh.Prism([new(-1.2f, 0), new(-1.3f, -1.9f), new(-0.6f, -1.3f), new(-0.1f, -2.1f), new(0.5f, -1.2f),
                new(1.2f, -1.6f), new(1.2f, 0)], 0.08f, Palette.CREAM);
        }
    }

    private static void FrostFlower(MeshBuilder mesh)
    {
        Color frost = Color.Rgb(0xBBA6FF);
        mesh.Cone(Vector3.Zero, new(0, 0.85f, 0), 0.17f, frost, sides: 4);
        mesh.Around(5, _ => mesh.Cone(new(0, 0.05f, 0.1f), new(0, 0.5f, 0.52f), 0.14f, Color.Lerp(frost, s_ice, 0.5f), sides: 4));
    }

    private static void FrostStar(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Flat(new(0, 0.035f, 0), Outlines.Star(6, 0.3f, 0.1f), s_snow);
    }

    private static void Glaze(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Flat(new(0, 0.03f, 0), Outlines.Ellipse(new(0.85f, 0.55f), 7), Color.Rgb(0x96DDF7));
        // The streaks lie 0.005 above the sheet, since surfaces at the same height would flicker.
        mesh.Flat(new(-0.1f, 0.035f, 0.1f), Outlines.Ellipse(new(0.45f, 0.06f), 4), s_snow);
        mesh.Flat(new(0.2f, 0.035f, -0.14f), Outlines.Ellipse(new(0.25f, 0.05f), 4), s_snow);
    }

    private static void Tracks(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Five three-sided discs make a trail: x switches between 0 and 0.26, and z runs from -0.7
        // to 0.66, which keeps it about centred.
        for (int step = 0; step < 5; step++)
            mesh.Disc(new(step % 2 * 0.26f, 0.03f, step * 0.34f - 0.7f), 0.13f, Color.Rgb(0x8DBBE3), sides: 3);
    }
}
