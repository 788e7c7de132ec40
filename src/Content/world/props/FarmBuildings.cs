/*
 * Draws the farmyard's buildings and furniture, each from one method that Props ties to a name and
 * size. Fronts face negative z, so doors, frames and trim are layered by small steps in that
 * direction, and a part further forward covers the one behind. The windmill is made of two props:
 * Mill draws the still tower, and Sails draws the wheel that Motion turns at the end of its axle.
 * Shapes with a twin across x are written once inside Mirrored.
 */
namespace Content;

/// <summary>The barn, the mill and what stands about a farmyard.</summary>
public sealed class FarmBuildings : IPropSet
{
    private static readonly Color s_boards = Color.Rgb(0xE2483D);
    private static readonly Color s_slate = Color.Rgb(0x667399);

    public IEnumerable<Prop> Props =>
    [
        new("red_barn", 3.3f, 5, Barn) { Solid = 2.4f },
        new("silo", 1.4f, 6.2f, Silo) { Solid = 1.2f },
        new("windmill", 2, 6.6f, Mill)
        {
            Solid = 1.6f,
            Motion = PropMotion.Rotor(new Prop("sails", 3, 3, Sails), new(0, 4.5f, -1.75f), seconds: 9),
        },
        new("hay_cart", 1.9f, 2, Cart) { Solid = 1.1f },
        new("trough", 1.1f, 0.6f, Trough) { Solid = 0.5f },
        new("white_fence", 2, 1.1f, Fence) { CastsShadow = false },
    ];

    private static void Barn(MeshBuilder mesh)
    {
        // The outline is extruded 3.4 deep, which puts the front wall at -1.7. The depths of the
        // door, trim and window below are all set from that.
        mesh.Prism(
            [new(-2.4f, 0), new(2.4f, 0), new(2.4f, 2.4f), new(1.5f, 3.9f), new(0, 4.6f), new(-1.5f, 3.9f), new(-2.4f, 2.4f)],
            3.4f, s_boards);
        mesh.Mirrored(() =>
        {
            // One half of the roof in section: along the underside from ridge to eave, then back
            // along the top. The ridge underside is 0.05 below the wall's peak, so no gap opens
            // between them.
            Vector2[] roof =
                [new(0, 4.55f), new(1.48f, 3.85f), new(2.5f, 2.15f), new(2.75f, 2.3f), new(1.66f, 4.1f), new(0, 4.87f)];
            mesh.Prism(roof, 3.7f, s_slate);
            // The same outline, extruded thinly and set 0.12 further forward than the roof's
            // front, makes the white edging. Reusing it keeps the two in line.
            using (mesh.At(new Vector3(0, 0, -1.9f)))
                mesh.Prism(roof, 0.14f, Color.White);
            mesh.Box(new(2.32f, 1.15f, -1.7f), new(0.22f, 2.3f, 0.14f), Color.White);
            mesh.Box(new(1.1f, 1.05f, -1.75f), new(0.2f, 2.1f, 0.14f), Color.White);
            // One diagonal is enough, since its mirror image completes the cross. At 45 degrees a
            // length of 2.9 spans about 2.05 each way, which fits the 2.2 by 2.1 door.
            using (mesh.At(new(0, 1.05f, -1.76f), new(0, 0, 45)))
                mesh.Box(Vector3.Zero, new(2.9f, 0.18f, 0.08f), Color.White);
        });
        mesh.Box(new(0, 1.05f, -1.7f), new(2.2f, 2.1f, 0.06f), s_boards.Shade(0.78f));
        mesh.Box(new(0, 2.15f, -1.75f), new(2.4f, 0.2f, 0.14f), Color.White);
        mesh.Box(new(0, 3.15f, -1.72f), new(1.1f, 1.1f, 0.1f), Color.White);
        // Smaller and slightly further forward than the white square, so 0.15 of white remains as
        // a frame.
        mesh.Box(new(0, 3.15f, -1.76f), new(0.8f, 0.8f, 0.08f), Palette.DUSK);
        mesh.Ellipsoid(new(0, 2.85f, -1.8f), new(0.42f, 0.22f, 0.2f), FarmProps.STRAW, sides: 6);
    }

    private static void Silo(MeshBuilder mesh)
    {
        mesh.Cylinder(Vector3.Zero, new(0, 4.9f, 0), 1.2f, Color.Rgb(0xE4E8F2), sides: 14);
        // The roof starts inside the wall and below its top at 4.9, which hides the join.
        mesh.Lathe([new(1.1f, 4.8f), new(1.35f, 4.85f), new(1.05f, 5.6f), new(0.55f, 6), new(0, 6.15f)], s_boards, sides: 14);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // Hoops go at 1, 2.3 and 3.6, as the next, 4.9, is past the limit. They stand 0.03 out
        // from the wall so that they are not buried in it.
        for (float y = 1; y < 4.5f; y += 1.3f)
            mesh.Lathe([new(1.23f, y), new(1.23f, y + 0.16f)], s_slate, sides: 14);
    }

