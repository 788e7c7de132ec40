/*
 * Supplies the small props of the haunted island, with colours and two pumpkin shapes that
 * HalloweenLandmarks uses as well. The drawing methods write to a MeshBuilder in a set order:
 * parts that keep an outline come first, then Flags changes for what glows. LightPool and
 * CarvedPumpkin both end with Flags at LIGHT, so anything drawn after them is drawn as light
 * unless it sets its own. Several methods count on this, and moving a call can change the look of
 * its neighbours.
 */
namespace Content;

/// <summary>Pumpkins, graves and crooked trees, for a night that is more fun than fright.</summary>
public sealed class HalloweenProps : IPropSet
{
    public static readonly Color CANDLELIGHT = Color.Rgb(0xFFE27A);
    public static readonly Color IRON = Color.Rgb(0x352B57);
    public static readonly Color STONE = Color.Rgb(0xB4B6DC);

    private const EVertexFlags LIGHT = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;

    private static readonly Color s_rind = Color.Rgb(0xFF8A24);
    private static readonly Color s_bark = Color.Rgb(0x4A3668);
    private static readonly Color s_vine = Color.Rgb(0x4FA878);
    private static readonly Color s_slime = Color.Rgb(0x9CFF6B);

    public IEnumerable<Prop> Props =>
    [
        new("crooked_tree", 1.6f, 4.3f, CrookedTree) { Solid = 0.4f },
        Plants.Conifer("night_fir", Color.Rgb(0x2C4F7C), Color.Rgb(0x3F8794)),
        Plants.RoundTree("wisp_tree", Color.Rgb(0x9B4BB8), s_bark, CANDLELIGHT),
        Plants.Bush("nightshade", Color.Rgb(0x3D6A8C), Color.Rgb(0xFF7BD5)),
        Plants.Reef("night_reef", Color.Rgb(0x62599A), Color.Rgb(0x9FF0D8)),
        Plants.Tuft("night_tuft", Color.Rgb(0x4E569E)),
        Plants.Flower("ghost_daisy", Color.Rgb(0xC9F6FF), CANDLELIGHT, Color.Rgb(0x4E569E)),
        new("pumpkins", 1, 1, Pumpkins) { Solid = 0.55f },
        new("jack_o_lantern", 1.5f, 1.3f, JackOLantern) { Solid = 0.6f, CastsShadow = false },
        new("gourd", 0.55f, 0.5f, Gourd),
        new("candles", 0.7f, 0.8f, Candles),
        new("glowcaps", 0.45f, 0.5f, Glowcaps),
        new("sweets", 0.4f, 0.2f, Sweets),
        new("gravestone", 0.8f, 1.4f, Gravestone) { Solid = 0.45f },
        new("railings", 1.7f, 1.5f, Railings) { CastsShadow = false },
        new("crooked_lamp", 1.9f, 3.1f, Lamp) { Solid = 0.2f, CastsShadow = false },
        new("cauldron", 1.5f, 1.9f, Cauldron) { Solid = 0.9f, CastsShadow = false },
        new("ghost", 0.8f, 2.3f, Ghost),
    ];

    /// <summary>
    /// Clears the flags first, so the result does not depend on what was drawn before. Six ribs
    /// overlap around the axis, and their even number lets the two shades alternate without a seam.
    /// </summary>
    public static void Pumpkin(MeshBuilder mesh, Color rind)
    {
        mesh.Flags = default;
        mesh.Around(6, i => mesh.Ellipsoid(new(0, 0.44f, 0.27f), new(0.36f, 0.45f, 0.36f), rind.Shade(1 - i % 2 * 0.07f), 7));
        mesh.Frustum(new(0, 0.75f, 0), new(0.1f, 1.12f, 0), 0.13f, 0.07f, s_vine, sides: 5);
    }

