/*
 * Models the hull as meshes for the stern, one repeatable section and the bow. Straight draws the
 * hull, planks and rails that the stern and the section have in common, while the bow builds its
 * own tapering sides and carries the mast. Section has its pivot in the middle of its length;
 * Stern and Bow start at z = 0 and run forward. The pieces meet because they share HALF_BEAM, DECK
 * and KEEL, so a change to one of these must suit all three.
 */
namespace Content;

/// <summary>
/// The hull of the zoo ship in three pieces that fit end to end. Each lies along z with its deck just under y = 0.
/// </summary>
internal static class ZooShip
{
    /// <summary>
    /// ZooScene adds this to half a section to find the middle of the first enclosure, so changing
    /// it moves the row and the camera too.
    /// </summary>
    public const float STERN_LENGTH = 2;
    public const float HALF_BEAM = 6.3f;

    private const float LENGTH = ZooManager.ENCLOSURE_LENGTH;
    private const float BOW_LENGTH = 10;
    private const float DECK = -0.05f;
    private const float KEEL = HubManager.SEA_LEVEL - 0.5f;
    private const int PLANKS = 14;
    private const int BOW_STEPS = 8;

    private static readonly Color s_deck = Color.Rgb(0xE3B277);
    private static readonly Color s_hull = Color.Rgb(0xD9534A);
    private static readonly Color s_trim = Color.Rgb(0x8C5634);

    public static Mesh Section { get; } = LazyMesh.Of("Ship section", new(-Vector3.UnitY, new Vector3(15, 6, LENGTH)), b =>
    {
        Straight(b, -LENGTH / 2, LENGTH / 2);
        b.Mirrored(() => HarbourProps.LifeRing(b, new Vector3(HALF_BEAM - 0.1f, 0.5f, 0)));
    });

    public static Mesh Stern { get; } = LazyMesh.Of("Stern", new(Vector3.Zero, new Vector3(15, 8, 2 * STERN_LENGTH + 1)), b =>
    {
        Straight(b, 0, STERN_LENGTH);
        b.Box(new Vector3(0, -0.5f, -0.05f), new Vector3(2 * HALF_BEAM + 0.1f, 0.4f, 0.2f), Palette.CREAM);
        b.Mirrored(() =>
        {
            // Spans x from 1.7 to 6.3, so with its mirror image it leaves an opening 3.4 wide in
            // the middle of the stern rail.
            b.Box(new Vector3(4, 0.2f, 0.1f), new Vector3(4.6f, 0.5f, 0.36f), s_trim);
            HarbourProps.Barrel(b, new Vector3(5.2f, DECK, 1.1f));
            foreach (float x in new[] { 2.8f, 4.8f })
            {
                b.Cylinder(new Vector3(x, -1.4f, 0), new Vector3(x, -1.4f, -0.1f), 0.5f, Palette.GOLD, 10);
                // Reaches 0.04 further back than the gold disc around it, or it would be hidden
                // inside.
                b.Cylinder(new Vector3(x, -1.4f, 0), new Vector3(x, -1.4f, -0.14f), 0.34f, Palette.SKY, 10);
            }
        });
    });

    public static Mesh Bow { get; } = LazyMesh.Of("Bow", new(new(0, 2, BOW_LENGTH / 2), new(15, 13, BOW_LENGTH + 6)), b =>
    {
        // Nine points along one edge of the deck. The half width follows 1 - t * t: 6.3 at the
        // start, 4.725 halfway and 0 at the tip. The curve starts parallel to z, so it carries on
        // from a straight section without a corner.
        Vector3[] side = [.. Enumerable.Range(0, BOW_STEPS + 1).Select(i => (float)i / BOW_STEPS)
            .Select(t => new Vector3(HALF_BEAM * (1 - t * t), DECK, BOW_LENGTH * t))];
        b.Mirrored(() =>
        {
            b.Flags = EVertexFlags.NO_OUTLINE;
            for (int i = 0; i < BOW_STEPS; i++)
            {
                (Vector3 near, Vector3 far) = (side[i], side[i + 1]);
                // Runs from the centreline out to the edge. In the last strip the far edge is at x
                // = 0, so two corners coincide and the quad becomes a triangle.
                b.Polygon([near with { X = 0 }, near, far, far with { X = 0 }], Vector3.UnitY,
                    s_deck.Shade(i % 2 == 0 ? 1 : 0.94f));
                // Up crossed with the forward edge points away from the ship: the first strip's
                // edge (-0.1, 0, 1.25) gives (1.25, 0, 0.1).
                b.Polygon([near, far, far.WithY(KEEL), near.WithY(KEEL)], Vector3.Cross(Vector3.UnitY, far - near).Normalized(),
                    s_hull);
            }

            // The flag would otherwise stay on for the rail, the cargo and the mast, which are
            // drawn with outlines.
            b.Flags = default;
            b.Tube([.. side.Select(point => new TubePoint(point + new Vector3(-0.1f, 0.25f, 0), 0.28f, s_trim))], 6);
        });
        b.Frustum(new Vector3(0, 0.2f, BOW_LENGTH - 1), new Vector3(0, 1.2f, BOW_LENGTH + 2), 0.25f, 0.1f, s_trim, 6);
        HarbourProps.Barrel(b, new Vector3(-4.3f, DECK, 1.3f));
        HarbourProps.Crate(b, new Vector3(4.2f, DECK, 1.4f), 15);
        Mast(b, new Vector3(0, DECK, 4));
    });

    private static void Straight(MeshBuilder b, float from, float to)
    {
        (float middle, float length) = ((from + to) / 2, to - from);
        b.Flags = EVertexFlags.NO_OUTLINE;
        // The extra 0.05 puts the top of the hull at -0.1, just beneath the planks at DECK.
        b.Box(new Vector3(0, (KEEL + DECK) / 2 - 0.05f, middle), new Vector3(2 * HALF_BEAM, DECK - KEEL, length), s_hull);
        HarbourProps.Planks(b, new Vector3(0, DECK, middle), new Vector2(2 * HALF_BEAM, length), PLANKS, s_deck);
        b.Mirrored(() =>
            b.Box(new Vector3(HALF_BEAM + 0.2f, HubManager.SEA_LEVEL, middle), new Vector3(0.8f, 0.06f, length), Color.White));
        // Also leaves the flags clear for what the caller draws next, such as the life rings and
        // barrels.
        b.Flags = default;
        b.Mirrored(() => b.Box(new Vector3(HALF_BEAM - 0.1f, 0.15f, middle), new Vector3(0.42f, 0.6f, length), s_trim));
    }

    private static void Mast(MeshBuilder b, Vector3 foot)
    {
        using var placed = b.At(foot);
        b.Frustum(Vector3.Zero, Vector3.UnitY * 7.5f, 0.28f, 0.14f, s_trim, 8);
        b.Cylinder(new Vector3(-3, 6, -0.2f), new Vector3(3, 6, -0.2f), 0.12f, s_trim, 6);
        b.RoundedBox(new Vector3(0, 3.9f, -0.35f), new Vector3(5.4f, 4, 0.2f), 0.09f, Palette.CREAM);
        // The sail's rear face is at z = -0.45, so the paw lies just in front of it on the side
        // that the camera sees.
        HarbourProps.Paw(b, new Vector3(0, 3.8f, -0.47f), 2.6f, Palette.ORANGE);
        using (b.At(Vector3.UnitY * 6.7f))
            b.Prism([new(0, 0), new(1.7f, 0.4f), new(0, 0.8f)], 0.06f, Palette.RED);
    }
}
