/*
 * Lists the ruins of the jungle and models them, mostly from turned stone blocks, patches of moss
 * and vines. The catalogue reads Props, and each prop's method fills a MeshBuilder when its mesh
 * is made. Block and Moss are the common parts, and Pillar serves both as a prop and as the legs
 * of the gate. Flags hold for all shapes added after them, so glowing parts come last in their
 * methods.
 */
namespace Content;

/// <summary>What is left of the city that the jungle swallowed.</summary>
public sealed class RuinProps : IPropSet
{
    private static readonly Color s_stone = Color.Rgb(0xCFCBA4);
    private static readonly Color s_carving = Color.Rgb(0x6F7F68);
    private static readonly Color s_moss = Color.Rgb(0x62BE4A);
    private static readonly Color s_jade = Color.Rgb(0x4FF0C0);

    /// <summary>
    /// Pillar takes a number of drums, so a lambda fixes it at 3 to fit the builder's signature.
    /// The waterfall has no Solid and so no collider. The gate's single capsule of 1.5 also fills
    /// the opening between its legs, whose bases start 0.7 from the middle.
    /// </summary>
    public IEnumerable<Prop> Props =>
    [
        new("step_temple", 5, 6.4f, Temple) { Solid = 3.6f },
        new("stone_head", 1.6f, 3, Head) { Solid = 1.1f },
        new("ruined_gate", 2.4f, 4, Gate) { Solid = 1.5f },
        new("waterfall", 4, 6, Waterfall) { CastsShadow = false },
        new("ruined_pillar", 0.8f, 2.6f, mesh => Pillar(mesh, 3)) { Solid = 0.55f },
        new("ruined_wall", 1.3f, 1.2f, Wall) { Solid = 0.7f },
        new("temple_brazier", 0.6f, 2, Brazier) { Solid = 0.4f },
        new("flagstones", 0.9f, 0.1f, Flagstones),
        Plants.Reef("jungle_reef", s_carving, Color.Rgb(0xE2FFF0)),
    ];

    /// <summary>
    /// The scope moves to the centre first and the box is built round the origin, so the turn, in
    /// degrees, spins the block on its own middle and does not swing it about the prop.
    /// </summary>
    private static void Block(MeshBuilder mesh, Vector3 centre, Vector3 size, float turn, float shade = 1)
    {
        using (mesh.At(centre, new(0, turn, 0)))
            mesh.Box(Vector3.Zero, size, s_stone.Shade(shade));
    }

    private static void Moss(MeshBuilder mesh, Vector3 centre, float radius) =>
        mesh.Ellipsoid(centre, new(radius, radius * 0.3f, radius * 0.85f), s_moss, sides: 7);

    /// <summary>
    /// Stands on a base 0.3 high, and each drum adds 0.7, so the top is near 0.3 + drums * 0.7: 2.4
    /// for three drums, 3.1 for four. Moss and vine use the same sum to follow the number of drums.
    /// </summary>
    private static void Pillar(MeshBuilder mesh, int drums)
    {
        Block(mesh, new(0, 0.15f, 0), new(1.2f, 0.3f, 1.2f), 0, 0.88f);
        // Drums are 0.66 tall at a spacing of 0.7, which leaves a joint of 0.04. They alternate
        // between turns of -6 and 8 degrees, and the odd ones are darker, so the joints stand out.
        for (int drum = 0; drum < drums; drum++)
            Block(mesh, new(0, 0.64f + drum * 0.7f, 0), new(0.82f, 0.66f, 0.82f), drum % 2 * 14 - 6, 1 - drum % 2 * 0.09f);
        Moss(mesh, new(0.1f, 0.3f + drums * 0.7f, -0.08f), 0.46f);
        JungleProps.Vine(mesh, new(0.2f, 0.3f + drums * 0.7f, -0.48f), drums * 0.5f);
    }

    private static void Wall(MeshBuilder mesh)
    {
        Block(mesh, new(-0.55f, 0.27f, 0), new(1, 0.54f, 0.7f), 3, 0.9f);
        Block(mesh, new(0.52f, 0.27f, 0), new(1, 0.54f, 0.7f), -6);
        // The upper block straddles the joint of the two below and rests just over their tops at
        // 0.54. It leaves the right end bare, where the plant grows.
        Block(mesh, new(-0.25f, 0.82f, 0), new(1, 0.52f, 0.66f), 9, 1.04f);
        Moss(mesh, new(-0.4f, 1.08f, -0.05f), 0.4f);
        mesh.Crown(new(0.6f, 0.5f, 0), 4, 0.6f, 0.3f, 0.35f, 0.15f, JungleProps.YOUNG_LEAF);
    }

