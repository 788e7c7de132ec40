/*
 * Provides the plants, crystals, clouds and stars of the enchanted set, along with the colours and
 * shapes that EnchantedLandmarks reuses. Families that differ in colour or size come from helpers
 * returning a finished Prop, such as StarTree and Crystals, while single pieces name their drawing
 * method directly. A floating part is a Prop of its own, hung on a still one through Motion. Star
 * and Cloud set Flags and then clear them to default, whatever the caller had set.
 */
namespace Content;

/// <summary>What grows, glows and floats at the world's end.</summary>
public sealed class EnchantedProps : IPropSet
{
    public static readonly Color MARBLE = Color.Rgb(0xFAF5FF);
    public static readonly Color STARLIGHT = Color.Rgb(0xFFE873);
    public static readonly Color ROSE = Color.Rgb(0xFF8FD0);
    public static readonly Color AQUA = Color.Rgb(0x6FEBE6);

    private static readonly Color s_grass = Color.Rgb(0x8C6FE0);

    public IEnumerable<Prop> Props =>
    [
        StarTree("rose_star_tree", ROSE),
        StarTree("aqua_star_tree", AQUA),
        StarTree("gold_star_tree", Color.Rgb(0xFFD640)),
        Crystals("aqua_crystals", AQUA, 1),
        Crystals("rose_crystals", ROSE, 1),
        Crystals("aqua_shards", AQUA, 0.55f) with { Solid = 0 },
        Crystals("rose_shards", ROSE, 0.55f) with { Solid = 0 },
        Crystals("crystal_spire", Color.Rgb(0x8FD0FF), 2.6f),
        Plants.Mushrooms("fairy_caps", Color.Rgb(0x4FD6F0)),
        Plants.Bush("moon_bush", Color.Rgb(0x7F66E0), STARLIGHT),
        Plants.Tuft("silver_grass", s_grass),
        Plants.Flower("moonflower", Color.White, AQUA, s_grass),
        Plants.Flower("dawnflower", Color.Rgb(0xFFC2E8), STARLIGHT, s_grass),
        Stardust("gold_stardust", STARLIGHT),
        Stardust("aqua_stardust", Color.Rgb(0xB8FFF8)),
        new("sea_cloud", 1.7f, 1.2f, mesh => Cloud(mesh, Color.Rgb(0xFFF0FA))) { CastsShadow = false },
        new("fallen_star", 0.9f, 1.5f, mesh => Star(mesh, new(0, 0.55f, 0), 0.85f, lean: 18)) { Solid = 0.5f },
        new("star_pillar", 0.7f, 2.45f, Pillar)
        {
            Solid = 0.45f,
            Motion = PropMotion.Hover(
                new Prop("star", 0.6f, 0.6f, mesh => Star(mesh, Vector3.Zero, 0.55f)), new(0, 2.75f, 0), seconds: 3),
        },
        new("sky_islet", 2.2f, 2.4f, mesh => Cloud(mesh, MARBLE))
        {
            CastsShadow = false,
            Motion = PropMotion.Hover(new Prop("islet", 2, 3.6f, Islet), new(0, 3.6f, 0), seconds: 5),
        },
    ];

    /// <summary>A plump star that leans back to face the camera.</summary>
    public static void Star(MeshBuilder mesh, Vector3 centre, float radius, float lean = 0)
    {
        // Replaces the caller's flags and ends at default, so set any others after this call.
        mesh.Flags = EVertexFlags.GLOW;
        // The 25 degrees tip the star back, and lean turns it sideways in degrees. The inner
        // radius and the thickness are both half the radius, so the star keeps its plumpness at
        // any size.
        using (mesh.At(centre, new(25, 0, lean)))
            mesh.Pillow(Outlines.Star(5, radius, radius * 0.5f), radius * 0.5f, STARLIGHT);
        mesh.Flags = default;
    }

    public static void Cloud(MeshBuilder mesh, Color color)
    {
        // Without outlines the three overlapping lumps read as one cloud. As in Star, the flags
        // end at default.
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Ellipsoid(new(0, 0.3f, 0.1f), new(0.9f, 0.8f, 0.8f), color, sides: 10);
        mesh.Ellipsoid(new(-0.9f, 0.15f, -0.1f), new(0.7f, 0.52f, 0.6f), color, sides: 8);
        mesh.Ellipsoid(new(0.85f, 0.15f, -0.2f), new(0.75f, 0.45f, 0.6f), color, sides: 8);
        mesh.Flags = default;
    }

    /// <summary>
    /// Returns a whole Prop whose callback keeps the leaf colour. Islet runs that callback to plant
    /// a small tree of the same kind.
    /// </summary>
    private static Prop StarTree(string name, Color leaves) => new(name, 1.55f, 4.4f, mesh =>
    {
        // The trunk bends to 0.25, back to -0.15 and then to the middle. It ends at 2.4, inside
        // the crown, whose underside is at about 2.02.
        mesh.Tube([new(Vector3.Zero, 0.36f, MARBLE), new(new(0.25f, 0.8f, 0), 0.2f, MARBLE),
            new(new(-0.15f, 1.6f, 0), 0.17f, MARBLE), new(new(0, 2.4f, 0), 0.15f, MARBLE)], sides: 5);
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Ellipsoid(new(0, 2.7f, 0), new(1.45f, 0.68f, 1.3f), leaves, sides: 13);
        mesh.Ellipsoid(new(0.1f, 3.5f, 0.1f), new(0.92f, 0.6f, 0.88f), Color.Lerp(leaves, Color.White, 0.22f), sides: 9);
        // Adds to SWAY instead of replacing it, so the fruit moves with the leaves it hangs among.
        mesh.Flags |= EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        foreach (Vector3 fruit in new Vector3[] { new(-0.95f, 1.75f, -0.85f), new(0.8f, 1.9f, -1), new(-0.1f, 3.15f, -1.15f) })
        {
            // Flat shapes lie level, so the turn of -60 degrees stands the stars up toward the
            // front.
            using (mesh.At(fruit, new(-60, 0, 0)))
                mesh.Flat(Vector3.Zero, Outlines.Star(5, 0.3f, 0.14f), Color.White);
        }
    }) { Solid = 0.45f };

