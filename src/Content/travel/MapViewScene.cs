/*
 * Assembles the map view once: a camera looking straight down with its own sea, a marker on the
 * player, a hint and the tiles. The pictures are left until MapSystem announces the switch to the
 * map, when the subscribed handlers paint what is missing and show the hint.
 */
namespace Content;

/// <summary>The map from above: its camera, the player's marker and a tile for every section.</summary>
public static class MapViewScene
{
    /// <summary>Low, so that no island's fog lies between it and the ground.</summary>
    private const float CAMERA_HEIGHT = 14;
    private const float SEA_SIZE = 900;

    /// <summary>World units to an interface unit, for pieces that keep their usual size on the map.</summary>
    private const float MARKER_SCALE = 0.17f;

    private static readonly Quaternion s_lookingDown = Rotations.Euler(90, 0, 0);
    /// <summary>
    /// Reaches from 14 below the origin to 73 above it on the ground plane. It sets both the
    /// drawing's size and its place, which keeps the two in step.
    /// </summary>
    private static readonly Rect s_harbour = new(HarbourPlan.ORIGIN.XZ() - new Vector2(18, 14), new Vector2(36, 87));

    public static void Build(PlayerScene player, IEnumerable<IslandSite> islands)
    {
        var root = new SceneObject("Map view");
        var map = root.Add(new MapSystem { m_mapCameraBoundsManager = root.Add<MapCameraBoundsManager>() });
        AddCamera(root);
        AddPointer(player.Character);
        AddHint(map);
        foreach (IslandSite island in islands)
            MapTiles.Build(island, map);

        SceneObject harbour = root.AddChild("Harbour tile");
        // The child count makes this happen on the first opening only.
        map.OnSwitchToMapView += () =>
        {
            if (harbour.Transform.ChildCount == 0)
                MapTiles.AddSheet(harbour, Art.Drawing("map_harbour", s_harbour.Width, s_harbour.Height), s_harbour);
        };
    }

    private static void AddCamera(SceneObject root)
    {
        var eye = root.AddChild("Map camera", Vector3.UnitY * CAMERA_HEIGHT);
        eye.Transform.LocalRotation = s_lookingDown;
        // Starts disabled, so building the scene does not change the view. Only the map and
        // interface layers are drawn, so a piece on any other layer stays invisible here.
        eye.Add(new Camera
        {
            Enabled = false,
            Orthographic = true,
            ClearMode = EClearMode.COLOR,
            CullingMask = LayerMask.Of(Layers.MAP, Layers.UI),
        });

        // The camera's forward axis points down, so this distance brings the sea from height 14 to
        // sea level. Its world rotation is then reset, or the plane would inherit the camera's
        // tilt and stand upright.
        var sea = eye.AddChild("Sea", Vector3.UnitZ * (CAMERA_HEIGHT - Water.SEA_LEVEL));
        (sea.Layer, sea.Transform.Rotation) = (Layers.MAP, Quaternion.Identity);
        SeaPlane.AddTo(sea, SEA_SIZE);
    }

    private static void AddPointer(Character player)
    {
        // A child of the player's transform, so it follows without code of its own, lying flat 2
        // units above.
        Canvas canvas = WorldCanvas.Create("Map pointer", player.Transform, order: 100);
        (canvas.Transform.LocalPosition, canvas.Transform.LocalRotation) = (Vector3.UnitY * 2, s_lookingDown);
        var face = canvas.AddFace();
        face.LocalScale = new Vector3(MARKER_SCALE);
        face.AddImage(Sprite.Disc, 22, 22, Palette.INK);
        face.AddImage(Sprite.Disc, 15, 15, Palette.WHITE);
        // Raised by 33 of its 70 units, the pin has its lower edge 2 below the discs' centre.
        var pin = face.AddImage(Art.Drawing("map_player", 56, 70), 56, 70).At(EAlignment.CENTRE, 0, 33);
        canvas.With(new CharacterMapPointer { m_canvas = canvas, m_pin = pin.RectTransform });
    }

    private static void AddHint(MapSystem map)
    {
        var view = Kit.View(null, ViewOrder.PROMPT);
        view.AddImage(Shapes.Pill(46), 330, 46, Palette.DUSK).At(EAlignment.BOTTOM, 0, 30)
            .AddLabel("ui_map_hint", Kit.SMALL_SIZE).Fill(16, 16, 4, 4);
        map.OnSwitchToMapView += () =>
        {
            // The harbour has no heart to tap.
            if (!KeshLibCore.Get<HubManager>().IsInHub)
                view.FinishHideAndShow();
        };
        map.OnSwitchToNormalView += () => view.Hide(true);
    }
}
