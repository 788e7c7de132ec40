/*
 * Sets up a hot-air balloon at a placement and draws its meshes. Build splits the balloon into a
 * still part, with the trigger, the solid basket and the pad, and a model child that an Animator
 * lets drift. The meshes are shared by the balloons and drawn by DrawBalloon and DrawPad, and
 * DrawBalloon calls AddGore for each strip of the envelope.
 */
namespace Content;

/// <summary>Builds the hot-air balloons that open the map.</summary>
public static class Balloons
{
    private const float REACH = 1.7f;
    private const float BASKET_RADIUS = 0.75f;
    private const float ENVELOPE_FOOT = 2.3f;
    /// <summary>
    /// A multiple of the four cloth entries, so the pattern closes: gore 11 is cream and meets gore
    /// 0, which is red.
    /// </summary>
    private const int GORES = 12;

    private static readonly Color s_wicker = Color.Rgb(0xC98D4E);
    private static readonly Color s_rope = Color.Rgb(0x7A5232);
    private static readonly Color[] s_cloth = [Palette.RED, Palette.CREAM, Palette.BLUE, Palette.CREAM];

    /// <summary>Radius and height above the envelope's foot.</summary>
    private static readonly Vector2[] s_profile =
        [new(0.4f, 0), new(0.85f, 0.5f), new(1.45f, 1.2f), new(1.72f, 1.95f), new(1.55f, 2.7f), new(0.95f, 3.25f), new(0, 3.45f)];

    /// <summary>
    /// The bounds are set by hand and must grow with s_profile. They reach from -0.2 to 6.2 in
    /// height and 2 to each side, round a top at 2.3 + 3.45 = 5.75 and a widest radius of 1.72.
    /// </summary>
    private static readonly Mesh s_balloon = LazyMesh.Of("Balloon", new Bounds(Vector3.UnitY * 3, new Vector3(4, 6.4f, 4)), DrawBalloon);
    private static readonly Mesh s_pad = LazyMesh.Of("Balloon pad", new Bounds(Vector3.Zero, new Vector3(4, 1, 4)), DrawPad);

    private static readonly AnimatorController s_drifting = new(new AnimatorState("Drift", new AnimationClip(4, (pose, t) =>
    {
        pose[0].Move.Y = 0.14f * Phases.Wave(t, 1);
        pose[0].Turn.Z = 1.5f * Phases.Wave(t, 2);
    }, Loops: true)));

    public static void Build(Placement spot)
    {
        SceneObject root = spot.Root;
        spot.Clearing = REACH + 1.5f;
        root.Layer = Layers.TRIGGER;
        root.Add(new SphereCollider { IsTrigger = true, Radius = REACH });
        // A separate object because the layer belongs to the object: the root is a trigger, while
        // the basket must block. Its radius of 0.75 lies well inside the trigger's 1.7, so a
        // walker enters the trigger before bumping into the basket.
        var basket = root.AddChild("Basket");
        basket.Layer = Layers.OBSTACLE;
        basket.Add(new CapsuleCollider { Radius = BASKET_RADIUS, Height = 3, Center = Vector3.UnitY * 0.5f });
        basket.Add(new MeshRenderer { Mesh = s_pad });

        var model = root.AddChild("Model", Vector3.UnitY * 0.3f);
        model.Layer = Layers.DEFAULT;
        model.Add(new MeshRenderer { Mesh = s_balloon, ShadowRadius = 1.1f });
        model.Add(new Animator { Controller = s_drifting });
        root.Add(new AirBalloon { m_alwaysActive = spot.Plan.Id != IslandManager.FIRST_ISLAND_ID });
    }

    private static void DrawBalloon(MeshBuilder b)
    {
        b.Frustum(Vector3.Zero, Vector3.UnitY * 0.8f, 0.6f, BASKET_RADIUS, s_wicker, 10);
        b.Torus(Vector3.UnitY * 0.82f, BASKET_RADIUS, 0.1f, s_rope, 10);
        b.Torus(Vector3.UnitY * ENVELOPE_FOOT, 0.44f, 0.1f, Palette.GOLD, 8);
        for (int corner = 0; corner < 4; corner++)
        {
            Vector3 outwards = Rotations.Yaw(45 + corner * 90).Rotate(Vector3.UnitZ);
            // The ropes run from the basket's rim to the gold ring, whose radius is the same 0.44.
            b.Cylinder((outwards * BASKET_RADIUS).WithY(0.8f), (outwards * 0.44f).WithY(ENVELOPE_FOOT), 0.035f, s_rope, 4);
            b.Ellipsoid((outwards * 0.84f).WithY(0.42f), new Vector3(0.17f, 0.23f, 0.17f), Palette.SAND, 6);
        }

        for (int gore = 0; gore < GORES; gore++)
            AddGore(b, gore);

        // Flags hold for whatever is added after them, so the flame comes last; set earlier, they
        // would make the cloth glow too.
        b.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        b.Cone(Vector3.UnitY * 1.55f, Vector3.UnitY * 2.2f, 0.17f, Palette.ORANGE, 6);
    }

    /// <summary>
    /// Each gore adds its own vertices along both seams instead of sharing them with its neighbour,
    /// which keeps the colours from blending. The first ring only fills `below`. At the last ring
    /// the radius is 0, so both corners meet and the quad closes to a triangle.
    /// </summary>
    private static void AddGore(MeshBuilder b, int gore)
    {
        (int Left, int Right) below = default;
        for (int ring = 0; ring < s_profile.Length; ring++)
        {
            (int Left, int Right) here = (Seam(gore, ring), Seam(gore + 1, ring));
            if (ring > 0)
                b.Quad(below.Left, below.Right, here.Right, here.Left);
            below = here;
        }

        int Seam(int seam, int ring)
        {
            // The slope runs from the ring below to the ring above, clamped at the ends. Turned a
            // quarter, it gives the normal: at ring 1 the slope is (1.05, 1.2), so the normal
            // points 1.2 outwards and 1.05 down.
            Vector2 slope = s_profile[Math.Min(ring + 1, s_profile.Length - 1)] - s_profile[Math.Max(ring - 1, 0)];
            Vector3 outwards = Rotations.Yaw(seam * 360f / GORES).Rotate(Vector3.UnitZ);
            return b.AddVertex((outwards * s_profile[ring].X).WithY(ENVELOPE_FOOT + s_profile[ring].Y),
                (outwards * slope.Y).WithY(-slope.X).Normalized(), s_cloth[gore % s_cloth.Length]);
        }
    }

    private static void DrawPad(MeshBuilder b)
    {
        b.Flags = EVertexFlags.NO_OUTLINE;
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.03f, REACH + 0.2f, Palette.BLUE, 20);
        // Lies 0.005 above the blue disc so that it shows, and leaves a blue rim 0.25 wide.
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.035f, REACH - 0.05f, Palette.CREAM, 20);
    }
}
