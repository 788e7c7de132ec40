/*
 * Supplies the farmland's props: shapes taken from Plants, single objects modelled here, and
 * square field plots. Props builds its list on each read, and an entry pairs a name and sizes with
 * a delegate that draws into the MeshBuilder it is given. The drawing methods share no state but
 * the builder: its Flags hold for the shapes that follow, and an At scope places what is drawn
 * inside it. Plot lays the soil and then calls a plant method for each place in its rows, so Wheat
 * serves both as a prop and as a crop.
 */
namespace Content;

/// <summary>What is grown and gathered in the farmland.</summary>
public sealed class FarmProps : IPropSet
{
    public static readonly Color STRAW = Color.Rgb(0xFFD04A);

    /// <summary>A plot is a little smaller than a cell, so that a strip of grass shows between two.</summary>
    private const float PLOT_HALF = 1.8f;
    /// <summary>
    /// Close to the distance from the centre to a corner of the soil: with PLOT_HALF at 1.8 and a
    /// corner of 0.35, the point (1.8, 1.45) lies 2.31 away. Change the two together.
    /// </summary>
    private const float PLOT_RADIUS = 2.3f;
    private const float ROW_SPACING = 1.15f;

    private static readonly Color s_leaves = Color.Rgb(0x58B043);
    private static readonly Color s_soil = Color.Rgb(0xA86C42);

    public IEnumerable<Prop> Props =>
    [
        Plants.SlimTree("farm_poplar", Color.Rgb(0x4FA845), Plants.BARK, Plants.BARK.Shade(0.8f)),
        Plants.RoundTree("pear_tree", Color.Rgb(0x6DBB3F), Plants.BARK, Color.Rgb(0xFFE45C)),
        Plants.Bush("hedge", s_leaves),
        Plants.Tuft("stubble", Color.Rgb(0xB5A832)),
        Plants.Flower("poppy", Color.Rgb(0xF5483B), Palette.INK, s_leaves),
        Plants.Flower("cornflower", Color.Rgb(0x5B8CFF), Color.White, s_leaves),
        new("wheat", 0.35f, 1.1f, mesh => Wheat(mesh, 1)),
        new("sunflowers", 1, 2.4f, Sunflowers) { Solid = 0.3f },
        new("hay_roll", 0.9f, 1.3f, HayRoll) { Solid = 0.65f },
        new("haystack", 1.3f, 2.4f, Haystack) { Solid = 0.95f },
        new("scarecrow", 1.1f, 2.45f, Scarecrow) { Solid = 0.2f },
        new("wallow", 2.2f, 0.2f, Wallow) { CastsShadow = false },
        Plot("wheat_plot", Color.Rgb(0xDE9F2E), 7, (mesh, i) => Wheat(mesh, 1 - i % 3 * 0.04f)),
        Plot("cabbage_plot", s_soil, 3, (mesh, _) => Cabbage(mesh)),
        Plot("carrot_plot", s_soil, 4, (mesh, _) => Carrot(mesh)),
        Plot("lavender_plot", s_soil.Shade(1.1f), 4, Lavender),
    ];

    private static Prop Plot(string name, Color soil, int perRow, Action<MeshBuilder, int> plant) =>
        new(name, PLOT_RADIUS, 1.1f, mesh =>
        {
            mesh.Flags = EVertexFlags.NO_OUTLINE;
            // The soil is stacked in small steps, 0.03 for the base, 0.035 for the strips and 0.04
            // for the plants, so that no two flat faces share a height and flicker.
            mesh.Flat(new(0, 0.03f, 0), RoundedSquare(PLOT_HALF, 0.35f), soil.Shade(0.86f));
            for (int row = -1; row <= 1; row++)
            {
                // Set anew for each row, because a plant may change the flags: Wheat adds SWAY and
                // GLOW, which the next strip of soil must not take over.
                mesh.Flags = EVertexFlags.NO_OUTLINE;
                // The square is squeezed to 0.24 along z, so a strip reaches 0.4 to either side of
                // its row and leaves a darker furrow of about 0.34 between rows.
                using (mesh.At(new(0, 0.035f, row * ROW_SPACING), default, new Vector3(1, 1, 0.24f)))
                    mesh.Flat(Vector3.Zero, RoundedSquare(PLOT_HALF - 0.12f, 0.3f), soil);
                for (int i = 0; i < perRow; i++)
                {
                    // Centres the plants on the row at even steps: for three per row x is -1.13, 0
                    // and 1.13. The index passed on is i + row + 1, which starts at 0 and shifts
                    // by one per row, so shades that repeat by index run diagonally instead of in
                    // columns.
                    using (mesh.At(new Vector3(((i + 0.5f) / perRow - 0.5f) * 3.4f, 0.04f, row * ROW_SPACING)))
                        plant(mesh, i + row + 1);
                }
            }
        }) { CastsShadow = false };