    private static void Mill(MeshBuilder mesh)
    {
        mesh.Frustum(Vector3.Zero, new(0, 0.8f, 0), 1.8f, 1.7f, Palette.GREY, sides: 12);
        mesh.Frustum(new(0, 0.8f, 0), new(0, 4.4f, 0), 1.6f, 1.1f, Palette.CREAM, sides: 12);
        mesh.Lathe([new(1, 4.3f), new(1.45f, 4.35f), new(1, 5.5f), new(0, 6.5f)], s_boards, sides: 12);
        mesh.RoundedBox(new(0, 0.7f, -1.62f), new(0.9f, 1.5f, 0.4f), 0.15f, VillageProps.DARK_WOOD);
        mesh.Box(new(0, 2.6f, -1.33f), new(0.5f, 0.65f, 0.2f), Palette.SKY);
        // The axle ends at (0, 4.5, -1.75), the same point given to the rotor in Props. Move both
        // together or the sails come away from the tower.
        mesh.Cylinder(new(0, 4.5f, -1), new(0, 4.5f, -1.75f), 0.16f, VillageProps.DARK_WOOD, sides: 6);
    }

    /// <summary>
    /// Everything is placed about the origin, because that is the point the rotor turns round.
    /// </summary>
    private static void Sails(MeshBuilder mesh)
    {
        mesh.Sphere(new(0, 0, -0.1f), 0.3f, s_boards, sides: 8);
        for (int sail = 0; sail < 4; sail++)
        {
            using MeshBuilder.Scope turned = mesh.At(Vector3.Zero, new(0, 0, 90 * sail));
            mesh.Box(new(0, 1.4f, -0.06f), new(0.15f, 2.8f, 0.12f), VillageProps.DARK_WOOD);
            // The cloth lies wholly to one side of its spar, so all four sails trail the same way
            // round.
            mesh.Box(new(0.45f, 1.75f, 0), new(0.85f, 2, 0.06f), Color.White);
            // Battens sit at 1.2, 1.75 and 2.3, a little in front of the cloth.
            for (float y = 1.2f; y < 2.6f; y += 0.55f)
                mesh.Box(new(0.45f, y, -0.04f), new(0.85f, 0.06f, 0.04f), VillageProps.WOOD);
        }
    }

    private static void Cart(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.85f, 0), new(2.2f, 0.6f, 1.4f), Color.Rgb(0x3F9BD9));
        mesh.Ellipsoid(new(0, 1.3f, 0), new(1.1f, 0.68f, 0.72f), FarmProps.STRAW, sides: 9);
        // Takes the values -1 and 1 for the two long sides. The pair is split across z, so
        // Mirrored, which works across x, would not do.
        for (int side = -1; side <= 1; side += 2)
        {
            // The hub height equals the wheel's radius, 0.55, so the wheel just touches the
            // ground.
            mesh.Cylinder(new(-0.2f, 0.55f, side * 0.72f), new(-0.2f, 0.55f, side * 0.86f), 0.55f, VillageProps.DARK_WOOD, 10);
            mesh.Sphere(new(-0.2f, 0.55f, side * 0.86f), 0.15f, Palette.CREAM, sides: 5);
            mesh.Cylinder(new(1, 0.7f, side * 0.45f), new(1.85f, 0.05f, side * 0.4f), 0.07f, VillageProps.WOOD, sides: 4);
        }
    }

    private static void Trough(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.27f, 0), new(1.9f, 0.54f, 0.8f), VillageProps.DARK_WOOD);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        // The water is smaller than the trough and rises 0.015 above its top, which leaves a
        // wooden rim and keeps the two surfaces apart.
        mesh.Box(new(0, 0.54f, 0), new(1.65f, 0.03f, 0.56f), Palette.SKY);
    }

    private static void Fence(MeshBuilder mesh)
    {
        // Posts stand 1.34 apart and the rails run from -2 to 2. Pieces set 4 apart therefore join
        // rail to rail, with 1.32 between the posts at the seam.
        for (int post = -1; post <= 1; post++)
            mesh.Box(new(post * 1.34f, 0.5f, 0), new(0.22f, 1, 0.22f), Color.White);
        mesh.Box(new(0, 0.75f, 0), new(4, 0.16f, 0.1f), Color.White);
        mesh.Box(new(0, 0.38f, 0), new(4, 0.16f, 0.1f), Color.White);
    }
}
