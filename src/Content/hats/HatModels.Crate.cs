/*
 * Draws hats into a MeshBuilder, one method to a hat, from the shared pieces Dome, Band, Brim,
 * Spot, Star and Flower and from plain solids. The table s_meshes pairs these methods with the
 * hats' ids, so a new method here is reached only once it has an entry there. Places are measured
 * from the hat's origin with +z as the front, and a using around b.At confines a shift or tilt to
 * the shapes inside it.
 */
namespace Content;

// The hats that come out of a crate or the calendar.
internal static partial class HatModels
{
    private static void Cap(MeshBuilder b)
    {
        Dome(b, GIRTH, 0.5f, s_red);
        using (b.At(new(0, RIM + 0.05f, 0.5f), new(-6, 0, 0)))
            b.Ellipsoid(Vector3.Zero, new(0.44f, 0.055f, 0.44f), s_white, 16);
        b.Ellipsoid(new(0, 0.39f, 0), new(0.08f, 0.05f, 0.08f), s_white);
        Spot(b, GIRTH, 0.5f, 32, 0.17f, s_white);
        Star(b, new(0, 0.16f, 0.5f), 0.12f, s_blue, lean: 35);
    }

    private static void Cowboy(MeshBuilder b)
    {
        Color leather = Color.Rgb(0xC9843F);
        Brim(b, 0.8f, 0, leather);
        // A tube along either side makes the rolled edge: it is thin at front and back and
        // thickest, 0.07 higher, at the sides.
        b.Mirrored(() => b.Tube(
            [new(new(0.36f, RIM, 0.69f), 0.03f, leather), new(new(0.76f, RIM + 0.07f, 0.32f), 0.1f, leather),
                new(new(0.76f, RIM + 0.07f, -0.32f), 0.1f, leather), new(new(0.36f, RIM, -0.69f), 0.03f, leather)]));
        Band(b, RIM, 0.36f, 0.52f, 0.42f, leather);
        // Two overlapping humps leave a crease along the crown. They peak at 0.36 + 0.17 = 0.53,
        // but where they meet at x = 0 they reach only about 0.48.
        b.Mirrored(() => b.Ellipsoid(new(0.17f, 0.36f, 0), new(0.25f, 0.17f, 0.38f), leather));
        Band(b, RIM + 0.03f, 0.06f, 0.54f, 0.51f, Color.Rgb(0x6B3D24));
        Star(b, new(0, 0.08f, 0.52f), 0.17f, s_gold, lean: 10);
    }

    private static void Chef(MeshBuilder b)
    {
        Band(b, RIM, 0.36f, 0.52f, 0.47f, s_white);
        Band(b, RIM + 0.06f, RIM + 0.14f, 0.53f, 0.52f, s_red);
        b.Around(6, _ => b.Sphere(new(0, 0.52f, 0.36f), 0.29f, s_white, 10));
        b.Ellipsoid(new(0, 0.66f, 0), new(0.42f, 0.28f, 0.42f), s_white);
    }

    private static void TopHat(MeshBuilder b)
    {
        Brim(b, 0.74f, -0.04f, s_coal);
        Band(b, RIM, 0.74f, 0.48f, 0.53f, s_coal);
        Band(b, RIM + 0.04f, 0.14f, 0.5f, 0.515f, s_red);
        // Turns about the hat's own axis, so the flower moves 35 degrees round from the front and
        // still sits on the ribbon.
        using (b.At(Vector3.Zero, Vector3.UnitY * 35))
            Flower(b, new(0, 0.1f, 0.55f), 0.17f, s_white);
    }

    private static void Propeller(MeshBuilder b)
    {
        // The three colours come twice, so panels opposite each other match.
        Color[] panels = [s_gold, s_red, s_blue, s_gold, s_red, s_blue];
        b.Around(panels.Length, i => b.Ellipsoid(new(0, 0.06f, 0.16f), new(0.36f, 0.3f, 0.4f), panels[i], 12));
        b.Torus(Vector3.UnitY * (RIM + 0.05f), 0.52f, 0.07f, s_green, ROUND);
        b.Ellipsoid(new(0, RIM + 0.04f, 0.52f), new(0.34f, 0.05f, 0.28f), s_green, 14);
        // The pole ends at 0.62, the height at which the separate Blades mesh lies; change both
        // together.
        b.Cylinder(Vector3.UnitY * 0.3f, Vector3.UnitY * 0.62f, 0.035f, s_white);
        b.Sphere(Vector3.UnitY * 0.64f, 0.075f, s_gold);
    }

    private static void Party(MeshBuilder b)
    {
        const int STRIPES = 5;
        const float HEIGHT = 0.95f, RADIUS = 0.4f;
        using (b.At(new(0.04f, 0.02f, 0), new(0, 0, -10)))
        {
            for (int i = 0; i < STRIPES; i++)
            {
                // The cast keeps the division from being done in whole numbers. Each band starts
                // with the radius at which the last one ended: for i = 1 it runs from height 0.19
                // to 0.38 and narrows from 0.32 to 0.24. The last one closes to a point.
                float from = (float)i / STRIPES, to = (i + 1f) / STRIPES;
                Band(b, HEIGHT * from, HEIGHT * to, RADIUS * (1 - from), RADIUS * (1 - to),
                    i % 2 == 0 ? Color.Rgb(0x2FCFCB) : s_gold);
            }

            b.Around(10, _ => b.Sphere(new(0, 0.02f, RADIUS), 0.125f, s_pink, 7));
            b.Sphere(Vector3.UnitY * HEIGHT, 0.14f, s_pink);
        }
    }

    private static void Garland(MeshBuilder b)
    {
        Color[] petals = [s_pink, s_white, Color.Rgb(0xB98CFF), s_red];
        b.Torus(Vector3.UnitY * -0.04f, 0.5f, 0.06f, s_green, 16);
        b.Around(8, i => Flower(b, new(0, 0.02f, 0.54f), i % 2 == 0 ? 0.21f : 0.16f, petals[i % petals.Length]));
        // The flowers stand 45 degrees apart, so starting at 22.5 puts the leaves in the gaps
        // between them.
        b.Around(8, _ => b.Ellipsoid(new(0, 0.08f, 0.5f), new(0.07f, 0.15f, 0.04f), s_green, 6), startDegrees: 22.5f);
    }

    private static void BunnyEars(MeshBuilder b)
    {
        // Stands the ring upright, so that it runs over the head from ear to ear.
        using (b.At(new(0, -0.3f, 0.05f), new(90, 0, 0)))
            b.Torus(Vector3.Zero, 0.53f, 0.065f, s_pink, ROUND);
        b.Mirrored(() =>
        {
            using (b.At(new(0.22f, 0.12f, 0.05f), new(0, 0, -14)))
            {
                b.Ellipsoid(Vector3.UnitY * 0.44f, new(0.19f, 0.48f, 0.11f), s_white, 12);
                b.Ellipsoid(new(0, 0.44f, 0.06f), new(0.105f, 0.34f, 0.075f), s_pink, 10);
            }
        });
    }
}
