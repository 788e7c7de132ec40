/*
 * Draws the meshes that BoatCourses places: the buoy, the finish gate and the islet. The first two
 * are held as static properties, while an islet is requested per biome and radius, so a caller
 * that needs many alike should keep the one it got. Each drawing sets the builder's flags before
 * the shapes they are meant for, so the order of the calls matters.
 */
namespace Content;

/// <summary>The marks and islets along a boat course. The water lies at height 0.</summary>
public static class BoatRunModels
{
    public const float GATE_HALF_WIDTH = 6.4f;

    /// <summary>The camera passes under the banner, which would otherwise sweep across the boat.</summary>
    public const float GATE_HEIGHT = 11.8f;

    /// <summary>How far an islet stands out of the water.</summary>
    public const float ISLET_HEIGHT = 1.1f;

    public static Mesh Buoy { get; } = LazyMesh.Standing("Buoy", 0.7f, 1.4f, DrawBuoy);

    public static Mesh FinishGate { get; } = LazyMesh.Standing("Finish gate", GATE_HALF_WIDTH + 1, GATE_HEIGHT + 1, DrawGate);

    /// <summary>
    /// The extra 3 leaves room for the shallows, which reach 2.2 beyond the radius.
    /// </summary>
    public static Mesh Islet(Biome biome, float radius) => LazyMesh.Standing("Islet", radius + 3, ISLET_HEIGHT, b =>
    {
        const int SIDES = 18;
        b.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        b.Disc(Vector3.UnitY * 0.05f, radius + 2.2f, biome.Shallows, SIDES);
        // Higher and 0.8 narrower than the shallows, so these show as a ring round the foam.
        b.Disc(Vector3.UnitY * 0.1f, radius + 1.4f, biome.Foam, SIDES);
        // Drops the glow again, so that the land is shaded.
        b.Flags = EVertexFlags.NO_OUTLINE;
        b.Frustum(Vector3.Zero, Vector3.UnitY * 0.3f, radius + 1, radius + 0.4f, biome.Beach, SIDES);
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.8f, radius - 0.15f, biome.Cliff, SIDES);
        // Juts out 0.15 over the cliff. Its top is at ISLET_HEIGHT, where props are stood.
        b.Cylinder(Vector3.UnitY * 0.8f, Vector3.UnitY * ISLET_HEIGHT, radius, biome.Ground, SIDES);
    });

    private static void DrawBuoy(MeshBuilder b)
    {
        // Each piece starts with the radius at which the one below ends, 0.32 and then 0.22, so
        // the outline has no steps.
        b.Frustum(Vector3.Zero, Vector3.UnitY * 0.4f, 0.42f, 0.32f, Palette.RED, 7);
        b.Frustum(Vector3.UnitY * 0.4f, Vector3.UnitY * 0.75f, 0.32f, 0.22f, Palette.WHITE, 7);
        b.Cone(Vector3.UnitY * 0.75f, Vector3.UnitY * 1.3f, 0.22f, Palette.RED, 7);
        b.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.05f, 0.66f, Palette.WHITE, 10);
    }

    private static void DrawGate(MeshBuilder b)
    {
        const int SQUARES = 16;
        // 12.8 / 16 = 0.8, so the squares just fill the space between the posts.
        const float SQUARE = 2 * GATE_HALF_WIDTH / SQUARES;
        b.Mirrored(() =>
        {
            var foot = new Vector3(GATE_HALF_WIDTH, 0, 0);
            b.Frustum(foot, foot.WithY(0.8f), 1, 0.7f, Palette.RED, 10);
            b.Cylinder(foot, foot.WithY(GATE_HEIGHT), 0.24f, Palette.WHITE, 8);
            b.Sphere(foot.WithY(GATE_HEIGHT + 0.3f), 0.5f, Palette.GOLD, 10);
        });

        b.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // Each pass draws one square of the banner and one on the water. Square 17 is row 1,
        // column 1: x = 1.5 * 0.8 - 6.4 = -5.2, and its even sum makes it white. The two rows on
        // the water lie at z = -0.4 and 0.4, on either side of the line.
        for (int square = 0; square < SQUARES * 2; square++)
        {
            var (row, column) = Math.DivRem(square, SQUARES);
            float x = (column + 0.5f) * SQUARE - GATE_HALF_WIDTH;
            Color color = (row + column) % 2 == 0 ? Palette.WHITE : Palette.INK;
            b.Box(new Vector3(x, GATE_HEIGHT - (row + 0.7f) * SQUARE, 0), new Vector3(SQUARE, SQUARE, 0.1f), color);
            b.Box(new Vector3(x, 0.03f, (row - 0.5f) * SQUARE), new Vector3(SQUARE, 0.06f, SQUARE), color);
        }
    }
}
