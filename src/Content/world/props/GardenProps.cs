/*
 * Supplies the flower fields' props, from oversized blooms to a few garden objects. Small
 * factories such as Daisy, Tulip, Cushion and Bed turn colours into props, while the larger pieces
 * have drawing methods of their own. Most tall flowers start with Stalk, which draws in the
 * caller's space and sets Flags to SWAY, and then open an At scope for the head. Whorl makes the
 * petal rings and leaves Flags alone, so the caller must set them first. Nested At scopes combine,
 * which lets a whole flower be scaled or planted inside another prop.
 */
namespace Content;

/// <summary>The flower fields, where everything is seen at the size that a beetle sees it.</summary>
public sealed class GardenProps : IPropSet
{
    private const int BLOOMS_PER_BED = 11;
    /// <summary>
    /// Turning by this angle from one bloom to the next keeps them from lining up in spokes.
    /// </summary>
    private const float GOLDEN_ANGLE = 137.5f;

    private static readonly Color s_stem = Color.Rgb(0x3DB35C);
    private static readonly Color s_pink = Color.Rgb(0xFF7DB5);
    private static readonly Color s_yellow = Color.Rgb(0xFFD63D);
    private static readonly Color s_blue = Color.Rgb(0x7C8CFF);
    private static readonly Color s_red = Color.Rgb(0xFF4F5E);
    private static readonly Color s_orange = Color.Rgb(0xFF9838);
    private static readonly Color s_violet = Color.Rgb(0xBE7BF5);

    /// <summary>
    /// Starts at the root and is one unit long, so a petal turns about its root and the scale given
    /// in Whorl is its length.
    /// </summary>
    private static readonly Vector2[] s_petal =
        [new(0, 0), new(0.26f, 0.45f), new(0.28f, 0.8f), new(0.12f, 1), new(-0.12f, 1), new(-0.28f, 0.8f), new(-0.26f, 0.45f)];

    /// <summary>
    /// Also rooted at the origin and one unit long, but pointed. It serves for the leaves of a
    /// stalk and for the tulip's petals.
    /// </summary>
    private static readonly Vector2[] s_leaf =
        [new(0, 0), new(0.22f, 0.35f), new(0.18f, 0.7f), new(0, 1), new(-0.18f, 0.7f), new(-0.22f, 0.35f)];

    public IEnumerable<Prop> Props =>
    [
        Daisy("giant_daisy", Color.White, s_yellow, 9),
        Daisy("giant_cosmos", s_pink, s_yellow, 7),
        Daisy("giant_marigold", s_orange, Color.Rgb(0x9A4A26), 9),
        Daisy("giant_aster", s_violet, s_yellow, 8),
        Tulip("red_tulip", s_red),
        Tulip("yellow_tulip", s_yellow),
        Tulip("pink_tulip", s_pink),
        new("giant_bells", 1.4f, 4.2f, Bells) { Solid = 0.3f },
        Cushion("pink_primrose", s_pink),
        Cushion("blue_primrose", s_blue),
        Cushion("yellow_primrose", s_yellow),
        new("giant_strawberry", 1, 1.4f, Strawberry) { Solid = 0.55f },
        Bed("pink_bed", s_pink, s_yellow),
        Bed("blue_bed", s_blue, Color.White),
        Bed("gold_bed", s_yellow, s_orange),
        Bed("red_bed", s_red, s_yellow),
        new("giant_lotus", 1.5f, 0.9f, Lotus) { CastsShadow = false },
        new("clover", 0.45f, 0.2f, Clover),
        Fallen("pink_petal", Color.Rgb(0xFFB8D9)),
        Fallen("white_petal", Color.White),
        Plants.Flower("speedwell", s_blue, Color.White, s_stem),
        Plants.Flower("pimpernel", s_red, s_yellow, s_stem),
        new("queen_bloom", 3.4f, 7.5f, QueenBloom) { Solid = 0.9f },
        new("watering_can", 3.2f, 4, WateringCan) { Solid = 1.7f },
        new("straw_hive", 1.7f, 3.4f, Hive) { Solid = 1.4f },
        new("flower_pot", 1.9f, 5.6f, Pot) { Solid = 1.3f },
        new("flower_mosaic", 4, 0.1f, Mosaic) { CastsShadow = false },
        new("pinwheel", 0.6f, 3.4f, mesh => mesh.Cylinder(Vector3.Zero, new(0, 3.3f, 0), 0.1f, Color.White, sides: 6))
        {
            // The vanes are a prop of their own so that they can turn while the pole stands still.
            // Their offset of -0.25 keeps them clear of the pole, whose radius is 0.1.
            Solid = 0.2f,
            Motion = PropMotion.Rotor(new Prop("vanes", 1.4f, 1.4f, Vanes), new(0, 3.2f, -0.25f), seconds: 3),
        },
    ];

