/*
 * Builds dark rock and glowing lava shapes, from small coals to a whole mountain. Props lists them
 * by name, with lambdas where one method serves several props: Columns makes two heights, and
 * Shards makes two kinds of crystal and also crowns the Hoard. The MeshBuilder's Flags carry over
 * from shape to shape, so methods draw plain rock first or reset the flags on each pass of a loop.
 */
namespace Content;

/// <summary>Basalt, cinders and what little lives among them.</summary>
public sealed class VolcanoProps : IPropSet
{
    /// <summary>
    /// Replaces the flags when assigned; CinderTree adds it with |= instead, so that its flames go
    /// on swaying.
    /// </summary>
    private const EVertexFlags MOLTEN = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;

    private static readonly Color s_basalt = Color.Rgb(0x4D4358);
    private static readonly Color s_lava = Color.Rgb(0xFF6A1F);
    private static readonly Color s_whiteHot = Color.Rgb(0xFFD23F);
    private static readonly Color s_char = Color.Rgb(0x3A2C38);

    public IEnumerable<Prop> Props =>
    [
        new("volcano", 8.5f, 7.6f, Volcano) { CastsShadow = false },
        new("dragon_hoard", 3.8f, 4.6f, Hoard) { Solid = 2.2f },
        new("basalt_columns", 1.4f, 3.3f, mesh => Columns(mesh, 3.1f)) { Solid = 0.9f },
        new("basalt_steps", 1.2f, 1.1f, mesh => Columns(mesh, 0.95f)) { Solid = 0.8f },
        new("cinder_tree", 1.4f, 3.8f, CinderTree) { Solid = 0.35f },
        new("obsidian_spire", 1.1f, 3.5f, mesh => Shards(mesh, 3.4f, Color.Rgb(0x44346B), EVertexFlags.GLOSS)) { Solid = 0.6f },
        new("fire_crystals", 0.9f, 1.5f, mesh => Shards(mesh, 1.4f, Color.Rgb(0xFF5A4A), EVertexFlags.GLOW)) { Solid = 0.45f },
        new("fumarole", 1.1f, 1.2f, Fumarole) { Solid = 0.75f },
        new("lava_pool", 1.7f, 0.5f, LavaPool) { Solid = 1.1f, CastsShadow = false },
        new("lava_crack", 1.1f, 0.1f, Crack),
        new("live_coals", 0.4f, 0.3f, Coals),
        Plants.Rock("cinder_rock", s_basalt, Color.Rgb(0x9A8C96)),
        Plants.Reef("lava_reef", s_char, s_whiteHot),
        Plants.Pebbles("cinders", s_basalt),
        Plants.Tuft("scorched_tuft", Color.Rgb(0xC9784A)),
        Plants.Flower("fire_lily", Color.Rgb(0xFF7A3D), s_whiteHot, s_char),
    ];

    /// <summary>
    /// The factors are 1, 0.76, 0.52 and, as i / 3 is a whole-number division, 0.64 for the last.
    /// With a tallest of 3.1 the columns stand about 3.1, 2.36, 1.61 and 1.98 high.
    /// </summary>
    private static void Columns(MeshBuilder mesh, float tallest) => mesh.Around(4, i =>
    {
        var top = new Vector3(0, tallest * (1 - i % 3 * 0.24f - i / 3 * 0.36f), 0.58f);
        mesh.Flags = default;
        mesh.Cylinder(top.WithY(0), top, 0.5f, s_basalt.Shade(1.1f - i * 0.06f), sides: 6);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Lifted by 0.01 so that it doesn't coincide with the column's end; being 0.08 narrower,
        // it leaves a dark rim.
        mesh.Disc(top + Vector3.UnitY * 0.01f, 0.42f, Color.Rgb(0x8E8098), sides: 6);
    });

