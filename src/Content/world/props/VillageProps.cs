/*
 * Builds houses, lights and camp goods from boxes, prisms and turned profiles. Props hands the
 * private methods over as delegates, and each draws one model on the MeshBuilder it is given, with
 * doors and other fronts towards negative Z. Flags stay in force for later shapes, so glowing or
 * unoutlined parts are drawn last.
 */
namespace Content;

/// <summary>What people have built and left about, on any island.</summary>
public sealed class VillageProps : IPropSet
{
    /// <summary>
    /// Public like DARK_WOOD, so a change can recolour more than the props here.
    /// </summary>
    public static readonly Color WOOD = Color.Rgb(0xD9A066);
    public static readonly Color DARK_WOOD = Color.Rgb(0x9A6238);

    private static readonly Color s_roof = Color.Rgb(0xF0614F);

    public IEnumerable<Prop> Props =>
    [
        new("cottage", 2.6f, 4.4f, Cottage) { Solid = 1.9f },
        new("lighthouse", 1.7f, 7.4f, Lighthouse) { Solid = 1.3f },
        new("tent", 1.8f, 2.2f, Tent) { Solid = 1.2f },
        new("campfire", 0.8f, 1, Campfire) { Solid = 0.6f },
        new("fence", 1.7f, 1.1f, Fence) { CastsShadow = false },
        new("lantern", 0.45f, 2.6f, Lantern) { Solid = 0.2f },
        new("signpost", 0.7f, 1.9f, Signpost) { Solid = 0.2f },
        new("barrels", 1, 1.1f, Barrels) { Solid = 0.7f },
    ];

    private static void Cottage(MeshBuilder mesh)
    {
        mesh.Prism([new(-1.6f, 0), new(1.6f, 0), new(1.6f, 2), new(0, 3.4f), new(-1.6f, 2)], 2.8f, Palette.CREAM);
        mesh.Mirrored(() =>
        {
            // The gable rises 1.4 over a half width of 1.6, a slope of about 41 degrees, which the
            // slab follows. Its upper end passes the middle by about 0.11, so the mirrored slabs
            // close the ridge, and its lower end overhangs the wall. Change the gable and this
            // angle and centre must change too.
            using (mesh.At(new(0.98f, 2.72f, 0), new(0, 0, -41)))
                mesh.RoundedBox(Vector3.Zero, new(2.9f, 0.3f, 3.3f), 0.12f, s_roof);
            mesh.Box(new(1.55f, 1, -1.38f), new(0.22f, 2, 0.2f), DARK_WOOD);
            mesh.Box(new(0.98f, 1.25f, -1.42f), new(0.55f, 0.6f, 0.08f), Palette.SKY);
        });
        mesh.Box(new(0.9f, 3.5f, 0.6f), new(0.5f, 1.2f, 0.5f), Palette.GREY);
        mesh.RoundedBox(new(0, 0.7f, -1.42f), new(0.9f, 1.6f, 0.2f), 0.09f, DARK_WOOD);
        mesh.Cylinder(new(0, 2.35f, -1.3f), new(0, 2.35f, -1.46f), 0.3f, Palette.SKY, sides: 10);
    }

    private static void Lighthouse(MeshBuilder mesh)
    {
        for (int band = 0; band < 4; band++)
        {
            // A band's top radius is the next one's foot, 1.23 after the first, so the wall tapers
            // without steps. Four bands of 1.25 end at 5, where the gallery begins.
            mesh.Frustum(new(0, band * 1.25f, 0), new(0, band * 1.25f + 1.25f, 0), 1.35f - band * 0.12f, 1.23f - band * 0.12f,
                band % 2 == 0 ? Color.White : s_roof, sides: 14);
        }

        mesh.Cylinder(new(0, 5, 0), new(0, 5.25f, 0), 1.25f, Palette.DUSK, sides: 14);
        mesh.Cone(new(0, 6.2f, 0), new(0, 7.3f, 0), 1.05f, s_roof, sides: 14);
        mesh.RoundedBox(new(0, 0.5f, -1.25f), new(0.7f, 1.2f, 0.3f), 0.12f, DARK_WOOD);
        // Set last, so that only the lamp glows and not the roof above it.
        mesh.Flags = EVertexFlags.GLOW;
        mesh.Cylinder(new(0, 5.25f, 0), new(0, 6.2f, 0), 0.68f, Color.Rgb(0xFFE680), sides: 10);
    }

