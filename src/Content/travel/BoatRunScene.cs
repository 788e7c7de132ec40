/*
 * Puts together the boat run: the sea, the boat with its sailor, the camera, the screen and the
 * BoatMinigame that is handed them all. Build creates the minigame on the root and everything that
 * sails below the boat object, so sea and camera travel along. Courses are read and built only
 * when their template is first asked for. AddView comes last, because it fills in the remaining
 * fields of the finished minigame.
 */
namespace Content;

/// <summary>The open sea on which the boat run is sailed, far from every island, with its boat and its view.</summary>
public static class BoatRunScene
{
    public const string VIEW_NAME = "BoatMinigameScreen";

    private const float SEA_SIZE = 800;
    private const float BOAT_SCALE = 0.8f;
    private const float CAMERA_PITCH = 19;

    /// <summary>
    /// BoatCourse and BoatCourses count from 0, so a course has to be placed relative to this
    /// point.
    /// </summary>
    private static readonly Vector3 s_place = new(-1400, 0, -500);
    private static readonly Color s_haze = Color.Rgb(0xDDF4FF);

    /// <param name="chain">The first course leads to the second of these, and so on.</param>
    public static void Build(PlayerScene player, IReadOnlyList<IslandPlan> chain)
    {
        var root = new SceneObject("Boat run");
        root.Transform.Position = s_place;
        var boat = root.AddChild("Boat");
        // As a child of the boat the sea keeps its edge 400 away, beyond the end of the fog at
        // 330.
        SeaPlane.AddTo(boat.AddChild("Sea"), SEA_SIZE);

        var sky = new Material(Shader.Sky);
        // The same colour as the fog, so that the far water fades into the sky without a line.
        sky.SetColor("_HorizonColor", s_haze);
        // Course n leads to island n + 1, held at the end of the chain: with four islands, courses
        // 2 and 3 both lead to the last. The chain must not be empty, or building a template fails
        // on index -1. The camera is stored twice, here and among the player's cameras, and both
        // refer to the same one.
        var minigame = root.Add(new BoatMinigame
        {
            m_areaWidth = BoatCourse.BAND_WIDTH,
            m_maxSpeed = 12,
            m_boat = boat.Transform,
            m_boatCollider = AddHull(boat, player.Figure),
            m_camera = player.Cameras.m_boatMiniGameCamera = AddCamera(boat),
            m_startScreenTransition = Transitions.Boat,
            m_endScreenTransition = Transitions.Boat,
            m_levelTemplates = [.. BoatCourse.Paths.Select((path, level) =>
                new Lazy<SceneObject>(() => BoatCourses.Template(BoatCourse.Read(path), chain[Math.Min(level + 1, chain.Count - 1)])))],
            m_boatSkybox = sky,
            m_fogColor = s_haze,
            m_fogStart = 70,
            m_fogEnd = 330,
            m_startSound = "Boat_Horn",
            m_finishSound = "Victory",
        });
        // Hides hull, sea and camera together. The minigame sits on the root and so stays active.
        boat.SetActive(false);
        AddView(minigame);
    }

    /// <summary>
    /// The nesting keeps effects apart. The collider and the wake sit on the hull, outside the
    /// swaying model, so the boat's rocking does not move them. The scale sits on the shell, so the
    /// sailor keeps full size.
    /// </summary>
    private static BoxCollider AddHull(SceneObject boat, Figure player)
    {
        var hull = boat.AddChild("Hull");
        var model = hull.AddChild("Model");
        SceneObject shell = model.AddChild("Shell");
        shell.Transform.LocalScale = new Vector3(BOAT_SCALE);
        shell.Add(new MeshRenderer { Mesh = Docks.Boat });
        model.Add<BoatSway>();
        var sailor = Figure.Build(FigureStyle.Player, model.AddChild("Helm", new Vector3(0, 0.7f, -0.5f)));
        // Keeps the sailor moving when game time is slowed or stopped, as the coins do.
        sailor.Animator.UseUnscaledTime = true;
        sailor.Renderer.SharedMaterial = player.Renderer.Material;
        Hats.PutOn(sailor);
        Effects.Attach(hull, "boat_wake", -Vector3.UnitZ * 1.5f);
        return hull.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(2, 3, 3.6f), Center = Vector3.UnitY });
    }

    private static Camera AddCamera(SceneObject boat)
    {
        // Looking down 19 degrees from 9.5 up, the middle of the view meets the water about 27.6
        // ahead, some 13 in front of the boat. The banner's lower edge is at about 10, so there is
        // little room to raise the camera.
        var eye = boat.AddChild("Camera", new Vector3(0, 9.5f, -14.5f));
        eye.Transform.LocalRotation = Rotations.Euler(CAMERA_PITCH, 0, 0);
        // Starts disabled and draws just two layers, so objects on other layers do not appear in
        // this view.
        return eye.Add(new Camera
        {
            Enabled = false,
            FieldOfView = 55,
            CullingMask = LayerMask.Of(Layers.DEFAULT, Layers.WATER),
        });
    }

    private static void AddView(BoatMinigame minigame)
    {
        var view = Kit.View(VIEW_NAME, ViewOrder.SCREEN);
        var area = view.AddSafeArea();
        var counter = area.AddPill("coin", 270, 58).At(EAlignment.TOP, 0, -28);
        view.OnShowPlay(Anim.SlideIn(counter, 0, 110));

        // Nothing here stops a touch: the first one, anywhere, casts off.
        var hint = area.AddRect("Hint", 460, 250).At(EAlignment.CENTRE, 0, 90);
        hint.AddLabel("ui_boat_goal", 38).Sized(460, 54).At(EAlignment.TOP);
        hint.AddLabel("ui_boat_hint").Sized(460, 40).At(EAlignment.TOP, 0, -58);
        var track = hint.AddImage(Shapes.Flat(13), 250, 26, Palette.INK.WithAlpha(0.45f)).At(EAlignment.CENTRE, 0, -22);
        track.AddIcon("chevron_left", 46).Astride(EAlignment.LEFT, -28);
        track.AddIcon("chevron_right", 46).Astride(EAlignment.RIGHT, 28);
        var hand = track.AddIcon("hand", 84).At(EAlignment.CENTRE, -90, -32);
        hand.Loop(Anim.Bob(hand, 196, 0, 2));

        minigame.m_boatMinigameScreen = view;
        minigame.m_coinAnchor = counter.Icon.Transform;
        // The labels, track and hand are children of the hint, so switching this one object hides
        // them together.
        minigame.m_ftueObject = hint.SceneObject;
        minigame.m_coinText = counter.Label.Aligned(EAlignment.CENTRE).TypedOnChange();
        // Set through the field, so it must follow the line that fills it.
        minigame.m_coinText.m_delayBetweenChars = 0.004f;
    }
}