    /// <summary>
    /// The sizes given to the Prop grow with the crystal. At size 1 they are 0.9, 1.55 and a Solid
    /// of 0.5; at 2.6 they are 1.62, 4.03 and 0.9. The tallest shard is 1.5 times the size, just
    /// under the stated height.
    /// </summary>
    private static Prop Crystals(string name, Color color, float size) => new(name, 0.45f + 0.45f * size, 1.55f * size, mesh =>
    {
        Shard(mesh, new(0, 0, 4), size, color);
        Shard(mesh, new(-14, 0, 34), size * 0.62f, Color.Lerp(color, Color.White, 0.4f));
        Shard(mesh, new(-20, 0, -36), size * 0.5f, color.Shade(0.9f));
    }) { Solid = 0.25f + 0.25f * size };

    private static void Shard(MeshBuilder mesh, Vector3 lean, float size, Color color)
    {
        const int FACETS = 5;
        // Half of one facet's angle, 36 degrees. The corners lie that far to either side of the
        // facet's middle, so edges meet when Around turns the next one by 72.
        var (sin, cos) = MathF.SinCos(MathF.PI / FACETS);
        mesh.Flags = EVertexFlags.GLOW;
        using MeshBuilder.Scope placed = mesh.At(Vector3.Zero, lean, size);
        mesh.Around(FACETS, i =>
        {
            Vector3 left = new(-sin, 0, cos), right = new(sin, 0, cos), shoulder = Vector3.UnitY * 1.05f;
            // Shades run 0.72, 0.79, 0.86, 0.93 and 1, so the facets stay distinct while glowing.
            // A sixth would pass 1.
            Color facet = color.Shade(0.72f + i * 0.07f);
            mesh.Polygon([left * 0.22f, right * 0.22f, right * 0.33f + shoulder, left * 0.33f + shoulder], Vector3.UnitZ, facet);
            // The tip leans in by 0.33 * cos 36 = 0.267 over a rise of 0.45, and 0.267 / 0.45 is
            // about 0.6, the upward part of this normal. Change the shoulder or the tip and it
            // must follow.
            mesh.Polygon([left * 0.33f + shoulder, right * 0.33f + shoulder, Vector3.UnitY * 1.5f], new(0, 0.6f, 1),
                Color.Lerp(facet, Color.White, 0.55f));
        });
    }

    private static Prop Stardust(string name, Color color) => new(name, 0.35f, 0.1f, mesh =>
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Flat(new(0, 0.035f, 0), Outlines.Star(5, 0.25f, 0.11f), color);
        // The small star is 0.43 from the large one, more than their radii of 0.25 and 0.12
        // together, so they can share a height without overlapping.
        mesh.Flat(new(0.35f, 0.035f, 0.25f), Outlines.Star(4, 0.12f, 0.04f), Color.White);
    });

    private static void Pillar(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.15f, 0), new(0.95f, 0.3f, 0.95f), MARBLE.Shade(0.92f));
        mesh.Frustum(new(0, 0.3f, 0), new(0, 1.7f, 0), 0.34f, 0.27f, MARBLE, sides: 8);
        // The capital ends at 1.95. The star that hovers above is a separate Prop centred at 2.75,
        // so it is not drawn here.
        mesh.Frustum(new(0, 1.7f, 0), new(0, 1.95f, 0), 0.3f, 0.5f, Palette.GOLD, sides: 8);
    }

    private static void Islet(MeshBuilder mesh)
    {
        // The origin is at ground level on the islet, with the rock hanging down to -2. Hovering
        // at 3.6 puts its lowest point at 1.6, above the cloud's top at 1.1.
        mesh.Lathe([new(0, -2), new(0.6f, -1.3f), new(1.35f, -0.6f), new(1.55f, 0)], Color.Rgb(0xC9C4F5), sides: 7);
        mesh.Ellipsoid(Vector3.Zero, new(1.75f, 0.3f, 1.75f), Color.Rgb(0xB79CF5), sides: 12);
        // Only the shapes of the temporary Prop are used; its size and Solid are dropped. The foot
        // at 0.2 sits just inside the domed grass.
        using (mesh.At(new(-0.4f, 0.2f, 0.3f), default, 0.68f))
            StarTree("", ROSE).Shapes(mesh);
        // Each shard assigns Flags outright, so the tree's sway does not carry over to the
        // crystals.
        using (mesh.At(new(0.8f, 0.2f, -0.4f), default, 0.8f))
            Crystals("", AQUA, 1).Shapes(mesh);
    }
}
