/*
 * Supplies the large pieces of the haunted island, put together from a few shared parts. Gable
 * makes walls and roof for the manor and the crypt, Window makes the lit panes, and HalloweenProps
 * lends colours and the carved pumpkin. Fronts face -Z, so windows and doors sit just ahead of the
 * wall's front. Flags pass from one part to the next: Window puts them back to default, whereas
 * CarvedPumpkin does not, and so it comes last where it is used.
 */
namespace Content;

/// <summary>The buildings of the haunted island.</summary>
public sealed class HalloweenLandmarks : IPropSet
{
    private static readonly Color s_wall = Color.Rgb(0xA99BD6);
    private static readonly Color s_slate = Color.Rgb(0x4B3585);

    public IEnumerable<Prop> Props =>
    [
        new("haunted_manor", 4.2f, 7.2f, Manor) { Solid = 2.7f },
        new("witch_hut", 2.7f, 5.4f, WitchHut) { Solid = 1.7f },
        new("crypt", 2.2f, 3.6f, Crypt) { Solid = 1.6f },
        new("great_pumpkin", 2.7f, 4.4f, GreatPumpkin) { Solid = 2.1f },
        new("pumpkin_scarecrow", 1.2f, 3.4f, Scarecrow) { Solid = 0.25f },
    ];

    /// <summary>
    /// The sill is the middle of the pane's lower edge, and size scales the bars along with the
    /// pane. Whatever flags the caller had set are lost, as the method ends with default.
    /// </summary>
    private static void Window(MeshBuilder mesh, Vector3 sill, float size, Color light)
    {
        using MeshBuilder.Scope placed = mesh.At(sill, scale: size);
        mesh.Flags = EVertexFlags.GLOW;
        mesh.Prism([new(-0.35f, 0), new(0.35f, 0), new(0.35f, 0.7f), new(0, 1.05f), new(-0.35f, 0.7f)], 0.12f, light);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The pane's front is at -0.06, so bars centred there stand out by half their depth,
        // 0.025.
        mesh.Box(new(0, 0.5f, -0.06f), new(0.07f, 1, 0.05f), HalloweenProps.IRON);
        mesh.Box(new(0, 0.45f, -0.06f), new(0.7f, 0.07f, 0.05f), HalloweenProps.IRON);
        mesh.Flags = default;
    }

    private static void Gable(MeshBuilder mesh, float halfWidth, float eaves, float ridge, float depth, Color wall)
    {
        // The walls narrow to nine tenths at the foot, which gives the house its top-heavy look.
        mesh.Prism(
            [new(-halfWidth * 0.9f, 0), new(halfWidth * 0.9f, 0), new(halfWidth, eaves), new(0, ridge), new(-halfWidth, eaves)],
            depth, wall);
        // Half a roof, mirrored. For the manor its underside is at 2.94 above the wall's edge,
        // where the wall ends at 3, so the slab bites into the wall and leaves no gap. It also
        // overhangs front and back by 0.25.
        mesh.Mirrored(() => mesh.Prism(
            [new(0, ridge - 0.1f), new(halfWidth + 0.3f, eaves - 0.35f), new(halfWidth + 0.5f, eaves - 0.05f),
                new(0, ridge + 0.4f)],
            depth + 0.5f, s_slate));
    }

    private static void Manor(MeshBuilder mesh)
    {
        Gable(mesh, 2, 3, 5, 3, s_wall);
        Window(mesh, new(0, 3, -1.52f), 1.1f, HalloweenProps.CANDLELIGHT);
        // The door runs through the whole house: with a depth of 3.15 against 3 it stands out
        // 0.075 from the wall.
        mesh.Prism([new(-0.6f, 0), new(0.6f, 0), new(0.6f, 1.3f), new(0, 1.9f), new(-0.6f, 1.3f)], 3.15f, Color.Rgb(0xE06A2B));
        mesh.Box(new(0, 0.1f, -1.9f), new(2, 0.2f, 0.8f), HalloweenProps.STONE);
        mesh.Mirrored(() => Window(mesh, new(1.25f, 1.4f, -1.52f), 0.9f, HalloweenProps.CANDLELIGHT));
        // One tower per side, of unequal height; the sign of the side also makes them lean
        // opposite ways.
        foreach ((float side, float height) in new[] { (-1f, 4.3f), (1f, 3.2f) })
        {
            using MeshBuilder.Scope leaning = mesh.At(new(side * 2.6f, 0, 0), new(0, 0, side * -4));
            mesh.Frustum(Vector3.Zero, new(0, height, 0), 0.9f, 1.05f, s_wall.Shade(0.9f), sides: 8);
            mesh.Lathe([new(1, height - 0.1f), new(1.4f, height), new(0.6f, height + 1.1f), new(0, height + 2.7f)], s_slate, 8);
            // Measured down from the top, so the window moves with the tower's height, and drawn
            // within the scope, so it leans along.
            Window(mesh, new(0, height - 1.8f, -1), 0.9f, Color.Rgb(0xB6FF8A));
        }
    }

