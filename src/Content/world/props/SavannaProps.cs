/*
 * Builds the plants, rocks and remains of one landscape from simple solids. Props pairs names and
 * sizes with the private methods below, which receive the MeshBuilder to draw on, and takes its
 * stock shapes from Plants. The builder's Flags are shared state: a value holds for the shapes
 * added after it, so still parts come first and swaying or unoutlined ones later. Scopes from At
 * place, turn or scale what is drawn until they are disposed, and GreatBaobab and Kopje reuse
 * other props' methods inside them.
 */
namespace Content;

/// <summary>What grows and lies about on the savanna.</summary>
public sealed class SavannaProps : IPropSet
{
    private static readonly Color s_leaves = Color.Rgb(0x86B83A);
    /// <summary>
    /// Acacia, DatePalm and the horns in Bones share this, and darkened it makes the hollow of
    /// GreatBaobab and the hole of Burrow. Baobab has a bark of its own.
    /// </summary>
    private static readonly Color s_bark = Color.Rgb(0x8A5636);
    private static readonly Color s_straw = Color.Rgb(0xD29A32);
    private static readonly Color s_clay = Color.Rgb(0xD9793F);
    private static readonly Color s_stone = Color.Rgb(0xD99A6C);
    private static readonly Color s_succulent = Color.Rgb(0x4FAE72);
    private static readonly Color s_bone = Color.Rgb(0xFFF6E0);

    /// <summary>
    /// Every read makes new Prop objects, so a caller that needs the same ones twice must keep the
    /// first result. The two numbers roughly follow the model's reach from its axis and its height:
    /// the acacia's big canopy ends about 1.95 out and 4.04 up, against 2 and 4. Adjust them when
    /// the shapes change.
    /// </summary>
    public IEnumerable<Prop> Props =>
    [
        new("acacia", 2, 4, Acacia) { Solid = 0.35f },
        new("baobab", 1.8f, 4.6f, Baobab) { Solid = 0.85f },
        new("great_baobab", 3.4f, 8.6f, GreatBaobab) { Solid = 1.6f },
        new("date_palm", 1.7f, 4.2f, DatePalm) { Solid = 0.3f },
        new("candelabra", 1, 3, Candelabra) { Solid = 0.4f },
        new("termite_mound", 0.85f, 2.3f, TermiteMound) { Solid = 0.6f },
        new("aloe", 0.7f, 1.4f, Aloe),
        new("elephant_grass", 0.7f, 1.4f, ElephantGrass) { CastsShadow = false },
        new("papyrus", 0.8f, 2, Papyrus) { CastsShadow = false },
        new("burrow", 0.8f, 0.3f, Burrow) { CastsShadow = false },
        new("sun_bones", 1.6f, 1.3f, Bones) { CastsShadow = false },
        new("kopje", 3.8f, 4.8f, Kopje) { Solid = 2.3f },
        new("mesa", 3, 5, Mesa) { Solid = 2.3f },
        new("cracked_earth", 0.6f, 0.1f, CrackedEarth),
        Plants.Bush("thorn_bush", Color.Rgb(0x9DB043), Color.Rgb(0xFFE45C)),
        Plants.Rock("ochre_rock", s_stone),
        Plants.Reef("ochre_reef", s_clay, Color.White),
        Plants.Tuft("straw_tuft", s_straw),
        Plants.Tuft("olive_tuft", Color.Rgb(0xA3AD38)),
        Plants.Flower("flame_lily", Color.Rgb(0xF5503C), Palette.GOLD, s_leaves),
        Plants.Flower("veld_daisy", Color.Rgb(0xD96AC8), Palette.CREAM, s_leaves),
        Plants.Pebbles("ochre_pebbles", s_stone),
    ];

    private static void Acacia(MeshBuilder mesh)
    {
        mesh.Tube([new(Vector3.Zero, 0.28f, s_bark), new(new(0.15f, 1.4f, 0), 0.17f, s_bark),
            new(new(-0.4f, 3.3f, 0.2f), 0.1f, s_bark)], sides: 5);
        mesh.Frustum(new(0.15f, 1.3f, 0), new(1, 2.7f, -0.2f), 0.14f, 0.08f, s_bark, sides: 5);
        mesh.Flags = EVertexFlags.SWAY;
        Canopy(mesh, new(-0.35f, 3.3f, 0.25f), 1.6f, s_leaves);
        Canopy(mesh, new(1, 2.6f, -0.25f), 0.95f, s_leaves.Shade(0.88f));
    }

    /// <summary>
    /// Draws two tiers from unit-sized profiles that the scope scales, so with radius 1.6 the top
    /// at 0.46 lands 0.74 above the foot. The flags are the caller's: Acacia sets SWAY before
    /// calling.
    /// </summary>
    private static void Canopy(MeshBuilder mesh, Vector3 foot, float radius, Color leaves)
    {
        using (mesh.At(foot, default, new Vector3(radius, radius, radius * 0.85f)))
        {
            mesh.Lathe([new(0, -0.05f), new(0.9f, 0), new(1, 0.12f), new(0.72f, 0.27f), new(0, 0.33f)], leaves, sides: 10);
            mesh.Lathe([new(0.6f, 0.27f), new(0.45f, 0.42f), new(0, 0.46f)], leaves.Shade(1.12f), sides: 8);
        }
    }

