/*
 * Assembles two gatehouses under one root, an open one with a doorstep trigger and a prize bubble,
 * and a shut one with a notice. AddGatehouse gives both the same walls and collider and takes the
 * door as a callback. Both start inactive, and the ArenaUnlocker on the root receives them. The
 * meshes are drawn facing +z and turned about, while the scene objects are not turned, so the
 * front is at -z for objects and at +z in the drawing methods.
 */
using static Content.ArenaLooks;

namespace Content;

/// <summary>A gatehouse that leads to the arena. It faces south, and is barred until the arena opens.</summary>
public static class ArenaGate
{
    private const float DOOR_WIDTH = 2.1f;
    private const float DOOR_HEIGHT = 2.7f;
    /// <summary>
    /// Half the depth of the house's collider and the plane of the door; the walls end 0.05 behind
    /// it.
    /// </summary>
    private const float FRONT = 0.62f;
    private const float BUBBLE_HEIGHT = 7;
    private const float CLEARING = 4.5f;

    /// <summary>From the gate to the middle of the carpet that takes the player in.</summary>
    public static readonly Vector3 DOORSTEP = new(0, 0, -1.5f);

    private static readonly Bounds s_bounds = new(new Vector3(0, 3, 0), new Vector3(6, 7, 7));
    private static readonly Vector3 s_facingSouth = new(0, 180, 0);
    private static readonly Color s_wood = Color.Rgb(0xA8683C);

    /// <param name="isWild">It stands on an island, not in the harbour.</param>
    public static ArenaUnlocker Build(SceneObject parent, bool isWild)
    {
        var root = parent.AddChild("Arena gate");
        SceneObject open = AddGatehouse(root, "Open", DrawOpenDoor);
        var doorstep = open.AddChild("Doorstep", DOORSTEP);
        doorstep.Layer = Layers.TRIGGER;
        // Reaches from z -2.1 to -0.9 and from the ground to 2 up, so it lies clear of the house's
        // solid collider, which ends at z -0.62.
        doorstep.Add(new BoxCollider { Size = new Vector3(DOOR_WIDTH, 2, 1.2f), Center = Vector3.UnitY, IsTrigger = true });
        doorstep.Add<ArenaEntry>();
        Effects.Attach(open, "arena_portal", new Vector3(0, 1.2f, -FRONT - 0.3f));
        AddBubble(open);

        SceneObject shut = AddGatehouse(root, "Shut", DrawShutDoor);
        var notice = AddSign(shut).AddLabel("ui_arena_locked", 19).Wrapped(170, 52).At(EAlignment.CENTRE, 0, -24);
        FloatingTexts.FadeUnderHud(shut, notice);
        FloatingTexts.KeepInSight(shut, notice);
        return root.Add(new ArenaUnlocker { m_arenaUnlockedObject = open, m_arenaLockedObject = shut, m_isWildArena = isWild });
    }

    /// <summary>The gate of an island.</summary>
    public static void Place(Placement spot)
    {
        spot.Clearing = CLEARING;
        Build(spot.Root, isWild: true).SceneObject.Add<MovingPart>();
    }

    private static SceneObject AddGatehouse(SceneObject root, string name, Action<MeshBuilder> drawDoor)
    {
        var house = root.AddChild(name);
        house.Layer = Layers.OBSTACLE;
        house.Add(new BoxCollider { Size = new Vector3(4.5f, 4, FRONT * 2), Center = Vector3.UnitY * 2 });
        house.AddModel("Gatehouse", s_bounds, mesh =>
        {
            // Lasts to the end of the callback, so the walls and the door are both turned.
            using var turned = mesh.At(Vector3.Zero, s_facingSouth);
            DrawWalls(mesh);
            // Opened after DrawWalls, which has closed its own shift to the front by then, so the
            // door is moved by 0.62 once and not twice.
            using var front = mesh.At(Vector3.UnitZ * FRONT);
            drawDoor(mesh);
        });
        house.SetActive(false);
        return house;
    }

    private static void DrawWalls(MeshBuilder mesh)
    {
        mesh.Box(Vector3.UnitY * 1.75f, new Vector3(3.2f, 3.5f, FRONT * 2 - 0.1f), STONE);
        mesh.RoundedBox(Vector3.UnitY * 3.55f, new Vector3(3.2f, 0.34f, FRONT * 2 + 0.3f), 0.1f, CRIMSON);
        mesh.Trophy(Vector3.UnitY * 3.7f, 0.95f);
        mesh.Mirrored(() =>
        {
            mesh.Tower(new Vector3(1.8f, 0, 0.1f), 0.55f, 3.7f, CRIMSON);
            mesh.Banner(new Vector3(1.8f, 3.1f, 0.72f), 0.72f, AZURE);
        });
        using var front = mesh.At(Vector3.UnitZ * FRONT);
        // Wider than the door by 0.22 on either side and 0.24 taller, which leaves a gold frame
        // around it.
        mesh.Prism(Doorway(DOOR_WIDTH + 0.44f, DOOR_HEIGHT + 0.24f), 0.1f, GOLD);
    }

