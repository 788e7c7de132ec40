/*
 * Keeps the rod, the float and the line's end in step with the player's fishing clips. Build hangs
 * the rod on the arm bone and the line's end on the unscaled model, and hides rod and float. After
 * each frame the component reads the animator's state and phase, shows or hides the two and places
 * the line's end. It starts no clips itself, so it follows whatever state the animator is in.
 */
using static Engine.Phases;

namespace Content;

/// <summary>The player's rod and float. It shows them during the fishing clips and flies the line's end out and back.</summary>
public sealed class FishingTackle : Component
{
    private const float ROD_LENGTH = 2.9f;
    private const float CAST_HEIGHT = 2.6f;
    private const float HAUL_HEIGHT = 4;

    private static readonly Vector3 s_hand = new(0.6f, 0.94f, 0.12f);
    private static readonly Vector3 s_tip = new(0, -0.2f, ROD_LENGTH);
    private static readonly Vector3 s_overShoulder = new(0.4f, 2.6f, -1.6f);
    /// <summary>
    /// Its Z equals CAST_LENGTH in FishingSpots, which rejects a spot where that point is over
    /// land, so change both together.
    /// </summary>
    private static readonly Vector3 s_inWater = new(0, -1.28f, 6);
    private static readonly Vector3 s_ashore = new(0.6f, 0, -1.6f);
    private static readonly Mesh s_rodMesh =
        LazyMesh.Of("Rod", new Bounds(Vector3.Zero, new Vector3(2 * ROD_LENGTH)), DrawRod, detail: 2);
    private static readonly Mesh s_floatMesh =
        LazyMesh.Of("Float", new Bounds(Vector3.Zero, Vector3.One), DrawFloat, detail: 2);

    /// <summary>
    /// Build sets this and the properties below; a tackle made without it would fail on its first
    /// frame.
    /// </summary>
    internal Animator m_animator = null!;

    /// <summary>Active only while fishing.</summary>
    public SceneObject Rod { get; set; } = null!;

    public Transform RodTip { get; set; } = null!;

    /// <summary>At rest at its parent's origin, which is the end of the line. Active while the line is out.</summary>
    public Transform Float { get; set; } = null!;

    /// <summary>The end of the line: in the water after the cast, on the shore behind the player after the haul.</summary>
    public Transform FishPoint { get; set; } = null!;

    internal static FishingTackle Build(Animator animator, SceneObject scaled)
    {
        var rod = scaled.AddChild("Rod", s_hand);
        rod.Transform.LocalEulerAngles = new Vector3(18, -14, 0);
        rod.Add(new MeshRenderer { Mesh = s_rodMesh });
        rod.SetActive(false);
        animator.Attachments.Add(BoneAttachment.Of(rod.Transform, (int)EBone.ARM));

        // The line's end is a separate parent that stays active, so its position remains usable
        // while the float is hidden.
        var lineEnd = animator.SceneObject.AddChild("LineEnd", s_inWater);
        var bobber = lineEnd.AddChild("Float");
        bobber.Add(new MeshRenderer { Mesh = s_floatMesh });
        bobber.SetActive(false);
        return animator.SceneObject.Add(new FishingTackle
        {
            m_animator = animator,
            Rod = rod,
            RodTip = rod.AddChild("Tip", s_tip).Transform,
            Float = bobber.Transform,
            FishPoint = lineEnd.Transform,
        });
    }

    protected override void OnAfterFrame()
    {
        string? state = m_animator.State?.Name;
        bool fishing = state is FigureClips.CAST or FigureClips.WAIT_FOR_BITE or FigureClips.HAUL;
        float t = m_animator.NormalizedTime;
        Rod.SetActive(fishing);
        // During the cast the float appears only once thrown; while waiting and hauling it is
        // always out.
        Float.SceneObject.SetActive(fishing && (state != FigureClips.CAST || t >= FigureClips.THROWN));
        // Outside fishing the line's end keeps its last place. The next cast puts it back over the
        // shoulder.
        if (fishing)
        {
            FishPoint.LocalPosition = state switch
            {
                FigureClips.CAST => Flight(s_overShoulder, s_inWater, CAST_HEIGHT, t, FigureClips.THROWN, FigureClips.SPLASHED),
                FigureClips.HAUL => Flight(s_inWater, s_ashore, HAUL_HEIGHT, t, FigureClips.PULLED_OUT, FigureClips.TOUCHED_DOWN),
                _ => s_inWater,
            };
        }
    }

    /// <summary>
    /// The clamp holds the point at its start before the flight and at its goal afterwards. Halfway
    /// through the cast, at phase 0.555, the straight path is at (0.2, 0.66, 2.2), and the arc
    /// lifts it above that.
    /// </summary>
    private static Vector3 Flight(Vector3 from, Vector3 to, float height, float t, float start, float end) =>
        Vector3.Lerp(from, to, Maths.Clamp01((t - start) / (end - start))) + Vector3.UnitY * height * Arc(t, start, end);

    private static void DrawRod(MeshBuilder builder)
    {
        Color cork = Color.Rgb(0xE2B27A), cane = Color.Rgb(0xD9483B), steel = Color.Rgb(0xC9D3E6);
        builder.Capsule(new(0, 0, -0.3f), new(0, 0, 0.45f), 0.08f, cork);
        // The cane ends at s_tip, where Build also puts the Tip object, so the line starts at the
        // drawn end of the rod.
        builder.Tube([new(new(0, 0, 0.4f), 0.055f, cane), new(new(0, 0, 1.8f), 0.04f, cane), new(s_tip, 0.02f, cane)]);
        builder.Cylinder(new(-0.08f, -0.17f, 0.4f), new(0.08f, -0.17f, 0.4f), 0.14f, steel);
    }

    private static void DrawFloat(MeshBuilder builder)
    {
        Color white = Color.White, red = Color.Rgb(0xF0403C);
        builder.Tube([new(new(0, 0.02f, 0), 0.17f, white), new(new(0, 0.08f, 0), 0.18f, red), new(new(0, 0.14f, 0), 0.17f, red)]);
        builder.Capsule(new(0, 0.25f, 0), new(0, 0.48f, 0), 0.03f, white);
    }
}
