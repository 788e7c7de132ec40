/*
 * Lists the props of the high mountains and builds their shapes with a MeshBuilder. Larger and
 * smaller models share work: Sapling is a squeezed Fir, while Peak and SeaStack reuse Crag inside
 * mesh.At scopes, so a change to Fir or Crag shows in those too and must still fit their listed
 * sizes. The parts that glow or lack an outline mostly come last in a method, because mesh.Flags
 * counts for what is added after it.
 */
namespace Content;

/// <summary>The peaks and firs of the high mountains, and what marks the way through them.</summary>
public sealed class MountainProps : IPropSet
{
    private static readonly Color s_snow = Color.Rgb(0xFFFBFF);
    private static readonly Color s_slate = Color.Rgb(0x7C7A9E);
    private static readonly Color s_needles = Color.Rgb(0x1F6F62);
    private static readonly Color s_red = Color.Rgb(0xD9433F);
    private static readonly Color s_lamp = Color.Rgb(0xFFD966);
    /// <summary>
    /// Must stay below s_red: static fields are set in the order they are written, so above it this
    /// array would hold an unset colour.
    /// </summary>
    private static readonly Color[] s_pennants = [Palette.BLUE, Palette.GOLD, s_red, Palette.GREEN, Palette.ORANGE];

    public IEnumerable<Prop> Props =>
    [
        new("snowy_fir", 1.4f, 4.8f, Fir) { Solid = 0.5f },
        new("fir_sapling", 0.65f, 1.9f, Sapling) { Solid = 0.3f },
        new("slate_crag", 1.6f, 3.9f, Crag) { Solid = 1.1f },
        new("snow_peak", 5.4f, 9, Peak) { Solid = 3.4f },
        new("sea_stack", 1.1f, 2.4f, SeaStack) { CastsShadow = false },
        new("trail_cairn", 0.6f, 1.5f, Cairn) { Solid = 0.4f },
        new("pennants", 2.4f, 3, Pennants) { CastsShadow = false },
        new("chalet", 2.8f, 4.4f, Chalet) { Solid = 2 },
        new("bell_shrine", 2, 5, BellShrine) { Solid = 1.3f },
        new("hot_spring", 2.2f, 0.7f, HotSpring) { Solid = 1.7f, CastsShadow = false },
        new("tusk_arch", 2.8f, 4.8f, TuskArch) { CastsShadow = false },
        new("snowy_heath", 0.75f, 0.6f, Heath) { CastsShadow = false },
        new("bare_slate", 0.8f, 0.2f, BareSlate) { CastsShadow = false },
        Plants.Rock("snowy_boulder", s_slate, s_snow),
        Plants.Bush("juniper", s_needles.Shade(1.15f), s_red),
        Plants.Tuft("alpine_tuft", Color.Rgb(0x5F958A)),
        Plants.Flower("gentian", Color.Rgb(0x4667F0), s_snow, s_needles),
        Plants.Flower("alpine_rose", Color.Rgb(0xF2588C), s_lamp, s_needles),
        Plants.Pebbles("scree", s_slate.Shade(1.1f)),
    ];

    private static void Fir(MeshBuilder mesh)
    {
        mesh.Frustum(Vector3.Zero, new(0, 1, 0), 0.28f, 0.2f, Plants.BARK.Shade(0.7f), sides: 5);
        mesh.Flags = EVertexFlags.SWAY;
        // The tiers start at 0.7, 1.85 and 3, and each tip is 1.75 above its foot. The next tier
        // therefore begins 0.6 below the last tip and hides most of its snow, and the top tip ends
        // at 4.75, just under the listed 4.8.
        for (int tier = 0; tier < 3; tier++)
        {
            (float foot, float radius) = (0.7f + tier * 1.15f, 1.35f - tier * 0.32f);
            mesh.Crag(8, 0.08f, new(radius, foot, s_needles), new(radius * 0.72f, foot + 0.6f, s_needles.Shade(1 + tier * 0.12f)),
                new(0, foot + 1.75f, s_snow));
        }
    }

    private static void Sapling(MeshBuilder mesh)
    {
        // Scaling brings the fir to 0.38 * 4.75 = 1.81 high and 0.46 * 1.35 = 0.62 in radius,
        // inside the listed 1.9 and 0.65.
        using (mesh.At(Vector3.Zero, default, new Vector3(0.46f, 0.38f, 0.46f)))
            Fir(mesh);
    }

    /// <summary>
    /// Crag(mesh) is this method, while mesh.Crag is the builder's own, which takes rings of
    /// radius, height and colour from the foot up. The last radius of 0 closes the tip.
    /// </summary>
    private static void Crag(MeshBuilder mesh) => mesh.Crag(6, 0.2f, new(1.4f, 0, s_slate),
        new(1.15f, 1.1f, s_slate.Shade(0.88f)), new(0.72f, 2.3f, s_slate), new(0, 3.7f, s_snow));