    /// <summary>The face is tipped back, since the camera looks down on it.</summary>
    public static void CarvedPumpkin(MeshBuilder mesh)
    {
        mesh.Flags = default;
        // The count before and after the next shape marks off its triangles. Nothing else may be
        // drawn in between, or the face would also be cast on that.
        int first = mesh.TriangleCount;
        mesh.Ellipsoid(new(0, 0.5f, -0.05f), new(0.6f, 0.53f, 0.58f), s_rind, sides: 10);
        Range skin = first..mesh.TriangleCount;
        // Left out of the range on purpose: the sides reach forward to z -0.4 and the front to
        // -0.63, so the face belongs on the front alone.
        mesh.Mirrored(() => mesh.Ellipsoid(new(0.34f, 0.48f, 0.08f), new(0.4f, 0.49f, 0.48f), s_rind.Shade(0.9f), sides: 7));
        mesh.Frustum(new(0, 0.95f, 0.05f), new(0.1f, 1.28f, 0.1f), 0.13f, 0.07f, s_vine, sides: 5);
        mesh.Flags = LIGHT;
        using MeshBuilder.Scope face = mesh.At(new(0, 0.5f, 0), new(22, 0, 0));
        Color flame = Color.Rgb(0xFFF7B0);
        mesh.Mirrored(() =>
        {
            mesh.Decal(skin, [new(0.08f, 0.05f), new(0.37f, 0.05f), new(0.21f, 0.31f)], -1, 0, 0.02f, flame);
            // Half a mouth, with its inner edge on x = 0, so the mirrored half closes it to one
            // wide grin.
            mesh.Decal(skin, [new(0, -0.32f), new(0.22f, -0.27f), new(0.38f, -0.06f), new(0, -0.14f)], -1, 0, 0.02f, flame);
        });
    }

    /// <summary>Light on the ground, in two steps like all the shading.</summary>
    private static void LightPool(MeshBuilder mesh, Vector3 centre, float radius, Color light)
    {
        Color ground = Color.Rgb(0x7088BE);
        mesh.Flags = LIGHT;
        // A pool up to radius 1 is one disc with 9 sides, as under the candles at 0.62. A larger
        // one, such as the lamp's 1.5, gets 18 sides and a brighter disc inside at 1.05, which
        // lies 0.006 higher.
        mesh.Disc(centre.WithY(0.028f), radius, Color.Lerp(ground, light, 0.16f), sides: radius > 1 ? 18 : 9);
        if (radius > 1)
            mesh.Disc(centre.WithY(0.034f), radius * 0.7f, Color.Lerp(ground, light, 0.36f), sides: 16);
    }

    private static void CrookedTree(MeshBuilder mesh)
    {
        Bough(new(0, 0, 0, 0.55f), new(0.1f, 0.6f, 0, 0.32f), new(-0.2f, 1.7f, 0, 0.28f), new(0.2f, 2.8f, 0, 0.2f),
            new(-0.1f, 3.8f, 0, 0.13f), new(-0.6f, 4.1f, 0, 0.08f), new(-0.7f, 3.7f, 0, 0.02f));
        // The side boughs begin inside the trunk, so their open ends do not show. If the trunk's
        // knots move, these starts must follow.
        Bough(new(-0.15f, 1.6f, 0, 0.2f), new(-1, 2.1f, -0.1f, 0.15f), new(-1.45f, 2.8f, -0.1f, 0.1f), new(-1, 3.1f, 0, 0.02f));
        Bough(new(0.1f, 2.4f, 0, 0.17f), new(0.9f, 2.9f, -0.2f, 0.13f), new(1.4f, 2.9f, -0.2f, 0.09f), new(1.4f, 3.5f, 0, 0.02f));
        // Set after the boughs, so the lantern sways while the tree stands still.
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Cone(new(1.05f, 2.35f, -0.2f), new(1.05f, 2.9f, -0.2f), 0.1f, IRON, sides: 4);
        mesh.Flags |= EVertexFlags.GLOW;
        mesh.Ellipsoid(new(1.05f, 2.15f, -0.2f), new(0.27f, 0.3f, 0.27f), Color.Rgb(0xFFB84A), sides: 7);

        // Each knot packs a position into x, y and z and the bough's thickness there into w.
        void Bough(params Vector4[] knots) =>
            mesh.Tube([.. knots.Select(knot => new TubePoint(knot.AsVector3(), knot.W, s_bark))], sides: 5);
    }

    private static void Pumpkins(MeshBuilder mesh)
    {
        Pumpkin(mesh, s_rind);
        mesh.Ellipsoid(new(0.68f, 0.22f, -0.38f), new(0.33f, 0.26f, 0.33f), Color.Rgb(0xFFC04D), sides: 7);
        mesh.Cone(new(0.68f, 0.42f, -0.38f), new(0.72f, 0.68f, -0.38f), 0.08f, s_vine, sides: 4);
    }

