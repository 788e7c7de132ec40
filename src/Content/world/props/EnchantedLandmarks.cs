/*
 * Draws the large showpieces of the enchanted set, from a palace and a rainbow to flat markings on
 * the ground. Props pairs each name and size with one drawing method, and those methods borrow
 * colours and the Star and Cloud shapes from EnchantedProps. Star, Cloud and Tower leave Flags at
 * default when they return, so glowing parts are drawn after them with the flags set anew. Flat
 * pieces that overlap are held apart by small steps in height, which must keep their order.
 */
namespace Content;

/// <summary>The palace at the world's end, and the wonders on the way to it.</summary>
public sealed class EnchantedLandmarks : IPropSet
{
    /// <summary>
    /// The half circle is cut into this many straight pieces, 9 degrees each.
    /// </summary>
    private const int BOW_STEPS = 20;

    /// <summary>
    /// Runs from the outermost band of the rainbow inward, and from low x to high x across the
    /// road. Its length also sets their widths: six colours make a road 3 wide, and a seventh would
    /// make it 3.5.
    /// </summary>
    private static readonly Color[] s_spectrum =
        [.. new[] { 0xFF6B81, 0xFFA94D, 0xFFE866, 0x7BE88A, 0x62C4FF, 0xA583FF }.Select(rgb => Color.Rgb((uint)rgb))];

    public IEnumerable<Prop> Props =>
    [
        new("star_palace", 4.6f, 9, Palace) { Solid = 3 },
        new("rainbow", 7.5f, 6.6f, Rainbow) { CastsShadow = false },
        new("rainbow_road", 2.4f, 0.1f, Road) { CastsShadow = false },
        new("moon_shrine", 2, 5, Shrine) { Solid = 1.5f },
        new("star_circle", 5.2f, 0.1f, Circle) { CastsShadow = false },
        new("fairy_ring", 3.3f, 0.7f, FairyRing) { CastsShadow = false },
        new("wishing_pool", 1.8f, 2.4f, Pool) { Solid = 1.5f },
    ];

