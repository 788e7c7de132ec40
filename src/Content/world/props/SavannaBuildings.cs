/*
 * Lists the savanna's buildings and belongings and models each in its own method, which fills a
 * MeshBuilder when the prop's mesh is made. The hut and the lookout share Thatch for their roofs;
 * the pots and drums repeat one shape at shrinking scales. Flags set on the builder hold for later
 * shapes, so paint and flames are added after the parts that must not have them.
 */
namespace Content;

/// <summary>What the people of the savanna have built.</summary>
public sealed class SavannaBuildings : IPropSet
{
    private static readonly Color s_thatch = Color.Rgb(0xC98F3C);
    private static readonly Color s_mud = Color.Rgb(0xF2D6AE);
    private static readonly Color s_terracotta = Color.Rgb(0xCF5A38);
    private static readonly Color s_paint = Color.Rgb(0x1FA6A6);

    public IEnumerable<Prop> Props =>
    [
        new("thatched_hut", 2.1f, 4.4f, Hut) { Solid = 1.6f },
        new("lookout", 1.8f, 5.6f, Lookout) { Solid = 1.2f },
        new("safari_cart", 1.9f, 2.6f, Cart) { Solid = 1.1f },
        new("clay_pots", 0.9f, 1.1f, Pots) { Solid = 0.6f },
        new("drums", 0.9f, 1.1f, Drums) { Solid = 0.6f },
        new("reed_torch", 0.35f, 2.4f, Torch) { Solid = 0.15f },
    ];