    private static void JackOLantern(MeshBuilder mesh)
    {
        CarvedPumpkin(mesh);
        // Moved forward by 0.2, towards the side where the face is.
        LightPool(mesh, new(0, 0, -0.2f), 1.3f, Color.Rgb(0xFFB060));
    }

    private static void Gourd(MeshBuilder mesh)
    {
        mesh.Flags = LIGHT;
        mesh.Flat(new(0.1f, 0.035f, 0), Outlines.Star(3, 0.55f, 0.16f), s_vine.Shade(0.85f));
        // Drops GLOW, which was for the leaf, but keeps the fruit without an outline.
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new(0, 0.18f, 0), new(0.3f, 0.22f, 0.3f), s_rind, sides: 7);
        mesh.Cone(new(0, 0.36f, 0), new(0.05f, 0.56f, 0), 0.07f, s_vine, sides: 3);
    }

    private static void Candles(MeshBuilder mesh)
    {
        // Comes first, so the candles and flames that follow are drawn with its LIGHT flags too.
        LightPool(mesh, Vector3.Zero, 0.62f, CANDLELIGHT);
        mesh.Around(2, i =>
        {
            // The wick is the top of the candle: 0.42 for the first and 0.25 for the second.
            // Candle and flame are both measured from it.
            var wick = new Vector3(0.14f, 0.42f - i * 0.17f, 0.05f);
            mesh.Cylinder(wick.WithY(0), wick, 0.09f, Color.Rgb(0xF3E6E0), sides: 4);
            mesh.Cone(wick, wick + Vector3.UnitY * 0.28f, 0.08f, Color.Rgb(0xFFC23D), sides: 4);
        });
    }

    private static void Glowcaps(MeshBuilder mesh) => mesh.Around(2, i =>
    {
        var neck = new Vector3(0.2f, 0.3f - i * 0.12f, 0);
        mesh.Flags = LIGHT;
        // Scaling the neck by 1.2 pushes the stem's tip up into the cap, from 0.3 to 0.36 for the
        // taller one, so the two join.
        mesh.Cone(neck.WithY(0), neck * 1.2f, 0.07f, Color.Rgb(0xD9F7F0), sides: 3);
        mesh.Cone(neck, neck + Vector3.UnitY * 0.17f, 0.22f - i * 0.06f, Color.Rgb(0x6FF5D6), sides: 7);
    });

    private static void Sweets(MeshBuilder mesh)
    {
        mesh.Flags = LIGHT;
        mesh.Disc(new(0, 0.07f, 0), 0.16f, Color.Rgb(0xFF7BB5), sides: 7);
        // The wrapper's ends lie 0.02 below the sweet and start beneath it, so no gap shows
        // between them.
        mesh.Mirrored(() => mesh.Flat(new(0, 0.05f, 0), [new(0.05f, 0), new(0.34f, -0.14f), new(0.34f, 0.14f)], Palette.CREAM));
    }

    private static void Gravestone(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 0, -0.45f), new(0.45f, 0.16f, 0.55f), Color.Rgb(0x54427F), sides: 7);
        using MeshBuilder.Scope leaning = mesh.At(new(0, -0.05f, 0.15f), new(8, 0, 5));
        mesh.Prism(
            [new(-0.48f, 0), new(0.48f, 0), new(0.48f, 0.95f), new(0.38f, 1.2f), new(0.15f, 1.35f), new(-0.15f, 1.35f),
                new(-0.38f, 1.2f), new(-0.48f, 0.95f)], 0.28f, STONE);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The turn stands the discs up against the stone, just ahead of its front at -0.14. Within
        // this scope z points up the stone, so the toes come above the pad.
        using (mesh.At(new(0, 0.72f, -0.15f), new(-90, 0, 0)))
        {
            mesh.Disc(Vector3.Zero, 0.17f, STONE.Shade(0.6f), sides: 7);
            for (int toe = -1; toe <= 1; toe++)
                mesh.Disc(new(toe * 0.2f, 0, 0.3f - toe * toe * 0.08f), 0.08f, STONE.Shade(0.6f), sides: 5);
        }
    }

    private static void Railings(MeshBuilder mesh)
    {
        mesh.Mirrored(() =>
        {
            mesh.Box(new(1.45f, 0.55f, 0), new(0.36f, 1.1f, 0.36f), STONE.Shade(0.85f));
            mesh.Cone(new(1.45f, 1.1f, 0), new(1.45f, 1.5f, 0), 0.3f, STONE, sides: 4);
        });
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Ends at 1.4 on either side, inside the posts, which begin at 1.27.
        mesh.Box(new(0, 0.7f, 0), new(2.8f, 0.09f, 0.09f), IRON);
        for (int bar = -2; bar <= 2; bar++)
        {
            // The bars are 1.1 high in the middle, then 1.06 and 0.94 at the ends, so the fence
            // arches.
            var top = new Vector3(bar * 0.48f, 1.1f - bar * bar * 0.04f, 0);
            mesh.Cylinder(top.WithY(0), top, 0.06f, IRON, sides: 3);
            mesh.Cone(top, top + Vector3.UnitY * 0.3f, 0.13f, IRON, sides: 4);
        }
    }

    private static void Lamp(MeshBuilder mesh)
    {
        mesh.Tube([new(Vector3.Zero, 0.18f, IRON), new(new(0.05f, 0.5f, 0), 0.09f, IRON), new(new(-0.15f, 2.4f, 0), 0.08f, IRON),
            new(new(0.2f, 2.95f, 0), 0.07f, IRON), new(new(0.65f, 2.75f, 0), 0.05f, IRON)], sides: 5);
        mesh.Cone(new(0.65f, 2.4f, 0), new(0.65f, 2.78f, 0), 0.36f, IRON, sides: 6);
        mesh.Flags = EVertexFlags.GLOW;
        mesh.Frustum(new(0.65f, 1.75f, 0), new(0.65f, 2.4f, 0), 0.22f, 0.33f, CANDLELIGHT, sides: 6);
        // Comes last because it changes the flags. It is centred between post and lantern, and
        // reaches 0.35 + 1.5 = 1.85, within the prop's 1.9.
        LightPool(mesh, new(0.35f, 0, 0), 1.5f, CANDLELIGHT);
    }

    private static void Cauldron(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.4f, 0.1f), new(0.9f, 0.45f), new(0.95f, 0.85f), new(0.75f, 1.2f)], IRON, sides: 12);
        mesh.Torus(new(0, 1.22f, 0), 0.78f, 0.12f, IRON.Shade(1.3f), sides: 12);
        mesh.Cylinder(new(0.2f, 1, 0.2f), new(0.7f, 1.9f, 0.5f), 0.07f, VillageProps.WOOD, sides: 5);
        // Stands between iron and brew on purpose: the pot keeps its outline, while the brew and
        // its bubbles take over the LIGHT flags.
        LightPool(mesh, Vector3.Zero, 1.5f, s_slime);
        mesh.Disc(new(0, 1.24f, 0), 0.72f, s_slime, sides: 12);
        mesh.Around(3, i => mesh.Sphere(new(0, 1.27f, 0.35f), 0.12f + i * 0.04f, Color.Rgb(0xD8FFB0), sides: 6));
    }

    private static void Ghost(MeshBuilder mesh)
    {
        Color sheet = Color.Rgb(0xEEF2FF);
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.SWAY;
        // The tail starts thin and to one side at 0.55 above the ground, so the ghost floats. The
        // tube ends at the centre of the head with nearly its radius, 0.54 against 0.55, which
        // hides the joint.
        mesh.Tube([new(new(0.5f, 0.55f, 0.1f), 0.03f, sheet), new(new(0.15f, 0.7f, 0), 0.25f, sheet),
            new(new(0, 1.15f, 0), 0.48f, sheet), new(new(0, 1.65f, 0), 0.54f, sheet)], sides: 9);
        mesh.Sphere(new(0, 1.65f, 0), 0.55f, sheet, sides: 10);
        mesh.Mirrored(() => mesh.Ellipsoid(new(0.58f, 1.4f, -0.1f), new(0.24f, 0.13f, 0.14f), sheet, sides: 6));
        // Added for the face alone, so sheet and arms keep their outline.
        mesh.Flags |= EVertexFlags.NO_OUTLINE;
        mesh.Mirrored(() => mesh.Ellipsoid(new(0.2f, 1.88f, -0.43f), new(0.08f, 0.13f, 0.08f), Palette.INK, sides: 6));
        mesh.Sphere(new(0, 1.66f, -0.5f), 0.09f, Color.Rgb(0xFF7BB5), sides: 6);
    }
}
