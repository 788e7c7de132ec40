/*
 * Draws the models for shelters and landmarks out of simple solids, one method for each model,
 * with the zone's colours passed in. They are built up from the ground around the origin, and
 * their fronts, such as doorways and the snowman's nose, point to negative z. Flags on the builder
 * apply to what is drawn after them, so glowing or glossy parts come last. Placement scopes undo
 * themselves when disposed. Doorway and Arch are shared by several models.
 */
using Colors = Content.ZooFile.ZoneColors;

namespace Content;

// What stands in the places for a shelter and for a landmark.
internal static partial class ZooProps
{
    /// <summary>
    /// The doorway is a flat dark blob and not a hole, so z must match the front surface of the
    /// model: too far in and the wall swallows it, too far out and it floats. The hut's -0.7 is
    /// half of its depth of 1.4.
    /// </summary>
    private static void Doorway(MeshBuilder b, float z) =>
        b.Ellipsoid(new Vector3(0, 0.15f, z), new Vector3(0.42f, 0.75f, 0.14f), s_doorway, 8);

    private static void Hut(MeshBuilder b, Colors c)
    {
        HarbourProps.House(b, new Vector3(1.9f, 1.2f, 1.4f), Color.Lerp(s_wood, Palette.CREAM, 0.45f), c.Accent);
        Doorway(b, -0.7f);
    }

    private static void Tent(MeshBuilder b, Colors c)
    {
        b.Cylinder(Vector3.Zero, Up(1.1f), 0.9f, Palette.CREAM, 10);
        b.Cone(Up(1.1f), Up(2.2f), 1.1f, c.Accent, 10);
        b.Sphere(Up(2.2f), 0.14f, Palette.GOLD, 6);
        Doorway(b, -0.86f);
    }

    private static void Igloo(MeshBuilder b, Colors c)
    {
        b.Ellipsoid(Vector3.Zero, new Vector3(1.15f, 1.4f, 0.95f), Color.White, 12);
        // The entrance tunnel is a cylinder lying along z, sunk partly into the ground so that
        // only an arch shows. The doorway closes its outer end, so both use -1.05.
        b.Cylinder(new Vector3(0, 0.25f, 0), new Vector3(0, 0.25f, -1.05f), 0.7f, c.Stone, 10);
        Doorway(b, -1.05f);
    }

    private static void Cave(MeshBuilder b, Colors c)
    {
        b.Ellipsoid(Up(0.2f), new Vector3(1.15f, 1.45f, 0.9f), c.Stone, 7);
        b.Mirrored(() => b.Sphere(new Vector3(0.9f, 0.2f, -0.4f), 0.48f, c.Stone.Shade(1.15f), 5));
        Doorway(b, -0.86f);
    }

    private static void Toadstool(MeshBuilder b, Colors c)
    {
        b.Frustum(Vector3.Zero, Up(1.6f), 0.8f, 0.6f, Palette.CREAM, 10);
        b.Ellipsoid(Up(1.75f), new Vector3(1.1f, 0.6f, 1), c.Accent, 10);
        Around(b, 5, Up(2.13f), _ => b.Ellipsoid(Vector3.UnitX * 0.62f, new Vector3(0.2f, 0.14f, 0.2f), Color.White, 5));
        // The stem narrows from 0.8 to 0.6, so the doorway sits a little inside the radius at the
        // foot.
        Doorway(b, -0.74f);
    }

    private static void Stones(MeshBuilder b, Colors c)
    {
        for (int i = -1; i <= 1; i++)
        {
            // The middle stone stands upright at scale 1.3, and the outer two are smaller, turned
            // and leaning in opposite directions. The outline starts at -0.5, below the ground, so
            // that a leaning stone shows no gap at its foot.
            using (b.At(new Vector3(i * 1.05f, 0, 0), new Vector3(0, i * 15, i * -8), i == 0 ? 1.3f : 0.9f))
                b.Prism(Outlines.Rounded([new(-0.45f, -0.5f), new(0.45f, -0.5f), new(0.45f, 1.4f), new(-0.45f, 1.4f)]), 0.3f,
                    c.Stone);
        }

        // Set only after the stones, so that just the star glows.
        b.Flags = EVertexFlags.GLOW;
        using (b.At(new Vector3(0, 1, -0.22f)))
            b.Prism(Outlines.Star(5, 0.3f, 0.14f), 0.04f, c.Accent);
    }

