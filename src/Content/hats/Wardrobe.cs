/*
 * Builds the wardrobe as two objects next to each other: the prop with body, hats, doors and
 * animation, and the mat with the SkinEntry that Build returns. The prop's wide trigger is centred
 * on the mat, so the player enters it well before the mat's small one. The animator in s_clips
 * goes between "Shut" and "Open" by a flag, and SkinEntry is given the prop as m_dressing.
 */
namespace Content;

/// <summary>The wardrobe in the harbour, whose doors swing open for the player, and the mat that opens its screen.</summary>
public static class Wardrobe
{
    /// <summary>From the wardrobe, which faces south.</summary>
    public static readonly Vector3 MAT = new(0, 0, -2.4f);

    private const float HALF_WIDTH = 1.4f;
    private const float FRONT = -0.65f;
    private const float DOOR_DEGREES = 115;
    private const float SWING_SECONDS = 0.45f;
    private const float GLINT_SECONDS = 0.35f;

    private static readonly Color s_paint = Color.Rgb(0x35B8C9);
    private static readonly Color s_trim = Color.Rgb(0xFFF0CF);
    /// <summary>
    /// Read by the meshes below as they are set up, so it has to be declared above them.
    /// </summary>
    private static readonly Bounds s_bounds = new(Vector3.UnitY * 1.8f, new Vector3(4.5f));
    private static readonly Mesh s_body = LazyMesh.Of("Wardrobe", s_bounds, Body);
    private static readonly Mesh[] s_doors =
        [LazyMesh.Of("Left door", s_bounds, b => Door(b, 1)), LazyMesh.Of("Right door", s_bounds, b => Door(b, -1))];
    private static readonly Mesh s_mat = LazyMesh.Of("Wardrobe mat", s_bounds, Mat);

    /// <summary>
    /// The flag "Open" leads to the open state when set and back when cleared, with SWING_SECONDS
    /// for either way. The open clip loops every 0.35 seconds and calls Emit at its start, so the
    /// glint repeats for as long as the doors stay open.
    /// </summary>
    private static readonly AnimatorController s_clips = new(
        new AnimatorState("Shut", new AnimationClip(1, Loops: true), new AnimatorTransition("Open", SWING_SECONDS, flag: "Open")),
        new AnimatorState("Open", new AnimationClip(GLINT_SECONDS, Open, Loops: true) { Events = [new(0, nameof(EmitFX.Emit))] },
            new AnimatorTransition("Shut", SWING_SECONDS, flag: "Open", when: false)));

    public static SkinEntry Build(SceneObject parent)
    {
        var prop = parent.AddChild("Wardrobe");
        prop.Layer = Layers.TRIGGER;
        prop.Add(new SphereCollider { IsTrigger = true, Radius = 4.5f, Center = MAT });
        var body = prop.AddChild("Body");
        body.Layer = Layers.OBSTACLE;
        body.Add(new MeshRenderer { Mesh = s_body, ShadowRadius = 1.9f });
        // Only the body is solid; the doors have no collider, so they don't block the player when
        // they swing out.
        body.Add(new BoxCollider { Size = new Vector3(2 * HALF_WIDTH + 0.2f, 3, 1.5f), Center = Vector3.UnitY * 1.5f });
        Display(body, "Cowboy", new Vector3(-0.62f, 1.62f, -0.2f), 0.62f);
        Display(body, "Propeller", new Vector3(0.62f, 1.62f, -0.2f), 0.7f);
        Display(body, "Beanie", new Vector3(-0.62f, 0.58f, -0.25f), 0.7f);
        Display(body, "Cap", new Vector3(0.62f, 0.58f, -0.1f), 0.7f);
        // This one stands on the roof: its rim, 0.12 * 1.15 = 0.14 below its origin, comes to
        // about 3.31, and the roof's top is at 3.32.
        Display(body, "TopHat", new Vector3(0, 3.45f, 0), 1.15f);

        // For side 0 the factor 2 * side - 1 is -1, which puts the left door's hinge at x = -1.4;
        // side 1 gives 1.4. The doors are 0.12 thick, so moving them 0.06 forward lays their backs
        // against FRONT.
        Transform[] doors = [.. s_doors.Select((mesh, side) =>
            prop.AddChild("Door", new Vector3((2 * side - 1) * HALF_WIDTH, 0, FRONT - 0.06f))
                .Add(new MeshRenderer { Mesh = mesh }).Transform)];
        // The order of the targets is the order in the pose, left door first, and Open relies on
        // it.
        prop.Add(new Animator { Controller = s_clips, Targets = [.. doors] });
        prop.Add<DressingAnimation>();
        Effects.Attach(prop, "glint", new Vector3(0, 1.6f, FRONT));
        prop.Add<EmitFX>();

        var mat = parent.AddChild("Wardrobe mat", MAT);
        mat.Layer = Layers.TRIGGER;
        mat.Add(new SphereCollider { IsTrigger = true, Radius = 0.8f, Center = Vector3.UnitY * 0.5f });
        mat.AddChild("Rug").Add(new MeshRenderer { Mesh = s_mat });
        return mat.Add(new SkinEntry { m_dressing = prop });
    }

