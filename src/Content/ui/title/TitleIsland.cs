/*
 * Puts a small 3D island into the title screen. AddTo lays two flat discs, hangs the models above
 * them under one scaled and tilted object, and gives the player and each creature a spot that pops
 * up in turn. The ground, with its trees, flowers and painted shadows, is a single mesh drawn by
 * DrawGround. Both read s_creatures, so a creature and its shadow move together.
 */
namespace Content;

/// <summary>The islet on the title screen, where the tamer stands among the first creatures of the game.</summary>
public static class TitleIsland
{
    /// <summary>
    /// Converts the models' metres to the units of the interface: a radius of 3.05 becomes about
    /// 226, so the island is some 451 wide on a disc of 492.
    /// </summary>
    private const float UNITS_PER_METRE = 74;
    private const float LOOK_DOWN_DEGREES = 24;
    private const float RADIUS = 3.05f;
    private const float CLIFF_HEIGHT = 0.55f;

    private static readonly Color s_grass = Color.Rgb(0x8FD64B);
    private static readonly Color s_leaves = Color.Rgb(0x4DB548);
    private static readonly Color s_pine = Color.Rgb(0x2E9E63);
    private static readonly Color s_bark = Color.Rgb(0x8C5A32);

    /// <summary>
    /// Positions are in metres from the middle of the island and should stay within RADIUS. The
    /// order here is the order in which the creatures pop up.
    /// </summary>
    private static readonly (string Id, float X, float Z, float Scale)[] s_creatures =
        [("Bear", 1.25f, 1.35f, 1.15f), ("Rabbit", -2.15f, -0.3f, 0.9f), ("Fox", 2.05f, -0.7f, 1), ("Dog", -1.1f, -1.75f, 1),
            ("Chick", 0.85f, -2.1f, 0.9f)];

    /// <summary>
    /// The bounds have to enclose all that DrawGround adds, which reaches 3.05 sideways and about
    /// 2.97 up, at the tip of the larger pine.
    /// </summary>
    private static readonly Mesh s_ground =
        LazyMesh.Of("Title island", new Bounds(Vector3.Zero, new Vector3(9)), DrawGround, detail: 2);

    public static void AddTo(UIView view)
    {
        var place = view.AddRect("Island", 500, 400).Astride(EAlignment.BOTTOM, 0, 330);
        // Added before the disc below, so that it shows only as a rim around it. Both are
        // flattened to match the tilt: sin 24° is about 0.41, as is 204 / 492. A new angle needs
        // new heights.
        var foam = place.AddImage(Sprite.Disc, 530, 222, Palette.WHITE.WithAlpha(0.35f)).At(EAlignment.CENTRE, 0, -42);
        foam.Loop(Anim.Pulse(foam, 0.05f, 3));
        place.AddImage(Sprite.Disc, 492, 204).At(EAlignment.CENTRE, 0, -41);

        var island = place.SceneObject.AddChild("Models");
        island.Transform.LocalScale = new Vector3(UNITS_PER_METRE);
        island.Transform.LocalEulerAngles = new Vector3(-LOOK_DOWN_DEGREES, 0, 0);
        island.Add(new MeshRenderer { Mesh = s_ground });
        // The figure's own shadow is turned off because DrawGround paints one at the same place,
        // -0.1 and -0.3. Move the player in both.
        Figure.Build(FigureStyle.Player, Spot(view, island, 0, -0.1f, -0.3f, 1.15f)).Renderer.ShadowRadius = 0;
        for (int i = 0; i < s_creatures.Length; i++)
        {
            var (id, x, z, scale) = s_creatures[i];
            // The player has turn 0, so the creatures start from 1.
            CreatureModel.BuildShowpiece(SpeciesCatalog.Get(id), Spot(view, island, i + 1, x, z, scale));
        }

        view.With(new ActiveWhileShown { m_objects = [island] });
    }

    /// <summary>A place to stand, turned a little towards the middle, whose occupant pops up in its turn.</summary>
    private static SceneObject Spot(UIView view, SceneObject island, int turn, float x, float z, float scale)
    {
        var spot = island.AddChild("Spot", new Vector3(x, 0, z));
        // 180 faces the viewer, and the sideways position adds 14 degrees per metre: the fox at
        // 2.05 stands at about 209, the rabbit at -2.15 at about 150.
        spot.Transform.LocalEulerAngles = new Vector3(0, 180 + x * 14, 0);
        spot.Transform.LocalScale = new Vector3(scale);
        // Each turn waits 0.08 longer, so the player starts at 0.15 and the fifth creature at
        // 0.55.
        view.OnShowPlay(Anim.PopIn(spot.Transform).After(0.15f + turn * 0.08f));
        return spot;
    }