    private static void Stump(MeshBuilder b, Colors c)
    {
        b.Lathe([new(1.2f, 0), new(0.9f, 0.4f), new(0.85f, 1.3f)], s_wood, 9);
        // The pale cut face ends at 1.32, slightly above the bark's rim at 1.3, so that it shows
        // as the top of the stump.
        b.Cylinder(Up(1.2f), Up(1.32f), 0.84f, Palette.SAND, 9);
        using (b.At(Up(1.3f), scale: 1.2f))
            Mushrooms(b, c);
    }

    private static void Crag(MeshBuilder b, Colors c)
    {
        b.Frustum(Vector3.Zero, Up(1), 1.25f, 1, c.Stone, 6);
        b.Frustum(new Vector3(0.3f, 1, 0.1f), new Vector3(0.4f, 2, 0.1f), 0.7f, 0.5f, c.Accent, 6);
        b.Ellipsoid(new Vector3(0.1f, 2.1f, 0), new Vector3(1.2f, 0.25f, 0.75f), c.Stone, 6);
    }

    private static void Peak(MeshBuilder b, Colors c)
    {
        b.Frustum(Vector3.Zero, Up(1.9f), 1.3f, 0.5f, c.Stone, 6);
        // The snow cap starts 0.05 below the top of the rock and is wider there, 0.56 against 0.5,
        // so it overlaps the edge and leaves no seam.
        b.Cone(Up(1.85f), Up(3.1f), 0.56f, Color.White, 6);
        b.Cone(new Vector3(0.9f, 0, -0.2f), new Vector3(1, 1.7f, -0.2f), 0.7f, c.Stone.Shade(1.15f), 5);
    }

    private static void Snowman(MeshBuilder b, Colors c)
    {
        b.Sphere(Up(0.7f), 0.85f, Color.White, 10);
        b.Sphere(Up(1.85f), 0.58f, Color.White, 10);
        // The scarf covers the place where the two balls run into each other.
        b.Cylinder(Up(1.35f), Up(1.55f), 0.56f, Palette.RED, 10);
        b.Cone(new Vector3(0, 1.9f, -0.5f), new Vector3(0, 1.9f, -1.05f), 0.12f, Palette.ORANGE, 5);
        b.Mirrored(() => b.Sphere(new Vector3(0.2f, 2.12f, -0.47f), 0.07f, Palette.INK, 4));
        b.Cylinder(Up(2.35f), Up(2.8f), 0.32f, Palette.DUSK, 8);
    }

    private static void Temple(MeshBuilder b, Colors c)
    {
        // Each step is 0.5 high, and narrower and shallower than the one below: the widths are
        // 2.7, 2.1, 1.5 and 0.9. The shade works out as 1 - (step % 2) * 0.1, so every second step
        // is a little darker. The top lies at 2, where the golden ball rests.
        for (int step = 0; step < 4; step++)
            b.Box(Up(0.25f + step * 0.5f), new Vector3(2.7f - step * 0.6f, 0.5f, 1.8f - step * 0.35f),
                c.Stone.Shade(1 - step % 2 * 0.1f));
        b.Flags = EVertexFlags.GLOSS;
        b.Sphere(Up(2.35f), 0.38f, Palette.GOLD, 8);
    }