    /// <summary>
    /// Shows just the mesh that Find gives for the id, so the Propeller stands here without its
    /// blades. Hats face +z, hence the half turn towards the south.
    /// </summary>
    private static void Display(SceneObject body, string hat, Vector3 place, float size)
    {
        Transform shown = body.AddChild(hat, place).Add(new MeshRenderer { Mesh = HatModels.Find(hat) }).Transform;
        (shown.LocalScale, shown.LocalRotation) = (new Vector3(size), Rotations.Yaw(180));
    }

    /// <summary>
    /// The pose is the same at any t; the swing itself comes from the blend in the transition. The
    /// signs are opposite because the hinges are on opposite sides, and both doors turn outward.
    /// </summary>
    private static void Open(Pose pose, float t) => (pose[0].Turn.Y, pose[1].Turn.Y) = (DOOR_DEGREES, -DOOR_DEGREES);

    private static void Body(MeshBuilder b)
    {
        b.Box(new(0, 1.7f, 0.55f), new(2 * HALF_WIDTH, 2.8f, 0.15f), Color.Rgb(0xFFD9A0));
        b.Box(new(0, 1.47f, 0), new(2 * HALF_WIDTH - 0.1f, 0.08f, 1.2f), s_trim);
        b.RoundedBox(new(0, 0.33f, 0), new(2 * HALF_WIDTH + 0.25f, 0.26f, 1.5f), 0.08f, s_trim);
        b.RoundedBox(new(0, 3.1f, 0), new(2 * HALF_WIDTH + 0.35f, 0.26f, 1.55f), 0.1f, s_trim);
        b.RoundedBox(new(0, 3.22f, 0), new(2 * HALF_WIDTH - 0.1f, 0.2f, 1.2f), 0.08f, s_paint);
        b.Mirrored(() =>
        {
            b.Box(new(HALF_WIDTH - 0.06f, 1.7f, 0), new(0.16f, 2.8f, 1.3f), s_paint);
            b.Sphere(new(HALF_WIDTH - 0.15f, 0.12f, -0.5f), 0.17f, Palette.GOLD);
        });
    }

    /// <summary>Hinged at the origin, reaching to one side.</summary>
    private static void Door(MeshBuilder b, int side)
    {
        // With side 1 the door covers x from about 0 to 1.4, with -1 the mirror image. The hinge
        // at the origin lets a plain turn about Y swing it.
        float middle = side * HALF_WIDTH / 2;
        b.RoundedBox(new(middle, 1.72f, 0), new(HALF_WIDTH - 0.03f, 2.5f, 0.12f), 0.04f, s_paint);
        b.RoundedBox(new(middle, 0.95f, 0), new(0.9f, 0.6f, 0.17f), 0.05f, s_trim);
        b.Ellipsoid(new(middle, 2.15f, 0), new(0.48f, 0.64f, 0.1f), s_trim, 14);
        // Holds for what follows, so the glass and the knob have to be drawn last or paint and
        // trim would shine too.
        b.Flags = EVertexFlags.GLOSS;
        b.Ellipsoid(new(middle, 2.15f, -0.04f), new(0.38f, 0.54f, 0.1f), Color.Rgb(0xBFEBFF), 14);
        b.Sphere(new(side * (HALF_WIDTH - 0.17f), 1.5f, -0.13f), 0.1f, Palette.GOLD);
    }

    private static void Mat(MeshBuilder b)
    {
        b.Flags = EVertexFlags.NO_OUTLINE;
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.02f, 1.25f, s_trim, 20);
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 0.03f, 1.08f, Palette.PURPLE, 20);
        // Lays the outline of a hat flat on top of the purple disc, with its crown towards the
        // wardrobe and its brim towards the player.
        using (b.At(new(0, 0.03f, -0.4f), new(90, 0, 0)))
        {
            b.Prism([new(-0.65f, 0), new(0.65f, 0), new(0.65f, 0.2f), new(0.36f, 0.2f), new(0.42f, 0.95f), new(-0.42f, 0.95f),
                new(-0.36f, 0.2f), new(-0.65f, 0.2f)], 0.012f, s_trim);
        }
    }
}
