/*
 * Makes props whose shapes are fixed and whose colours come from the caller, so that several
 * biomes can share them. Each public method returns a new Prop with a lambda that keeps the given
 * colours and adds the shapes when it is run with a MeshBuilder. An optional colour left null
 * drops its part, such as fruit, berries or a cap. Within a lambda, mesh.Flags counts for the
 * shapes added after it, so the order of the lines matters.
 */
namespace Content;

/// <summary>Plants and stones that any biome can have in its own colours.</summary>
public static class Plants
{
    public static readonly Color BARK = Color.Rgb(0x9A6238);

    /// <summary>
    /// One petal, flat and pointing along z from the flower's centre. All flowers share this array,
    /// so it must not be changed.
    /// </summary>
    private static readonly Vector3[] s_petal =
        [Vector3.Zero, new(-0.1f, 0, 0.16f), new(-0.05f, 0, 0.25f), new(0.05f, 0, 0.25f), new(0.1f, 0, 0.16f)];

    public static Prop RoundTree(string name, Color leaves, Color bark, Color? fruit = null) => new(name, 1.55f, 4.1f, mesh =>
    {
        mesh.Lathe([new(0.42f, 0), new(0.25f, 0.4f), new(0.2f, 1.9f)], bark, sides: 6);
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Ellipsoid(new(0, 2.9f, 0.05f), new(1.18f, 1.08f, 1.18f), leaves, sides: 12);
        mesh.Sphere(new(-0.72f, 2.1f, -0.35f), 0.76f, leaves.Shade(0.88f), sides: 8);
        mesh.Sphere(new(0.7f, 2.2f, -0.4f), 0.7f, leaves.Shade(0.93f), sides: 8);
        mesh.Flags |= EVertexFlags.NO_OUTLINE;
        // Fruits alternate between height 2.95 at z -1.2 and height 3.5 at z -0.98. The crown is
        // narrower higher up, so both kinds sit about on its surface; if the crown changes size,
        // these numbers must follow.
        if (fruit is { } color)
            mesh.Around(5, i => mesh.Sphere(new(0, 2.95f + i % 2 * 0.55f, -1.2f + i % 2 * 0.22f), 0.17f, color, sides: 5));
    }) { Solid = 0.45f };

    public static Prop SlimTree(string name, Color leaves, Color bark, Color rings) => new(name, 1.1f, 4.5f, mesh =>
    {
        mesh.Frustum(Vector3.Zero, new(0, 2, 0), 0.22f, 0.16f, bark, sides: 6);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Gives three rings, at 0.35, 0.8 and 1.25. Their radius shrinks more slowly than the
        // trunk's, so they stand out a little all the way: 0.194 against 0.183 at 1.25.
        for (float y = 0.35f; y < 1.5f; y += 0.45f)
            mesh.Cylinder(new(0, y, 0), new(0, y + 0.1f, 0), 0.225f - y * 0.025f, rings, sides: 6);
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Ellipsoid(new(0, 3.1f, 0), new(0.88f, 1.35f, 0.88f), leaves, sides: 12);
        mesh.Sphere(new(0.45f, 2.3f, -0.3f), 0.58f, leaves.Shade(0.9f), sides: 8);
    }) { Solid = 0.35f };

    /// <summary>Its tiers fade from the first colour at the bottom to the second at the top.</summary>
    public static Prop Conifer(string name, Color needles, Color tips) => new(name, 1.4f, 4.6f, mesh =>
    {
        mesh.Frustum(Vector3.Zero, new(0, 1.1f, 0), 0.3f, 0.22f, BARK.Shade(0.85f), sides: 6);
        mesh.Flags = EVertexFlags.SWAY;
        for (int tier = 0; tier < 3; tier++)
        {
            (float foot, float radius) = (0.85f + tier * 1.02f, 1.38f - tier * 0.31f);
            // Dividing by 2f gives 0, 0.5 and 1 for the colour; whole numbers would give 0, 0 and
            // 1. The top tip is at 2.89 + 1.7 = 4.59, just inside the listed 4.6.
            mesh.Lathe(
                [new(radius * 0.75f, foot), new(radius, foot + 0.2f), new(radius * 0.6f, foot + 0.85f), new(0, foot + 1.7f)],
                Color.Lerp(needles, tips, tier / 2f), sides: 10);
        }
    }) { Solid = 0.5f };

    public static Prop Bush(string name, Color leaves, Color? berries = null) => new(name, 0.95f, 1.1f, mesh =>
    {
        mesh.Ellipsoid(new(0, 0.42f, 0.05f), new(0.62f, 0.58f, 0.6f), leaves, sides: 9);
        mesh.Mirrored(() => mesh.Sphere(new(0.52f, 0.28f, -0.12f), 0.42f, leaves.Shade(0.9f), sides: 7));
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        if (berries is { } color)
            mesh.Around(5, i => mesh.Sphere(new(0, 0.68f + i % 2 * 0.22f, -0.55f + i % 2 * 0.2f), 0.1f, color, sides: 4));
    }) { Solid = 0.55f };

