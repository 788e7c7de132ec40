/*
 * Lays out the arena under one root, so positions here are offsets from its centre, with the
 * player's end at negative z. Build makes the two slot templates first because both sides take
 * them, then hands the camera, the trainer's spot and the sides to an ArenaManager on the root.
 * The scenery joins the same root, while the gate goes to the harbour.
 */
namespace Content;

/// <summary>The arena, far out at sea: its manager, the two sides of its floor, its camera and its screens.</summary>
public static class ArenaScene
{
    private const float PLAYER_Z = -9.8f;
    private const float PLAYER_GRID_Z = -4.4f;
    private const float TRAINER_GRID_Z = 4.6f;
    private const float TRAINER_Z = 9.6f;
    private const float CAMERA_PITCH = 40;
    private const float FIELD_OF_VIEW = 48;
    private const float SLOT_SIZE = 1.9f;

    private static readonly Vector3 s_centre = new(600, 0, -600);
    private static readonly Vector2 s_gridSize = new(11, 8.8f);
    /// <summary>
    /// Pitched down 40 degrees from 21.5 up, the middle of the view meets the floor 21.5 / tan 40 =
    /// 25.6 further north, at about z 2.2.
    /// </summary>
    private static readonly Vector3 s_cameraPlace = new(0, 21.5f, -23.4f);
    private static readonly Vector3 s_fightCameraPlace = new(0, 17.2f, -20.2f);

    /// <summary>After the species and the hats, which the tournaments name.</summary>
    public static void LoadSettings() => SettingsAssets.Load(TournamentsFile.Read());

    public static void Build(Hud hud, UIView teamCards, Harbour harbour)
    {
        var root = new SceneObject("Arena");
        root.Transform.Position = s_centre;

        // It has no trigger: a game must never be saved as standing here.
        root.AddChild("Arrival", Vector3.UnitZ * PLAYER_Z).Add(new SpawnZone { m_uniqueId = ArenaManager.ZONE_ID });
        // The slot mask must name the layer that BuildSlot puts on its templates, or no slot
        // matches it.
        root.Add(new ArenaDragAndDrop
        {
            m_allyMobLayer = LayerMask.Of(Layers.ALLY_MOB),
            m_slotLayers = LayerMask.Of(Layers.ARENA_SLOT),
            m_groundLayer = Layers.GROUND_MASK,
        });

        ArenaSlot playerSlot = BuildSlot("Player slot", Palette.BLUE);
        ArenaSlot trainerSlot = BuildSlot("Trainer slot", Palette.RED);
        ArenaSlotManager AddSide(string name, float z) => root.AddChild(name, Vector3.UnitZ * z).Add(new ArenaSlotManager
        {
            m_gridSize = s_gridSize,
            m_playerSlotTemplate = playerSlot,
            m_trainerSlotTemplate = trainerSlot,
        });

        // The initialiser runs before Add, so the camera, the trainer's spot and both sides exist
        // when the manager joins the root.
        root.Add(new ArenaManager
        {
            m_arenaCamera = BuildCamera(root),
            m_trainerSpot = root.AddChild("Trainer spot", Vector3.UnitZ * TRAINER_Z).Transform,
            m_playerSlots = AddSide("Player side", PLAYER_GRID_Z),
            m_trainerSlots = AddSide("Trainer side", TRAINER_GRID_Z),
        });
        Stadium.Build(root);
        ArenaGate.Build(harbour.ArenaGateSpot.SceneObject, isWild: false);
        ArenaViews.Build(hud, teamCards);
    }

    private static Camera BuildCamera(SceneObject root)
    {
        var camera = root.AddChild("Arena camera", s_cameraPlace);
        camera.Transform.LocalRotation = Rotations.Euler(CAMERA_PITCH, 0, 0);
        // The fight view hangs from the root and not from the camera, so it stays in place when
        // the camera moves.
        camera.Add(new ArenaCamera { m_inFightTransform = root.AddChild("Fight view", s_fightCameraPlace).Transform });
        return camera.Add(new Camera
        {
            Enabled = false,
            FieldOfView = FIELD_OF_VIEW,
            CullingMask = Layers.WORLD_VIEW,
        });
    }

    private static ArenaSlot BuildSlot(string name, Color color)
    {
        var root = SceneObject.Template(name);
        root.Layer = Layers.ARENA_SLOT;
        root.Add(new BoxCollider { Size = new Vector3(SLOT_SIZE, 0.2f, SLOT_SIZE), IsTrigger = true });
        // The marks lie at heights 0.05, 0.07 and 0.09, so that flat sprites in one place do not
        // flicker through each other.
        AddMark(root, ESpriteShape.DISC, SLOT_SIZE * 0.92f, 0.05f, color.WithAlpha(0.5f));
        return root.Add(new ArenaSlot
        {
            m_hoverColor = Palette.GOLD,
            m_renderer = AddMark(root, ESpriteShape.RING, SLOT_SIZE, 0.07f, Color.White),
            m_plusIconRenderer = AddMark(root, ESpriteShape.PLUS, SLOT_SIZE * 0.6f, 0.09f, Color.White),
        });
    }

    private static SpriteRenderer AddMark(SceneObject slot, ESpriteShape shape, float size, float height, Color color)
    {
        var mark = slot.AddChild(shape.ToString(), Vector3.UnitY * height);
        // Lays the upright sprite flat on the floor.
        mark.Transform.LocalRotation = Rotations.Euler(90, 0, 0);
        return mark.Add(new SpriteRenderer { Shape = shape, Size = new Vector2(size), Color = color });
    }
}
