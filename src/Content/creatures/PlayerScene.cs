namespace Content;

/// <summary>The player, the camera that follows them and the leader of their team.</summary>
public sealed record PlayerScene(Character Character, Figure Figure, CameraManager Cameras)
{
    public const float CAMERA_PITCH = 40;
    public const float CAMERA_DISTANCE = 30;

    /// <summary>The camera aims a little ahead, since the way leads north.</summary>
    private const float CAMERA_LEAD = 1.5f;

    private const float HEIGHT = 1.8f;
    internal const float RADIUS = 0.45f;
    private const float ROPE_LENGTH = 2.6f;

    /// <summary>A new game starts at the origin, unless the world moves the player before the scene is created.</summary>
    public static PlayerScene Build()
    {
        var root = new SceneObject("Player") { Tag = Tags.PLAYER, Layer = Layers.PLAYER };
        root.Add(new CharacterController { Radius = RADIUS, Height = HEIGHT, Center = Vector3.UnitY * HEIGHT / 2 });
        root.Add(OverlayScene.NewJoystick());

        var figure = Figure.Build(FigureStyle.Player, root);
        figure.Renderer.ShowsThrough = true;
        figure.Model.Add(new CharacterAppearance { m_renderer = figure.Renderer });
        root.Add(new DrawnOutline { m_model = figure.Model.Transform });
        var character = root.Add(new Character
        {
            m_characterVisual = figure.Model.Transform,
            m_defeatTransition = Transitions.Fade,
            m_teleportTransition = Transitions.Circle,
            m_boatTransition = Transitions.Boat,
            m_arenaTransition = Transitions.Arena,
        });

        Trainers.AddLeader(null, new PackLeaderPlayer(), root.Transform, ROPE_LENGTH);
        PhysicsScene.Build(root.Transform);
        return new PlayerScene(character, figure, BuildCamera(root));
    }

    private static CameraManager BuildCamera(SceneObject player)
    {
        Quaternion pitch = Rotations.Euler(CAMERA_PITCH, 0, 0);
        var camera = player.AddChild("Camera", Vector3.UnitZ * CAMERA_LEAD - pitch.Rotate(Vector3.UnitZ) * CAMERA_DISTANCE);
        camera.Tag = Camera.MAIN_TAG;
        camera.Transform.LocalRotation = pitch;
        camera.Add(new Camera { CullingMask = Layers.WORLD_VIEW });
        camera.Add<UIDisabler>();
        return camera.Add<CameraManager>();
    }
}
