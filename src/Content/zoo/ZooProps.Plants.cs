/*
 * Builds small models from spheres, cones, tubes and boxes, with the foot at or near the origin
 * and y pointing up. The methods that take just a builder and the zone's colours are listed in
 * s_models, where MeshFor finds them by method name; Fronds and Flower are helpers that they call.
 * The builder carries state between calls: b.Flags holds for the shapes added after it is set, so
 * the order of shapes matters, and a b.At placement holds until it is disposed. Zone colours tint
 * the leaves, stones and accents, while wood, straw and the Palette colours stay the same in every
 * zone.
 */
using Colors = Content.ZooFile.ZoneColors;

namespace Content;

// What stands in the places for trees and for shrubs.
internal static partial class ZooProps
{
    private static void Oak(MeshBuilder b, Colors c)
    {
        b.Cylinder(Vector3.Zero, Up(1.6f), 0.22f, s_wood, 6);
        // Set between trunk and crown, so that the trunk stands still and only the shapes added
        // later carry the sway flag.
        b.Flags = EVertexFlags.SWAY;
        b.Sphere(Up(2.3f), 0.95f, c.Leaf, 10);
        b.Mirrored(() => b.Sphere(new Vector3(0.7f, 1.8f, -0.2f), 0.6f, c.Leaf.Shade(0.92f), 8));
    }

    private static void SnowyPine(MeshBuilder b, Colors c)
    {
        b.Cylinder(Vector3.Zero, Up(0.7f), 0.2f, s_wood, 6);
        // Each cone starts below the tip of the one before it, 1.4 against 2.2 and 2.3 against
        // 2.9, so no gap shows between the tiers.
        b.Cone(Up(0.5f), Up(2.2f), 1.05f, c.Leaf, 9);
        b.Cone(Up(1.4f), Up(2.9f), 0.8f, c.Leaf, 9);
        b.Cone(Up(2.3f), Up(3.3f), 0.52f, Color.White, 9);
    }

    private static void Acacia(MeshBuilder b, Colors c)
    {
        b.Tube([new(Vector3.Zero, 0.2f, s_wood), new(new(0.2f, 1.2f, 0), 0.14f, s_wood), new(Up(2.4f), 0.1f, s_wood)], 5);
        b.Flags = EVertexFlags.SWAY;
        b.Ellipsoid(Up(2.6f), new Vector3(1.3f, 0.36f, 1), c.Leaf, 10);
        b.Ellipsoid(new Vector3(0.6f, 1.8f, -0.4f), new Vector3(0.7f, 0.22f, 0.55f), c.Leaf.Shade(0.9f), 8);
    }

    private static void Palm(MeshBuilder b, Colors c)
    {
        // The trunk's last point and the centre of the fronds are this one value, which keeps the
        // leaves on the trunk when it is moved.
        var crown = new Vector3(0.25f, 2.6f, 0);
        b.Tube([new(Vector3.Zero, 0.22f, s_wood), new(Up(1.3f), 0.16f, s_wood), new(crown, 0.13f, s_wood)], 5);
        b.Flags = EVertexFlags.SWAY;
        Fronds(b, crown, 1.5f, 18, c.Leaf);
    }

    /// <summary>
    /// Each leaf is an ellipsoid centred half a length out, so it runs from the centre to the full
    /// length: for 1.5 its middle is at 0.75 and its tip at 1.5. The sign of droop decides which
    /// way the leaves tilt; Palm passes 18 and Fern -40. Odd leaves are shaded by 1.15 to stand out
    /// from their neighbours.
    /// </summary>
    private static void Fronds(MeshBuilder b, Vector3 centre, float length, float droop, Color color) => Around(b, 6, centre, i =>
    {
        using (b.At(Vector3.Zero, new Vector3(droop, 0, 0)))
            b.Ellipsoid(Vector3.UnitZ * length / 2, new Vector3(0.2f, 0.05f, 0.5f) * length, color.Shade(1 + i % 2 * 0.15f), 6);
    });

