/*
 * Lists the jungle's plants as Prop entries, each with a name, a radius, a height and a method or
 * lambda that adds its shapes to a MeshBuilder. The shape methods work in order: mesh.Flags counts
 * for the shapes added after it is set, so moving a line changes which parts sway or lose their
 * outline. Vine is public and puts the flags back when it ends, so it can be called in the middle
 * of another model, as Kapok does.
 */
namespace Content;

/// <summary>What grows in the jungle.</summary>
public sealed class JungleProps : IPropSet
{
    public static readonly Color LEAF = Color.Rgb(0x48C850);
    public static readonly Color YOUNG_LEAF = Color.Rgb(0x8FDC45);

    private static readonly Color s_deepLeaf = Color.Rgb(0x148A5A);
    private static readonly Color s_trunk = Color.Rgb(0xB98650);

    /// <summary>
    /// Every read builds a new list of new Prop objects, so a caller that needs the same instances
    /// again must keep the result.
    /// </summary>
    public IEnumerable<Prop> Props =>
    [
        new("jungle_palm", 1.9f, 4.6f, Palm) { Solid = 0.35f },
        new("kapok", 2.1f, 5, Kapok) { Solid = 0.6f },
        new("banana_plant", 1.6f, 3.2f, Banana) { Solid = 0.35f },
        new("bamboo_clump", 1, 4.6f, Bamboo) { Solid = 0.5f },
        new("elephant_ear", 1.2f, 1.2f, mesh => mesh.Crown(new(0, 0.1f, 0), 6, 1.3f, 0.85f, 0.9f, 0.6f, LEAF)) { Solid = 0.4f },
        new("bromeliad", 1, 1.3f, Bromeliad) { Solid = 0.35f },
        new("giant_bloom", 1.3f, 0.7f, GiantBloom) { Solid = 0.6f },
        new("giant_lily", 1.1f, 0.5f, GiantLily) { CastsShadow = false },
        Fronds.Rosette("jungle_fern", Color.Rgb(0x14744C), Color.Rgb(0x3FB565)),
        Fronds.Rosette("croton", Color.Rgb(0xF2543F), Color.Rgb(0xFFB238)),
        Plants.Flower("hibiscus", Color.Rgb(0xFF4F7B), Palette.GOLD, s_deepLeaf),
        Plants.Flower("orchid", Color.Rgb(0xD98BFF), Color.White, s_deepLeaf),
        Plants.Tuft("jungle_tuft", Color.Rgb(0x78CF55)),
    ];

    /// <summary>A creeper that hangs from a point, with leaves along it.</summary>
    public static void Vine(MeshBuilder mesh, Vector3 top, float length)
    {
        // NO_OUTLINE is added to the caller's flags, so Kapok's vines still sway. The saved value
        // goes back at the end for the shapes that follow.
        EVertexFlags before = mesh.Flags;
        mesh.Flags |= EVertexFlags.NO_OUTLINE;
        mesh.Cylinder(top, top - Vector3.UnitY * length, 0.05f, s_deepLeaf, sides: 3);
        // One leaf for each full 0.35 of length: 1.9 gives five, the last at 1.75, and anything
        // under 0.35 gives a bare stem. Odd leaves get side 1 and even ones -1, so they alternate.
        for (int leaf = 1; leaf * 0.35f <= length; leaf++)
        {
            Vector3 stalk = top - new Vector3(0, leaf * 0.35f, 0.06f);
            float side = leaf % 2 * 2 - 1;
            mesh.Polygon([stalk, stalk + new Vector3(side * 0.2f, 0.1f, 0), stalk + new Vector3(side * 0.34f, -0.14f, -0.1f),
                stalk + new Vector3(side * 0.1f, -0.18f, -0.1f)], new(0, 0.6f, -1), YOUNG_LEAF);
        }

        mesh.Flags = before;
    }

    private static void Palm(MeshBuilder mesh)
    {
        var top = new Vector3(0.45f, 3.6f, 0);
        // The x grows with the square of the ring and y evenly, so the trunk curves more towards
        // its end: ring 2 is at (0.072, 1.44) and ring 5 exactly at top, where the crowns are put.
        // Odd rings are darker.
        mesh.Tube([.. Enumerable.Range(0, 6).Select(ring => new TubePoint(
            new(top.X * ring * ring / 25, top.Y * ring / 5, 0), 0.3f - ring * 0.025f, s_trunk.Shade(1 - ring % 2 * 0.14f)))], 5);
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Crown(top, 7, 1.75f, 0.8f, 0.5f, -0.45f, LEAF);
        mesh.Crown(top, 3, 1.1f, 0.55f, 0.85f, 0.6f, YOUNG_LEAF);
    }

