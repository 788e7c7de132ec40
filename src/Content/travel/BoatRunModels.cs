namespace Content;

/// <summary>The boat of the boat run and the marks of its courses. The water lies at height 0.</summary>
public static class BoatRunModels
{
    public const float GATE_HALF_WIDTH = 6.4f;
    public const float GATE_HEIGHT = 6.2f;

    public static readonly Vector3 HELM = new(0, 0.55f, -0.95f);

    private static readonly Color s_wood = Color.Rgb(0xA96B3C);
    private static readonly Color s_deck = Color.Rgb(0xE9BC7E);

    public static Mesh Boat { get; } = Lazy("Boat", new Vector3(5, 10, 5), DrawBoat);

    public static Mesh Buoy { get; } = Lazy("Buoy", new Vector3(1.2f, 4, 1.2f), DrawBuoy);

    public static Mesh FinishGate { get; } = Lazy("Finish gate", new Vector3(16, 16, 3), DrawGate);

    private static Mesh Lazy(string name, Vector3 size, Action<MeshBuilder> draw) => new(name, new Bounds(Vector3.Zero, size), () =>
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.BuildData();
    });

    private static void DrawBoat(MeshBuilder b)
    {
        Vector2[] plan = [new(-0.8f, -1.8f), new(0.8f, -1.8f), new(1.08f, -0.7f), new(1.02f, 0.6f), new(0.6f, 1.6f), new(0, 2.25f),
            new(-0.6f, 1.6f), new(-1.02f, 0.6f), new(-1.08f, -0.7f)];
        foreach ((float height, float scale, float thickness, Color color) in (ReadOnlySpan<(float, float, float, Color)>)
            [(0, 0.88f, 0.5f, Palette.RED), (0.38f, 1, 0.3f, Palette.CREAM), (0.52f, 0.8f, 0.08f, s_deck)])
        {
            using (b.At(Vector3.UnitY * height, new Vector3(90, 0, 0), new Vector3(scale, scale, 1)))
                b.Prism(plan, thickness, color);
        }

        for (int i = 0; i < plan.Length; i++)
            b.Capsule(plan[i].OnGround(0.62f), plan[(i + 1) % plan.Length].OnGround(0.62f), 0.12f, s_wood, 6);

        b.Cylinder(new Vector3(0, 0.5f, 0.7f), new Vector3(0, 3.9f, 0.7f), 0.08f, s_wood, 6);
        using (b.At(new Vector3(0, 1.35f, 0.7f), new Vector3(0, 22, 0)))
        {
            b.Pillow([new(0.1f, 0), new(1.6f, 0), new(1.15f, 1.2f), new(0.1f, 2.3f)], 0.2f, Palette.WHITE);
            b.Pillow([new(-0.1f, 0), new(-0.1f, 1.9f), new(-1.05f, 0)], 0.16f, Palette.ORANGE);
            b.Prism([new(0, 2.3f), new(-0.7f, 2.45f), new(0, 2.62f)], 0.04f, Palette.RED);
        }

        using (b.At(new Vector3(0, 0.42f, -1.9f), new Vector3(90, 0, 0)))
            b.Torus(Vector3.Zero, 0.27f, 0.1f, Palette.ORANGE, 10);
    }

    private static void DrawBuoy(MeshBuilder b)
    {
        b.Frustum(Vector3.Zero, Vector3.UnitY * 0.4f, 0.42f, 0.32f, Palette.RED, 7);
        b.Frustum(Vector3.UnitY * 0.4f, Vector3.UnitY * 0.75f, 0.32f, 0.22f, Palette.WHITE, 7);
        b.Cone(Vector3.UnitY * 0.75f, Vector3.UnitY * 1.3f, 0.22f, Palette.RED, 7);
        b.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.05f, 0.66f, Palette.WHITE, 10);
    }

    private static void DrawGate(MeshBuilder b)
    {
        const int SQUARES = 16;
        const float SQUARE = 2 * GATE_HALF_WIDTH / SQUARES;
        b.Mirrored(() =>
        {
            var foot = new Vector3(GATE_HALF_WIDTH, 0, 0);
            b.Frustum(foot, foot.WithY(0.8f), 1, 0.7f, Palette.RED, 10);
            b.Cylinder(foot, foot.WithY(GATE_HEIGHT), 0.24f, Palette.WHITE, 8);
            b.Sphere(foot.WithY(GATE_HEIGHT + 0.3f), 0.5f, Palette.GOLD, 10);
        });

        b.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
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
