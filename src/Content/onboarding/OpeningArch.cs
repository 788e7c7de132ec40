/*
 * Builds a gate with a fence on both sides, as one drawn mesh and three colliders. Two solid walls
 * leave only the gap between the posts open, and a trigger behind them spans the full width for
 * the ArchFTUE that Build returns. The walls and the drawing are worked out separately from the
 * same span and HALF_GAP, so a change to one has to be matched in the other.
 */
namespace Content;

/// <summary>The flowered gate at the end of the opening, with a fence that leaves no way round it.</summary>
public static class OpeningArch
{
    public const string KIND = "arch";

    private const float HALF_GAP = 2.3f;
    private const float POST_HEIGHT = 2.4f;
    private const float POST_RADIUS = 0.34f;
    private const float FENCE_THICKNESS = 0.6f;
    private const float PICKET_STEP = 0.62f;
    private const float WALL_HEIGHT = 3;
    private const int GARLAND_TUFTS = 11;

    private static readonly Color s_wood = Color.Rgb(0xB9793F);
    private static readonly Color s_paint = Color.Rgb(0xFFF6E0);
    private static readonly Color[] s_leaves = [Color.Rgb(0x4DBB4A), Color.Rgb(0x6FD24F)];
    private static readonly Color[] s_blossoms = [Palette.PINK, Palette.GOLD, Palette.WHITE];

    /// <summary>Builds it across the parent's x axis.</summary>
    /// <param name="span">The width of the land there, all of which it closes.</param>
    public static ArchFTUE Build(SceneObject parent, float span)
    {
        var arch = parent.AddChild("Arch");
        arch.Layer = Layers.TRIGGER;
        arch.Add<MovingPart>();

        // It lies behind the whole fence, so that the opening ends however the player gets to the other side.
        arch.Add(new BoxCollider { IsTrigger = true, Size = new(span, WALL_HEIGHT, 1), Center = new(0, 1, 1.2f) });
        // The walls are children with a layer of their own, since the arch itself is on the
        // trigger layer.
        AddFenceWall(arch, span, side: -1);
        AddFenceWall(arch, span, side: 1);

        // The shapes are drawn only when the mesh is first needed, so its bounds are stated
        // beforehand. They must still enclose everything if Draw is made to reach farther.
        var bounds = new Bounds(Vector3.UnitY * POST_HEIGHT, new Vector3(span + 1, 2 * (POST_HEIGHT + 1), 2));
        arch.AddChild("Model").Add(new MeshRenderer { Mesh = LazyMesh.Of("Arch", bounds, b => Draw(b, span)) });
        return arch.Add(new ArchFTUE
        {
            m_passedFX = Effects.Attach(parent, "confetti", Vector3.UnitY * POST_HEIGHT),
            m_passedSound = "Fanfare",
        });
    }

    private static void AddFenceWall(SceneObject arch, float span, int side)
    {
        // The wall starts at the inner face of the post, so it blocks the post as well. With a
        // span of 20, inner is 1.96 and length 8.04, and the wall runs from 1.96 to 10. The span
        // must exceed 3.92 for the length to be positive.
        float inner = HALF_GAP - POST_RADIUS;
        float length = span / 2 - inner;
        var wall = arch.AddChild("Fence", new Vector3(side * (inner + length / 2), WALL_HEIGHT / 2, 0));
        wall.Layer = Layers.OBSTACLE;
        wall.Add(new BoxCollider { Size = new Vector3(length, WALL_HEIGHT, FENCE_THICKNESS) });
    }

    private static void Draw(MeshBuilder b, float span)
    {
        // Only the half at positive x is described here, and mirroring supplies the other. The
        // garland stays outside because its arc already runs from post to post.
        b.Mirrored(() =>
        {
            var foot = new Vector3(HALF_GAP, 0, 0);
            b.RoundedBox(foot + Vector3.UnitY * 0.25f, new Vector3(1, 0.5f, 1), 0.12f, Color.Rgb(0xB8B6CC));
            b.Cylinder(foot, foot + Vector3.UnitY * POST_HEIGHT, POST_RADIUS, s_wood);
            DrawFence(b, span / 2);
        });
        DrawGarland(b);
    }

    private static void DrawFence(MeshBuilder b, float end)
    {
        b.Box(new Vector3((HALF_GAP + end) / 2, 0.6f, 0.1f), new Vector3(end - HALF_GAP, 0.18f, 0.1f), s_wood);
        // The first picket stands at x 3.2, clear of the post's foot, which ends at 2.8.
        for (float x = HALF_GAP + 0.9f; x < end; x += PICKET_STEP)
        {
            using var picket = b.At(new Vector3(x, 0, 0));
            b.Prism([new(-0.19f, 0), new(0.19f, 0), new(0.19f, 0.95f), new(0, 1.2f), new(-0.19f, 0.95f)], 0.12f, s_paint);
        }
    }

    private static void DrawGarland(MeshBuilder b)
    {
        for (int i = 0; i < GARLAND_TUFTS; i++)
        {
            // Dividing by one less than the count puts a tuft on each post: tuft 0 is at x 2.3,
            // tuft 5 at the top at y 4.125, and tuft 10 at x -2.3.
            var (sin, cos) = MathF.SinCos(MathF.PI * i / (GARLAND_TUFTS - 1));
            var centre = new Vector3(cos * HALF_GAP, POST_HEIGHT + sin * HALF_GAP * 0.75f, 0);
            b.Sphere(centre, i % 2 == 0 ? 0.6f : 0.52f, s_leaves[i % 2]);
            b.Sphere(centre + new Vector3(0, i % 2 == 0 ? 0.36f : 0.05f, -0.46f), 0.19f, s_blossoms[i % s_blossoms.Length]);
        }

        using var crest = b.At(new Vector3(0, POST_HEIGHT + HALF_GAP * 0.75f + 0.35f, -0.65f), new Vector3(25, 0, 0));
        b.Pillow(Outlines.Star(5, 0.75f, 0.38f), 0.3f, Palette.GOLD);
    }
}
