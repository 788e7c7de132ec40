/*
 * Places the quay's props and draws their meshes. Build gives the local function Place a name, a
 * position, a solid radius and a drawing method; Place makes the object, its renderer and, for a
 * radius above zero, its collider. The drawing methods work in the prop's own space, with the
 * ground at zero for what stands on it. The builder's Flags apply to the shapes drawn after they
 * are set, so the order of drawing matters.
 */
using static Content.HarbourPlan;
using static Content.HarbourProps;

namespace Content;

/// <summary>What stands on the quay: the zoo's arch, the lighthouse, lamps and bunting, the kennel and the cargo.</summary>
internal static class HarbourDressing
{
    private const float ARCH_HALF_WIDTH = 2.1f;
    private const float LAMP_X = 2.3f;
    private const float LAMP_TOP = 3;

    public static void Build(SceneObject parent)
    {
        // The arch has no collider, so the player can walk under it. The two posts below are solid
        // instead: at 2.1 to each side with a radius of 0.5, they leave a passage 3.2 wide.
        Place("Arch", ZOO_GATE + Vector3.UnitZ * 0.3f, 0, Arch);
        Place("Lighthouse", new(7.4f, 0, NORTH - 2.6f), 1.6f, Lighthouse);
        Place("Cottage", new(4.4f, 0, NORTH - 2.6f), 1.4f, Cottage);
        Place("Kennel", DOG + new Vector3(-1.7f, 0, 1.3f), 0.9f, Kennel);
        Place("Cargo", new(8.2f, 0, 12), 1.1f, Cargo);
        Place("Cargo", new(-8.2f, 0, -1.7f), 1.1f, Cargo);
        // The string's ends are relative to its own position, so it hangs between the two inner
        // lamps, at x -2.3 and 2.3.
        Place("Bunting", new(0, LAMP_TOP, 8.6f), 0, b => Bunting(b, Vector3.UnitX * -LAMP_X, Vector3.UnitX * LAMP_X));
        foreach (int side in new[] { -1, 1 })
        {
            Place("Arch post", ZOO_GATE + new Vector3(side * ARCH_HALF_WIDTH, 0, 0.3f), 0.5f, ArchPost);
            Place("Lamp", new(side * LAMP_X, 0, 8.6f), 0.25f, b => Lamp(b, Vector3.Zero));
            Place("Lamp", new(side * 9.2f, 0, 8), 0.25f, b => Lamp(b, Vector3.Zero));
            // From the inner lamp at x 2.3, z 8.6, the offset of 6.9 and -0.6 leads to the outer
            // lamp at x 9.2, z 8. Move a lamp and this offset must follow.
            Place("Bunting", new(side * LAMP_X, LAMP_TOP, 8.6f), 0, b =>
                Bunting(b, Vector3.Zero, new Vector3(side * 6.9f, 0, -0.6f)));
            Place("Tree", new(side * 8.4f, 0, 1.6f), 0.5f, Tree);
            Place("Flower bed", new(side * 2.4f, 0, SOUTH + 0.9f), 0.5f, FlowerTub);
            // The height of 0.3 is the top of the kerb that HarbourQuay draws, and 0.28 puts the
            // bollard on the kerb's middle line.
            Place("Bollard", new(side * 5.6f, 0.3f, SOUTH + 0.28f), 0, Bollard);
        }

        Place("Flower bed", new(3.4f, 0, NORTH - 5.6f), 0.5f, FlowerTub);
        Place("Buoy", new(4.6f, HubManager.SEA_LEVEL, -7.2f), 0, Buoy);

        // A solid radius of zero means no collider and no shadow.
        void Place(string name, Vector3 position, float solidRadius, Action<MeshBuilder> draw)
        {
            var prop = parent.AddChild(name, position);
            prop.Layer = Layers.OBSTACLE;
            // The box must enclose whatever is drawn. A side string reaches 6.9 from its origin,
            // which the bunting's half width of 7 just covers; other props have 3 to each side.
            // Heights run from -1 to 9. The choice hangs on the name, so a renamed string would
            // get the narrow box.
            var size = new Vector3(name == "Bunting" ? 14 : 6, 10, 5);
            Mesh mesh = LazyMesh.Of(name, new(Vector3.UnitY * 4, size), draw);
            prop.Add(new MeshRenderer { Mesh = mesh, ShadowRadius = solidRadius * 1.3f });
            // The radius is added at both ends, so the straight part runs from -1 to 3 whatever
            // the radius. With 0.5 the height is 5, from -1.5 to 3.5, and the round caps stay
            // clear of the ground.
            if (solidRadius > 0)
                prop.Add(new CapsuleCollider { Radius = solidRadius, Height = 4 + 2 * solidRadius, Center = Vector3.UnitY });
        }
    }

