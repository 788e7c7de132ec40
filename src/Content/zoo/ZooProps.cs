/*
 * Turns a zone's entry and a decor role into a mesh. MeshFor picks a drawing method, by the name
 * in the entry for trees, shrubs, shelters and landmarks and by a fixed choice for the other
 * roles, then makes a mesh only if s_meshes has none for that method and those colours. The
 * drawing methods share one delegate type and know nothing of roles or of the cache.
 */
using Colors = Content.ZooFile.ZoneColors;

namespace Content;

/// <summary>The miniature scenery of the enclosures, each piece painted in the colours of the zone that shows it.</summary>
internal static partial class ZooProps
{
    private static readonly Color s_wood = Color.Rgb(0x9A6238);
    private static readonly Color s_straw = Color.Rgb(0xF2CE5E);
    private static readonly Color s_doorway = Color.Rgb(0x3A2C48);

    /// <summary>
    /// The keys are the method names themselves, so renaming a method also changes the name that a
    /// zone must give. Two methods of one name would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder, Colors>> s_models = new Action<MeshBuilder, Colors>[]
    {
        Oak, SnowyPine, Acacia, Palm, DeadTree, Column, Balloons,
        Bush, Mushrooms, Reeds, Crystals, Rocks, Pumpkin, Fern, Hay, Flowers, Banner, Present,
        Hut, Tent, Igloo, Cave, Toadstool,
        Stones, Stump, Crag, Peak, Snowman, Temple, Volcano, Windmill, GiantFlower, Rainbow, Ribs,
    }.ToDictionary(draw => draw.Method.Name);

    /// <summary>
    /// The role is not in the key, so zones with equal colours and the same model share a mesh,
    /// even across roles. That works because the one role with a box of its own, GARLAND, is also
    /// the only one to draw Garland.
    /// </summary>
    private static readonly Dictionary<(Action<MeshBuilder, Colors>, Colors), Mesh> s_meshes = [];

    public static Mesh MeshFor(EDecorRole role, ZooFile.Entry zone)
    {
        Action<MeshBuilder, Colors> draw = role switch
        {
            EDecorRole.TREE => Named(zone.Tree),
            EDecorRole.SHRUB => Named(zone.Shrub),
            EDecorRole.SHELTER => Named(zone.Shelter),
            EDecorRole.LANDMARK => Named(zone.Landmark),
            EDecorRole.TROUGH => Trough,
            EDecorRole.BALL => Ball,
            EDecorRole.LAMP => Lamp,
            EDecorRole.GARLAND => Garland,
            _ => Trophy,
        };
        if (!s_meshes.TryGetValue((draw, zone.Colors), out Mesh? mesh))
        {
            // The box is stated here, not measured from the shapes: centred at height 2, it spans
            // -0.2 to 4.2 in y and 2 to either side in x.
            var size = new Vector3(4, 4.4f, role == EDecorRole.GARLAND ? 10 : 4);
            s_meshes[(draw, zone.Colors)] = mesh =
                LazyMesh.Of($"{role}", new(Vector3.UnitY * 2, size), b => draw(b, zone.Colors));
        }

        return mesh;
    }

    /// <summary>
    /// Runs before the cache is consulted, so an unknown name throws whenever its role is asked
    /// for. The match is case-sensitive.
    /// </summary>
    private static Action<MeshBuilder, Colors> Named(string name) =>
        s_models.GetValueOrDefault(name) ?? throw new AssetException(ZooFile.PATH, $"enclosures: there is no model named {name}");

    private static Vector3 Up(float height) => Vector3.UnitY * height;

    /// <summary>Draws the same shapes several times round the vertical axis.</summary>
    private static void Around(MeshBuilder b, int count, Vector3 centre, Action<int> draw) =>
        b.Around(count, draw, startDegrees: 20, centre);

    /// <summary>
    /// The colours go unused here, but the parameter is needed to fit the delegate type that
    /// MeshFor calls.
    /// </summary>
    private static void Trough(MeshBuilder b, Colors c)
    {
        b.Box(Up(0.2f), new Vector3(1.5f, 0.4f, 0.55f), s_wood);
        b.Ellipsoid(Up(0.4f), new Vector3(0.66f, 0.16f, 0.22f), s_straw, 6);
        b.Mirrored(() => b.Sphere(new Vector3(0.3f, 0.56f, 0), 0.14f, Palette.RED, 6));
    }

    private static void Ball(MeshBuilder b, Colors c)
    {
        b.Sphere(Up(0.36f), 0.36f, Palette.BLUE, 8);
        // Moves the origin to the ball's middle, so the band tilts about it; its radius of 0.37
        // clears the ball's 0.36.
        using (b.At(Up(0.36f), new Vector3(20, 0, 50)))
            b.Cylinder(Up(-0.09f), Up(0.09f), 0.37f, Palette.WHITE, 8);
    }

    private static void Lamp(MeshBuilder b, Colors c)
    {
        using (b.At(Vector3.Zero, scale: 0.7f))
            HarbourProps.Lamp(b, Vector3.Zero);
    }

    private static void Garland(MeshBuilder b, Colors c)
    {
        (Vector3 near, Vector3 far) = (new(0, 2, -EnclosureTemplates.HALF_DEPTH), new(0, 2.4f, EnclosureTemplates.HALF_DEPTH));
        // A post for the far end only, from the ground up to the bunting's height of 2.4.
        b.Cylinder(far.WithY(0), far, 0.07f, Palette.GOLD, 5);
        HarbourProps.Bunting(b, near, far);
    }

    private static void Trophy(MeshBuilder b, Colors c)
    {
        b.Box(Up(0.2f), new Vector3(0.7f, 0.4f, 0.7f), Palette.DUSK);
        b.Flags = EVertexFlags.GLOSS;
        using (b.At(Up(0.85f), new Vector3(30, 0, 0)))
            b.Pillow(Outlines.Star(5, 0.58f, 0.28f), 0.3f, Palette.GOLD);
    }
}