    private static void Gate(MeshBuilder mesh)
    {
        // The offset is inside the mirrored action, so it is mirrored along with the pillar and
        // puts legs at x 1.3 and -1.3.
        mesh.Mirrored(() =>
        {
            using (mesh.At(new Vector3(1.3f, 0, 0)))
                Pillar(mesh, 4);
        });
        // The underside is at 3.4 - 0.3 = 3.1, the top of a pillar of four drums. Change the drums
        // and the lintel, moss, vine and disc must move too.
        Block(mesh, new(0, 3.4f, 0), new(4, 0.6f, 1.1f), 3);
        Moss(mesh, new(-0.9f, 3.72f, 0), 0.7f);
        JungleProps.Vine(mesh, new(-0.5f, 3.6f, -0.6f), 1.8f);
        mesh.Cylinder(new(0.1f, 3.45f, -0.4f), new(0.1f, 3.45f, -0.68f), 0.42f, Palette.GOLD, sides: 10);
    }

    private static void Head(MeshBuilder mesh)
    {
        using MeshBuilder.Scope sunk = mesh.At(new(0, -0.1f, 0), new(10, 0, -5));
        // The scope lasts to the end of the method, so the whole head, with its moss and leaves,
        // leans as one and is sunk by 0.1.
        mesh.RoundedBox(new(0, 1.15f, 0), new(2, 2.4f, 1.8f), 0.4f, s_stone.Shade(0.95f));
        mesh.Box(new(0, 2, -0.1f), new(2.2f, 0.36f, 1.85f), s_stone.Shade(0.82f));
        mesh.Box(new(0, 1.2f, -0.98f), new(0.44f, 0.7f, 0.3f), s_stone);
        mesh.Box(new(0, 0.55f, -0.9f), new(1, 0.18f, 0.1f), s_carving);
        mesh.Mirrored(() => mesh.Cylinder(new(0.9f, 1.2f, -0.2f), new(1.25f, 1.2f, -0.2f), 0.38f, Palette.GOLD, sides: 8));
        Moss(mesh, new(0.15f, 2.35f, 0), 0.85f);
        mesh.Crown(new(-0.3f, 2.45f, 0), 5, 0.9f, 0.4f, 0.5f, 0.2f, JungleProps.LEAF);
        // Comes after all the stone, gold and leaves, so that only the eyes glow.
        mesh.Flags = EVertexFlags.GLOW;
        mesh.Mirrored(() => mesh.Box(new(0.54f, 1.48f, -0.9f), new(0.42f, 0.28f, 0.1f), s_jade));
    }

    private static void Brazier(MeshBuilder mesh)
    {
        Block(mesh, new(0, 0.4f, 0), new(0.6f, 0.8f, 0.6f), 0, 0.92f);
        mesh.Frustum(new(0, 0.8f, 0), new(0, 1.15f, 0), 0.3f, 0.55f, Palette.GOLD.Shade(0.9f), sides: 8);
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.SWAY | EVertexFlags.NO_OUTLINE;
        // The flame starts at the bowl's rim, 1.15, and its last radius of 0 closes the tip at 2,
        // the height given in Props.
        mesh.Lathe([new(0.25f, 1.15f), new(0.36f, 1.35f), new(0.18f, 1.65f), new(0, 2)], s_jade, sides: 7);
    }

    private static void Flagstones(MeshBuilder mesh) => mesh.Around(3, i =>
    {
        float half = 0.36f - i * 0.06f;
        // A square with one corner cut off. Half its width is 0.36, 0.3 and 0.24 for the three
        // slabs, which also get mossier in colour.
        Vector2[] slab = [new(-half, -half), new(half, -half), new(half, half * 0.6f), new(half * 0.6f, half), new(-half, half)];
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Flat(new(0, 0.035f, 0.52f), slab, Color.Lerp(s_stone, s_moss, 0.3f + i * 0.1f).Shade(0.9f));
    });