    private static void DrawGround(MeshBuilder mesh)
    {
        const int SIDES = 40;
        // The cliff ends at -0.1, inside the grass slab that begins at -0.18, so no gap shows
        // between them. The grass is 0.06 wider at the rim and overhangs. Both use the same number
        // of sides to keep their edges in line.
        mesh.Frustum(
            new Vector3(0, -CLIFF_HEIGHT, 0), new Vector3(0, -0.1f, 0), RADIUS - 0.1f, RADIUS - 0.06f, Color.Rgb(0xC98D58), SIDES);
        mesh.Cylinder(new Vector3(0, -0.18f, 0), Vector3.Zero, RADIUS, s_grass, SIDES);
        AddTree(mesh, new Vector3(-1.75f, 0, 1.9f));
        AddPine(mesh, new Vector3(-0.3f, 0, 2.55f), 1.1f);
        AddPine(mesh, new Vector3(2.5f, 0, 1.2f), 0.85f);

        // The flag stays on the builder for what is added afterwards, so trees and ground must
        // come before it, shadows and flowers after.
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        AddShadow(mesh, -0.1f, -0.3f, 0.5f);
        foreach (var (_, x, z, scale) in s_creatures)
        {
            AddShadow(mesh, x, z, 0.55f * scale);
        }

        AddFlower(mesh, -0.15f, -2.6f, Palette.WHITE);
        AddFlower(mesh, 1.85f, -1.95f, Palette.PINK);
        AddFlower(mesh, -2.2f, -1.6f, Palette.PINK);
        AddFlower(mesh, 0.9f, -0.7f, Palette.WHITE);
    }

    private static void AddTree(MeshBuilder mesh, Vector3 foot)
    {
        // Shifts what is drawn until the method ends. Without the using, the shift would carry
        // over to the shapes that follow.
        using var place = mesh.At(foot);
        mesh.Frustum(Vector3.Zero, new Vector3(0, 1.4f, 0), 0.2f, 0.14f, s_bark);
        mesh.Sphere(new Vector3(-0.5f, 1.6f, 0), 0.6f, s_leaves);
        mesh.Sphere(new Vector3(0.5f, 1.6f, 0), 0.55f, s_leaves);
        mesh.Sphere(new Vector3(0, 2, -0.1f), 0.78f, s_leaves.Shade(1.1f));
    }

    private static void AddPine(MeshBuilder mesh, Vector3 foot, float scale)
    {
        using var place = mesh.At(foot, scale: scale);
        mesh.Cylinder(Vector3.Zero, new Vector3(0, 0.6f, 0), 0.15f, s_bark);
        // Each tier starts 0.55 above the last but is 1.1 high, so the cones overlap by half.
        // Their bottoms are at 0.5, 1.05 and 1.6, with radii 0.8, 0.64 and 0.48, each a little
        // lighter.
        for (int tier = 0; tier < 3; tier++)
        {
            var bottom = new Vector3(0, 0.5f + tier * 0.55f, 0);
            mesh.Cone(bottom, bottom + new Vector3(0, 1.1f, 0), 0.8f - tier * 0.16f, s_pine.Shade(1 + tier * 0.06f));
        }
    }

    /// <summary>
    /// A disc only 0.01 thick: enough to lie above the grass, whose top is at 0, without flickering
    /// against it.
    /// </summary>
    private static void AddShadow(MeshBuilder mesh, float x, float z, float radius) =>
        mesh.Cylinder(new Vector3(x, 0, z), new Vector3(x, 0.01f, z), radius, s_grass.Shade(0.84f));

    private static void AddFlower(MeshBuilder mesh, float x, float z, Color color)
    {
        const int PETALS = 5;
        var centre = new Vector3(x, 0.06f, z);
        mesh.Sphere(centre + new Vector3(0, 0.04f, 0), 0.06f, Palette.GOLD);
        for (int petal = 0; petal < PETALS; petal++)
        {
            // Five petals stand 72 degrees apart. At 0.11 from the centre neighbours are about
            // 0.129 apart, just under two radii of 0.065, so they touch.
            mesh.Sphere(centre + Rotations.Yaw(360f * petal / PETALS).Rotate(new Vector3(0, 0, 0.11f)), 0.065f, color);
        }
    }
}