    private static void Hut(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 2.2f, 0), 1.55f, s_mud, sides: 14);
        // The eaves at 2.1 are a little below the wall's top at 2.2, so no gap shows under the
        // roof.
        Thatch(mesh, 2.1f, 2);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // This band and the triangles lie 0.03 outside the wall's radius of 1.55, so the paint is
        // not hidden in it. With the wall's 14 sides, the band's faces line up with it.
        mesh.Cylinder(Vector3.Zero, new(0, 0.45f, 0), 1.58f, s_terracotta, sides: 14);
        // An even number of triangles lets the two colours alternate all the way round.
        mesh.Around(12, i => mesh.Polygon([new(-0.36f, 0.45f, 1.58f), new(0.36f, 0.45f, 1.58f), new(0, 1, 1.58f)], Vector3.UnitZ,
            i % 2 == 0 ? s_paint : s_terracotta));
        // The centre is low, so the ground cuts off the lower part and what is left looks like an
        // arched doorway, 1.45 high.
        mesh.Ellipsoid(new(0, 0.3f, -1.45f), new(0.55f, 1.15f, 0.28f), Palette.DUSK, sides: 10);
    }

    private static void Thatch(MeshBuilder mesh, float eaves, float radius)
    {
        // Three cones, each narrower and higher than the last, for a layered roof. For the hut
        // they start at 2.1, 2.7 and 3.3, and their tips all end close to eaves + radius = 4.1,
        // where the ball covers them.
        for (int tier = 0; tier < 3; tier++)
        {
            (float foot, float reach) = (eaves + tier * radius * 0.3f, radius * (1 - tier * 0.29f));
            mesh.Cone(new(0, foot, 0), new(0, foot + reach * 0.95f, 0), reach, s_thatch.Shade(0.92f + tier * 0.1f), sides: 12);
        }

        mesh.Sphere(new(0, eaves + radius, 0), 0.2f, s_terracotta, sides: 6);
    }

    private static void Lookout(MeshBuilder mesh)
    {
        // One quarter of the tower: a post leaning inwards, a brace and a rail. Four turns
        // complete it. The posts end at 4.1, inside the roof that starts at 4.
        mesh.Around(4, _ =>
        {
            mesh.Cylinder(new(1, 0, 1), new(0.7f, 4.1f, 0.7f), 0.11f, VillageProps.DARK_WOOD, sides: 5);
            mesh.Cylinder(new(0.95f, 0.4f, 0.95f), new(-0.85f, 2.1f, 0.85f), 0.06f, VillageProps.WOOD, sides: 4);
            mesh.Box(new(0, 2.7f, 0.95f), new(1.9f, 0.5f, 0.08f), s_paint);
        });
        mesh.Box(new(0, 2.3f, 0), new(2.3f, 0.2f, 2.3f), VillageProps.WOOD);
        Thatch(mesh, 4, 1.4f);
    }

    private static void Cart(MeshBuilder mesh)
    {
        mesh.RoundedBox(new(0, 0.85f, 0), new(2.5f, 0.65f, 1.4f), 0.1f, s_paint);
        mesh.Cylinder(new(1.2f, 0.7f, 0), new(1.9f, 0.1f, 0), 0.08f, VillageProps.DARK_WOOD, sides: 4);
        // Five stripes of 0.44 cover x from -1.1 to 1.1. An odd count puts cream at both ends.
        for (int stripe = 0; stripe < 5; stripe++)
        {
            float x = stripe * 0.44f - 1.1f;
            // A full cylinder, but its lower part is sunk in the body, so it shows as a rounded
            // canopy.
            mesh.Cylinder(new(x, 1.45f, 0), new(x + 0.44f, 1.45f, 0), 0.72f, stripe % 2 == 0 ? Palette.CREAM : s_terracotta, 10);
        }

        mesh.Mirrored(() =>
        {
            // One cylinder runs right through the cart, and its ends stand out as a pair of
            // wheels. Its radius equals its height above the ground, so the wheels touch it.
            mesh.Cylinder(new(0.75f, 0.48f, -0.85f), new(0.75f, 0.48f, 0.85f), 0.48f, VillageProps.DARK_WOOD, sides: 10);
            mesh.Sphere(new(0.75f, 0.48f, -0.85f), 0.15f, Palette.GOLD, sides: 5);
        });
    }

    private static void Pots(MeshBuilder mesh) => mesh.Around(3, i =>
    {
        using MeshBuilder.Scope pot = mesh.At(new(0, 0, 0.45f), default, 1 - i * 0.2f);
        // The scope scales the pots to 1, 0.8 and 0.6 about their feet, so the smaller ones still
        // stand on the ground.
        mesh.Lathe([new(0.22f, 0), new(0.46f, 0.4f), new(0.38f, 0.72f), new(0.2f, 0.86f), new(0.28f, 1)],
            i == 1 ? s_paint : s_terracotta, sides: 8);
        // A dark disc just below the rim closes the open neck and passes for the inside.
        mesh.Disc(new(0, 0.98f, 0), 0.26f, Palette.DUSK, sides: 8);
    });

    private static void Drums(MeshBuilder mesh) => mesh.Around(2, i =>
    {
        using MeshBuilder.Scope drum = mesh.At(new(0.42f, 0, 0.1f), default, 1 - i * 0.25f);
        mesh.Lathe([new(0.32f, 0), new(0.18f, 0.35f), new(0.42f, 0.65f), new(0.42f, 0.9f)], i == 0 ? s_terracotta : s_paint, 9);
        // The skin starts at 0.88, below the body's edge at 0.9, and is slightly wider, so it caps
        // the open top.
        mesh.Cylinder(new(0, 0.88f, 0), new(0, 1, 0), 0.45f, Palette.CREAM, sides: 9);
    });

    private static void Torch(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 1.4f, 0), 0.07f, VillageProps.DARK_WOOD, sides: 5);
        mesh.Frustum(new(0, 1.3f, 0), new(0, 1.7f, 0), 0.1f, 0.25f, s_paint, sides: 6);
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.SWAY | EVertexFlags.NO_OUTLINE;
        // Starts at the holder's rim, 1.7, and closes at 2.4, the height given in Props.
        mesh.Lathe([new(0.12f, 1.7f), new(0.22f, 1.9f), new(0, 2.4f)], Color.Rgb(0xFF6A2B), sides: 6);
    }
}