    private static void Peak(MeshBuilder mesh)
    {
        mesh.Crag(9, 0.17f, new(4.2f, -1.5f, s_slate), new(3.4f, 1, s_slate.Shade(0.85f)), new(2.6f, 3, s_slate),
            new(1.9f, 4.8f, s_slate.Shade(1.12f)), new(1, 6.7f, s_snow), new(0, 8.8f, s_snow));
        // The two side crags have their feet below the ground like the main peak, and differ in
        // turn and scale so that they don't look alike. This one's tip is at 3.7 * 1.7 - 1.4 =
        // 4.89.
        using (mesh.At(new(2.5f, -1.4f, -0.6f), new(0, 50, 0), 1.7f))
            Crag(mesh);
        using (mesh.At(new(-2.4f, -1.4f, -1.1f), new(0, 170, 0), 1.35f))
            Crag(mesh);
    }

    private static void SeaStack(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, default, 0.6f))
            Crag(mesh);
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // Added after the scope has closed, so 1.1 is its true radius. The scaled crag is 0.84 at
        // the foot, which leaves a ring of foam showing.
        mesh.Disc(new(0, 0.05f, 0), 1.1f, s_snow, sides: 10);
    }

    private static void Cairn(MeshBuilder mesh)
    {
        for (int stone = 0; stone < 4; stone++)
        {
            // The stones shrink from 0.55 to 0.22. They are 0.46 high but only 0.35 apart, so they
            // sink into each other and leave no gaps.
            float radius = 0.55f - stone * 0.11f;
            mesh.Ellipsoid(new(stone % 2 * 0.06f, 0.2f + stone * 0.35f, 0), new(radius, 0.23f, radius),
                stone == 3 ? s_red : s_slate.Shade(1 + stone * 0.14f), sides: 7);
        }
    }

    private static void Pennants(MeshBuilder mesh)
    {
        const int COUNT = 7;
        const float HALF_SPAN = 2.1f;
        mesh.Mirrored(() =>
        {
            mesh.Cylinder(new(HALF_SPAN, 0, 0), new(HALF_SPAN, 2.8f, 0), 0.09f, VillageProps.DARK_WOOD, sides: 5);
            mesh.Sphere(new(HALF_SPAN, 2.85f, 0), 0.15f, Palette.GOLD, sides: 5);
        });
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // Seven pieces need eight knots. Each piece ends on the knot where the next begins, so the
        // rope has no breaks, and the five colours start again at the sixth pennant.
        for (int i = 0; i < COUNT; i++)
        {
            (Vector3 left, Vector3 right) = (OnRope(i), OnRope(i + 1));
            mesh.Cylinder(left, right, 0.03f, Palette.DUSK, sides: 3);
            mesh.Polygon([left, right, (left + right) / 2 + new Vector3(0, -0.6f, -0.2f)], new(0, 0.3f, -1),
                s_pennants[i % s_pennants.Length]);
        }

        // Knot 0 is at x -2.1 and knot 7 at 2.1, both at height 2.7 by the posts. The sine makes
        // the rope sag to about 2.31 at knots 3 and 4. The 2f matters: with whole numbers the
        // division would drop its fraction.
        static Vector3 OnRope(int knot) =>
            new((2f * knot / COUNT - 1) * HALF_SPAN, 2.7f - MathF.Sin(MathF.PI * knot / COUNT) * 0.4f, 0);
    }

    private static void Chalet(MeshBuilder mesh)
    {
        Color timber = Color.Rgb(0xB06A3B);
        mesh.Prism([new(-1.7f, 0), new(1.7f, 0), new(1.7f, 2.1f), new(0, 3.3f), new(-1.7f, 2.1f)], 2.7f, timber);
        // Gives five logs, from 0.2 to 1.88. Their fronts are at z -1.49, so the door and windows
        // must reach further forward to be seen.
        for (float y = 0.2f; y < 2.1f; y += 0.42f)
            mesh.Cylinder(new(-1.95f, y, -1.3f), new(1.95f, y, -1.3f), 0.19f, timber.Shade(1.1f), sides: 5);
        mesh.Box(new(0.9f, 3.5f, 0.5f), new(0.6f, 1.4f, 0.6f), s_slate);
        mesh.RoundedBox(new(0, 0.65f, -1.48f), new(0.85f, 1.5f, 0.2f), 0.09f, s_red);
        mesh.Mirrored(() =>
        {
            using MeshBuilder.Scope roof = mesh.At(new(1.1f, 2.65f, 0), new(0, 0, -35));
            // The gable falls 1.2 over 1.7, which is about 35 degrees, so the tilted slab lies
            // flat on it. A change to the prism's outline needs a new angle and position here. The
            // depth of 3.3 against 2.7 makes the eaves.
            mesh.Box(Vector3.Zero, new(2.9f, 0.2f, 3.3f), s_red);
            mesh.RoundedBox(new(-0.15f, 0.24f, 0.05f), new(2.75f, 0.4f, 3.15f), 0.19f, s_snow);
        });
        mesh.Flags = EVertexFlags.GLOW;
        mesh.Mirrored(() => mesh.Box(new(1.08f, 1.15f, -1.5f), new(0.55f, 0.6f, 0.08f), s_lamp));
    }

    private static void BellShrine(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.2f, 0), new(2.6f, 0.4f, 2.6f), s_slate.Shade(1.15f));
        mesh.Around(4, _ => mesh.Cylinder(new(0.95f, 0.4f, 0.95f), new(0.9f, 3.2f, 0.9f), 0.15f, s_red, sides: 6));
        mesh.Lathe([new(0.62f, 1), new(0.45f, 1.3f), new(0.38f, 1.9f), new(0.06f, 2.2f), new(0.06f, 3.2f)], Palette.GOLD, 10);
        // Eaves and snow are four-sided and share one turn, which keeps their corners in line.
        using (mesh.At(Vector3.Zero, new(0, 45, 0)))
        {
            mesh.Lathe([new(1.2f, 3), new(1.95f, 3.2f), new(1.45f, 3.45f)], s_red, sides: 4);
            mesh.Lathe([new(1.55f, 3.42f), new(0.6f, 3.9f), new(0, 4.5f)], s_snow, sides: 4);
        }

        mesh.Sphere(new(0, 4.6f, 0), 0.22f, Palette.GOLD, sides: 6);
    }

    private static void HotSpring(MeshBuilder mesh)
    {
        mesh.Around(11, i => mesh.Ellipsoid(new(0, 0.12f, 1.6f), new(0.55f, 0.3f + i % 3 * 0.08f, 0.38f),
            s_slate.Shade(0.95f + i % 3 * 0.1f), sides: 6));
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Disc(new(0, 0.12f, 0), 1.55f, Color.Rgb(0x7FEBD9), sides: 12);
        // Lies 0.01 above the wider disc, as two discs at one height would flicker.
        mesh.Disc(new(0, 0.13f, 0), 0.9f, Color.Rgb(0x3FCFCB), sides: 10);
        mesh.Flags |= EVertexFlags.SWAY;
        // Each quarter turn puts a smaller ball further out, from 0.2 at z 0.3 to 0.11 at z 0.84,
        // so they form a spiral.
        mesh.Around(4, i => mesh.Sphere(new(0, 0.15f, 0.3f + i * 0.18f), 0.2f - i * 0.03f, s_snow, sides: 6));
    }

    private static void TuskArch(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        Color ivory = Color.Rgb(0xFFEBC2);
        mesh.Ellipsoid(new(1.9f, 0.15f, 0), new(0.8f, 0.55f, 0.7f), s_slate, sides: 7);
        mesh.Tube([new(new(1.9f, 0.3f, 0), 0.42f, ivory), new(new(2.25f, 1.6f, 0), 0.4f, ivory),
            new(new(2.05f, 2.9f, 0), 0.33f, ivory), new(new(1.35f, 3.95f, 0), 0.22f, ivory),
            new(new(0.25f, 4.6f, 0), 0, ivory)], sides: 8);
        // A band about 0.05 wider than the tusk, which is some 0.4 thick in radius here. Its ends
        // follow the tusk's lean.
        mesh.Cylinder(new(2.2f, 1.45f, 0), new(2.25f, 1.8f, 0), 0.45f, s_red, sides: 8);
    });

    /// <summary>
    /// The clumps stand a third of a turn apart, at scales 1, 0.82 and 0.64. The scope lasts to the
    /// end of the lambda and so covers the snow as well.
    /// </summary>
    private static void Heath(MeshBuilder mesh) => mesh.Around(3, i =>
    {
        using MeshBuilder.Scope clump = mesh.At(new(0, 0, 0.33f), default, 1 - i * 0.18f);
        mesh.Ellipsoid(new(0, 0.15f, 0), new(0.4f, 0.32f, 0.4f), Color.Rgb(0xB0508F), sides: 6);
        mesh.Ellipsoid(new(0, 0.38f, 0), new(0.27f, 0.15f, 0.27f), s_snow, sides: 6);
    });

    private static void BareSlate(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Crag(5, 0.2f, new(0.6f, 0, s_slate), new(0.48f, 0.1f, s_slate), new(0, 0.13f, s_slate.Shade(1.3f)));
    }
}
