/*
 * Draws further hats in the same way: a method lays down a body with Dome, Band or Brim and then
 * sets details on its surface. Details that repeat round the hat go through b.Around, which turns
 * the shape about the upright axis, and pairs go through b.Mirrored. Many numbers depend on each
 * other, since a detail has to lie slightly outside the surface it decorates, and a change to a
 * radius or height means checking what sits on it.
 */
namespace Content;

// The hats that are won from wild creatures and in the arena.
internal static partial class HatModels
{
    /// <summary>The cap stands on a short stalk round the crown, so that its wide rim stays above the eyes.</summary>
    private static void Mushroom(MeshBuilder b)
    {
        const float RADIUS = 0.74f, HEIGHT = 0.56f, STALK_TOP = 0.06f;
        Color stalk = Color.Rgb(0xFFEBC8);
        // The stalk runs 0.03 past the cap's lower edge, so no gap shows where they meet.
        Band(b, RIM, STALK_TOP + 0.03f, GIRTH, GIRTH - 0.05f, stalk);
        Dome(b, RADIUS, HEIGHT, s_red, STALK_TOP);
        b.Torus(Vector3.UnitY * STALK_TOP, RADIUS - 0.1f, 0.085f, stalk, ROUND);
        // Spot works out the surface from the cap's own radius, height and bottom; with other
        // values the spots would float or sink in.
        b.Around(6, i => Spot(b, RADIUS, HEIGHT, 22, i % 2 == 0 ? 0.15f : 0.11f, s_white, STALK_TOP));
        // Starting at 30 degrees sets the upper spots between the lower ones, which stand 60
        // degrees apart.
        b.Around(3, _ => Spot(b, RADIUS, HEIGHT, 58, 0.16f, s_white, STALK_TOP), startDegrees: 30);
    }

    private static void Explorer(MeshBuilder b)
    {
        Color khaki = Color.Rgb(0xF0D9A0), strap = Color.Rgb(0x8A5630);
        Brim(b, 0.78f, 0.07f, khaki, RIM + 0.04f);
        Dome(b, GIRTH, 0.6f, khaki);
        Band(b, RIM + 0.06f, 0.07f, 0.575f, 0.55f, strap);
        b.Ellipsoid(Vector3.UnitY * 0.49f, new(0.1f, 0.06f, 0.1f), strap);
        b.Mirrored(() =>
        {
            b.Cylinder(new(0.16f, 0.08f, 0.46f), new(0.18f, 0.11f, 0.6f), 0.145f, s_gold, 12);
            // The lens is centred on the tube's front end and is 0.04 narrower in radius, which
            // leaves a gold frame round it.
            b.Ellipsoid(new(0.18f, 0.11f, 0.6f), new(0.105f, 0.105f, 0.04f), Color.Rgb(0x8FE3FF), 10);
        });
    }

    private static void Beanie(MeshBuilder b)
    {
        Color wool = Color.Rgb(0x35B5E8);
        Dome(b, GIRTH, 0.66f, wool);
        // At this radius the tufts are about 0.23 apart and 0.3 wide, so they overlap into a
        // closed fur edge.
        b.Around(14, _ => b.Ellipsoid(new(0, RIM + 0.08f, 0.52f), new(0.15f, 0.14f, 0.1f), s_white, 7));
        b.Around(8, _ => Spot(b, GIRTH, 0.66f, 33, 0.06f, s_white));
        b.Sphere(Vector3.UnitY * 0.66f, 0.2f, s_red);
    }

    private static void Witch(MeshBuilder b)
    {
        Color felt = Color.Rgb(0x7A4BD0);
        Brim(b, 0.9f, 0.03f, felt);
        Band(b, RIM, 0.5f, 0.53f, 0.27f, felt);
        // The bent tip starts at 0.46, inside the cone that ends at 0.5, with nearly the cone's
        // radius there, so the two join without a step.
        b.Tube([new(new(0, 0.46f, 0), 0.28f, felt), new(new(0.06f, 0.78f, -0.03f), 0.17f, felt),
            new(new(0.28f, 0.94f, -0.08f), 0.09f, felt), new(new(0.52f, 0.84f, -0.1f), 0.02f, felt)]);
        Band(b, RIM + 0.04f, 0.1f, 0.535f, 0.46f, Color.Rgb(0xFF9A2E));
        using (b.At(new(0, 0.02f, 0.5f), new(-22, 0, 0)))
        {
            b.Box(Vector3.Zero, new(0.28f, 0.25f, 0.06f), s_gold);
            // Lies 0.01 further forward than the gold plate of the same depth, so the dark middle
            // of the buckle shows.
            b.Box(Vector3.UnitZ * 0.01f, new(0.14f, 0.12f, 0.06f), s_coal);
        }

        Star(b, new(0.54f, 0.72f, -0.1f), 0.12f, s_gold);
    }