    private static void Tent(MeshBuilder mesh)
    {
        mesh.Prism([new(-1.4f, 0), new(1.4f, 0), new(0, 1.9f)], 2.3f, Palette.ORANGE);
        mesh.Cylinder(new(0, 1.9f, -1.35f), new(0, 1.9f, 1.35f), 0.09f, DARK_WOOD, sides: 5);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The tent is 2.3 deep, so its front lies at -1.15; standing 0.02 before it keeps the dark
        // opening from flickering against the cloth.
        mesh.Polygon([new(-0.6f, 0, -1.17f), new(0.6f, 0, -1.17f), new(0, 1.4f, -1.17f)], -Vector3.UnitZ, Palette.DUSK);
    }

    private static void Campfire(MeshBuilder mesh)
    {
        mesh.Around(7, _ => mesh.Ellipsoid(new(0, 0.08f, 0.58f), new(0.22f, 0.17f, 0.17f), Palette.GREY, sides: 5));
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.SWAY | EVertexFlags.NO_OUTLINE;
        mesh.Lathe([new(0.2f, 0), new(0.36f, 0.25f), new(0.2f, 0.6f), new(0, 1)], Palette.ORANGE, sides: 7);
        // Reaches 0.42 to the front, where the big flame is only about 0.26 wide, so it shows
        // outside it.
        mesh.Cone(new(0, 0.1f, -0.22f), new(0, 0.65f, -0.2f), 0.2f, Palette.GOLD, sides: 5);
    }

    private static void Fence(MeshBuilder mesh)
    {
        for (int post = -1; post <= 1; post++)
            mesh.Box(new(post * 1.4f, 0.5f, 0), new(0.24f, 1, 0.24f), WOOD);
        // At 3.2 long the rails pass the outer posts, which end at 1.52, by 0.08 on either side.
        mesh.Box(new(0, 0.75f, 0), new(3.2f, 0.16f, 0.1f), WOOD.Shade(1.1f));
        mesh.Box(new(0, 0.38f, 0), new(3.2f, 0.16f, 0.1f), WOOD.Shade(1.1f));
    }

    private static void Lantern(MeshBuilder mesh)
    {
        mesh.Frustum(Vector3.Zero, new(0, 1.7f, 0), 0.13f, 0.08f, Palette.DUSK, sides: 6);
        mesh.Cone(new(0, 2.3f, 0), new(0, 2.6f, 0), 0.2f, Palette.DUSK, sides: 6);
        mesh.Flags = EVertexFlags.GLOW;
        // Spans 1.62 to 2.32, so it overlaps both the post's top at 1.7 and the cap's foot at 2.3.
        mesh.Sphere(new(0, 1.97f, 0), 0.35f, Color.Rgb(0xFFE680), sides: 12);
    }

    private static void Signpost(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 1.85f, 0), 0.1f, DARK_WOOD, sides: 6);
        for (int board = 0; board < 2; board++)
        {
            // The second board hangs 0.5 lower and is turned by 180 degrees, so its arrow points
            // the other way.
            using (mesh.At(new(0, 1.5f - board * 0.5f, -0.12f), new(0, board * 180, 6)))
                mesh.Prism([new(-0.45f, -0.18f), new(0.45f, -0.18f), new(0.7f, 0), new(0.45f, 0.18f), new(-0.45f, 0.18f)], 0.1f,
                    WOOD);
        }
    }

    private static void Barrels(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(-0.35f, 0, 0.1f)))
        {
            mesh.Lathe([new(0.38f, 0), new(0.48f, 0.5f), new(0.38f, 1), new(0, 1)], DARK_WOOD.Shade(1.15f), sides: 9);
            // The hoop is 0.02 wider than the barrel's belly of 0.48; any narrower than that and
            // it would vanish inside.
            mesh.Cylinder(new(0, 0.43f, 0), new(0, 0.57f, 0), 0.5f, Palette.DUSK, sides: 9);
        }

        using (mesh.At(new(0.52f, 0.33f, -0.2f), new(0, 25, 0)))
            mesh.Box(Vector3.Zero, new Vector3(0.66f), WOOD);
    }
}
