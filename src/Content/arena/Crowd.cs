/*
 * Seats the spectators and makes them hop. Draw walks round each tier at an even spacing and ties
 * a spectator to one of twelve bones. GetBones then moves the bones by the clock and the state of
 * the fight, so the mesh need not be rebuilt. HOPS binds the two: a spectator's bone index must
 * lie within the array.
 */
namespace Content;

/// <summary>The audience: one mesh whose bones are hops out of step with each other, posed only when it is drawn.</summary>
internal sealed class Crowd : IBonePose
{
    private const int HOPS = 12;
    private const int SEATING_SEED = 7;
    private const float SEAT_WIDTH = 1.2f;
    private const float EMPTY_SEAT_CHANCE = 0.08f;
    private const float GALLERY_HALF_WIDTH = 2.7f;
    private const float HOPS_A_SECOND = 2.1f;

    /// <summary>The arena's camera sees no seat further from the middle than this, at the middle's own depth.</summary>
    private const float VISIBLE_HALF_WIDTH = 9;
    /// <summary>
    /// The width seen grows by this much for a unit of depth: seats at z 12 are filled up to 9 + 12
    /// * 0.17 = 11.04 from the middle, those at z -12 up to 6.96.
    /// </summary>
    private const float VISIBLE_SPREAD = 0.17f;

    private static readonly Color[] s_shirts =
        [Palette.RED, Palette.BLUE, Palette.GOLD, Palette.GREEN, Palette.ORANGE, Palette.PINK, Palette.WHITE];

    private static readonly Color[] s_skins =
        [Color.Rgb(0xFFD6B0), Color.Rgb(0xF4BE94), Color.Rgb(0xC98B5E), Color.Rgb(0x8F5B3C)];

    private static readonly Color[] s_hairs =
        [Color.Rgb(0x7A4226), Color.Rgb(0x3A2350), Color.Rgb(0xF08A2B), Color.Rgb(0xFFD23F), Palette.RED, Palette.BLUE];

    /// <summary>
    /// Reused by GetBones, so a span from an earlier call shows the newer pose.
    /// </summary>
    private readonly Matrix4x4[] m_bones = new Matrix4x4[HOPS];

    public static void Draw(MeshBuilder mesh)
    {
        // One seeded generator feeds seats, sizes and looks in turn, so the crowd comes out the
        // same each time, and one more draw anywhere changes the spectators after it.
        var seating = new Rng(SEATING_SEED);
        for (int tier = 0; tier < Stadium.TIERS; tier++)
        {
            Vector2 row = Stadium.TierEdge(tier + 0.45f);
            // Arc segments grow longer with the radius, so the step is the seat's width over the
            // segment's length there: on a straight, 1.2 / 2.5 = 0.48.
            for (float segment = 0; segment < Oval.SEGMENTS; segment += SEAT_WIDTH / Pace(segment, row.X))
            {
                Vector3 seat = Oval.Point(segment, row.X, row.Y);
                if (!IsTaken(seat, tier) || seating.Value < EMPTY_SEAT_CHANCE)
                    continue;

                mesh.Bone = seating.Range(0, HOPS);
                using var placed = mesh.At(seat, Oval.Facing(segment), seating.Range(1, 1.18f));
                DrawSpectator(mesh, seating, isNear: seat.Z < 0);
            }
        }
    }

    public ReadOnlySpan<Matrix4x4> GetBones()
    {
        float height = KeshLibCore.Get<ArenaManager>() switch
        {
            { IsFightEnding: true } or { IsTournamentStarting: true } => 0.5f,
            { IsFightOnGoing: true } => 0.24f,
            _ => 0.07f,
        };
        for (int i = 0; i < HOPS; i++)
        {
            // The bones are a twelfth of a hop apart: at time 0, bone 0 is on the ground and bone
            // 6 is at sin(pi / 2) = 1, the top.
            float hop = MathF.Abs(MathF.Sin(MathF.PI * ((float)Time.Elapsed * HOPS_A_SECOND + (float)i / HOPS)));
            m_bones[i] = Matrix4x4.CreateTranslation(0, hop * height, 0);
        }

        return m_bones;
    }

    /// <summary>The length of a segment of that ring, around there.</summary>
    private static float Pace(float segment, float radius) =>
        Vector3.Distance(Oval.Point(segment, radius), Oval.Point(segment + 0.25f, radius)) * 4;

    /// <summary>
    /// In the south the first two tiers are filled. The strip 2.7 to either side of the centre line
    /// stays empty for the entrance and the gallery, except in the northern tiers 3 and 4, behind
    /// the gallery.
    /// </summary>
    private static bool IsTaken(Vector3 seat, int tier) =>
        MathF.Abs(seat.X) < VISIBLE_HALF_WIDTH + seat.Z * VISIBLE_SPREAD
        && (seat.Z > 0 || tier < 2)
        && (MathF.Abs(seat.X) > GALLERY_HALF_WIDTH || (seat.Z > 0 && tier > 2));

    private static void DrawSpectator(MeshBuilder mesh, Rng looks, bool isNear)
    {
        int sides = isNear ? 9 : 6;
        Color shirt = looks.Pick(s_shirts);
        Color skin = looks.Pick(s_skins);
        mesh.Flags = isNear ? default : EVertexFlags.NO_OUTLINE;
        mesh.Frustum(Vector3.Zero, Vector3.UnitY * 0.55f, 0.33f, 0.2f, shirt, sides);
        mesh.Flags = default;
        mesh.Sphere(Vector3.UnitY * 0.78f, 0.33f, skin, sides + 1);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new Vector3(0, 0.92f, -0.1f), new Vector3(0.34f, 0.26f, 0.32f), looks.Pick(s_hairs), sides);
        mesh.Mirrored(() => mesh.Polygon(
            [new(0.07f, 0.74f, 0.34f), new(0.16f, 0.74f, 0.32f), new(0.16f, 0.87f, 0.31f), new(0.07f, 0.87f, 0.33f)],
            Vector3.UnitZ, Palette.INK));
        // About seven in ten stop here; the rest hold a pennant in the colour of their shirt.
        if (looks.Value > 0.3f)
            return;

        mesh.Cylinder(new Vector3(0.25f, 0.35f, 0.1f), new Vector3(0.45f, 1.45f, 0.1f), 0.035f, Palette.WHITE, 3);
        mesh.Polygon([new(0.45f, 1.5f, 0.1f), new(0.38f, 1.08f, 0.1f), new(1, 1.2f, 0.1f)], Vector3.UnitZ, shirt);
    }
}
