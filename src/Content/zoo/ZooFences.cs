/*
 * Draws the fence meshes that EnclosureTemplates hands to an enclosure, listed from the plainest
 * to the finest. Fence goes round the four sides and calls two delegates: one draws what spans a
 * whole side, the other a single post. Both draw in the side's own space, with x along the fence
 * and y up, so a new style needs no knowledge of corners. The drawing waits inside LazyMesh until
 * a mesh is needed.
 */
namespace Content;

/// <summary>The fence round an enclosure, finer with every upgrade.</summary>
internal static class ZooFences
{
    private const float X = EnclosureTemplates.HALF_WIDTH;
    private const float Z = EnclosureTemplates.HALF_DEPTH;

    private static readonly Color s_wood = Color.Rgb(0xA86B3C);
    private static readonly Color s_stone = Color.Rgb(0xB9B6CC);

    public static Mesh[] ByLevel { get; } =
    [
        Fence(postGap: 2.8f, (b, length) => Rail(b, length, 0.42f, 0.06f, Color.Rgb(0xEAD9A8)), b =>
            Post(b, 0.16f, 0.55f, s_wood)),
        Fence(postGap: 1.9f, (b, length) => Rails(b, length, Color.Rgb(0xCF9358)), b => Post(b, 0.24f, 0.8f, s_wood)),
        Fence(postGap: 0.9f, (b, length) => Rails(b, length, Palette.CREAM), b => Post(b, 0.22f, 0.8f, Palette.WHITE)),
        Fence(postGap: 2.8f, (b, length) => Wall(b, length, s_stone), b => Pillar(b, s_stone, Palette.BLUE)),
        Fence(postGap: 2.8f, GildedWall, b => Pillar(b, Palette.CREAM, Palette.GOLD)),
    ];

    /// <summary>
    /// The bounds are one unit wider than the fence line in x and z, which leaves half a unit on
    /// each side for the thickness of posts and walls.
    /// </summary>
    private static Mesh Fence(float postGap, Action<MeshBuilder, float> span, Action<MeshBuilder> post) =>
        LazyMesh.Of("Fence", new(Vector3.Zero, new Vector3(2 * X + 1, 3, 2 * Z + 1)), b =>
        {
            for (int side = 0; side < 4; side++)
            {
                (float length, float distance) = side % 2 == 0 ? (2 * X, Z) : (2 * Z, X);
                // Even sides are 11 long and stand 4.5 from the centre, odd ones are 9 long and
                // stand 5.5 away. The scope ends with each pass, so the turns don't add up.
                using var placed = b.At(Rotations.Yaw(side * 90).Rotate(Vector3.UnitZ) * distance, Vector3.UnitY * side * 90);
                span(b, length);
                int posts = Maths.RoundToInt(length / postGap);
                for (int i = 0; i < posts; i++)
                {
                    // Posts start at one end of the side and stop a step short of the other, where
                    // the neighbouring side puts its first post. With a gap of 2.8, a side of 11
                    // gets four posts 2.75 apart and a side of 9 gets three, 3 apart.
                    using (b.At(Vector3.UnitX * length * ((float)i / posts - 0.5f)))
                        post(b);
                }
            }
        });

    private static void Rail(MeshBuilder b, float length, float height, float thickness, Color color) =>
        b.Box(Vector3.UnitY * height, new Vector3(length, thickness, thickness), color);

    private static void Rails(MeshBuilder b, float length, Color color)
    {
        Rail(b, length, 0.25f, 0.11f, color);
        Rail(b, length, 0.58f, 0.11f, color);
    }

    /// <summary>
    /// A wall is a thick, low rail: centred at 0.17 and 0.36 high, it dips just below the ground
    /// and leaves no gap.
    /// </summary>
    private static void Wall(MeshBuilder b, float length, Color color) => Rail(b, length, 0.17f, 0.36f, color);

    private static void GildedWall(MeshBuilder b, float length)
    {
        Wall(b, length, Palette.CREAM);
        Rail(b, length, 0.58f, 0.13f, Palette.GOLD);
    }

    private static void Post(MeshBuilder b, float width, float height, Color color) =>
        b.Box(Vector3.UnitY * height / 2, new Vector3(width, height, width), color);

    private static void Pillar(MeshBuilder b, Color color, Color cap)
    {
        Post(b, 0.48f, 0.7f, color);
        b.Cone(Vector3.UnitY * 0.7f, Vector3.UnitY * 1.1f, 0.34f, cap, 4);
    }
}