    private static void Baobab(MeshBuilder mesh)
    {
        Color bark = Color.Rgb(0xBC8A68);
        mesh.Lathe([new(0.95f, 0), new(0.8f, 0.4f), new(0.86f, 1.3f), new(0.55f, 2.8f), new(0, 3.1f)], bark, sides: 9);
        mesh.Around(4, i =>
        {
            var tip = new Vector3(0.75f, 3.6f + i % 2 * 0.45f, 0.7f);
            // The pass before left SWAY on; without this reset the second to fourth branches would
            // sway too.
            mesh.Flags = default;
            mesh.Frustum(new(0.15f, 2.6f, 0.15f), tip, 0.28f, 0.12f, bark, sides: 4);
            mesh.Flags = EVertexFlags.SWAY;
            mesh.Ellipsoid(tip, new(0.75f, 0.36f, 0.75f), Color.Rgb(0x62A83E).Shade(1 + i % 2 * 0.12f), sides: 8);
        });
    }

    private static void GreatBaobab(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, default, 1.85f))
            Baobab(mesh);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Drawn outside the scope, hence in full-size units. At this height the trunk's radius is
        // about 1.57 and the ellipsoid reaches 1.65, so only a thin dark patch shows. A thicker
        // trunk would bury it.
        mesh.Ellipsoid(new(0, 0.5f, -1.2f), new(0.6f, 1.3f, 0.45f), s_bark.Shade(0.5f), sides: 10);
    }

    private static void DatePalm(MeshBuilder mesh)
    {
        mesh.Tube([new(Vector3.Zero, 0.27f, s_bark), new(new(0.05f, 1.7f, 0), 0.19f, s_bark.Shade(1.2f)),
            new(new(0.3f, 3.3f, 0), 0.16f, s_bark)], sides: 6);
        mesh.Sphere(new(0.3f, 3.1f, -0.25f), 0.25f, Palette.ORANGE, sides: 5);
        mesh.Flags = EVertexFlags.SWAY;
        using (mesh.At(new Vector3(0.3f, 3.4f, 0)))
        {
            mesh.Around(7, i =>
            {
                // The outline runs along Y and the turn about X lays it down: at 95 degrees the
                // tip, 1.6 away, drops by about 0.14, at 115 by 0.68.
                using (mesh.At(Vector3.Zero, new(95 + i % 2 * 20, 0, 0)))
                    mesh.Pillow([Vector2.Zero, new(0.34f, 0.8f), new(0, 1.6f), new(-0.34f, 0.8f)], 0.2f, s_leaves.Shade(0.9f));
            });
        }
    }

    private static void Candelabra(MeshBuilder mesh)
    {
        mesh.Capsule(Vector3.Zero, new(0, 2.6f, 0), 0.27f, s_succulent, sides: 6);
        mesh.Around(3, i => mesh.Tube([new(new(0, 0.8f, 0), 0.16f, s_succulent), new(new(0, 1.1f, 0.65f), 0.19f, s_succulent),
            new(new(0, 1.9f + i * 0.2f, 0.72f), 0.19f, s_succulent.Shade(1.15f))], sides: 5));
        mesh.Sphere(new(0, 2.88f, 0), 0.14f, Palette.GOLD, sides: 5);
    }

    private static void TermiteMound(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.75f, 0), new(0.45f, 0.7f), new(0.36f, 1.4f), new(0.17f, 2.1f), new(0, 2.25f)], s_clay, sides: 7);
        // The small spire stands 0.49 off the axis, within the main foot's 0.75, so the two merge.
        using (mesh.At(new Vector3(0.42f, 0, -0.25f)))
            mesh.Lathe([new(0.42f, 0), new(0.25f, 0.7f), new(0.14f, 1.15f), new(0, 1.25f)], s_clay.Shade(1.1f), sides: 6);
    }

    /// <summary>
    /// SWAY is still set on return. Kopje draws its aloe after the stones, which keeps them still.
    /// </summary>
    private static void Aloe(MeshBuilder mesh)
    {
        mesh.Around(6, i => mesh.Cone(new(0, 0.05f, 0.1f), new(0, 0.5f + i % 2 * 0.25f, 0.65f), 0.17f, s_succulent, sides: 4));
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Cone(Vector3.Zero, new(0, 1.1f, 0), 0.08f, s_succulent, sides: 3);
        mesh.Ellipsoid(new(0, 1.1f, 0), new(0.14f, 0.3f, 0.14f), Color.Rgb(0xFF5A36), sides: 5);
    }

    private static void ElephantGrass(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.SWAY | EVertexFlags.NO_OUTLINE;
        // The remainder gives three kinds of blade, 1.35, 1.13 and 0.91 high; the shorter ones
        // lean farther out and are lighter.
        mesh.Around(9, i => mesh.Cone(new(0, 0, 0.15f), new(0, 1.35f - i % 3 * 0.22f, 0.25f + i % 3 * 0.22f), 0.13f,
            s_straw.Shade(0.88f + i % 3 * 0.1f), sides: 3));
    }

    private static void Papyrus(MeshBuilder mesh) => mesh.Around(4, i =>
    {
        var top = new Vector3(0, 1.25f + i * 0.2f, 0.45f);
        mesh.Flags = EVertexFlags.SWAY | EVertexFlags.NO_OUTLINE;
        mesh.Frustum(new(0, 0, 0.1f), top, 0.07f, 0.04f, s_succulent.Shade(0.8f), sides: 3);
        mesh.Flat(top, Outlines.Star(7, 0.42f, 0.16f), s_leaves.Shade(0.9f + i * 0.08f));
    });

    private static void Burrow(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.8f, 0), new(0.52f, 0.26f), new(0.36f, 0.22f)], s_clay.Shade(1.1f), sides: 9);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Closes the opening on the rim's inner slope, which is 0.4 wide at height 0.23, just the
        // disc's radius. Move one and the other must follow.
        mesh.Disc(new(0, 0.23f, 0), 0.4f, s_bark.Shade(0.45f), sides: 9);
    }

    private static void Bones(MeshBuilder mesh)
    {
        // Ribs shrink from 1 to 0.58 in steps of 0.14. The size scales the arch but not its
        // thickness, and both ends stay on the ground.
        for (int rib = 0; rib < 4; rib++)
        {
            (float x, float size) = (rib * 0.45f - 0.1f, 1 - rib * 0.14f);
            mesh.Tube([new(new(x, 0, -0.6f * size), 0.1f, s_bone), new(new(x, 0.7f * size, -0.55f * size), 0.1f, s_bone),
                new(new(x, 1.1f * size, 0), 0.12f, s_bone), new(new(x, 0, 0.7f * size), 0.08f, s_bone)], sides: 4);
        }

        using MeshBuilder.Scope skull = mesh.At(new(-0.95f, 0.25f, -0.2f), new(0, 30, 0));
        // The scope above lasts to the end of the method, so ribs added below this point would be
        // turned along with the skull.
        mesh.Ellipsoid(Vector3.Zero, new(0.34f, 0.3f, 0.55f), s_bone, sides: 7);
        mesh.Mirrored(() =>
        {
            mesh.Tube([new(new(0.2f, 0.15f, 0.3f), 0.11f, s_bark), new(new(0.6f, 0.25f, 0.3f), 0.09f, s_bark),
                new(new(0.65f, 0.7f, 0.3f), 0, s_bark)], sides: 4);
            mesh.Sphere(new(0.16f, 0.2f, -0.05f), 0.09f, Palette.DUSK, sides: 4);
        });
    }

    private static void Kopje(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(-1.3f, 0.7f, 0.3f), new(1.9f, 1.7f, 1.6f), s_stone, sides: 9);
        mesh.Ellipsoid(new(1.5f, 0.6f, 0.2f), new(1.7f, 1.5f, 1.5f), s_stone.Shade(0.9f), sides: 9);
        mesh.Ellipsoid(new(0.3f, 0.3f, -1.3f), new(1.1f, 0.8f, 0.9f), s_stone.Shade(1.08f), sides: 8);
        // Its underside at 1.75 sinks into the left stone, which tops out at 2.4, so no gap shows.
        mesh.Ellipsoid(new(0.1f, 2.6f, 0.2f), new(1.6f, 0.85f, 1.25f), s_stone.Shade(1.06f), sides: 9);
        mesh.Ellipsoid(new(0.4f, 3.9f, 0.2f), new(0.8f, 0.7f, 0.7f), s_stone.Shade(0.95f), sides: 8);
        using (mesh.At(new Vector3(-2, 0, -1.4f)))
            Aloe(mesh);
    }

    private static void Mesa(MeshBuilder mesh)
    {
        Color dark = s_clay.Shade(0.85f);
        // Rings of radius, height and colour from the ground up: the wall widens again from 1.75
        // to 1.9 for a brim, and radius 0 closes the top.
        mesh.Crag(9, 0.07f, new(2.8f, 0, dark), new(2, 1.1f, s_clay), new(1.9f, 2, dark), new(1.85f, 2.5f, s_stone.Shade(1.15f)),
            new(1.75f, 3.7f, s_clay), new(1.9f, 4.3f, dark), new(0, 4.5f, Color.Rgb(0xF0C860)));
    }

    private static void CrackedEarth(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Around(4, i => mesh.Disc(new(0, 0.03f, 0.36f), 0.3f - i * 0.035f, Color.Rgb(0xE3AC52), sides: 5));
    }
}