    private static void DeadTree(MeshBuilder b, Colors c)
    {
        b.Tube([new(Vector3.Zero, 0.32f, c.Leaf), new(new(0.15f, 1.5f, 0), 0.2f, c.Leaf), new(new(-0.2f, 3, 0), 0, c.Leaf)], 5);
        // The branches leave the trunk at heights 1.1, 1.4 and 1.7 but end alike at 2.5, because i
        // moves only their first two points. A last radius of 0 closes the tip.
        Around(b, 3, Up(1.1f), i => b.Tube(
            [new(Up(i * 0.3f), 0.14f, c.Leaf), new(new(0.8f, 0.4f + i * 0.3f, 0), 0.1f, c.Leaf), new(new(1, 1.4f, 0), 0, c.Leaf)],
                4));
        b.Flags = EVertexFlags.GLOW;
        b.Sphere(new Vector3(0.75f, 1.15f, -0.3f), 0.2f, c.Accent, 6);
    }

    private static void Column(MeshBuilder b, Colors c)
    {
        b.Box(Up(0.15f), new Vector3(1, 0.3f, 1), c.Stone);
        // The cap spans 2.18 to 2.42, so it swallows the shaft's end at 2.2 and the foot of the
        // flame at 2.4.
        b.Cylinder(Up(0.3f), Up(2.2f), 0.34f, c.Stone, 8);
        b.Box(Up(2.3f), new Vector3(0.9f, 0.24f, 0.9f), c.Stone);
        b.Flags = EVertexFlags.GLOW | EVertexFlags.SWAY;
        b.Cone(Up(2.4f), Up(3.3f), 0.32f, Palette.ORANGE, 6);
    }

    private static void Balloons(MeshBuilder b, Colors c) => Around(b, 3, Vector3.Zero, i =>
    {
        var top = new Vector3(0.55f, 2 + i * 0.35f, 0);
        b.Flags = EVertexFlags.SWAY | EVertexFlags.GLOSS;
        b.Cylinder(Vector3.Zero, top, 0.025f, Color.White, 3);
        // One colour for each i: a larger count in Around would run past the end of this array.
        b.Ellipsoid(top, new Vector3(0.5f, 0.6f, 0.5f), new[] { c.Leaf, c.Accent, Palette.GOLD }[i], 8);
    });

    private static void Bush(MeshBuilder b, Colors c) =>
        Around(b, 3, Up(0.3f), i => b.Sphere(Vector3.UnitX * 0.28f, 0.45f - i * 0.05f, c.Leaf, 7));

    private static void Mushrooms(MeshBuilder b, Colors c) => Around(b, 2, Vector3.Zero, i =>
    {
        // Disposed when the lambda ends, so the second mushroom, at scale 0.65, is not placed
        // within the first one's frame.
        using var placed = b.At(Vector3.UnitX * 0.3f, scale: 1 - i * 0.35f);
        b.Cylinder(Vector3.Zero, Up(0.55f), 0.15f, Palette.CREAM, 6);
        b.Ellipsoid(Up(0.6f), new Vector3(0.45f, 0.26f, 0.45f), c.Accent, 8);
        b.Sphere(new Vector3(0.1f, 0.78f, -0.15f), 0.1f, Color.White, 4);
    });

    private static void Reeds(MeshBuilder b, Colors c)
    {
        b.Flags = EVertexFlags.SWAY;
        // Tip heights repeat as 0.9, 1.1 and 1.3, and each tip is further out than its foot, so
        // the clump spreads.
        Around(b, 7, Vector3.Zero, i =>
            b.Cone(Vector3.UnitX * 0.15f, new Vector3(0.5f, 0.9f + i % 3 * 0.2f, 0), 0.12f, c.Leaf, 4));
    }

    private static void Crystals(MeshBuilder b, Colors c) => Around(b, 3, Vector3.Zero, i =>
    {
        // The crystals lean outwards by 8, 22 and 36 degrees while shrinking to scales 1, 0.8 and
        // 0.6, so the tallest is the most upright.
        using (b.At(Vector3.UnitX * 0.15f, new Vector3(0, 0, -8 - i * 14), 1 - i * 0.2f))
            b.Lathe([new(0.16f, 0), new(0.28f, 0.85f), new(0, 1.3f)], c.Accent, 5);
    });