    /// <summary>
    /// Cuts each corner with one straight edge, in order around the outline. The corner must stay
    /// below half, or neighbouring points meet and then cross.
    /// </summary>
    private static Vector2[] RoundedSquare(float half, float corner) =>
    [
        new(half, half - corner), new(half - corner, half), new(corner - half, half), new(-half, half - corner),
        new(-half, corner - half), new(corner - half, -half), new(half - corner, -half), new(half, corner - half),
    ];

    private static void Wheat(MeshBuilder mesh, float shade)
    {
        // Assigned rather than added, so the stalks look the same whatever the caller had set.
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.SWAY | EVertexFlags.GLOW;
        for (int i = -1; i <= 1; i++)
        {
            using MeshBuilder.Scope lean = mesh.At(new(i * 0.08f, 0, i * 0.12f), new(12, 0, i * -13), 1 - i * i * 0.12f);
            mesh.Polygon([new(-0.05f, 0, 0), new(0.05f, 0, 0), new(0, 0.8f, 0)], -Vector3.UnitZ, Color.Rgb(0xB9801F));
            // The ear sits 0.01 in front of the stalk, on the side it faces, so the two do not lie
            // in one plane.
            mesh.Polygon([new(0, 0.42f, -0.01f), new(0.12f, 0.64f, -0.01f), new(0, 1.05f, -0.01f), new(-0.12f, 0.64f, -0.01f)],
                -Vector3.UnitZ, (i == 0 ? Color.Rgb(0xFFEE99) : STRAW).Shade(shade));
        }
    }

    private static void Cabbage(MeshBuilder mesh)
    {
        mesh.Flat(new(0, 0.05f, 0), Outlines.Star(5, 0.55f, 0.38f), s_leaves);
        mesh.Ellipsoid(new(0, 0.2f, 0), new(0.33f, 0.28f, 0.33f), Color.Rgb(0xB4EC86), sides: 7);
    }