    private static void Temple(MeshBuilder mesh)
    {
        for (int tier = 0; tier < 4; tier++)
        {
            (float width, float top) = (7.4f - tier * 1.35f, tier + 1);
            // Tiers are 7.4, 6.05, 4.7 and 3.35 wide. Each has a darker wall from top - 1 to top -
            // 0.1 and a slab that overlaps it and juts out 0.15 on every side.
            Block(mesh, new(0, top - 0.55f, 0), new(width - 0.3f, 0.9f, width - 1.3f), 0, 0.82f);
            Block(mesh, new(0, top - 0.1f, 0), new(width, 0.22f, width - 1), 0);
            // Gives -1, 1, -1, 1 up the tiers, so moss and vine swap sides on each.
            float side = tier % 2 * 2 - 1;
            Moss(mesh, new(side * (width / 2 - 0.5f), top, 0.85f - width / 2), 0.6f);
            JungleProps.Vine(mesh, new(-side * (width / 2 - 0.7f), top, 0.45f - width / 2), 0.8f);
        }

        // Ten steps of 0.4 end at height 4, level with the top tier. The first starts at z -3.9,
        // in front of the lowest slab's edge at -3.2.
        for (int step = 0; step < 10; step++)
            Block(mesh, new(0, 0.2f + step * 0.4f, -3 + step * 0.27f), new(1.7f, 0.4f, 1.8f), 0, 1.08f - step % 2 * 0.08f);
        Block(mesh, new(0, 4.7f, 0.2f), new(2.2f, 1.4f, 1.6f), 0, 0.92f);
        mesh.Box(new(0, 5.5f, 0.2f), new(2.7f, 0.3f, 2), Color.Rgb(0xD9603F));
        mesh.Cylinder(new(0, 5.9f, 0), new(0, 5.85f, -0.2f), 0.48f, Palette.GOLD, sides: 10);
        mesh.Flags = EVertexFlags.GLOW;
        // Centred on the shrine's front face at z -0.6, so half its thickness stands out and
        // shows.
        mesh.Box(new(0, 4.55f, -0.6f), new(0.9f, 1.05f, 0.1f), s_jade);
    }

    private static void Waterfall(MeshBuilder mesh)
    {
        Color rock = Color.Rgb(0x8C9C8A);
        mesh.Lathe([new(2.7f, 0), new(2.3f, 2.5f), new(2.1f, 4.3f), new(0, 4.4f)], rock, sides: 8);
        mesh.Mirrored(() =>
        {
            mesh.Ellipsoid(new(2.2f, 0.8f, -0.9f), new(1.3f, 2.2f, 1.3f), rock.Shade(0.9f), sides: 7);
            Moss(mesh, new(2.2f, 2.75f, -0.9f), 0.9f);
            Moss(mesh, new(1.4f, 4.4f, 0), 1.2f);
            mesh.Crown(new(1.5f, 4.6f, 0), 6, 1.4f, 0.65f, 0.9f, 0.3f, JungleProps.LEAF);
        });
        // Rocks, moss and leaves are done by now, so this touches only the water and foam.
        mesh.Flags = EVertexFlags.GLOW | EVertexFlags.NO_OUTLINE;
        // Counts from -2 so that the streams spread evenly about the middle. The test for even
        // ones also holds below zero, as -1 % 2 is -1 and not 0.
        for (int stream = -2; stream <= 2; stream++)
        {
            (float x, Color water) = (stream * 0.3f, Color.Rgb(stream % 2 == 0 ? 0x7FE8E0u : 0xD5FFF8u));
            // Each stream starts behind the lip, runs forward over it and falls in front of the
            // rock. It fans out on the way: the outer ones go from x 0.36 to 0.72.
            mesh.Tube([new(new(x * 0.6f, 4.35f, 0.5f), 0.2f, water), new(new(x, 4.35f, -2), 0.22f, water),
                new(new(x, 3.4f, -2.5f), 0.22f, water), new(new(x * 1.2f, 0, -2.9f), 0.26f, water)], sides: 5);
            mesh.Sphere(new(stream * 0.55f, 0.15f, -3.1f), 0.6f - stream * stream * 0.05f, Color.White, sides: 7);
        }
    }
}