    private static void WitchHut(MeshBuilder mesh)
    {
        mesh.Lathe([new(1.5f, 0), new(1.7f, 1), new(1.4f, 2.6f)], Color.Rgb(0xD9C7B0), sides: 12);
        mesh.RoundedBox(new(-0.3f, 0.6f, -1.55f), new(0.9f, 1.5f, 0.35f), 0.15f, VillageProps.DARK_WOOD);
        // The turn is about the hut's axis, so it carries the window round the curved wall instead
        // of twisting it on the spot.
        using (mesh.At(Vector3.Zero, new(0, -32, 0)))
            Window(mesh, new(0, 0.7f, -1.68f), 0.75f, Color.Rgb(0xB6FF8A));
        using MeshBuilder.Scope hat = mesh.At(new(0, 2.45f, 0.1f), new(14, 0, 5));
        mesh.Lathe([new(1.2f, -0.1f), new(2.3f, -0.05f), new(2.3f, 0.08f), new(1.2f, 0.3f)], s_slate, sides: 16);
        // An orange band at the foot, then slate. The last two points move sideways and the tip
        // ends lower than the bend, at 2.5 after 2.6, so the hat flops over.
        mesh.Tube([new(new(0, 0.2f, 0), 1.35f, Palette.ORANGE), new(new(0, 0.75f, 0), 1.1f, s_slate),
            new(new(0, 1.9f, 0), 0.6f, s_slate), new(new(0.4f, 2.6f, 0), 0.32f, s_slate),
            new(new(1.2f, 2.5f, 0), 0.04f, s_slate)], 12);
        mesh.Box(new(0, 0.5f, -1.25f), new(0.6f, 0.55f, 0.15f), Palette.GOLD);
    }

    private static void Crypt(MeshBuilder mesh)
    {
        Gable(mesh, 1.4f, 2.1f, 3, 2.2f, HalloweenProps.STONE);
        mesh.Box(new(0, 0.1f, -0.3f), new(3.2f, 0.2f, 3), HalloweenProps.STONE.Shade(0.85f));
        mesh.Mirrored(() => mesh.Cylinder(new(1.05f, 0, -1.25f), new(1.05f, 2.1f, -1.25f), 0.2f, Color.Rgb(0xD9DBF5), sides: 7));
        // At 1.7 times its size and almost on the floor, the window serves as the crypt's glowing
        // doorway.
        Window(mesh, new(0, 0.2f, -1.1f), 1.7f, Color.Rgb(0x6FF5D6));
    }

    private static void GreatPumpkin(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, scale: 3.3f))
            HalloweenProps.CarvedPumpkin(mesh);
    }

    private static void Scarecrow(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 1.2f, 0), 0.09f, VillageProps.DARK_WOOD, sides: 5);
        mesh.Frustum(new(0, 0.8f, 0), new(0, 1.9f, 0), 0.5f, 0.25f, Color.Rgb(0x3FA58C), sides: 7);
        mesh.Mirrored(() =>
        {
            // Starts at the centre, so the mirrored sleeves meet inside the body.
            mesh.Frustum(new(0, 1.7f, 0), new(0.85f, 1.7f, 0), 0.14f, 0.22f, Color.Rgb(0x3FA58C), sides: 6);
            mesh.Cone(new(1.2f, 1.65f, 0), new(0.6f, 1.7f, 0), 0.2f, Palette.GOLD, sides: 5);
        });
        using (mesh.At(new(0, 1.85f, 0), new(0, 0, 8), 0.85f))
            HalloweenProps.CarvedPumpkin(mesh);
    }
}