    private static void Carrot(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.16f, 0), new(0.2f, 0.16f), new(0, 0.24f)], Color.Rgb(0xFF8626), sides: 6);
        // The Prop is made just to borrow its shapes, drawn at the carrot's crown and 1.2 times as
        // large.
        using (mesh.At(new(0, 0.2f, 0), default, 1.2f))
            Plants.Tuft("", Color.Rgb(0x63D048)).Shapes(mesh);
    }

    private static void Lavender(MeshBuilder mesh, int index)
    {
        // Adds to the flags, so the NO_OUTLINE that Plot has set for the row stays in force.
        mesh.Flags |= EVertexFlags.SWAY;
        Color bloom = Color.Rgb(0xA57BF0).Shade(1 - index % 2 * 0.1f);
        mesh.Lathe([new(0.3f, 0), new(0.48f, 0.25f), new(0.3f, 0.5f), new(0, 0.56f)], bloom, sides: 6);
        mesh.Around(3, _ => mesh.Polygon(
            [new(-0.1f, 0.4f, 0.15f), new(0.1f, 0.4f, 0.15f), new(0, 0.85f, 0.3f)], new(0, 0.5f, -1), Color.Rgb(0xD2B8FF)));
    }

    private static void Sunflowers(MeshBuilder mesh)
    {
        foreach (Vector3 head in new Vector3[] { new(-0.35f, 1.95f, 0.2f), new(0.45f, 1.35f, -0.3f) })
        {
            // Starts each flower afresh, since the head of the one before has added GLOW.
            mesh.Flags = EVertexFlags.SWAY | EVertexFlags.NO_OUTLINE;
            // The foot stands at half the head's distance from the centre, so the two stems lean
            // apart.
            mesh.Cylinder(head.WithY(0) * 0.5f, head, 0.06f, s_leaves, sides: 4);
            mesh.Ellipsoid(new(head.X * 1.2f, head.Y * 0.4f, head.Z), new(0.34f, 0.08f, 0.2f), s_leaves, sides: 4);
            using MeshBuilder.Scope facing = mesh.At(head + new Vector3(0, 0.05f, -0.08f), new(-55, 0, 0));
            mesh.Flags |= EVertexFlags.GLOW;
            mesh.Flat(Vector3.Zero, Outlines.Star(10, 0.66f, 0.42f), Color.Rgb(0xE8890F));
            mesh.Flat(new(0, 0.02f, 0), Outlines.Star(10, 0.57f, 0.35f), Color.Rgb(0xFFD92E));
            mesh.Disc(new(0, 0.04f, 0), 0.26f, Color.Rgb(0x6E3F22), sides: 9);
        }
    }

    private static void HayRoll(MeshBuilder mesh)
    {
        mesh.Cylinder(new(0, 0.6f, -0.5f), new(0, 0.6f, 0.5f), 0.64f, STRAW, sides: 12);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The band is 0.015 wider than the roll, just enough to lie on top of the straw.
        mesh.Cylinder(new(0, 0.6f, -0.06f), new(0, 0.6f, 0.06f), 0.655f, Color.Rgb(0xC9612F), sides: 12);
        using MeshBuilder.Scope end = mesh.At(new(0, 0.6f, -0.5f), new(-90, 0, 0));
        // Discs of radius 0.48, 0.33 and 0.18 rise by 0.01 each, so the smaller ones stay visible
        // as rings.
        for (int ring = 0; ring < 3; ring++)
            mesh.Disc(new(0, 0.01f + ring * 0.01f, 0), 0.48f - ring * 0.15f, STRAW.Shade(ring == 1 ? 1 : 0.82f), sides: 10);
    }

    private static void Haystack(MeshBuilder mesh)
    {
        mesh.Lathe([new(1.05f, 0), new(1.15f, 0.5f), new(0.9f, 1.2f)], STRAW.Shade(0.9f), sides: 11);
        // Begins at 1, below the open top of the lower part at 1.2, and so covers the joint with
        // an overhanging edge.
        mesh.Lathe([new(0.9f, 1), new(1.1f, 1.05f), new(0.7f, 1.65f), new(0, 2.05f)], STRAW, sides: 11);
        mesh.Cylinder(new(0, 1.9f, 0), new(0.05f, 2.4f, 0), 0.07f, Plants.BARK, sides: 4);
    }

    private static void Scarecrow(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 1, 0), 0.08f, Plants.BARK, sides: 5);
        mesh.Frustum(new(0, 0.65f, 0), new(0, 1.5f, 0), 0.42f, 0.26f, Palette.BLUE, sides: 7);
        mesh.Cylinder(new(-0.75f, 1.3f, 0), new(0.75f, 1.3f, 0), 0.15f, Palette.RED, sides: 6);
        mesh.Sphere(new(0, 1.8f, 0), 0.36f, Palette.CREAM, sides: 9);
        mesh.Mirrored(() =>
        {
            // The tip is hidden in the sleeve at 0.6 and the wide end sticks out past the cuff at
            // 0.75, like a tuft of straw.
            mesh.Cone(new(1.05f, 1.3f, 0), new(0.6f, 1.3f, 0), 0.2f, STRAW, sides: 5);
            mesh.Sphere(new(0.13f, 1.85f, -0.31f), 0.055f, Palette.INK, sides: 4);
        });
        using (mesh.At(new(0, 2.02f, 0.1f), new(25, 0, 0)))
            mesh.Lathe([new(0, 0), new(0.58f, 0), new(0.28f, 0.1f), new(0, 0.45f)], VillageProps.DARK_WOOD, sides: 9);
    }

    private static void Wallow(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        for (int layer = 0; layer < 2; layer++)
        {
            Color mud = s_soil.Shade(1.08f - layer * 0.22f);
            float y = 0.03f + layer * 0.005f;
            // Discs of one layer overlap at the same height, which does not show because they
            // share a colour. The widest reaches 0.85 + 1.3 = 2.15, inside the prop's 2.2.
            mesh.Around(3, i => mesh.Disc(new(0, y, 0.85f), 1.3f - i * 0.17f - layer * 0.25f, mud, sides: 14));
        }
    }
}