    private static Prop Daisy(string name, Color petals, Color heart, int count) => new(name, 1.5f, 4.3f, mesh =>
    {
        // Comes before the head's scope, which would otherwise tilt and lift the stalk too. The
        // SWAY it sets also holds for the head.
        Stalk(mesh, 3.1f);
        using MeshBuilder.Scope head = mesh.At(new(0, 3.2f, -0.1f), new(-32, 0, 0));
        Whorl(mesh, count, 1.45f, 10, petals);
        mesh.Ellipsoid(new(0, 0.14f, 0), new(0.48f, 0.26f, 0.48f), heart, sides: 8);
    }) { Solid = 0.3f };

    private static Prop Tulip(string name, Color petals) => new(name, 1.1f, 4, mesh =>
    {
        Stalk(mesh, 2.4f);
        // The inside of the cup: the last point drops from the rim at 3.5 to 3.3 in the middle, so
        // the flower looks open from above.
        mesh.Lathe([new(0, 2.3f), new(0.58f, 2.5f), new(0.7f, 3), new(0.5f, 3.5f), new(0, 3.3f)], petals.Shade(0.8f), sides: 7);
        mesh.Around(5, _ =>
        {
            // Stretches the unit leaf to a height of 1.5, from 2.4 to about 3.9, so the petals
            // rise above the cup's rim and hide its sides.
            using (mesh.At(new(0, 2.4f, 0.56f), new(4, 0, 0), new Vector3(2.1f, 1.5f, 1)))
                mesh.Pillow(s_leaf, 0.5f, petals);
        });
    }) { Solid = 0.3f };