    private static void Palace(MeshBuilder mesh)
    {
        mesh.Box(new(0, 1.3f, -0.6f), new(6, 2.6f, 1.8f), EnchantedProps.MARBLE);
        // Battlements stand at -2, -1.2, -0.4, 0.4, 1.2 and 2, with gaps of 0.35. They sink 0.025
        // into the wall top at 2.6.
        for (float x = -2; x <= 2; x += 0.8f)
            mesh.Box(new(x, 2.8f, -1.3f), new(0.45f, 0.45f, 0.4f), EnchantedProps.MARBLE);
        Tower(mesh, new(0, 0, 0.7f), 1.25f, 5, EnchantedProps.ROSE);
        mesh.Mirrored(() =>
        {
            Tower(mesh, new(3.2f, 0, -0.9f), 0.85f, 3, EnchantedProps.ROSE);
            Tower(mesh, new(1.9f, 0, 1), 0.7f, 4.2f, EnchantedProps.AQUA);
        });
        // The main roof ends at 5 + 2.3 * 1.25 = 7.875, so the star covers its tip. Move it when
        // that tower's height or radius changes.
        EnchantedProps.Star(mesh, new(0, 8.2f, 0.7f), 0.7f);
        // The gold shape is larger than the violet one but reaches less far forward, -1.65 against
        // -1.75, so it is left showing as a rim round the doorway.
        mesh.Ellipsoid(new(0, 0.4f, -1.45f), new(1.15f, 1.8f, 0.2f), Palette.GOLD, sides: 14);
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new(0, 0.35f, -1.55f), new(0.88f, 1.55f, 0.2f), Color.Rgb(0x6A4FD6), sides: 14);
    }

    /// <summary>
    /// Builds one tower upward from its foot. The flags are cleared at the end because the next
    /// tower's walls would otherwise glow and lose their outline.
    /// </summary>
    private static void Tower(MeshBuilder mesh, Vector3 foot, float radius, float height, Color roof)
    {
        using MeshBuilder.Scope placed = mesh.At(foot);
        mesh.Cylinder(Vector3.Zero, new(0, height, 0), radius, EnchantedProps.MARBLE, sides: 12);
        mesh.Cylinder(new(0, height - 0.2f, 0), new(0, height, 0), radius * 1.15f, Palette.GOLD, sides: 12);
        // The roof is scaled by the tower's radius, so its eaves keep the same proportion and its
        // tip stands 2.3 radii above the wall.
        using (mesh.At(new(0, height, 0), default, radius))
            mesh.Lathe([new(0, 0), new(1.35f, 0), new(0.55f, 1), new(0, 2.3f)], roof, sides: 12);
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new(0, height - 1.1f, -radius), new(radius * 0.28f, 0.42f, 0.1f), Color.Rgb(0x6A4FD6), sides: 8);
        mesh.Flags = default;
    }

    private static void Rainbow(MeshBuilder mesh)
    {
        // The clouds come first because Cloud resets Flags and because they must stay outside the
        // leaning scope below. Their 5.4 is the middle of the bow's width, which spans 4.5 to 6.3,
        // so they hide its feet.
        mesh.Mirrored(() =>
        {
            using (mesh.At(new(5.4f, 0, -0.3f), default, 1.25f))
                EnchantedProps.Cloud(mesh, Color.White);
        });
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        using MeshBuilder.Scope leaning = mesh.At(Vector3.Zero, new(12, 0, 0));
        // Each band is 0.3 wide and its inner radius is the next band's outer one: 6.3 to 6, then
        // 6 to 5.7, down to 4.8 to 4.5.
        for (int band = 0; band < s_spectrum.Length; band++)
        {
            (float outer, float inner) = (6.3f - band * 0.3f, 6 - band * 0.3f);
            for (int step = 0; step < BOW_STEPS; step++)
            {
                Vector3 from = OnBow(step), to = OnBow(step + 1);
                mesh.Polygon([from * inner, from * outer, to * outer, to * inner], -Vector3.UnitZ, s_spectrum[band]);
            }
        }

        // Gives a point on the unit half circle: step 0 is (1, 0), step 10 the top and step 20 is
        // (-1, 0). The caller scales it by a band's radii.
        static Vector3 OnBow(int step) => new(MathF.Cos(MathF.PI * step / BOW_STEPS), MathF.Sin(MathF.PI * step / BOW_STEPS), 0);
    }

    /// <summary>One cell's length of a road that runs north.</summary>
    private static void Road(MeshBuilder mesh)
    {
        const float STRIPE = 0.5f, HALF = IslandMap.CELL / 2, Y = 0.037f;
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        for (int band = 0; band < s_spectrum.Length; band++)
        {
            // Centres the stripes on x 0. With six colours the left edges run from -1.5 to 1, and
            // the last stripe ends at 1.5.
            float x = (band - s_spectrum.Length / 2f) * STRIPE;
            mesh.Polygon([new(x, Y, -HALF), new(x + STRIPE, Y, -HALF), new(x + STRIPE, Y, HALF), new(x, Y, HALF)], Vector3.UnitY,
                Color.Lerp(s_spectrum[band], Color.White, 0.25f));
        }
    }

    private static void Shrine(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 0.35f, 0), 1.8f, EnchantedProps.MARBLE.Shade(0.92f), sides: 14);
        mesh.Cylinder(new(0, 0.35f, 0), new(0, 0.7f, 0), 1.3f, EnchantedProps.MARBLE, sides: 14);
        mesh.Frustum(new(0, 0.7f, 0), new(0, 1.3f, 0), 0.6f, 0.3f, EnchantedProps.AQUA, sides: 8);
        // The star goes in before the leaning scope because it has a tilt of its own.
        EnchantedProps.Star(mesh, new(0.45f, 3, 0.4f), 0.6f);
        using MeshBuilder.Scope leaning = mesh.At(new(0, 2.9f, 0.4f), new(18, 0, 20));
        // Thirteen points sweep 4.5 radians, about 258 degrees, and leave an opening on the right
        // for the star. The sine swells the tube from 0.04 at the tips to 0.54 halfway, which
        // makes the crescent.
        mesh.Tube([.. Enumerable.Range(0, 13).Select(i => i / 12f).Select(t => new TubePoint(
            new Vector3(MathF.Cos(0.9f + t * 4.5f), MathF.Sin(0.9f + t * 4.5f), 0) * 1.45f,
            0.04f + 0.5f * MathF.Sin(MathF.PI * t), Color.Rgb(0xFFD957)))], sides: 8);
    }

    private static void FairyRing(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Disc(new(0, 0.019f, 0), 3.05f, Color.Rgb(0x9CB4F7), sides: 28);
        mesh.Around(12, i =>
        {
            // Set again on each turn, because the cap of the mushroom before has cleared the
            // flags. The stem glows and the cap does not. Sizes cycle through 1.25, 1.05 and 0.85.
            mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
            using MeshBuilder.Scope placed = mesh.At(new(0, 0, 2.9f), default, 1.25f - i % 3 * 0.2f);
            mesh.Lathe([new(0.12f, 0), new(0.09f, 0.34f)], Color.White, sides: 4);
            mesh.Flags = default;
            mesh.Lathe([new(0.1f, 0.3f), new(0.29f, 0.32f), new(0.2f, 0.48f), new(0, 0.54f)],
                i % 2 == 0 ? EnchantedProps.AQUA : EnchantedProps.ROSE, sides: 7);
        });
    }

    private static void Pool(MeshBuilder mesh)
    {
        // The profile climbs the outside, crosses the rim at 0.45 and drops down the inside to
        // 0.25. The water at 0.32 is slightly wider than the basin there, so its edge is hidden in
        // the stone.
        mesh.Lathe([new(1.6f, 0), new(1.7f, 0.45f), new(1.4f, 0.45f), new(1.35f, 0.25f)], EnchantedProps.MARBLE, sides: 14);
        mesh.Lathe([new(0.3f, 0.3f), new(0.18f, 0.9f), new(0.7f, 1.2f), new(0, 1.2f)], EnchantedProps.MARBLE, sides: 10);
        EnchantedProps.Star(mesh, new(0, 1.8f, 0), 0.5f);
        // Has to follow Star, which clears the flags.
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Disc(new(0, 0.32f, 0), 1.4f, Color.Rgb(0x45CBEB), sides: 14);
        mesh.Disc(new(0, 1.21f, 0), 0.55f, EnchantedProps.AQUA, sides: 10);
        mesh.Around(5, _ => mesh.Flat(new(0, 0.33f, 1), Outlines.Star(4, 0.2f, 0.06f), Color.White));
    }

    private static void Circle(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        // Layers rise from 0.014 to 0.037, and each smaller shape leaves a border of the one
        // beneath, such as 0.25 between the two discs. Equal heights for overlapping colours would
        // make them flicker.
        mesh.Disc(new(0, 0.014f, 0), 5.1f, EnchantedProps.STARLIGHT, sides: 40);
        mesh.Disc(new(0, 0.021f, 0), 4.85f, Color.Rgb(0x7A62DB), sides: 40);
        mesh.Flat(new(0, 0.029f, 0), Outlines.Star(5, 4.7f, 2.3f), EnchantedProps.STARLIGHT);
        mesh.Flat(new(0, 0.037f, 0), Outlines.Star(5, 4.25f, 2.08f), Color.Rgb(0x9A80EE));
        mesh.Around(5, _ => mesh.Flat(new(0, 0.029f, -3.7f), Outlines.Star(4, 0.55f, 0.18f), Color.White));
    }
}