    private static void Volcano(MeshBuilder b, Colors c)
    {
        // The last point of the profile turns inward and down, from 2 to 1.9, which makes the lip
        // of the crater that the lava fills.
        b.Lathe([new(1.35f, 0), new(0.8f, 1), new(0.58f, 2), new(0.4f, 1.9f)], c.Stone, 9);
        b.Flags = EVertexFlags.GLOW;
        b.Ellipsoid(Up(1.95f), new Vector3(0.52f, 0.2f, 0.52f), c.Accent, 8);
        // The stream follows the slope from the rim to the foot, moving outward in z as the cone
        // widens, so that it stays on the surface.
        b.Tube([new(new(0, 2, -0.5f), 0.18f, c.Accent), new(new(0.1f, 1, -0.78f), 0.14f, c.Accent),
            new(new(0, 0.1f, -1.25f), 0.2f, Palette.GOLD)], 5);
    }

    private static void Windmill(MeshBuilder b, Colors c)
    {
        b.Frustum(Vector3.Zero, Up(2.3f), 0.85f, 0.55f, Palette.CREAM, 8);
        b.Cone(Up(2.3f), Up(3.2f), 0.72f, c.Accent, 8);
        for (int sail = 0; sail < 4; sail++)
        {
            // Four sails, 90 degrees apart, start at 30 so that they form a slanted cross. The box
            // is centred 0.75 from the hub and 1.4 long, so it reaches from 0.05 to 1.45.
            using (b.At(new Vector3(0, 2.2f, -0.85f), new Vector3(12, 0, 30 + sail * 90)))
                b.Box(new Vector3(0.12f, 0.75f, 0), new Vector3(0.42f, 1.4f, 0.06f), s_wood.Shade(1.3f));
        }
    }

    private static void GiantFlower(MeshBuilder b, Colors c)
    {
        Flower(b, Vector3.Zero, 1, Palette.PURPLE);
        Fronds(b, Up(0.1f), 1.1f, -20, Palette.GREEN);
    }

    private static void Rainbow(MeshBuilder b, Colors c)
    {
        Color[] bands = [Palette.RED, Palette.GOLD, Palette.GREEN, Palette.BLUE];
        // Both radii shrink by 0.24 with each band, so the bands nest from red outside to blue
        // inside. The clouds drawn afterwards cover the feet.
        for (int band = 0; band < bands.Length; band++)
            Arch(b, Up(0.5f), new Vector2(1.5f, 2.1f) - new Vector2(band * 0.24f), 0.15f, bands[band]);
        b.Mirrored(() => b.Ellipsoid(new Vector3(1.15f, 0.4f, -0.1f), new Vector3(0.7f, 0.42f, 0.45f), Color.White, 7));
    }

    private static void Ribs(MeshBuilder b, Colors c)
    {
        // Up(70) serves as angles here: a turn of 70 degrees about the vertical, which shows the
        // ribs from the side.
        using var placed = b.At(Vector3.Zero, Up(70));
        for (int rib = 0; rib < 4; rib++)
            Arch(b, Vector3.UnitZ * (rib * 0.65f - 1), new Vector2(0.8f, 1.7f) * (1 - rib * 0.12f), 0.12f, c.Accent);
        // The spine slopes down from 1.8 to 1 because the ribs get lower toward the back, from 1.7
        // to about 1.09.
        b.Capsule(new Vector3(0, 1.8f, -1.3f), new Vector3(0, 1, 1.4f), 0.15f, c.Accent, 5);
    }

    /// <summary>
    /// Nine points at steps of 22.5 degrees trace the upper half of an ellipse, from +radii.X over
    /// the top at radii.Y to -radii.X. The feet lie at the height of the centre, not at the ground.
    /// </summary>
    private static void Arch(MeshBuilder b, Vector3 centre, Vector2 radii, float thickness, Color color) => b.Tube(
        [.. Enumerable.Range(0, 9).Select(i => MathF.SinCos(MathF.PI * i / 8))
            .Select(turn => new TubePoint(centre + new Vector3(turn.Cos * radii.X, turn.Sin * radii.Y, 0), thickness, color))],
                4);
}
