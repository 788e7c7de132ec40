/*
 * Assembles a heal zone from a visible pad with a floating heart, a solid shrine, a trigger and a
 * map button, and hands these to a HealZone component that works with them. Build also registers
 * the place as a spawn zone. The pad and heart meshes are shared by all zones, while BuildButton
 * makes a new canvas for each.
 */
namespace Content;

/// <summary>
/// Builds a heal zone: a ring of stones around a heart, which is also a place to respawn and a button on the map.
/// </summary>
public static class HealZones
{
    private const float RADIUS = 2;

    /// <summary>The button's width in the world, and in the interface's units.</summary>
    private const float BUTTON_WIDTH = 11;
    private const float BUTTON_SIZE = 64;
    private const int BUTTON_ORDER = 5;

    private static readonly Color s_stone = Color.Rgb(0xF4F0EA);
    private static readonly Color s_heart = Color.Rgb(0xFF5C8A);
    /// <summary>
    /// The shrine stands off the middle, on the ring's +z side, and the heart, its solid and its
    /// mesh all take their place from here.
    /// </summary>
    private static readonly Vector3 s_shrine = new(0, 0, RADIUS + 0.55f);
    private static readonly Mesh s_padMesh = LazyMesh.Standing("Heal pad", RADIUS + 1.3f, 1.2f, Pad);
    private static readonly Mesh s_heartMesh = LazyMesh.Standing("Heal heart", 0.8f, 0.8f, Heart);

    public static void Build(Placement spot)
    {
        // The pad, the effect and the heart share this parent, so HealZone can handle them as one
        // object.
        SceneObject visuals = spot.Root.AddChild("Visuals");
        visuals.Add(new MeshRenderer { Mesh = s_padMesh });
        Effects.Attach(visuals, "heal_zone");
        SceneObject heart = visuals.AddChild("Heart", s_shrine + Vector3.UnitY * 1.75f);
        heart.Add(new MeshRenderer { Mesh = s_heartMesh });
        MovingPart.Bob(heart, height: 0.13f, rock: 7, seconds: 2.2f);

        spot.AddSolid(0.45f, s_shrine);
        spot.Clearing = RADIUS + 1.5f;
        spot.Root.Add(new HealZone
        {
            m_healVisualsWrapper = visuals,
            m_teleportButton = BuildButton(spot.Root),
            m_isFirstHealZone = spot.Read<Fields>().First,
            m_trigger = spot.AddTrigger(RADIUS),
        });
        // The id in the name keeps the spawn zones of different placements apart.
        SpawnZones.Add(spot, $"Heal_{spot.Id}");
    }

    private static SceneObject BuildButton(SceneObject zone)
    {
        Canvas canvas = WorldCanvas.Create("Teleport", zone.Transform, BUTTON_ORDER);
        // The world rotation is set, not the local one, so the button lies flat and the same way
        // round however the zone is turned.
        canvas.Transform.Rotation = Rotations.Euler(90, 0, 0);
        // One interface unit becomes 11 / 64, about 0.17, in the world, which makes a face of 64
        // units 11 wide.
        canvas.Transform.LocalScale = new Vector3(BUTTON_WIDTH / BUTTON_SIZE);
        canvas.SceneObject.Add<HitTester>();
        Image face = canvas.AddImage(Shapes.Button, BUTTON_SIZE, BUTTON_SIZE, s_heart).Named("HealTeleport").Blocking();
        face.AddIcon("heart_white", 42).At(EAlignment.CENTRE, 0, 3);
        // The click goes to a component on the canvas, which is added in the same step.
        face.With(new Button()).OnClick.Add(canvas.With(new HealZoneTeleportButton()).OnClick);
        canvas.With(new StaysInSight { m_face = face.RectTransform, m_words = face, m_isMapMarker = true });
        // The button starts hidden, and HealZone keeps the reference to it.
        canvas.SceneObject.SetActive(false);
        return canvas.SceneObject;
    }

    private static void Pad(MeshBuilder mesh)
    {
        // An even number of stones, so the two shades still alternate where the ring closes.
        mesh.Around(14, i =>
            mesh.Ellipsoid(new(0, 0.04f, RADIUS + 0.12f), new(0.44f, 0.2f, 0.26f), s_stone.Shade(1 - i % 2 * 0.07f), sides: 6));
        using (mesh.At(s_shrine))
            mesh.Lathe([new(0.58f, 0), new(0.55f, 0.2f), new(0.3f, 0.32f), new(0.27f, 0.7f), new(0.52f, 0.92f), new(0, 0.92f)],
                s_stone, sides: 10);

        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // The layers lie 0.004 apart to keep them from flickering through each other. The lowest
        // is just above the highest ground sheet, the path at 3 * 0.008 = 0.024.
        mesh.Disc(new(0, 0.027f, 0), RADIUS + 0.1f, Color.Rgb(0xFFC2D6), sides: 28);
        mesh.Disc(new(0, 0.031f, 0), RADIUS - 0.5f, Color.Rgb(0xFFE9F0), sides: 28);
        mesh.Flat(new(0, 0.035f, 0.05f), Models.Heart(32), Color.Rgb(0xFF8FB0));
    }

    private static void Heart(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.GLOSS;
        // Tilted by 25 degrees, like the guide arrow, and shrunk to 0.66.
        using (mesh.At(Vector3.Zero, new(25, 0, 0), 0.66f))
            mesh.Pillow(Models.Heart(), 0.8f, s_heart);
    }

    private sealed record Fields(bool First = false);
}
