/*
 * Holds the arena's palette and the extension methods that draw its ornaments from simple shapes.
 * An ornament opens a placement at the given point, draws in its own small coordinates and gives
 * the placement back on return. Trophy and Tower also change the builder's flags and leave them at
 * the default, so a caller with flags of its own must set them again afterwards.
 */
namespace Content;

/// <summary>The colours and ornaments that the arena and its gates share. Each ornament faces +z.</summary>
internal static class ArenaLooks
{
    public static readonly Color STONE = Color.Rgb(0xFBEBCF);
    public static readonly Color DARK_STONE = Color.Rgb(0xD9BC98);
    public static readonly Color CRIMSON = Color.Rgb(0xE8455F);
    public static readonly Color AZURE = Color.Rgb(0x3F8FF0);
    public static readonly Color GOLD = Color.Rgb(0xFFC930);
    public static readonly Color NIGHT = Color.Rgb(0x3A2A5E);

    /// <summary>
    /// Half a cross-section, with x as the radius and y as the height. It starts and ends at radius
    /// 0, and from the rim at 1.5 it dips to 1.2 in the middle, which makes the cup hollow.
    /// </summary>
    private static readonly Vector2[] s_cup =
    [
        new(0, 0), new(0.5f, 0), new(0.45f, 0.14f), new(0.14f, 0.26f), new(0.14f, 0.55f),
        new(0.52f, 0.85f), new(0.68f, 1.5f), new(0.56f, 1.5f), new(0, 1.2f),
    ];

    /// <summary>
    /// Runs down from the rod at y 0 to two points at -1.7, with a notch up to -1.35 between them.
    /// </summary>
    private static readonly Vector2[] s_swallowTail =
        [new(-0.5f, 0), new(-0.5f, -1.7f), new(0, -1.35f), new(0.5f, -1.7f), new(0.5f, 0)];

    /// <summary>A cup 1.5 tall.</summary>
    public static void Trophy(this MeshBuilder mesh, Vector3 foot, float scale)
    {
        using var placed = mesh.At(foot, scale: scale);
        mesh.Flags = EVertexFlags.GLOSS;
        mesh.Lathe(s_cup, GOLD, 12);
        mesh.Mirrored(() =>
        {
            using var handle = mesh.At(new Vector3(0.7f, 1.08f, 0), new Vector3(90, 0, 0));
            mesh.Torus(Vector3.Zero, 0.27f, 0.07f, GOLD, 10);
        });
        mesh.Star(new Vector3(0, 1.1f, 0.62f), 0.26f, Color.White);
        mesh.Flags = default;
    }

    public static void Star(this MeshBuilder mesh, Vector3 centre, float radius, Color color)
    {
        using var placed = mesh.At(centre);
        mesh.Pillow(Outlines.Star(5, radius, radius * 0.48f), radius * 0.35f, color);
    }

    /// <summary>A cloth 1 wide that hangs from a rod at <paramref name="top"/>.</summary>
    public static void Banner(this MeshBuilder mesh, Vector3 top, float scale, Color color)
    {
        using var placed = mesh.At(top, scale: scale);
        mesh.Capsule(new Vector3(-0.6f, 0, 0), new Vector3(0.6f, 0, 0), 0.07f, GOLD, 5);
        mesh.Prism(s_swallowTail, 0.05f, color);
        mesh.Star(new Vector3(0, -0.65f, 0.05f), 0.34f, GOLD);
    }

    /// <summary>A round tower with a pointed roof and a pennant.</summary>
    public static void Tower(this MeshBuilder mesh, Vector3 foot, float radius, float height, Color roof)
    {
        using var placed = mesh.At(foot);
        Vector3 eaves = Vector3.UnitY * height;
        // With radius 0.55 and height 3.7 the tip is at 3.7 + 0.55 * 1.9 = 4.745.
        Vector3 tip = eaves + Vector3.UnitY * radius * 1.9f;
        mesh.Cylinder(Vector3.Zero, Vector3.UnitY * radius * 0.6f, radius * 1.14f, DARK_STONE, 10);
        mesh.Cylinder(Vector3.Zero, eaves, radius, STONE, 10);
        mesh.Cylinder(eaves - Vector3.UnitY * radius * 0.3f, eaves, radius * 1.16f, GOLD, 10);
        mesh.Cone(eaves, tip, radius * 1.38f, roof, 10);
        mesh.Cylinder(tip - Vector3.UnitY * 0.2f, tip + Vector3.UnitY * radius * 1.1f, 0.045f, NIGHT, 4);
        // Scaled by the radius, the pennant's top edge is 0.75 + 0.34 = 1.09 radii above the tip,
        // just under the pole's end at 1.1.
        using var pennant = mesh.At(tip + Vector3.UnitY * radius * 0.75f, scale: radius);
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Prism([new(0, 0.34f), new(0, -0.34f), new(-1.2f, 0)], 0.05f, GOLD);
        mesh.Flags = default;
    }

    /// <summary>A doorway with a round top, standing on the origin.</summary>
    public static Vector2[] Doorway(float width, float height)
    {
        const int STEPS = 8;
        // The arc springs from height - radius, so the height must be at least half the width. A
        // door 2.1 by 2.7 has straight sides up to 1.65 and a half circle of 1.05 above them, with
        // 11 points in all: two feet and nine on the arc.
        float radius = width / 2;
        return
        [
            new(-radius, 0), new(radius, 0),
            .. Enumerable.Range(0, STEPS + 1).Select(step => MathF.SinCos(MathF.PI * step / STEPS))
                .Select(turn => new Vector2(turn.Cos * radius, height - radius + turn.Sin * radius)),
        ];
    }

    /// <summary>Shows a mesh that is built only when it is first seen.</summary>
    public static MeshRenderer AddModel(this SceneObject parent, string name, Bounds bounds, Action<MeshBuilder> draw) =>
        parent.AddChild(name).Add(new MeshRenderer { Mesh = LazyMesh.Of(name, bounds, draw) });
}
