/*
 * Supplies the forest's props, most of them by giving colours to the shared shapes in Plants, the
 * rest by methods that draw into a MeshBuilder. Those methods run from back to front in a sense:
 * solid parts come first under the flags the builder already has, then Flags is changed for
 * details that should carry no outline. Nothing is cut or hollowed; openings and cut wood are
 * shapes that stick out a little from the body behind them.
 */
namespace Content;

/// <summary>What grows and lies about in the forest.</summary>
public sealed class ForestProps : IPropSet
{
    private static readonly Color s_leaves = Color.Rgb(0x5CC244);
    private static readonly Color s_grass = Color.Rgb(0x58B53C);
    private static readonly Color s_stone = Color.Rgb(0xB9BCCB);
    private static readonly Color s_heartwood = Color.Rgb(0xF0CD94);

    public IEnumerable<Prop> Props =>
    [
        Plants.RoundTree("oak", s_leaves, Plants.BARK),
        Plants.RoundTree("apple_tree", Color.Rgb(0x74CC45), Plants.BARK, Palette.RED),
        Plants.RoundTree("blossom_tree", Color.Rgb(0xFFB3D1), Plants.BARK.Shade(0.85f), Color.White),
        Plants.SlimTree("birch", Color.Rgb(0xB4DC4A), Color.Rgb(0xF6F1E4), Color.Rgb(0x5B5560)),
        Plants.Conifer("pine", Color.Rgb(0x2B9A58), Color.Rgb(0x49BB62)),
        Plants.Bush("bush", s_leaves.Shade(0.92f)),
        Plants.Bush("berry_bush", Color.Rgb(0x3FAE55), Color.Rgb(0xFF6F91)),
        Plants.Rock("rock", s_stone),
        Plants.Rock("mossy_rock", s_stone, s_leaves),
        Plants.Reef("reef", s_stone.Shade(0.9f), Color.White),
        Plants.Mushrooms("toadstools", Color.Rgb(0xF2504B)),
        Plants.Tuft("tuft", s_grass),
        Plants.Flower("daisy", Color.White, Palette.GOLD, s_grass),
        Plants.Flower("buttercup", Color.Rgb(0xFFDE45), Palette.ORANGE, s_grass),
        Plants.Flower("campion", Color.Rgb(0xFF8FB8), Palette.CREAM, s_grass),
        Plants.Flower("bluebell", Color.Rgb(0x8FA6FF), Color.White, s_grass),
        Plants.Pebbles("pebbles", Color.Rgb(0xD3D5DC)),
        new("stump", 0.65f, 0.6f, Stump) { Solid = 0.45f },
        new("log", 1.1f, 0.7f, Log) { Solid = 0.5f },
        new("lily_pads", 1, 0.3f, LilyPads) { CastsShadow = false },
        new("reeds", 0.6f, 1.7f, Reeds) { CastsShadow = false },
        new("bear_cave", 4.2f, 4.2f, Cave) { Solid = 2.7f },
    ];

    private static void Stump(MeshBuilder mesh)
    {
        // The profile ends at radius 0, which closes the top at 0.5; the two discs of bare wood
        // then lie 0.01 and 0.02 above it.
        mesh.Lathe([new(0.6f, 0), new(0.44f, 0.2f), new(0.42f, 0.5f), new(0, 0.5f)], Plants.BARK, sides: 9);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Disc(new(0, 0.51f, 0), 0.35f, s_heartwood, sides: 9);
        mesh.Disc(new(0, 0.52f, 0), 0.16f, s_heartwood.Shade(0.85f), sides: 7);
    }

    private static void Log(MeshBuilder mesh)
    {
        mesh.Cylinder(new(-0.9f, 0.3f, 0), new(0.9f, 0.3f, 0), 0.33f, Plants.BARK, sides: 8);
        mesh.Cylinder(new(0.2f, 0.4f, 0), new(0.35f, 0.8f, -0.1f), 0.1f, Plants.BARK, sides: 5);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Thinner than the bark but 0.02 longer at both ends, so the heartwood shows just as the
        // two cut faces.
        mesh.Cylinder(new(-0.92f, 0.3f, 0), new(0.92f, 0.3f, 0), 0.25f, s_heartwood, sides: 8);
    }

    private static void LilyPads(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The pads overlap, so each lies 0.01 above the last; they also shrink from 0.46 to 0.28
        // and grow lighter.
        mesh.Around(3,
            i => mesh.Disc(new(0, 0.06f + i * 0.01f, 0.5f), 0.46f - i * 0.09f, s_leaves.Shade(0.9f + i * 0.08f), sides: 9));
        mesh.Around(5, _ => mesh.Cone(new(0.03f, 0.08f, 0.03f), new(0.18f, 0.32f, 0.18f), 0.11f, Color.Rgb(0xFFB3D1), sides: 4));
    }

    private static void Reeds(MeshBuilder mesh) => mesh.Around(4, i =>
    {
        // The four tops stand at 1.1, 1.22, 1.34 and 1.46. With the seed head's 0.24 the tallest
        // ends at 1.7, the height given in Props.
        var top = new Vector3(0, 1.1f + i * 0.12f, 0.36f);
        mesh.Flags = EVertexFlags.SWAY | EVertexFlags.NO_OUTLINE;
        mesh.Frustum(new(0, 0, 0.15f), top, 0.07f, 0.04f, s_grass, sides: 3);
        mesh.Ellipsoid(top, new(0.1f, 0.24f, 0.1f), Plants.BARK, sides: 5);
    });

    private static void Cave(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 0.6f, 0.4f), new(3, 3.1f, 2.4f), s_stone.Shade(0.92f), sides: 10);
        // Reaches up to 3.9, above the rock's 3.7, so the green shows as a cap on the summit.
        mesh.Ellipsoid(new(0.1f, 2.85f, 0.4f), new(2.1f, 1.05f, 1.7f), s_leaves, sides: 10);
        mesh.Mirrored(() => mesh.Ellipsoid(new(2.5f, 0.4f, -0.7f), new(1.3f, 1.5f, 1.2f), s_stone, sides: 7));
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        // The mouth is a dark bulge, not a hole: its front lies at z -2.25, ahead of the rock's at
        // -2. Moved back by more than that difference, it would sink into the stone.
        mesh.Ellipsoid(new(0, 0.2f, -1.25f), new(1.35f, 1.95f, 1), Palette.INK, sides: 14);
    }
}