    private static Prop Cushion(string name, Color petals) => new(name, 1, 1, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Flat(new(0, 0.06f, 0), Outlines.Star(6, 1, 0.6f), s_stem.Shade(0.9f));
        // Replaces the flags of the ground leaves, so the bloom gets its outline back and sways
        // while the leaves lie still.
        mesh.Flags = EVertexFlags.SWAY;
        using MeshBuilder.Scope head = mesh.At(new(0, 0.45f, 0), new(-22, 0, 0));
        Whorl(mesh, 5, 0.8f, 14, petals);
        mesh.Sphere(new(0, 0.08f, 0), 0.2f, Palette.CREAM, sides: 5);
    }) { Solid = 0.4f };

    private static Prop Fallen(string name, Color color) => new(name, 0.45f, 0.1f, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // ConvertAll fills a new array, narrowing and shortening the heart's points without
        // touching the array they came from.
        mesh.Flat(new(0, 0.035f, 0), Array.ConvertAll(Models.Heart(12), point => point * new Vector2(0.24f, 0.34f)), color);
    });

    private static void Stalk(MeshBuilder mesh, float height)
    {
        mesh.Flags = EVertexFlags.SWAY;
        // The middle point is moved sideways, which gives the stalk its bend; foot and top stay on
        // the axis, so a head can be placed straight above.
        mesh.Tube([new(Vector3.Zero, 0.17f, s_stem), new(new(0.14f, height / 2, 0.1f), 0.13f, s_stem),
            new(new(0, height, 0), 0.12f, s_stem)], sides: 5);
        for (int side = -1; side <= 1; side += 2)
        {
            // The sides -1 and 1 give leaves at heights 0.05 and 0.35, tilted opposite ways. These
            // do not depend on the stalk's height.
            using (mesh.At(new(0, 0.2f + side * 0.15f, 0), new(15, 0, side * 44), 1.55f))
                mesh.Pillow(s_leaf, 0.1f, s_stem.Shade(1.08f + side * 0.07f));
        }
    }

    /// <summary>A ring of petals about the y axis, raised from level by that many degrees.</summary>
    private static void Whorl(MeshBuilder mesh, int count, float length, float lift, Color color) => mesh.Around(count, i =>
    {
        // A lift of 0 turns the petal by 90 degrees to lie level, and more lift leaves it steeper.
        // The width is divided by the count, so a ring is equally full with few petals or many:
        // together they measure 7.5 * 0.56 = 4.2 times the length.
        using (mesh.At(Vector3.Zero, new(90 - lift, 0, 0), new Vector3(length * 7.5f / count, length, length)))
            mesh.Pillow(s_petal, 0.12f, color.Shade(1 - i % 2 * 0.05f));
    });

    private static void Bells(MeshBuilder mesh)
    {
        Stalk(mesh, 3.9f);
        for (int bell = 0; bell < 3; bell++)
        {
            // Gives -1, 1, -1 for the three bells, so they hang on alternate sides on the way
            // down.
            float side = bell % 2 * 2 - 1;
            using (mesh.At(new(0, 3.95f - bell * 0.7f, -0.1f), new(25, 0, side * 42), 0.85f + bell * 0.1f))
            {
                // Drawn downwards from the origin, the point where the bell hangs, so the tilt
                // swings it about that point. The middle at -1 is higher than the rim at -1.25,
                // which leaves a hollow for the yellow ball.
                mesh.Lathe([new(0, -1), new(0.68f, -1.25f), new(0.46f, -0.9f), new(0.4f, -0.35f), new(0, -0.08f)],
                    s_blue, sides: 8);
                mesh.Sphere(new(0, -1.25f, 0), 0.16f, s_yellow, sides: 4);
            }
        }
    }

    /// <summary>A bed of low blooms that can be walked through.</summary>
    private static Prop Bed(string name, Color petals, Color heart) => new(name, 1.8f, 0.7f, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Flat(new(0, 0.03f, 0), Outlines.Star(11, 1.8f, 1.35f), s_stem.Shade(1.05f));
        // Added after the leaves are drawn, so the ground stays still while the blooms sway.
        mesh.Flags |= EVertexFlags.GLOW | EVertexFlags.SWAY;
        for (int i = 0; i < BLOOMS_PER_BED; i++)
        {
            // The square root gives each bloom about the same area, so the bed fills evenly: the
            // first lies 0.23 from the centre and the last, with i = 10, lies 1.35 out.
            Vector3 place = Vector3.Transform(Vector3.UnitZ * 0.42f * MathF.Sqrt(i + 0.3f), Rotations.Yaw(i * GOLDEN_ANGLE));
            using MeshBuilder.Scope bloom = mesh.At(place.WithY(0.42f - i * 0.02f), new(-25, 0, 0), 1 - i % 3 * 0.12f);
            Color shade = Color.Lerp(petals, Color.White, i % 3 * 0.22f);
            mesh.Around(5, _ => mesh.Disc(new(0, 0, 0.24f), 0.19f, shade, sides: 6));
            mesh.Disc(new(0, 0.02f, 0), 0.13f, heart, sides: 6);
        }
    }) { CastsShadow = false };

    private static void Strawberry(MeshBuilder mesh)
    {
        using MeshBuilder.Scope lying = mesh.At(new(-0.6f, 0.25f, -0.3f), new(25, 0, -62));
        mesh.Lathe([new(0, -0.15f), new(0.22f, 0), new(0.55f, 0.45f), new(0.66f, 0.88f), new(0.45f, 1.15f), new(0, 1.2f)],
            s_red, sides: 9);
        mesh.Cylinder(new(0, 1.1f, 0), new(0.08f, 1.55f, 0), 0.07f, s_stem, sides: 4);
        mesh.Around(5, _ => mesh.Cone(new(0, 1.18f, 0.1f), new(0, 1.25f, 0.75f), 0.17f, s_stem, sides: 3));
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Even and odd seeds form two rings of six. Their distances, 0.44 at height 0.3 and 0.61
        // at 0.72, follow the berry's profile; if that changes, these must change too, or the
        // seeds sink or float.
        mesh.Around(12, i => mesh.Sphere(new(0, 0.3f + i % 2 * 0.42f, 0.44f + i % 2 * 0.17f), 0.07f, Palette.CREAM, sides: 3));
    }

    private static void Lotus(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Disc(new(0, 0.06f, 0), 1.35f, s_stem.Shade(0.85f), sides: 14);
        mesh.Disc(new(0, 0.08f, 0), 1.2f, s_stem.Shade(1.15f), sides: 14);
        // Clears NO_OUTLINE, which is meant for the flat pad, before the bloom is drawn.
        mesh.Flags = default;
        using MeshBuilder.Scope bloom = mesh.At(new Vector3(0.1f, 0.12f, 0));
        Whorl(mesh, 7, 0.9f, 35, Color.Rgb(0xFFB8D9));
        mesh.Sphere(new(0, 0.22f, 0), 0.24f, s_yellow, sides: 5);
    }

    private static void Clover(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Around(3, i => mesh.Disc(new(0, 0.026f + i * 0.001f, 0.2f), 0.2f, s_stem.Shade(1 + i * 0.05f), sides: 7));
    }

    private static void QueenBloom(MeshBuilder mesh)
    {
        // The scale makes the stalk thicker than it is stretched: its top comes to 3 * 1.5 = 4.5,
        // just under the head at 4.7. The scope must close before the head is placed.
        using (mesh.At(Vector3.Zero, default, new Vector3(2.2f, 1.5f, 2.2f)))
            Stalk(mesh, 3);
        using MeshBuilder.Scope head = mesh.At(new(0, 4.7f, -0.4f), new(-42, 0, 0));
        Whorl(mesh, 10, 3.3f, 6, Color.Rgb(0xF0479A));
        // Ten petals stand 36 degrees apart, so a turn of 18 sets this ring in the gaps of the one
        // below.
        using (mesh.At(new(0, 0.2f, 0), new(0, 18, 0)))
            Whorl(mesh, 10, 2.5f, 16, Color.Rgb(0xFF93C4));
        using (mesh.At(new Vector3(0, 0.4f, 0)))
            Whorl(mesh, 8, 1.6f, 28, Color.Rgb(0xFFE3F0));
        mesh.Ellipsoid(new(0, 0.8f, 0), new(0.65f, 0.4f, 0.65f), s_yellow, sides: 10);
    }

    private static void WateringCan(MeshBuilder mesh)
    {
        Color tin = Color.Rgb(0x4FB4F0);
        mesh.Frustum(Vector3.Zero, new(0, 2.8f, 0), 1.6f, 1.35f, tin, sides: 16);
        mesh.Torus(new(0, 2.8f, 0), 1.3f, 0.13f, Color.White, sides: 16);
        mesh.Frustum(new(1.2f, 0.7f, 0), new(2.6f, 2.8f, 0), 0.4f, 0.22f, tin, sides: 8);
        mesh.Frustum(new(2.5f, 2.65f, 0), new(2.85f, 3.2f, -0.1f), 0.22f, 0.6f, s_yellow, sides: 10);
        // Turned upright, the ring is half buried in the can, and the part outside serves as the
        // handle.
        using (mesh.At(new(-1.5f, 1.6f, 0), new(90, 0, 0)))
            mesh.Torus(Vector3.Zero, 0.95f, 0.16f, tin.Shade(0.85f), sides: 12);
        // Tilted by 85 rather than 90 degrees, because the wall leans in by 0.25 over 2.8, about 5
        // degrees. The flower thus lies flat against it.
        using (mesh.At(new(0, 1.35f, -1.5f), new(-85, 0, 0)))
        {
            Whorl(mesh, 6, 0.7f, 0, Color.White);
            mesh.Sphere(Vector3.Zero, 0.2f, s_yellow, sides: 6);
        }

        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The can is not hollow: this dark disc, 0.02 above the top, stands for the opening.
        mesh.Disc(new(0, 2.82f, 0), 1.25f, tin.Shade(0.6f), sides: 16);
    }

    private static void Hive(MeshBuilder mesh)
    {
        float[] coils = [1.5f, 1.6f, 1.48f, 1.2f, 0.75f];
        for (int i = 0; i < coils.Length; i++)
        {
            // Each coil is 1.04 high but rises just 0.6 above the last, so they overlap without
            // gaps.
            mesh.Ellipsoid(new(0, 0.4f + i * 0.6f, 0), new(coils[i], 0.52f, coils[i]),
                Color.Rgb(0xFFC23D).Shade(1 - i % 2 * 0.12f), sides: 12);
        }

        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Ellipsoid(new(0, 0.8f, -1.42f), new(0.48f, 0.55f, 0.28f), Color.Rgb(0x5A3218), sides: 10);
    }

    private static void Pot(MeshBuilder mesh)
    {
        Color clay = Color.Rgb(0xE8804F);
        mesh.Frustum(Vector3.Zero, new(0, 1.6f, 0), 1.05f, 1.4f, clay, sides: 14);
        mesh.Cylinder(new(0, 1.5f, 0), new(0, 2, 0), 1.58f, clay.Shade(1.1f), sides: 14);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Disc(new(0, 2.02f, 0), 1.32f, Color.Rgb(0x6E4630), sides: 14);
        Color[] blooms = [s_yellow, s_red, s_violet];
        mesh.Around(blooms.Length, i =>
        {
            // The tulips are drawn whole, stalk included, and shrink from 0.8 to 0.64. Stalk sets
            // Flags to SWAY, so the NO_OUTLINE of the soil does not carry over to them.
            using (mesh.At(new(0, 2, 0.55f), new(14, 0, 0), 0.8f - i * 0.08f))
                Tulip("", blooms[i]).Shapes(mesh);
        });
    }

    private static void Mosaic(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The count must stay even for the two colours to alternate all the way round.
        mesh.Around(8, i =>
            mesh.Flat(new(0, 0.032f, 2.5f), Outlines.Ellipse(new Vector2(0.85f, 1.4f), 14), i % 2 == 0 ? s_pink : Color.White));
        // Lies 0.004 higher and reaches 1.4, covering the inner ends of the petals, which start at
        // 1.1.
        mesh.Disc(new(0, 0.036f, 0), 1.4f, s_yellow, sides: 20);
    }

    private static void Vanes(MeshBuilder mesh)
    {
        Color[] colors = [s_red, s_yellow, s_blue, s_pink, s_orange, s_violet];
        mesh.Sphere(new(0, 0, -0.08f), 0.18f, Color.White, sides: 6);
        for (int vane = 0; vane < colors.Length; vane++)
        {
            // Six vanes stand 60 degrees apart around the origin, which must stay the hub, since
            // the rotor places the prop by it.
            using (mesh.At(Vector3.Zero, new(0, 0, 360f * vane / colors.Length)))
                mesh.Prism([new(0, 0), new(0.62f, 0.55f), new(0, 1.35f)], 0.08f, colors[vane]);
        }
    }
}