    private static void DrawOpenDoor(MeshBuilder mesh)
    {
        // A flag holds for the shapes drawn after it, so the glow is taken off again before the
        // carpet.
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        mesh.Prism(Doorway(DOOR_WIDTH, DOOR_HEIGHT), 0.14f, Color.Rgb(0x8A3FD0));
        // Each smaller layer is thicker than the one before, 0.14, 0.17 and 0.2, so it shows in
        // front instead of being buried.
        mesh.Prism(Doorway(DOOR_WIDTH * 0.76f, DOOR_HEIGHT * 0.86f), 0.17f, Color.Rgb(0xD86BE8));
        mesh.Prism(Doorway(DOOR_WIDTH * 0.48f, DOOR_HEIGHT * 0.7f), 0.2f, Color.Rgb(0xFFD9F2));
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Box(new Vector3(0, 0, 1.15f), new Vector3(DOOR_WIDTH + 0.2f, 0.06f, 2.3f), GOLD);
        // Thicker than the gold box by 0.016, so it shows on top, and narrower by 0.15 on either
        // side, which leaves a gold hem.
        mesh.Box(new Vector3(0, 0, 1.1f), new Vector3(DOOR_WIDTH - 0.1f, 0.076f, 2.2f), CRIMSON);
    }

    private static void DrawShutDoor(MeshBuilder mesh)
    {
        mesh.Prism(Doorway(DOOR_WIDTH, DOOR_HEIGHT), 0.18f, s_wood);
        mesh.Box(Vector3.UnitY * DOOR_HEIGHT / 2, new Vector3(0.06f, DOOR_HEIGHT - 0.02f, 0.2f), NIGHT);
        foreach (float height in new[] { 0.55f, 1.75f })
            mesh.Box(Vector3.UnitY * height, new Vector3(DOOR_WIDTH, 0.2f, 0.26f), s_wood.Shade(0.65f));
        mesh.Flags = EVertexFlags.GLOSS;
        mesh.RoundedBox(new Vector3(0, 1.1f, 0.25f), new Vector3(0.8f, 0.66f, 0.28f), 0.1f, GOLD);
        mesh.Sphere(new Vector3(0, 1.12f, 0.36f), 0.1f, NIGHT, 6);
        // The ring is centred 0.05 above the top of the lock, whose body hides its lower half.
        using var shackle = mesh.At(new Vector3(0, 1.48f, 0.25f), new Vector3(90, 0, 0));
        mesh.Torus(Vector3.Zero, 0.24f, 0.07f, Palette.GREY, 10);
    }

    private static RectTransform AddSign(SceneObject gate)
    {
        Canvas canvas = WorldCanvas.Create("Sign", gate.Transform);
        canvas.Transform.LocalPosition = Vector3.UnitY * BUBBLE_HEIGHT;
        canvas.With(new Billboard());
        return canvas.AddFace();
    }

    private static void AddBubble(SceneObject gate)
    {
        RectTransform face = AddSign(gate);
        // Drawn before the card, which covers its upper part: the tilted tile reaches down to
        // about -54 and the card to -39, so a point sticks out below.
        face.AddImage(Shapes.Tile, 26, 26, Palette.CREAM).At(EAlignment.CENTRE, 0, -36).Tilted(45);
        var card = face.AddImage(Shapes.CreamCard(22), 92, 86).At(EAlignment.CENTRE, 0, 4);
        card.AddImage(Shapes.Pill(26), 84, 26, Palette.RED).Astride(EAlignment.TOP, 0, 4)
            .AddLabel("ui_arena_prize", 16).Fill(6, 6, 2, 2);

        var portrait = card.AddPortrait(68).At(EAlignment.CENTRE, 0, -2);
        var coins = card.AddGroup("Coins");
        coins.AddIcon("coins", 42).At(EAlignment.CENTRE, 0, 9);
        // The portrait, the hat and the coins all start hidden, so the bubble shows no prize until
        // one of them is switched on.
        face.With(new ArenaRewardBubble
        {
            m_animalPortrait = portrait,
            m_animalRewardPanel = portrait.Hidden().SceneObject,
            m_hatRewardPanel = card.AddIcon("hat", 56).Hidden().SceneObject,
            m_coinText = coins.AddText("", 20).Tinted(Palette.GOLD).Sized(82, 26).At(EAlignment.CENTRE, 0, -21),
            m_coinPanel = coins.Hidden().SceneObject,
        });
    }
}