    private static void Rocks(MeshBuilder b, Colors c) =>
        Around(b, 3, Up(0.15f), i => b.Sphere(Vector3.UnitX * 0.3f, 0.48f - i * 0.1f, c.Stone.Shade(1 + i * 0.1f), 5));

    private static void Pumpkin(MeshBuilder b, Colors c)
    {
        Around(b, 5, Up(0.4f), _ => b.Ellipsoid(Vector3.UnitX * 0.2f, new Vector3(0.36f, 0.42f, 0.3f), c.Accent, 6));
        // Starts at 0.7, inside the lobes, whose tops reach 0.82, so the stem grows out of them.
        b.Cylinder(Up(0.7f), new Vector3(0.06f, 1, 0), 0.08f, Palette.GREEN, 4);
    }

    private static void Fern(MeshBuilder b, Colors c)
    {
        Fronds(b, Up(0.1f), 0.95f, -40, c.Leaf);
        b.Sphere(Up(0.45f), 0.18f, c.Accent, 6);
    }

    private static void Hay(MeshBuilder b, Colors c)
    {
        b.Cylinder(new Vector3(0, 0.45f, -0.4f), new Vector3(0, 0.45f, 0.4f), 0.48f, s_straw, 10);
        // The band is 0.02 wider in radius than the bale; at an equal radius the two surfaces
        // would coincide.
        b.Cylinder(new Vector3(0, 0.45f, -0.06f), new Vector3(0, 0.45f, 0.06f), 0.5f, c.Accent, 10);
    }

    private static void Flowers(MeshBuilder b, Colors c) => Around(b, 3, Vector3.Zero, i =>
        Flower(b, Vector3.UnitX * 0.36f, 0.3f + i * 0.04f, new[] { c.Accent, Color.White, Palette.PURPLE }[i]));

    private static void Flower(MeshBuilder b, Vector3 foot, float size, Color petals)
    {
        using var placed = b.At(foot, scale: size);
        b.Flags = EVertexFlags.SWAY;
        b.Cylinder(Vector3.Zero, Up(2.2f), 0.1f, Palette.GREEN, 4);
        // Placed within the frame of the foot, so size scales the head along with the stem. The
        // placements are disposed in reverse order, head first.
        using var head = b.At(Up(2.3f), new Vector3(55, 0, 0));
        b.Pillow(Outlines.Rounded(Outlines.Star(6, 1.3f, 0.55f)), 0.25f, petals);
        b.Ellipsoid(Vector3.Zero, new Vector3(0.38f, 0.38f, 0.26f), Palette.GOLD, 6);
    }

    private static void Banner(MeshBuilder b, Colors c)
    {
        b.Cylinder(Vector3.Zero, Up(1.9f), 0.06f, Palette.GOLD, 5);
        b.Prism([new(-0.35f, 1.8f), new(-0.35f, 0.6f), new(0, 0.85f), new(0.35f, 0.6f), new(0.35f, 1.8f)], 0.16f, c.Accent);
    }

    private static void Present(MeshBuilder b, Colors c)
    {
        b.Box(Up(0.35f), new Vector3(0.8f, 0.7f, 0.8f), c.Accent);
        Around(b, 2, Up(0.36f), _ => b.Sphere(new Vector3(0.15f, 0.45f, 0), 0.16f, Palette.GOLD, 5));
        // The bands stand 0.02 out from the box on the sides, and their tops differ, 0.72 and
        // 0.725, so the surfaces do not coincide where they cross.
        b.Box(Up(0.36f), new Vector3(0.84f, 0.72f, 0.18f), Palette.GOLD);
        b.Box(Up(0.36f), new Vector3(0.18f, 0.73f, 0.84f), Palette.GOLD);
    }
}