    /// <summary>
    /// One upright shard and three smaller ones leaning out by 24 degrees. The flags are compared
    /// as a whole: only plain GLOW gives the strong blend towards white heat, and GLOW joined with
    /// another flag would get the faint 0.06. They stay set on return.
    /// </summary>
    private static void Shards(MeshBuilder mesh, float height, Color color, EVertexFlags flags)
    {
        mesh.Flags = flags;
        Shard(1, color);
        mesh.Around(3, i =>
        {
            using (mesh.At(new(0, 0, 0.3f), new(24, 0, 0)))
                Shard(0.62f - i * 0.09f, Color.Lerp(color, s_whiteHot, flags == EVertexFlags.GLOW ? 0.25f + i * 0.2f : 0.06f));
        });

        void Shard(float size, Color shade)
        {
            // The fixed 0.16 makes low clusters stouter: a height of 1.4 gives a girth of about
            // 0.33, and 3.4 gives only 0.57.
            float girth = (0.16f + height * 0.12f) * size;
            mesh.Lathe([new(girth * 0.7f, 0), new(girth, height * size * 0.6f), new(0, height * size)], shade, sides: 5);
        }
    }

    private static void CinderTree(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.48f, 0), new(0.25f, 0.5f), new(0.2f, 1.6f)], s_char, sides: 5);
        mesh.Around(3, i =>
        {
            var tip = new Vector3(0, 2.7f - i * 0.38f, 0.85f);
            // Clears the sway and glow that the flame of the pass before left behind, which would
            // otherwise reach this branch.
            mesh.Flags = default;
            mesh.Tube([new(new(0, 1.2f, 0), 0.19f, s_char), new(tip.WithY(tip.Y - 0.6f), 0.14f, s_char),
                new(tip, 0.1f, s_char)], sides: 4);
            mesh.Flags = EVertexFlags.SWAY;
            mesh.Crown(tip, 4, 0.7f, 0.45f, 0.3f, 0.15f, Color.Rgb(0xF0442F));
            mesh.Flags |= MOLTEN;
            mesh.Cone(tip, tip + Vector3.UnitY * 0.85f, 0.22f, s_whiteHot, sides: 5);
        });
    }

    private static void Fumarole(MeshBuilder mesh)
    {
        mesh.Lathe([new(1.05f, 0), new(0.62f, 0.4f), new(0.48f, 0.85f)], s_basalt, sides: 8);
        mesh.Lathe([new(0.53f, 0.72f), new(0.46f, 1), new(0.3f, 0.9f)], Color.Rgb(0xD9C24A), sides: 8);
        mesh.Flags = MOLTEN;
        // The crust's inner lip is about 0.35 wide at height 0.93, so the disc meets it all round.
        mesh.Disc(new(0, 0.93f, 0), 0.35f, s_lava, sides: 8);
    }

    private static void LavaPool(MeshBuilder mesh)
    {
        mesh.Around(9, i => mesh.Ellipsoid(
            new(0, 0.06f, 1.25f), new(0.5f, 0.2f + i % 3 * 0.06f, 0.28f), s_basalt.Shade(1 - i % 2 * 0.15f), sides: 5));
        mesh.Flags = MOLTEN;
        // Ends at 1.25, right under the middle of the stones, which hide its edge. The star lies
        // 0.01 higher so that the two don't clash.
        mesh.Disc(new(0, 0.05f, 0), 1.25f, s_lava, sides: 12);
        mesh.Flat(new(0.05f, 0.06f, 0), Outlines.Rounded(Outlines.Star(4, 0.95f, 0.5f)), Color.Rgb(0xFFA02B));
        mesh.Around(2, i => mesh.Sphere(new(0.2f, 0.05f, 0.35f), 0.24f - i * 0.09f, s_whiteHot, sides: 6));
    }

    private static void Crack(MeshBuilder mesh)
    {
        mesh.Flags = MOLTEN;
        // The wide dark fork goes underneath and the narrow bright one 0.006 above it. As the
        // width also adds to the reach, the dark one extends 0.1 farther and edges the tips too.
        Fork(0.17f, 0.03f, Color.Rgb(0x7A3438));
        Fork(0.07f, 0.036f, Color.Rgb(0xFF9A2B));

        void Fork(float width, float y, Color color)
        {
            mesh.Around(3, i =>
            {
                (float bend, float reach) = (0.2f - i % 2 * 0.36f, 1 - i * 0.2f + width);
                // Shares its far edge at 0.4 with the next polygon, whose tip swings back to the
                // other side, so an arm kinks without a gap.
                mesh.Polygon([new(-width, y, 0), new(bend - width, y, 0.4f), new(bend + width, y, 0.4f), new(width, y, 0)],
                    Vector3.UnitY, color);
                mesh.Polygon([new(bend - width, y, 0.4f), new(-bend / 2, y, reach), new(bend + width, y, 0.4f)],
                    Vector3.UnitY, color);
            });
        }
    }

    private static void Coals(MeshBuilder mesh)
    {
        mesh.Flags = MOLTEN;
        mesh.Disc(new(0, 0.035f, 0), 0.3f, s_lava, sides: 7);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Narrower than the disc of 0.3, so a ring of lava shows around the charred lump.
        mesh.Ellipsoid(new(0, 0.08f, 0.03f), new(0.24f, 0.17f, 0.2f), s_char, sides: 5);
    }

    private static void Volcano(MeshBuilder mesh)
    {
        // Radius and height from foot to rim. Both lathes and the lava flows read these points, so
        // reshaping the mountain moves the lava with it; the lathes meet at the third.
        Vector2[] slope = [new(7.4f, -0.1f), new(5.4f, 1.5f), new(3.7f, 3.8f), new(2.6f, 6.4f)];
        mesh.Lathe(slope.AsSpan(0, 3), s_basalt.Shade(1.1f), sides: 14);
        mesh.Lathe([slope[2], slope[3], new(2.2f, 6.6f), new(1.8f, 6.2f)], Color.Rgb(0x7A4A52), sides: 14);
        mesh.Around(9, i => mesh.Ellipsoid(new(1.2f, 0.3f, 6.5f), new(1.1f, 0.8f + i % 3 * 0.3f, 1), s_basalt, sides: 6));
        mesh.Flags = MOLTEN;
        mesh.Disc(new(0, 6.45f, 0), 2.1f, s_lava, sides: 14);
        mesh.Ellipsoid(new(0, 6.45f, 0), new(1.4f, 0.4f, 1.4f), s_whiteHot, sides: 10);
        mesh.Around(7, i =>
        {
            // Passes 1 and 4 stop after two points, partway down; the others run to the foot. It
            // must not exceed the number of slope points, as they are counted from the end.
            int reach = i % 3 == 1 ? 2 : slope.Length;
            IEnumerable<TubePoint> flow = Enumerable.Range(1, reach).Select(k => new TubePoint(
                new((k + i) % 2 * 0.5f - 0.25f, slope[^k].Y, slope[^k].X - 0.12f), 0.36f + k * 0.05f,
                Color.Lerp(s_whiteHot, s_lava, 0.2f + k * 0.27f)));
            // Starts inside the crater, so that the flow spills over the rim, then sways 0.25 to
            // either side from point to point.
            mesh.Tube([new(new(0, 6.45f, 1.7f), 0.5f, s_whiteHot), .. flow], sides: 6);
        });
    }

    private static void Hoard(MeshBuilder mesh)
    {
        Color horn = Color.Rgb(0x5E4A66);
        mesh.Mirrored(() => mesh.Tube([new(new(2.6f, 0, 0.6f), 0.8f, horn), new(new(3, 1.8f, 0.6f), 0.6f, horn),
            new(new(2.5f, 3.3f, 0.6f), 0.38f, s_lava), new(new(1.4f, 4.4f, 0.6f), 0.03f, s_lava)], sides: 7));
        mesh.Flags = EVertexFlags.GLOSS;
        mesh.Lathe([new(2.3f, 0), new(1.6f, 0.6f), new(0.8f, 1.4f), new(0, 1.7f)], Palette.GOLD, sides: 12);
        mesh.Around(11, i =>
        {
            // Three tiers just outside the pile's surface: at height 1.3 the gold is 0.9 wide and
            // the coin lies at 0.95.
            var coin = new Vector3(0, 1.3f - i % 3 * 0.55f, 0.95f + i % 3 * 0.68f);
            mesh.Cylinder(coin, coin + new Vector3(0.03f, 0.1f, 0.05f), 0.3f, Color.Rgb(0xFFE680), sides: 7);
        });
        mesh.Around(5, i => mesh.Sphere(new(0.4f, 0.8f, 1.45f), 0.26f, i % 2 == 0 ? Palette.RED : Palette.SKY, sides: 4));
        using (mesh.At(new Vector3(0, 1.5f, 0)))
            Shards(mesh, 1.5f, Color.Rgb(0xFF4A6A), EVertexFlags.GLOW);
    }
}