    private static void Eggshell(MeshBuilder b)
    {
        const float RADIUS = 0.58f, HEIGHT = 0.76f;
        Color shell = Color.Rgb(0xFFF3D2), speckle = Color.Rgb(0x6CCB6A);
        Dome(b, RADIUS, HEIGHT, shell);
        // Teeth along the broken edge. Ten of them, 0.35 wide, go round a circle of about 3.39, so
        // they just touch. Starting at 18, half of the 36 degree step, puts a notch and not a
        // tooth over the middle of the face.
        b.Around(10, _ =>
        {
            using (b.At(new Vector3(0, RIM + 0.01f, RADIUS - 0.04f)))
                b.Prism([new(-0.175f, 0), new(0, -0.17f), new(0.175f, 0)], 0.03f, shell);
        }, startDegrees: 18);
        b.Around(5, i => Spot(b, RADIUS, HEIGHT, i % 2 == 0 ? 17 : 26, i % 2 == 0 ? 0.12f : 0.08f, speckle), startDegrees: 20);
        b.Around(3, _ => Spot(b, RADIUS, HEIGHT, 50, 0.1f, speckle), startDegrees: -20);
    }

    private static void Pirate(MeshBuilder b)
    {
        Vector2[] flap = Outlines.Rounded(
            [new(-0.95f, 0), new(0.95f, 0), new(0.9f, 0.26f), new(0.45f, 0.34f), new(0.28f, 0.72f), new(-0.28f, 0.72f),
                new(-0.45f, 0.34f), new(-0.9f, 0.26f)]);
        Dome(b, GIRTH, 0.52f, s_coal);
        b.Torus(Vector3.UnitY * RIM, 0.53f, 0.06f, s_red, ROUND);
        // The same flap stands at front and back, each leaning in towards the crown.
        b.Around(2, _ =>
        {
            using (b.At(new(0, RIM, 0.56f), new(-14, 0, 0)))
            {
                b.Prism(flap, 0.09f, s_coal);
                // The trim is the same outline, 1.07 times as large but thinner, so it shows only
                // as a rim beyond the black flap. It grows from the middle of the lower edge,
                // which is why the rim appears at the sides and top.
                using (b.At(Vector3.Zero, default, 1.07f))
                    b.Prism(flap, 0.04f, s_gold);
                // One slanted bone and its mirror image make the cross.
                b.Mirrored(() => b.Capsule(new(-0.22f, 0.12f, 0.05f), new(0.22f, 0.36f, 0.05f), 0.032f, s_white, 6));
                b.Ellipsoid(new(0, 0.37f, 0.07f), new(0.15f, 0.14f, 0.05f), s_white, 10);
                b.Mirrored(() => b.Sphere(new(0.06f, 0.37f, 0.1f), 0.038f, s_coal, 6));
            }
        });
    }

    private static void Viking(MeshBuilder b)
    {
        Color steel = Color.Rgb(0xB9C6DE), bronze = Color.Rgb(0xD9923B), horn = Color.Rgb(0xFFF0CF);
        Dome(b, GIRTH, 0.56f, steel);
        Band(b, RIM - 0.02f, 0.04f, 0.59f, 0.575f, bronze);
        b.Around(10, _ => b.Sphere(new(0, -0.05f, 0.58f), 0.042f, s_gold, 5));
        // The ridge from front to back tops out at 0.06 + 0.42 = 0.48, above the dome's 0.44.
        b.Ellipsoid(Vector3.UnitY * 0.06f, new(0.09f, 0.42f, 0.57f), bronze, 16);
        b.Mirrored(() => b.Tube([new(new(0.42f, 0.14f, 0), 0.18f, bronze), new(new(0.56f, 0.18f, 0), 0.165f, horn),
            new(new(0.8f, 0.36f, 0.02f), 0.125f, horn), new(new(0.8f, 0.76f, 0.06f), 0, horn)]));
    }

    private static void Crown(MeshBuilder b)
    {
        // The lining begins at 0.04, below the top of the gold band at 0.2, so its edge is hidden
        // inside the band.
        Dome(b, 0.44f, 0.42f, Color.Rgb(0xD92F55), bottom: 0.04f);
        Band(b, RIM + 0.06f, 0.2f, 0.48f, 0.52f, s_gold);
        b.Torus(Vector3.UnitY * (RIM + 0.05f), 0.49f, 0.095f, s_white, ROUND);
        b.Around(6, i =>
        {
            // The points start just below the band's top and lean outward, carrying on its flare.
            // The pearl is in the same scope and so stays on the tip.
            using (b.At(new(0, 0.18f, 0.46f), new(12, 0, 0)))
            {
                b.Prism([new(-0.25f, 0), new(0.25f, 0), new(0, 0.36f)], 0.07f, s_gold);
                b.Sphere(Vector3.UnitY * 0.38f, 0.07f, s_white, 7);
            }

            b.Ellipsoid(new(0, 0.14f, 0.52f), new(0.075f, 0.09f, 0.05f), i % 2 == 0 ? s_red : s_blue, 6);
        });
    }
}