    private static void Kapok(MeshBuilder mesh)
    {
        mesh.Lathe([new(0.6f, 0), new(0.38f, 0.9f), new(0.34f, 3.4f)], s_trunk.Shade(0.8f), sides: 6);
        mesh.Around(4, _ => mesh.Cone(new(0, -0.1f, 0.65f), new(0, 1.5f, 0.15f), 0.32f, s_trunk.Shade(0.72f), sides: 4));
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Ellipsoid(new(0, 4.15f, 0.1f), new(1.45f, 0.75f, 1.35f), LEAF.Shade(0.92f), sides: 10);
        mesh.Mirrored(() => mesh.Ellipsoid(new(1, 3.5f, -0.3f), new(1.05f, 0.55f, 1), s_deepLeaf, sides: 8));
        // Both vines start inside the side foliage, which hides their upper ends.
        Vine(mesh, new(-1.2f, 3.3f, -1), 1.9f);
        Vine(mesh, new(1, 3.3f, -1.1f), 1.3f);
    }

    private static void Banana(MeshBuilder mesh)
    {
        mesh.Frustum(Vector3.Zero, new(0, 1.9f, 0), 0.28f, 0.17f, Color.Rgb(0x9CB84A), sides: 6);
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Crown(new(0, 1.8f, 0), 6, 1.6f, 0.9f, 1.1f, 0.7f, YOUNG_LEAF.Shade(0.92f));
        var fruit = new Vector3(0.11f, 0.36f, 0.11f);
        for (int finger = -1; finger <= 1; finger++)
            mesh.Ellipsoid(new(finger * 0.19f, 1.3f, -0.42f + Math.Abs(finger) * 0.08f), fruit, Palette.GOLD, sides: 5);
    }

    private static void Bamboo(MeshBuilder mesh) => mesh.Around(3, i =>
    {
        (Color cane, float height) = (Color.Rgb(0xA9D94E).Shade(1 - i * 0.07f), 4.2f - i * 0.65f);
        // Takes a share of the height, 0 at the foot and 1 at the tip, and moves z from 0.3 to 0.6
        // so that the canes lean apart. Shares keep the dark joints in proportion on canes of 4.2,
        // 3.55 and 2.9.
        Vector3 At(float share) => new(0, height * share, 0.3f + share * 0.3f);
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Tube([new(At(0), 0.15f, cane), new(At(0.3f), 0.14f, s_deepLeaf), new(At(0.33f), 0.14f, cane),
            new(At(0.62f), 0.13f, s_deepLeaf), new(At(0.65f), 0.13f, cane), new(At(1), 0.09f, cane)], sides: 4);
        mesh.Crown(At(1), 3, 0.8f, 0.3f, 0.25f, -0.1f, LEAF);
    });

    private static void Bromeliad(MeshBuilder mesh)
    {
        mesh.Crown(new(0, 0.05f, 0), 6, 1, 0.45f, 0.5f, 0.25f, s_deepLeaf);
        mesh.Crown(new(0, 0.35f, 0), 4, 0.55f, 0.36f, 0.55f, 0.65f, Color.Rgb(0xFF4F7B));
        mesh.Cone(new(0, 0.5f, 0), new(0, 1.25f, 0), 0.14f, Palette.GOLD, sides: 4);
    }

    private static void GiantBloom(MeshBuilder mesh)
    {
        mesh.Around(5, _ =>
        {
            // Starts each petal without flags, whatever the spots of the turn before have set.
            mesh.Flags = default;
            mesh.Ellipsoid(new(0, 0.2f, 0.72f), new(0.5f, 0.18f, 0.52f), Color.Rgb(0xF2543F), sides: 8);
            mesh.Flags = EVertexFlags.NO_OUTLINE;
            // The petal's top is at 0.2 + 0.18 = 0.38, so the spots at 0.385 just clear it.
            mesh.Disc(new(0.14f, 0.385f, 0.82f), 0.09f, Palette.CREAM, sides: 5);
            mesh.Disc(new(-0.16f, 0.385f, 0.7f), 0.07f, Palette.CREAM, sides: 5);
        });
        mesh.Lathe([new(0.4f, 0.1f), new(0.48f, 0.45f), new(0.3f, 0.62f)], Color.Rgb(0xC93A3A), sides: 9);
        mesh.Disc(new(0, 0.6f, 0), 0.32f, Palette.GOLD, sides: 9);
    }

    private static void GiantLily(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Lathe([new(0.9f, 0), new(0.95f, 0.2f), new(0.84f, 0.2f), new(0.8f, 0.08f)], YOUNG_LEAF, sides: 11);
        // Wider than the rim's inner wall, about 0.8 here, so the edge is buried in the rim and
        // leaves no gap.
        mesh.Disc(new(0, 0.09f, 0), 0.84f, LEAF, sides: 11);
        // Moves the origin first, so that the petals turn about the flower's own centre and not
        // the pad's.
        using (mesh.At(new Vector3(0.3f, 0.1f, -0.2f)))
            mesh.Around(5, _ => mesh.Cone(Vector3.Zero, new(0, 0.35f, 0.28f), 0.13f, Color.Rgb(0xFFC2E0), sides: 3));
    }
}
