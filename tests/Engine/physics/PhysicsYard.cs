/*
 * Supplies physics tests with a running game loop and with helpers that place colliders of known
 * size. The constructor listens to the log and then creates the loop, whose BuildScene callback
 * sets up the scene. Tests place objects through the static helpers, which need that scene to
 * exist, and advance time with Run. Dispose shuts the loop down and then reports the errors
 * gathered.
 */
namespace Tests;

/// <summary>A bare scene with the game's layers and path-finder, on the real loop. A logged error fails the test.</summary>
public sealed class PhysicsYard : IDisposable
{
    private readonly GameLoop m_loop;
    private readonly List<string> m_errors = [];

    public PhysicsYard()
    {
        // Subscribed before the loop is made, so that errors while it starts are gathered too.
        Log.Written += OnLog;
        m_loop = new GameLoop(GameScene.CreateLaunchOptions(new MemoryDevice().CreateServices()) with
        {
            BuildScene = () =>
            {
                FrameworkScene.Build();
                // Must be set before the next line, which passes it on.
                GridTarget = new SceneObject("Grid target").Transform;
                PhysicsScene.Build(GridTarget);
            },
        });
    }

    public Transform GridTarget { get; private set; } = null!;

    public static T Place<T>(T collider, int layer, Vector3 position, float yaw = 0) where T : Collider
    {
        var holder = new SceneObject(typeof(T).Name) { Layer = layer };
        // Layer and pose are set before the collider is added, so it never exists at the origin or
        // on a default layer.
        holder.Transform.SetPositionAndRotation(position, Rotations.AngleAxis(yaw, Vector3.UnitY));
        return holder.Add(collider);
    }

    /// <summary>
    /// 2 high and centred at -1, so the surface lies at height 0.
    /// </summary>
    public static BoxCollider Ground(float x, float z, float width, float depth) =>
        Place(new BoxCollider { Size = new(width, 2, depth) }, Layers.GROUND, new(x, -1, z));

    public static BoxCollider Wall(float x, float z, float width, float depth, float yaw = 0) =>
        Place(new BoxCollider { Size = new(width, 10, depth) }, Layers.OBSTACLE, new(x, 0, z), yaw);

    public static CapsuleCollider Post(float x, float z, float radius) =>
        Place(new CapsuleCollider { Radius = radius, Height = 2, Center = Vector3.UnitY * 0.5f }, Layers.OBSTACLE, new(x, 0, z));

    public static CharacterController Player(float x, float z) =>
        Place(new CharacterController { Center = Vector3.UnitY }, Layers.PLAYER, new(x, 0, z));

    /// <summary>The player's own size.</summary>
    public static CharacterController GamePlayer(float x, float z) => Place(
        new CharacterController { Radius = 0.45f, Height = 1.8f, Center = Vector3.UnitY * 0.9f }, Layers.PLAYER, new(x, 0, z));

    /// <summary>
    /// The centre is raised by the radius, so the position marks the lowest point and a ball at
    /// height 0 rests on the ground.
    /// </summary>
    public static Rigidbody Ball(int layer, Vector3 position, float radius = 0.5f) =>
        Place(new SphereCollider { Radius = radius, Center = Vector3.UnitY * radius }, layer, position)
            .SceneObject.Add<Rigidbody>();

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}");

    public void Run(float seconds, Action? eachFrame = null, int framesPerSecond = 60)
    {
        // Rounding absorbs float error and part frames: 0.1 seconds at 144 frames a second is
        // 14.4, so 14 frames.
        for (int frame = 0; frame < MathF.Round(seconds * framesPerSecond); frame++)
        {
            m_loop.Step(1f / framesPerSecond);
            // Runs after the step, so it sees that frame's results.
            eachFrame?.Invoke();
        }
    }

    public void Dispose()
    {
        // The loop goes first, while errors are still heard. The assertion comes last, since a
        // failure there would skip the clean-up and leave the handler on a static event.
        m_loop.Dispose();
        Log.Written -= OnLog;
        Assert.Empty(m_errors);
    }

    private void OnLog(LogEntry entry)
    {
        if (entry.Level == ELogLevel.ERROR)
        {
            m_errors.Add($"{entry.Message} {entry.Details}");
        }
    }
}
