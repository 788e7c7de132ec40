/*
 * Supplies the autumn props as a list of names, sizes and drawing callbacks. Simple plants and
 * rocks come from the Plants helpers in this set's colours, and the rest are drawn by the private
 * methods here. A drawing method adds shapes to the MeshBuilder it is given, and a value put in
 * Flags applies to the shapes added after it. The order of lines therefore matters, above all
 * around Leaves, which several methods share and which overwrites Flags without putting the old
 * value back.
 */
namespace Content;

/// <summary>The woods in their autumn colours, and the mill and the beavers' works on their river.</summary>
public sealed class AutumnProps : IPropSet
{
    private static readonly Color s_red = Color.Rgb(0xE5452F);
    private static readonly Color s_orange = Color.Rgb(0xFF8A26);
    private static readonly Color s_gold = Color.Rgb(0xFFCB33);
    private static readonly Color s_wine = Color.Rgb(0xB03A55);
    private static readonly Color s_moss = Color.Rgb(0x7F9438);
    private static readonly Color s_bark = Color.Rgb(0x73462F);
    private static readonly Color s_stone = Color.Rgb(0xABA3AD);

    public IEnumerable<Prop> Props =>
    [
        new("red_maple", 1.6f, 4.3f, mesh => Maple(mesh, s_red, s_orange)) { Solid = 0.45f },
        new("amber_maple", 1.6f, 4.3f, mesh => Maple(mesh, s_orange, s_gold)) { Solid = 0.45f },
        new("elder_maple", 3.6f, 8.6f, ElderMaple) { Solid = 1.1f },
        Plants.RoundTree("copper_beech", s_wine, s_bark),
        Plants.SlimTree("aspen", s_gold, Color.Rgb(0xF6F1E4), Color.Rgb(0x5B5560)),
        Plants.Conifer("larch", Color.Rgb(0xC9822B), Color.Rgb(0xF2BC3D)),
        Plants.Bush("rosehip_bush", Color.Rgb(0xD9772E), s_wine),
        Plants.Bush("sumac_bush", s_wine.Shade(1.15f)),
        Plants.Rock("leafy_rock", s_stone, s_orange),
        Plants.Mushrooms("porcini", Color.Rgb(0xA8623A)),
        Plants.Tuft("rust_tuft", s_moss),
        Plants.Flower("autumn_aster", Color.Rgb(0xB58AF0), s_gold, s_moss),
        new("leaf_pile", 0.95f, 0.7f, LeafPile),
        new("leaf_litter", 0.55f, 0.1f, mesh => Leaves(mesh, 3, 0.38f, 0.03f)),
        new("leaf_carpet", 1.2f, 0.1f, LeafCarpet),
        new("bracken", 0.85f, 0.8f, Bracken) { CastsShadow = false },
        new("drifting_leaves", 1, 0.1f, mesh => Leaves(mesh, 4, 0.7f, 0.07f)) { CastsShadow = false },
        new("acorns", 0.4f, 0.3f, Acorns),
        new("gourds", 0.9f, 0.9f, Gourds) { Solid = 0.5f },
        new("woodpile", 1.2f, 1.3f, Woodpile) { Solid = 0.8f },
        new("gnawed_stump", 0.6f, 1.2f, GnawedStump) { Solid = 0.35f },
        new("beaver_lodge", 2.6f, 2.4f, BeaverLodge) { CastsShadow = false },
        new("watermill", 3.4f, 5, Watermill) { Solid = 2.3f },
    ];

    /// <summary>
    /// The trunk goes in before SWAY is set, so it stands still while the crown moves. Leaves comes
    /// last because it replaces SWAY with its own flags.
    /// </summary>
    private static void Maple(MeshBuilder mesh, Color leaves, Color crown)
    {
        mesh.Lathe([new(0.45f, 0), new(0.24f, 0.45f), new(0.2f, 2)], s_bark, sides: 6);
        mesh.Flags = EVertexFlags.SWAY;
        // The clumps climb as they go round, at heights 2.3, 2.45 and 2.6, and move toward the
        // crown colour by 0, 0.12 and 0.24, which keeps the tree from looking the same on each
        // side.
        mesh.Around(3, i => mesh.Ellipsoid(new(0, 2.3f + i * 0.15f, -0.68f), new(0.95f, 0.75f, 0.9f),
            Color.Lerp(leaves, crown, i * 0.12f), sides: 7));
        mesh.Ellipsoid(new(0, 3.35f, 0), new(0.95f, 0.85f, 0.95f), Color.Lerp(leaves, crown, 0.45f), sides: 9);
        Leaves(mesh, 3, 1.1f, 0.04f);
    }

