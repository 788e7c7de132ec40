/*
 * Builds three meshes in code and hands them out on renderers. Each Add method puts a new
 * MeshRenderer on its holder, while renderers of one kind share a static mesh that LazyMesh makes
 * with the matching Draw method. An egg's own colour therefore belongs in its material, not in the
 * mesh. Shell and spots both take their heights from Profile, so a change of its curve moves the
 * spots too.
 */
namespace Content;

/// <summary>The meshes of an egg, of its nest and of the arrow over it.</summary>
public static class EggModels
{
    public const float EGG_HEIGHT = 1.35f;

    private const float EGG_RADIUS = 0.5f;
    private const int EGG_RINGS = 16;
    private const float NEST_RADIUS = 0.85f;
    private const int TWIGS = 16;

    /// <summary>Each spot's turn round the egg in degrees, its share of the way from foot to top, and its radius.</summary>
    private static readonly (float Turn, float Along, float Radius)[] s_spots =
    [
        (165, 0.72f, 0.12f), (212, 0.47f, 0.16f), (150, 0.38f, 0.11f), (245, 0.68f, 0.09f), (100, 0.56f, 0.14f),
        (285, 0.42f, 0.12f), (30, 0.42f, 0.15f), (345, 0.68f, 0.12f),
    ];

    /// <summary>
    /// The height follows EGG_HEIGHT but the width is a literal, so a new EGG_RADIUS needs it
    /// changed by hand.
    /// </summary>
    private static readonly Mesh s_egg =
        LazyMesh.Of("Egg", new Bounds(new Vector3(0, EGG_HEIGHT / 2, 0), new Vector3(1, EGG_HEIGHT, 1)), DrawEgg);
    private static readonly Mesh s_nest = LazyMesh.Of("Nest", new Bounds(new Vector3(0, 0.3f, 0), new Vector3(3, 1, 3)), DrawNest);
    private static readonly Mesh s_arrow = LazyMesh.Of("NestArrow", new Bounds(new Vector3(0, 0.6f, 0), new Vector3(1.2f)), DrawArrow);

    /// <summary>The shell takes its material's colour; the spots stay cream.</summary>
    public static MeshRenderer AddEgg(SceneObject holder) => holder.Add(new MeshRenderer { Mesh = s_egg });

    public static MeshRenderer AddNest(SceneObject holder) =>
        holder.Add(new MeshRenderer { Mesh = s_nest, ShadowRadius = 1.35f });

    public static MeshRenderer AddArrow(SceneObject holder) => holder.Add(new MeshRenderer { Mesh = s_arrow });

    /// <summary>The radius and the height of the shell, from its foot at 0 to its top at 1.</summary>
    private static Vector2 Profile(float along)
    {
        // Runs from -1 at the foot to 1 at the top. The 0.17 term fattens the lower half: a share
        // of 0.25 gives a radius of about 0.40, and 0.75 about 0.31.
        float rise = -MathF.Cos(along * MathF.PI);
        return new Vector2(EGG_RADIUS * MathF.Sin(along * MathF.PI) * (1 - 0.17f * rise), EGG_HEIGHT * (1 + rise) / 2);
    }

    private static void DrawEgg(MeshBuilder b)
    {
        b.Flags = EVertexFlags.GLOSS;
        // Without the cast to float, integer division would put every ring but the last at the
        // foot.
        b.Lathe([.. Enumerable.Range(0, EGG_RINGS + 1).Select(ring => Profile(ring / (float)EGG_RINGS))], Color.White, 24);
        // Taken before the first decal, so that spots are laid on the shell's triangles and not on
        // one another.
        Range shell = 0..b.TriangleCount;
        b.Flags = EVertexFlags.NO_TINT | EVertexFlags.NO_OUTLINE;
        foreach (var (turn, along, radius) in s_spots)
        {
            using (b.At(new Vector3(0, Profile(along).Y, 0), new Vector3(0, turn, 0)))
            {
                b.Decal(shell, Outlines.Ellipse(new Vector2(radius), 16), 0, 1, 0.004f, Palette.CREAM);
            }
        }
    }

    private static void DrawNest(MeshBuilder b)
    {
        Color[] woods = [Color.Rgb(0xB9793F), Color.Rgb(0xD9A05B), Color.Rgb(0x96602F)];
        b.Torus(new Vector3(0, 0.24f, 0), NEST_RADIUS, 0.27f, woods[0], 12);
        b.Ellipsoid(new Vector3(0, 0.14f, 0), new Vector3(NEST_RADIUS, 0.16f, NEST_RADIUS), Color.Rgb(0xF3D27A), 10);
        for (int i = 0; i < TWIGS; i++)
        {
            // Even twigs form an inner, higher ring (reach 0.90, height 0.5), odd ones an outer,
            // lower ring (1.07 and 0.3).
            float reach = NEST_RADIUS + (i % 2 == 0 ? 0.05f : 0.22f);
            float height = i % 2 == 0 ? 0.5f : 0.3f;
            using (b.At(Vector3.Zero, new Vector3(0, 360f * i / TWIGS, 0)))
            {
                var start = new Vector3(-0.5f, height - 0.1f, reach - 0.1f);
                b.Cylinder(start, new Vector3(0.55f, height + 0.08f, reach + 0.04f), 0.06f, woods[i % 3], 4);
                // True for twigs 1, 6 and 11, which gives three leaves.
                if (i % 5 == 1)
                {
                    b.Ellipsoid(new Vector3(0.3f, 0.42f, reach + 0.2f), new Vector3(0.13f, 0.04f, 0.24f), Color.Rgb(0x6CCB45), 6);
                }
            }
        }
    }

    private static void DrawArrow(MeshBuilder b)
    {
        b.Cone(new Vector3(0, 0.6f, 0), Vector3.Zero, 0.5f, Palette.GOLD, 10);
        b.Cylinder(new Vector3(0, 0.6f, 0), new Vector3(0, 1.15f, 0), 0.21f, Palette.GOLD, 8);
    }
}