    private static void ArchPost(MeshBuilder b)
    {
        b.Box(Vector3.UnitY * 0.3f, new Vector3(1, 0.6f, 1), Palette.CREAM);
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 3.4f, 0.34f, Palette.GREEN, 8);
    }

    // The word is the same in every language that the game speaks, so it is part of the model.
    private static void Arch(MeshBuilder b)
    {
        // The tilt lasts to the end of the method, so the ears and the letters lean with the
        // board.
        using var board = b.At(Vector3.UnitY * 3.8f, new Vector3(18, 0, 0));
        b.RoundedBox(Vector3.Zero, new Vector3(5.2f, 1.7f, 0.6f), 0.28f, Palette.ORANGE);
        b.Mirrored(() =>
        {
            b.Ellipsoid(new Vector3(1.8f, 0.95f, 0), new Vector3(0.62f, 0.62f, 0.26f), Palette.ORANGE, 10);
            b.Ellipsoid(new Vector3(1.8f, 1.05f, -0.2f), new Vector3(0.34f, 0.32f, 0.1f), Palette.CREAM, 8);
        });
        // Set after the board and the ears, so the letters glow and the board does not.
        b.Flags = EVertexFlags.GLOW;
        using (b.At(new Vector3(-1.35f, 0, -0.4f), scale: 0.56f))
        {
            // The ten corners go once round a Z. The last five are the first five negated, so a
            // change to one needs the same change to its opposite. Scaled by 0.56, the letter is
            // 1.12 high, close to the 1.16 of the rings beside it.
            b.Prism([new(-0.9f, 1), new(0.9f, 1), new(0.9f, 0.55f), new(-0.15f, -0.5f), new(0.9f, -0.5f), new(0.9f, -1),
                new(-0.9f, -1), new(-0.9f, -0.55f), new(0.15f, 0.5f), new(-0.9f, 0.5f)], 0.3f, Color.White);
        }

        foreach (float x in new[] { 0, 1.35f })
        {
            // A torus lies flat by default; the quarter turn stands it up as a letter O.
            using (b.At(new Vector3(x, 0, -0.35f), new Vector3(90, 0, 0)))
                b.Torus(Vector3.Zero, 0.42f, 0.16f, Color.White, 14);
        }
    }

    private static void Lighthouse(MeshBuilder b)
    {
        for (int band = 0; band < 4; band++)
        {
            // Each band starts with the radius at which the one below ends: 1.5 to 1.36, then 1.36
            // to 1.22, up to 0.94 at height 4.8, where the gallery sits.
            b.Frustum(Vector3.UnitY * band * 1.2f, Vector3.UnitY * (band + 1) * 1.2f, 1.5f - band * 0.14f, 1.36f - band * 0.14f,
                band % 2 == 0 ? Color.White : Palette.RED, 14);
        }

        b.Cylinder(Vector3.UnitY * 4.8f, Vector3.UnitY * 5.05f, 1.25f, Palette.DUSK, 14);
        b.Cone(Vector3.UnitY * 6.1f, Vector3.UnitY * 7.1f, 0.95f, Palette.RED, 14);
        b.RoundedBox(new Vector3(0, 0.55f, -1.4f), new Vector3(0.7f, 1.2f, 0.3f), 0.12f, Palette.BLUE);
        // The lamp fills the gap from 5.05 to 6.1 between gallery and roof, and comes last so that
        // nothing else glows.
        b.Flags = EVertexFlags.GLOW;
        b.Cylinder(Vector3.UnitY * 5.05f, Vector3.UnitY * 6.1f, 0.68f, LAMPLIGHT, 10);
    }

    private static void Cottage(MeshBuilder b)
    {
        House(b, new Vector3(2.7f, 1.9f, 2.2f), Palette.CREAM, Palette.BLUE);
        // The door and the window are centred on the front wall, at half the depth of 2.2, so half
        // their thickness stands out.
        b.Box(new Vector3(-0.5f, 0.65f, -1.1f), new Vector3(0.75f, 1.3f, 0.1f), Palette.RED);
        b.Box(new Vector3(0.65f, 1.05f, -1.1f), new Vector3(0.65f, 0.65f, 0.1f), Palette.SKY);
        b.Box(new Vector3(0.7f, 2.9f, 0.4f), new Vector3(0.45f, 1, 0.45f), Palette.GREY);
    }

    private static void Kennel(MeshBuilder b)
    {
        using var turned = b.At(Vector3.Zero, Vector3.UnitY * -20);
        House(b, new Vector3(1.5f, 1.1f, 1.5f), Palette.GOLD, Palette.RED);
        // The doorway's centre is only 0.2 above the ground, so its lower part is buried and an
        // arch 0.95 high remains.
        b.Ellipsoid(new Vector3(0, 0.2f, -0.75f), new Vector3(0.42f, 0.75f, 0.08f), Palette.INK, 10);
        b.Frustum(new Vector3(-0.5f, 0, -1.5f), new Vector3(-0.5f, 0.2f, -1.5f), 0.34f, 0.28f, Palette.BLUE, 8);
    }

    private static void Cargo(MeshBuilder b)
    {
        Crate(b, new Vector3(-0.4f, 0, 0.4f), 10);
        // Stands on the lower crate, which is 1 high, and is turned further so that the two don't
        // line up.
        Crate(b, new Vector3(-0.3f, 1, 0.4f), 40);
        Barrel(b, new Vector3(0.5f, 0, -0.5f));
    }

    private static void Tree(MeshBuilder b)
    {
        b.Cylinder(Vector3.Zero, Vector3.UnitY * 1.8f, 0.25f, WOOD, 6);
        // Set after the trunk, so that only the crown sways.
        b.Flags = EVertexFlags.SWAY;
        b.Sphere(Vector3.UnitY * 2.6f, 1.1f, Color.Rgb(0xFFA9D0), 12);
        b.Mirrored(() => b.Sphere(new Vector3(0.8f, 2, -0.2f), 0.68f, Color.Rgb(0xFF96C4), 8));
    }

    private static void FlowerTub(MeshBuilder b)
    {
        b.Frustum(Vector3.Zero, Vector3.UnitY * 0.45f, 0.42f, 0.55f, WOOD, 8);
        b.Ellipsoid(Vector3.UnitY * 0.55f, new Vector3(0.5f, 0.3f, 0.5f), Palette.GREEN, 8);
        // Five flowers, 72 degrees apart: numbers 0, 2 and 4 are pink, the other two white.
        for (int i = 0; i < 5; i++)
            b.Sphere(Rotations.Yaw(i * 72).Rotate(new Vector3(0.3f, 0.78f, 0)), 0.14f, i % 2 == 0 ? Palette.PINK : Color.White,
                5);
    }

    private static void Bollard(MeshBuilder b) =>
        b.Lathe([new(0.2f, 0), new(0.17f, 0.35f), new(0.3f, 0.4f), new(0.24f, 0.56f), new(0, 0.6f)], Palette.DUSK, 8);

    private static void Buoy(MeshBuilder b)
    {
        // Set first, so the whole buoy sways. The float is centred on the water, with its lower
        // half under it.
        b.Flags = EVertexFlags.SWAY;
        b.Ellipsoid(Vector3.Zero, new Vector3(0.65f, 0.4f, 0.65f), Palette.RED, 10);
        b.Frustum(Vector3.Zero, Vector3.UnitY * 1.2f, 0.4f, 0.14f, Color.White, 8);
        b.Sphere(Vector3.UnitY * 1.3f, 0.22f, Palette.GOLD, 6);
    }
}
