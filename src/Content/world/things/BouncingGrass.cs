/*
 * Places round patches of grass and builds the single tufts that they consist of. Place reads the
 * table's fields and reserves the ground at once, but leaves the tufts to BuildOnArrival. AddTuft
 * gives each tuft a trigger, two levels of detail and the animation for its height. The meshes are
 * shared by all tufts and drawn in greys, so the colour comes from each renderer's tint.
 */
namespace Content;

/// <summary>Tufts of grass that bounce when the player or a creature walks through them.</summary>
public static class BouncingGrass
{
    private const float RADIUS = 0.55f;
    private const float SPACING = 0.62f;
    private const float SHORT_HEIGHT = 0.65f;
    private const float TALL_HEIGHT = 1.2f;
    private const float FINE_SCREEN_SHARE = 0.09f;
    private const float GOLDEN_ANGLE = 137.5f;

    /// <summary>
    /// Must stay above the two mesh arrays: static fields are set in the order they are written,
    /// and Tuft reads this one while the arrays are being filled.
    /// </summary>
    private static readonly Bounds s_bounds = new(Vector3.UnitY * TALL_HEIGHT / 2, new Vector3(2));
    private static readonly Mesh[] s_short = [Tuft(SHORT_HEIGHT, blades: 8), Tuft(SHORT_HEIGHT, blades: 6)];
    private static readonly Mesh[] s_tall = [Tuft(TALL_HEIGHT, blades: 10), Tuft(TALL_HEIGHT, blades: 8)];

    public static void Place(Placement spot)
    {
        var fields = spot.Read<Fields>();
        Color color = fields.Color ?? spot.Plan.Biome.GroundEdge;
        // The radius of the disc that AddPatch fills: 12 tufts need about 2.15, and the last of
        // them stands about 2.06 out.
        spot.Clearing = MathF.Sqrt(fields.Tufts) * SPACING;
        spot.BuildOnArrival(patch => AddPatch(patch, color, fields.Tufts, fields.Tall));
    }

    /// <summary>Fills a disc evenly with tufts, which shrink towards its rim.</summary>
    private static void AddPatch(SceneObject parent, Color color, int tufts, bool isTall)
    {
        for (int i = 0; i < tufts; i++)
        {
            Quaternion heading = Rotations.Yaw(i * GOLDEN_ANGLE);
            Transform tuft = AddTuft(parent, color, isTall).Transform;
            // The distance grows with the square root because the area grows with the number of
            // tufts. Together with the golden angle this spreads them evenly, without rows.
            tuft.LocalPosition = heading.Rotate(Vector3.UnitZ) * MathF.Sqrt(i) * SPACING;
            tuft.LocalRotation = heading;
            // From 1.1 in the middle towards 0.85, which is never quite reached: the last of 12
            // gets about 0.87.
            tuft.LocalScale = new Vector3(Maths.Lerp(1.1f, 0.85f, (float)i / tufts));
        }
    }

    public static GrassAnim AddTuft(SceneObject parent, Color color, bool isTall)
    {
        var tuft = parent.AddChild("Grass");
        tuft.Layer = Layers.GRASS;
        tuft.Add(new SphereCollider { IsTrigger = true, Radius = RADIUS, Center = Vector3.UnitY * RADIUS });
        MeshRenderer[] levels =
            Array.ConvertAll(isTall ? s_tall : s_short, mesh => tuft.Add(new MeshRenderer { Mesh = mesh, Tint = color }));
        // The mesh with more blades has to come first in its array, as it is the one for near
        // view. The share of 0 keeps the other at any smaller size.
        tuft.Add(new LodGroup { Levels = [new LodLevel(FINE_SCREEN_SHARE, levels[0]), new LodLevel(0, levels[1])] });
        return tuft.Add(isTall ? new TallGrassAnim() : new GrassAnim());
    }

    /// <summary>In greys, which the renderer's tint colours. The first blades are the same at every level of detail.</summary>
    private static Mesh Tuft(float height, int blades) => LazyMesh.Of("Grass", s_bounds, b =>
    {
        b.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.SWAY;
        for (int i = 0; i < blades; i++)
        {
            // Divided by a fixed 8 rather than by the number of blades, so blade i has the same
            // shape in both levels. Blade 0 stands upright in the middle, and blade 8 leans out to
            // 0.6 at 0.7 of the height.
            float spread = MathF.Sqrt(i / 8f), shade = 1 - i % 3 * 0.1f;
            using (b.At(Vector3.Zero, Vector3.UnitY * i * GOLDEN_ANGLE))
                b.Cone(new(0, 0, 0.26f * spread), new(0, height * (1 - 0.3f * spread), 0.6f * spread), 0.16f,
                    new Color(shade, shade, shade, 1), 3);
        }
    });

    private sealed record Fields(int Tufts = 12, bool Tall = true, Color? Color = null);
}
