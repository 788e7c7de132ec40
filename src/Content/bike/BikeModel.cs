/*
 * Builds a bike out of three lazily drawn meshes, with the two wheels sharing one. The frame has
 * its own renderer so that a paint texture colours it alone, while the fittings and wheels carry
 * their colours in the mesh. The static points, such as hubs, crank and seat, are the skeleton:
 * the drawing methods join them with tubes, and Build hangs the wheels on the same hubs, so moving
 * a point moves all that meets there. Build returns the parts that a caller needs to paint, show
 * or spin.
 */
namespace Content;

/// <summary>A bike that faces +z. Its frame is white, and takes its colour from its material's texture.</summary>
public sealed record BikeModel(SceneObject Root, MeshRenderer Frame, Transform[] Wheels)
{
    private const float WHEEL_RADIUS = 0.4f;
    private const float TYRE = 0.095f;
    private const float TUBE = 0.075f;
    private const int SPOKES = 3;

    private static readonly Color s_rubber = Color.Rgb(0x453C63);
    private static readonly Color s_steel = Color.Rgb(0xE6E4F2);
    private static readonly Color s_leather = Color.Rgb(0x8A5632);
    /// <summary>
    /// The hubs sit one wheel radius up, so that the tyres touch the ground at y = 0.
    /// </summary>
    private static readonly Vector3 s_rearHub = new(0, WHEEL_RADIUS, -0.66f);
    private static readonly Vector3 s_frontHub = new(0, WHEEL_RADIUS, 0.78f);
    private static readonly Vector3 s_crank = new(0, 0.34f, 0);
    private static readonly Vector3 s_seat = new(0, 0.72f, -0.24f);
    private static readonly Vector3 s_head = new(0, 0.92f, 0.54f);
    private static readonly Vector3 s_handlebar = new(0, 1.23f, 0.42f);

    /// <summary>
    /// One box around the origin serves all three meshes, so enlarge it if the bike outgrows it.
    /// </summary>
    private static readonly Bounds s_bounds = new(Vector3.Zero, new Vector3(3));
    private static readonly Mesh s_frame = LazyMesh.Of("Bike frame", s_bounds, DrawFrame);
    private static readonly Mesh s_fittings = LazyMesh.Of("Bike fittings", s_bounds, DrawFittings);
    private static readonly Mesh s_wheel = LazyMesh.Of("Bike wheel", s_bounds, DrawWheel);

    public static BikeModel Build(SceneObject parent)
    {
        var root = parent.AddChild("Bike");
        root.AddChild("Fittings").Add(new MeshRenderer { Mesh = s_fittings, ShadowRadius = 0.75f });
        var frame = root.AddChild("Frame").Add(new MeshRenderer { Mesh = s_frame });
        // The rear wheel comes first in Wheels, then the front one.
        return new BikeModel(root, frame, [AddWheel(root, s_rearHub), AddWheel(root, s_frontHub)]);
    }

    private static Transform AddWheel(SceneObject bike, Vector3 hub)
    {
        // The wheel mesh is drawn around its own origin and the object is placed at the hub, so
        // turning the object spins the wheel in place.
        Transform wheel = bike.AddChild("Wheel", hub).Add(new MeshRenderer { Mesh = s_wheel }).Transform;

        // The rider turns a wheel backwards about its own axis.
        wheel.LocalRotation = Rotations.Yaw(180);
        return wheel;
    }

    private static void DrawFrame(MeshBuilder b)
    {
        b.Capsule(s_crank, s_seat, TUBE, Color.White);
        b.Capsule(s_crank, s_head, TUBE * 1.3f, Color.White);
        b.Capsule(s_seat, s_head, TUBE, Color.White);
        // The tubes start 0.13 to the side of each hub and meet on the centre line, which leaves
        // the wheel between the two mirrored halves.
        b.Mirrored(() =>
        {
            Vector3 aside = Vector3.UnitX * 0.13f;
            b.Cylinder(s_rearHub + aside, s_seat, TUBE * 0.7f, Color.White);
            b.Cylinder(s_rearHub + aside, s_crank, TUBE * 0.7f, Color.White);
            b.Cylinder(s_frontHub + aside, s_head, TUBE * 0.8f, Color.White);
        });
        foreach (Vector3 hub in (Vector3[])[s_rearHub, s_frontHub])
        {
            // A mudguard over each tyre: its centre is 0.368 above the hub, just under the tyre's
            // top at 0.4.
            b.Ellipsoid(hub + Vector3.UnitY * WHEEL_RADIUS * 0.92f, new Vector3(0.17f, 0.13f, 0.36f), Color.White);
        }
    }

    private static void DrawFittings(MeshBuilder b)
    {
        b.Ellipsoid(s_seat + Vector3.UnitY * 0.06f, new Vector3(0.19f, 0.08f, 0.24f), s_leather);
        b.Cylinder(s_head, s_handlebar, 0.05f, s_steel);
        b.Sphere(s_head + new Vector3(0, 0.14f, 0.1f), 0.12f, Color.Rgb(0xFFE680));
        b.Mirrored(() =>
        {
            var grip = new Vector3(0.3f, 1.25f, 0.36f);
            b.Cylinder(s_handlebar, grip, 0.045f, s_steel);
            b.Capsule(grip, grip + new Vector3(0.14f, 0, -0.03f), 0.07f, s_leather);
            b.Box(s_crank + Vector3.UnitX * 0.2f, new Vector3(0.2f, 0.06f, 0.14f), s_rubber);
        });
    }

    private static void DrawWheel(MeshBuilder b)
    {
        // The wheel is drawn lying flat in the xz plane, and this turn stands it up with its axle
        // along x. It holds until the method ends.
        using var upright = b.At(Vector3.Zero, new Vector3(0, 0, 90));
        // The ring's radius of 0.305 plus the tyre's 0.095 makes exactly WHEEL_RADIUS.
        b.Torus(Vector3.Zero, WHEEL_RADIUS - TYRE, TYRE, s_rubber);
        b.Sphere(Vector3.Zero, 0.09f, s_steel);
        b.Flags = EVertexFlags.NO_OUTLINE;
        for (int i = 0; i < SPOKES; i++)
        {
            // Each bar runs right across the wheel, so half a turn is enough: bars at 0, 60 and
            // 120 degrees look like six spokes. Their ends stop at the middle of the tyre, which
            // hides them.
            Vector3 end = Rotations.Yaw(i * 180f / SPOKES).Rotate(Vector3.UnitZ) * (WHEEL_RADIUS - TYRE);
            b.Cylinder(-end, end, 0.028f, s_steel);
        }
    }
}