    private static void ElderMaple(MeshBuilder mesh)
    {
        // Roots start inside the trunk and end 0.1 below the ground, so neither end shows.
        mesh.Around(5, _ => mesh.Cone(new(0, 0.5f, 0.3f), new(0, -0.1f, 1.9f), 0.5f, s_bark, sides: 5));
        mesh.Frustum(Vector3.Zero, new(0, 4.5f, 0), 0.95f, 0.6f, s_bark, sides: 9);
        mesh.Flags = EVertexFlags.SWAY;
        // Even clumps sit at 5.1 in plain red, odd ones at 5.6 with 0.4 of wine mixed in.
        mesh.Around(6, i => mesh.Ellipsoid(new(0, 5.1f + i % 2 * 0.5f, 1.9f), new(1.55f, 1.15f, 1.5f),
            Color.Lerp(s_red, s_wine, i % 2 * 0.4f), sides: 11));
        mesh.Around(3, i => mesh.Sphere(new(0, 6.6f + i * 0.2f, -0.85f), 1.4f, Color.Lerp(s_red, s_orange, 0.3f + i * 0.2f), 11));
        Leaves(mesh, 11, 2.4f, 0.04f);
        Leaves(mesh, 8, 3.1f, 0.04f);
        // The dark hollow takes NO_OUTLINE and GLOW from the Leaves calls above it. Drawn before
        // them it would sway with the crown.
        mesh.Ellipsoid(new(0, 1.6f, -0.7f), new(0.35f, 0.55f, 0.2f), Palette.INK, sides: 8);
    }

    /// <summary>
    /// Lays a ring of flat stars. Even leaves lie at the full spread and odd ones at 0.65 of it, so
    /// a spread of 1.1 gives 1.1 and 0.715. Size and colour both repeat in threes: red 0.25, gold
    /// 0.22, orange 0.19. Flags stay changed afterwards, so a caller must set them again for shapes
    /// that need others.
    /// </summary>
    private static void Leaves(MeshBuilder mesh, int count, float spread, float height)
    {
        Color[] colors = [s_red, s_gold, s_orange];
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Around(count, i => mesh.Flat(new(0, height, spread * (1 - i % 2 * 0.35f)),
            Outlines.Star(5, 0.25f - i % 3 * 0.03f, 0.13f), colors[i % colors.Length]));
    }

    private static void LeafCarpet(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The overlapping discs share one height and one colour, so no seam shows between them.
        // The leaves go at 0.036 to lie just above their 0.028.
        mesh.Around(3, i => mesh.Disc(new(0, 0.028f, 0.45f), 0.7f - i * 0.12f, Color.Rgb(0xD9923A), sides: 8));
        Leaves(mesh, 3, 0.75f, 0.036f);
    }

    private static void Bracken(MeshBuilder mesh) => mesh.Around(7, i =>
    {
        mesh.Flags = EVertexFlags.SWAY;
        // Fronds tilt by 35 or 60 degrees in turn, which gives an upright and a spreading layer
        // from one shape.
        using (mesh.At(Vector3.Zero, new(35 + i % 2 * 25, 0, 0)))
        {
            mesh.Pillow([Vector2.Zero, new(0.2f, 0.45f), new(0, 0.92f), new(-0.2f, 0.45f)], 0.08f,
                Color.Lerp(s_red, s_orange, i % 3 / 2f).Shade(0.9f));
        }
    });

    private static void LeafPile(MeshBuilder mesh)
    {
        // The profile closes at a peak of 0.48. The second ring of leaves lies at 0.5 to clear it,
        // while the first, at 0.3, rests around the slope.
        mesh.Lathe([new(0.8f, 0), new(0.5f, 0.3f), new(0, 0.48f)], s_orange.Shade(0.8f), sides: 8);
        Leaves(mesh, 6, 0.72f, 0.3f);
        Leaves(mesh, 3, 0.36f, 0.5f);
    }