    public static Prop Rock(string name, Color stone, Color? cap = null) => new(name, 0.9f, 0.9f, mesh =>
    {
        // The stone and its cap tilt together, so the cap stays in place on top. The small stone
        // outside the scope stands level.
        using (mesh.At(new(0, 0.22f, 0), new(8, 20, 10)))
        {
            mesh.Ellipsoid(Vector3.Zero, new(0.7f, 0.58f, 0.58f), stone, sides: 7);
            if (cap is { } color)
                mesh.Ellipsoid(new(0, 0.33f, 0), new(0.52f, 0.3f, 0.44f), color, sides: 7);
        }

        mesh.Ellipsoid(new(0.6f, 0.1f, -0.35f), new(0.32f, 0.27f, 0.3f), stone.Shade(0.9f), sides: 6);
    }) { Solid = 0.55f };

    /// <summary>A rock in the sea, with foam around it.</summary>
    public static Prop Reef(string name, Color stone, Color foam) => new(name, 1.2f, 0.9f, mesh =>
    {
        // Only the shapes of this passing Rock are used: its size and its Solid of 0.55 don't
        // carry over to the reef. It gets no cap, and it must come before the flags meant for the
        // foam.
        Rock(name, stone).Shapes(mesh);
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Disc(new(0.12f, 0.05f, -0.08f), 1, foam, sides: 12);
    }) { CastsShadow = false };

    public static Prop Tuft(string name, Color blades) => new(name, 0.35f, 0.6f, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.SWAY | EVertexFlags.GLOW;
        for (int i = -1; i <= 1; i++)
        {
            // The outer blades lean 0.3 to the sides and are 0.33 high, the middle one 0.45. The
            // normal (0, 0.3, -1) is nearly square to the blades' backward lean, so change both
            // together.
            Vector3[] blade =
                [new(i * 0.1f - 0.09f, 0, 0), new(i * 0.1f + 0.09f, 0, 0), new(i * 0.3f, 0.45f - i * i * 0.12f, 0.15f)];
            mesh.Polygon(blade, new(0, 0.3f, -1), blades.Shade(1 - i * 0.07f));
        }
    });

    public static Prop Flower(string name, Color petals, Color heart, Color leaves) => new(name, 0.36f, 0.4f, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Flat(new(0, 0.035f, 0), Outlines.Star(3, 0.33f, 0.1f), leaves);
        // Added only now, so that the leaves on the ground keep still while the blossom sways.
        mesh.Flags |= EVertexFlags.SWAY;
        using (mesh.At(new(0, 0.2f, 0), new(-25, 0, 0)))
        {
            mesh.Around(5, _ => mesh.Polygon(s_petal, Vector3.UnitY, petals));
            // Raised by 0.015 so that it doesn't lie in the same plane as the petals.
            mesh.Disc(new(0, 0.015f, 0), 0.08f, heart, sides: 5);
        }
    });

    public static Prop Pebbles(string name, Color stone) => new(name, 0.4f, 0.2f, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new(0, 0.03f, 0), new(0.2f, 0.13f, 0.16f), stone, sides: 5);
        mesh.Ellipsoid(new(0.27f, 0.02f, -0.12f), new(0.11f, 0.08f, 0.1f), stone.Shade(0.92f), sides: 4);
    });

    public static Prop Mushrooms(string name, Color cap) => new(name, 0.7f, 1, mesh =>
    {
        Mushroom(mesh, cap);
        using (mesh.At(new(0.45f, 0, -0.3f), new(0, 70, -12), 0.55f))
            Mushroom(mesh, cap);
    });

    private static void Mushroom(MeshBuilder mesh, Color cap)
    {
        // Mushrooms calls this twice, and the spots end with NO_OUTLINE set. Clearing the flags
        // gives the second stem and cap their outline, but also drops any flags the caller had
        // set.
        mesh.Flags = default;
        mesh.Frustum(Vector3.Zero, new(0, 0.55f, 0), 0.19f, 0.14f, Palette.CREAM, sides: 6);
        mesh.Lathe([new(0.3f, 0.46f), new(0.48f, 0.52f), new(0.38f, 0.76f), new(0, 0.9f)], cap, sides: 9);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Around(3, _ => mesh.Ellipsoid(new(0, 0.78f, -0.26f), new(0.1f, 0.05f, 0.1f), Color.White, sides: 5));
    }
}