    private static void Acorns(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new(0, 0.1f, 0), new(0.19f, 0.12f, 0.12f), Color.Rgb(0xC47A35), sides: 5);
        // The cap's radius of 0.15 is wider than the nut's 0.12, so it overhangs like a rim.
        mesh.Cone(new(0.06f, 0.1f, 0), new(0.3f, 0.12f, 0), 0.15f, s_bark, sides: 5);
    }

    private static void Gourds(MeshBuilder mesh)
    {
        // Five fat lobes, each 0.2 off the axis, run into one another and leave the grooves of a
        // ribbed gourd.
        mesh.Around(5, i => mesh.Ellipsoid(new(0, 0.36f, 0.2f), new(0.3f, 0.38f, 0.32f), s_orange.Shade(1 - i % 2 * 0.08f), 6));
        mesh.Cylinder(new(0, 0.6f, 0), new(0.08f, 0.9f, 0), 0.07f, s_moss, sides: 4);
        using (mesh.At(new(0.62f, 0, -0.35f), new(0, 0, -12)))
            mesh.Lathe([new(0.15f, 0), new(0.27f, 0.2f), new(0.13f, 0.42f), new(0.12f, 0.6f), new(0, 0.68f)], s_gold, sides: 7);
    }

    private static void Woodpile(MeshBuilder mesh)
    {
        for (int row = 0; row < 3; row++)
        {
            for (int log = 0; log < 3 - row; log++)
            {
                // Rows hold 3, 2 and 1 logs. The half step per row centres each row over the gaps
                // below: x is -0.52, 0, 0.52, then -0.26, 0.26, then 0. The 2f matters, since
                // whole-number division would drop the half step for row 1. Logs touch because
                // 0.52 is twice their radius.
                var end = new Vector3((log + row / 2f - 1) * 0.52f, 0.26f + row * 0.43f, -0.7f);
                mesh.Cylinder(end, end + Vector3.UnitZ * 1.4f, 0.26f, s_bark.Shade(1.2f), sides: 7);
                // A shallow cone makes the cut face. Its 0.19 radius inside the log's 0.26 leaves
                // a ring of bark showing.
                mesh.Cone(end, end - Vector3.UnitZ * 0.03f, 0.19f, VillageProps.WOOD.Shade(1.15f), sides: 7);
            }
        }
    }

    private static void GnawedStump(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.48f, 0), new(0.35f, 0.2f), new(0.33f, 0.6f)], s_bark.Shade(1.2f), sides: 7);
        // The cone starts at the height and radius where the bark ends, 0.6 and 0.33, so change
        // both together.
        mesh.Cone(new(0, 0.6f, 0), new(0, 1.15f, 0), 0.33f, VillageProps.WOOD.Shade(1.2f), sides: 7);
    }

    private static void BeaverLodge(MeshBuilder mesh)
    {
        mesh.Ellipsoid(Vector3.Zero, new(1.9f, 1.6f, 1.9f), s_bark, sides: 10);
        // Sticks start 0.6 to one side or the other and all lean to x 0.3, so neighbours cross.
        // Their tops vary over 1.8, 2 and 2.2.
        mesh.Around(13, i => mesh.Cylinder(new(-0.6f + i % 2 * 1.2f, -0.1f, 2.3f), new(0.3f, 1.8f + i % 3 * 0.2f, 0.4f), 0.13f,
            Color.Lerp(Plants.BARK, VillageProps.WOOD, i % 3 / 2f), sides: 5));
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Ellipsoid(new(0, 0.1f, -1.8f), new(0.6f, 0.7f, 0.5f), Palette.INK, sides: 9);
        mesh.Disc(new(0, 0.05f, 0), 2.55f, Palette.CREAM, sides: 14);
    }

    /// <summary>Its wheel hangs on the east side, down to the water.</summary>
    private static void Watermill(MeshBuilder mesh)
    {
        using MeshBuilder.Scope house = mesh.At(new Vector3(-0.8f, 0, 0));
        // The house scope lasts to the end of the method, so the wheel is shifted by -0.8 too. The
        // stone reaches from -1.2 to 1.4, where the plaster outline begins, and the beam at 1.5
        // covers the joint.
        mesh.Box(new(0, 0.1f, 0), new(3.3f, 2.6f, 2.9f), s_stone);
        mesh.Prism([new(-1.6f, 1.4f), new(1.6f, 1.4f), new(1.6f, 2.7f), new(0, 4.4f), new(-1.6f, 2.7f)], 2.8f, Palette.CREAM);
        mesh.Box(new(0, 1.5f, -1.43f), new(3.3f, 0.2f, 0.14f), s_bark);
        mesh.RoundedBox(new(0, 0.6f, -1.46f), new(0.9f, 1.4f, 0.2f), 0.09f, s_red);
        mesh.Mirrored(() =>
        {
            // The gable falls 1.7 over 1.6, about 47 degrees, so the roof slab takes that angle. A
            // new gable shape needs a new angle and centre here.
            using (mesh.At(new(0.95f, 3.55f, 0), new(0, 0, -47)))
                mesh.RoundedBox(Vector3.Zero, new(3, 0.3f, 3.2f), 0.12f, Color.Rgb(0x3F7580));
            mesh.Cylinder(new(1.5f, 1.5f, -1.42f), new(0.5f, 3.6f, -1.42f), 0.09f, s_bark, sides: 4);
        });
        // The wheel is built lying flat round the vertical axis and then tipped upright by 90
        // degrees. Its paddles reach 1.725 from the axle at 0.4, so they dip about 1.3 below the
        // ground line.
        using (mesh.At(new(2.5f, 0.4f, -1), new(90, 0, 0)))
        {
            mesh.Torus(new(0, -0.3f, 0), 1.35f, 0.13f, s_bark, sides: 14);
            mesh.Sphere(new(0, -0.3f, 0), 0.3f, s_red, sides: 7);
            mesh.Around(10, _ => mesh.Box(new(0, 0, 0.9f), new(0.12f, 0.55f, 1.65f), VillageProps.WOOD));
        }

        // Set last so that the window is the one part of the mill that glows.
        mesh.Flags = EVertexFlags.GLOW;
        mesh.Box(new(0, 2.4f, -1.42f), new(0.7f, 0.8f, 0.1f), s_gold);
    }
}
