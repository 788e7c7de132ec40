/*
 * Lists the prehistoric scenery and models most of it from simple shapes. PropCatalog creates the
 * set by reflection, so the class needs a constructor without parameters, and files the props by
 * name, so a name used twice in any sets makes the catalogue throw. Each entry hands its modelling
 * method to Prop, whose Mesh passes it to LazyMesh.Standing with the name, radius and height. The
 * methods share only colours and Coil. Their working state is in the MeshBuilder, whose Flags
 * apply to the shapes added after they are set, so the order of statements matters.
 */
namespace Content;

/// <summary>The plants, bones and rocks of the age of the dinosaurs.</summary>
public sealed class PrehistoricProps : IPropSet
{
    private static readonly Color s_frond = Color.Rgb(0x2FB59A);
    private static readonly Color s_shoot = Color.Rgb(0xA5DB5C);
    private static readonly Color s_bone = Color.Rgb(0xFFF4DC);
    private static readonly Color s_scales = Color.Rgb(0x8C5540);
    /// <summary>
    /// Stack picks from these with bed % 3, so there must be at least three.
    /// </summary>
    private static readonly Color[] s_strata = [Color.Rgb(0xB85C4A), Color.Rgb(0xF2C08E), Color.Rgb(0xD97B56)];

    /// <summary>
    /// Each read builds new Prop records; the catalogue reads once and keeps them, and with them
    /// their meshes. An entry without Solid gets no collider. With it, AddTo makes a capsule of
    /// height Height + 2 * Solid: the tree fern's is 4 + 0.8 = 4.8, centred at 2.
    /// </summary>
    public IEnumerable<Prop> Props =>
    [
        new("tree_fern", 1.8f, 4, TreeFern) { Solid = 0.4f },
        new("giant_horsetail", 1, 4.2f, Horsetail) { Solid = 0.35f },
        new("cycad", 1.2f, 1.6f, Cycad) { Solid = 0.5f },
        new("fiddleheads", 0.8f, 1.6f, Fiddleheads),
        new("banded_stack", 1.3f, 3.6f, Stack) { Solid = 0.9f },
        new("ribcage", 3.6f, 3.2f, Ribcage) { Solid = 1.7f, CastsShadow = false },
        new("giant_skull", 2.8f, 3.2f, Skull) { Solid = 1.8f },
        new("meteorite", 2.5f, 2.6f, Meteorite) { Solid = 1.7f },
        new("tar_pit", 1.7f, 1.6f, TarPit) { Solid = 1.1f, CastsShadow = false },
        new("ammonite", 0.9f, 1.4f, Ammonite) { Solid = 0.5f },
        new("amber", 0.7f, 1.1f, Amber) { Solid = 0.45f },
        new("old_bone", 0.55f, 0.25f, Bone),
        new("dino_track", 0.8f, 0.1f, Track),
        Fronds.Rosette("ancient_fern", s_frond.Shade(0.85f), s_frond),
        Fronds.Rosette("young_fern", s_shoot.Shade(0.85f), s_shoot),
        Plants.Pebbles("clay_pebbles", s_strata[0]),
        Plants.Reef("clay_reef", s_strata[2], Color.White),
    ];

    private static void TreeFern(MeshBuilder mesh)
    {
        // Four flaring segments start at 0, 0.7, 1.4 and 2.1. Each is 0.75 tall, so it overlaps
        // the next by 0.05, and the last ends at 2.85, where the crown sits. Change the loop and
        // the crown must move too.
        for (float foot = 0; foot < 2.5f; foot += 0.7f)
            mesh.Lathe([new(0.24f, foot), new(0.42f - foot * 0.03f, foot + 0.75f), new(0, foot + 0.75f)], s_scales, sides: 5);
        // Set after the trunk, so that only the leaves sway.
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Crown(new(0, 2.85f, 0), 9, 1.8f, 0.52f, 0.55f, -0.15f, s_frond);
        mesh.Crown(new(0, 2.9f, 0), 4, 0.9f, 0.36f, 0.85f, 0.9f, s_shoot);
    }

    private static void Horsetail(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.SWAY;
        mesh.Frustum(Vector3.Zero, new(0, 3.4f, 0), 0.22f, 0.1f, s_shoot, sides: 5);
        // Whorls start at 0.7, 1.4, 2.1 and 2.8 and shrink from 0.9 to 0.45 in radius, which gives
        // the plant its taper.
        for (int whorl = 0; whorl < 4; whorl++)
        {
            (float foot, float radius) = (0.7f + whorl * 0.7f, 0.9f - whorl * 0.15f);
            // The profile runs out and up to the rim, then back in 0.12 lower, so each whorl is a
            // thin upturned cup rather than a solid cone.
            mesh.Lathe([new(0.12f, foot), new(radius, foot + 0.4f), new(0.1f, foot + 0.28f)],
                Color.Lerp(s_frond.Shade(0.85f), s_shoot, whorl / 4f), sides: 7);
        }

        mesh.Ellipsoid(new(0, 3.65f, 0), new(0.22f, 0.45f, 0.22f), Color.Rgb(0xFF8A5C), sides: 6);
    }

    private static void Cycad(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 0.35f, 0), new(0.45f, 0.5f, 0.45f), s_scales, sides: 6);
        mesh.Crown(new(0, 0.7f, 0), 7, 1.15f, 0.4f, 0.4f, 0.1f, s_frond.Shade(0.9f));
        mesh.Ellipsoid(new(0, 1.1f, 0), new(0.22f, 0.38f, 0.22f), Color.Rgb(0xFFB13D), sides: 6);
    }

    /// <summary>A spiral in the x-y plane that winds in to its centre.</summary>
    private static IEnumerable<TubePoint> Coil(Vector3 centre, float radius, float girth, int points, Color color, Color band) =>
        Enumerable.Range(0, points).Select(i =>
        {
            (float left, float angle) = (1 - 0.85f * i / points, i * 0.8f);
            // At angle 0 the spoke points to -x, so the coil starts on its left and climbs first.
            // Steps of 0.8 radians need about eight points a turn: 9 points make one turn, 18 a
            // little over two. The last of 9 points still has 1 - 0.85 * 8 / 9 = 0.24 of the
            // radius and girth, so the tube never shrinks to nothing.
            Vector3 spoke = new(-MathF.Cos(angle), MathF.Sin(angle), 0);
            return new TubePoint(centre + spoke * radius * left, girth * left, i % 2 == 0 ? color : band);
        });

    private static void Fiddleheads(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.SWAY;
        // The stem's foot at x 0.1 joins the coil's first point, which is at 0.5 - 0.32 = 0.18, so
        // the shoot rises almost straight before it curls. The second shoot's coil is 0.4 lower.
        mesh.Around(2, i => mesh.Tube([new(new(0.1f, 0, 0.1f), 0.1f, s_shoot),
            .. Coil(new(0.5f, 1.15f - i * 0.4f, 0.1f), 0.32f, 0.12f, 9, s_shoot, s_shoot)], sides: 4));
        mesh.Crown(Vector3.Zero, 4, 0.75f, 0.35f, 0.3f, 0.15f, s_frond);
    }

    private static void Ammonite(MeshBuilder mesh)
    {
        using (mesh.At(Vector3.Zero, new(35, 0, 0)))
        {
            // This slab reaches forward to z -0.06, and the coil runs at z -0.1, so the shell is
            // partly sunk in the stone instead of floating before it.
            mesh.Ellipsoid(new(0.05f, 0.62f, 0.14f), new(0.88f, 0.82f, 0.2f), Color.Rgb(0x8C6A66), sides: 8);
            mesh.Tube([.. Coil(new(0.1f, 0.6f, -0.1f), 0.68f, 0.2f, 18, s_bone, s_bone.Shade(0.94f))], sides: 5);
        }
    }

    private static void Amber(MeshBuilder mesh)
    {
        mesh.Ellipsoid(new(0, 0.05f, 0), new(0.65f, 0.25f, 0.55f), s_strata[0], sides: 6);
        // The bed of clay is already added, so only the two lumps of amber are glossy.
        mesh.Flags = EVertexFlags.GLOSS;
        mesh.Ellipsoid(new(-0.1f, 0.55f, 0), new(0.36f, 0.55f, 0.34f), Color.Rgb(0xFFB520), sides: 7);
        mesh.Sphere(new(0.34f, 0.3f, -0.2f), 0.24f, Color.Rgb(0xFFD24A), sides: 6);
    }

    private static void Stack(MeshBuilder mesh)
    {
        float[] girths = [1.2f, 0.95f, 0.72f, 0.66f, 0.9f, 1.05f];
        // Six girths make five beds, each 0.6 tall. A bed ends at the girth where the next begins,
        // so the sides meet without a step; the waist is 0.66 at height 1.8. The top is at 3,
        // where the green cap is centred, so another girth means raising the cap and the crown.
        for (int bed = 0; bed < girths.Length - 1; bed++)
            mesh.Lathe([new(girths[bed], bed * 0.6f), new(girths[bed + 1], bed * 0.6f + 0.6f)], s_strata[bed % 3], sides: 7);
        mesh.Ellipsoid(new(0, 3, 0), new(1.12f, 0.3f, 1.12f), Color.Rgb(0x6DBB7A), sides: 7);
        mesh.Crown(new(0.2f, 3.2f, 0), 4, 0.7f, 0.3f, 0.35f, 0.2f, s_shoot);
    }

    private static void Ribcage(MeshBuilder mesh)
    {
        for (int joint = 0; joint < 9; joint++)
        {
            // The spine follows a sine arch: 1.47 at the first joint, 2.6 at the fourth and 0.16
            // at the last, where the angle is 3.08. A tenth joint would pass pi and go below the
            // ground.
            float height = 2.6f * MathF.Sin(0.6f + joint * 0.31f);
            using MeshBuilder.Scope along = mesh.At(new(-2.8f + joint * 0.72f, 0, 0), new(0, 90, 0));
            mesh.Ellipsoid(new(0, height, 0), new(0.3f, 0.3f, 0.4f), s_bone.Shade(0.95f), sides: 6);
            mesh.Cone(new(0, height, 0), new(0, height + 0.65f, 0.1f), 0.18f, s_bone, sides: 4);
            if (joint is > 0 and < 7)
            {
                // The scope is turned by 90 degrees, so local x points across the spine and
                // mirroring gives a rib on either side. All points scale with the height: at 2.6
                // the rib bulges to 1.56 and comes back to 1.3 at the ground. The first joint and
                // the last two have no ribs.
                mesh.Mirrored(() => mesh.Tube([new(new(0, height, 0), 0.16f, s_bone),
                    new(new(height * 0.4f, height * 0.85f, 0), 0.17f, s_bone),
                    new(new(height * 0.6f, height * 0.45f, 0), 0.15f, s_bone),
                    new(new(height * 0.5f, 0, 0), 0.08f, s_bone)], sides: 5));
            }
        }
    }

    private static void Skull(MeshBuilder mesh)
    {
        // The lower jaw is added before the scope opens, so it stays level while everything after
        // it tilts up by 14 degrees. At the front teeth, 2.85 from the hinge, that opens the mouth
        // by about 0.7.
        mesh.RoundedBox(new(0, 0.2f, -0.8f), new(1.9f, 0.45f, 3.2f), 0.2f, s_bone.Shade(0.88f));
        using MeshBuilder.Scope gaping = mesh.At(new(0, 0.4f, 0.8f), new(14, 0, 0));
        mesh.Ellipsoid(new(0, 1.1f, 0), new(1.4f, 1.35f, 1.35f), s_bone, sides: 12);
        mesh.RoundedBox(new(0, 0.8f, -1.8f), new(1.9f, 1.1f, 2.6f), 0.45f, s_bone);
        mesh.Mirrored(() =>
        {
            // The action runs for each side, and the first run ends with NO_OUTLINE set. Without
            // this reset the second side's teeth would lose their outlines.
            mesh.Flags = default;
            for (int tooth = 0; tooth < 4; tooth++)
            {
                // Squaring spreads the teeth towards the back: z is -2.85, -2.67, -2.13 and -1.23.
                // The first sits near the middle of the snout, the others along its side. Roots at
                // 0.4 are inside the upper jaw, which reaches down to 0.25.
                var root = new Vector3(tooth == 0 ? 0.3f : 0.74f, 0.4f, -2.85f + tooth * tooth * 0.18f);
                mesh.Cone(root, root - Vector3.UnitY * 0.7f, 0.2f, Color.White, sides: 5);
            }

            mesh.Flags = EVertexFlags.NO_OUTLINE;
            mesh.Sphere(new(0.68f, 1.65f, -0.68f), 0.44f, Color.Rgb(0x5A3A3F), sides: 9);
            mesh.Ellipsoid(new(0.35f, 1.25f, -2.6f), new(0.16f, 0.13f, 0.26f), Color.Rgb(0x5A3A3F), sides: 6);
        });
    }

    private static void Meteorite(MeshBuilder mesh)
    {
        mesh.Lathe([new(2.4f, 0), new(1.9f, 0.5f), new(1.4f, 0.05f)], s_strata[0], sides: 11);
        mesh.Sphere(new(0, 0.9f, 0), 1.3f, Color.Rgb(0x55496B), sides: 8);
        mesh.Flags = EVertexFlags.GLOW;
        // The disc is wider than the crater at this height, about 1.48, so its edge runs into the
        // rim and leaves no gap.
        mesh.Disc(new(0, 0.12f, 0), 1.55f, Color.Rgb(0x7FF0FF), sides: 11);
        // The remainder i % 3 gives three kinds of shard in turn, with tips at heights 2.6, 2.1
        // and 1.6; the lower ones lean farther out.
        mesh.Around(7, i => mesh.Cone(
            new(0, 1.1f, 0.4f), new(0, 2.6f - i % 3 * 0.5f, 0.8f + i % 3 * 0.45f), 0.42f, Color.Rgb(0x7FF0FF), sides: 4));
    }

    private static void TarPit(MeshBuilder mesh)
    {
        mesh.Lathe([new(1.65f, 0), new(1.4f, 0.18f), new(1.2f, 0.04f)], s_strata[0], sides: 11);
        mesh.Tube([new(new(0.4f, 0, 0.3f), 0.2f, s_bone), new(new(0.7f, 0.8f, 0.3f), 0.16f, s_bone),
            new(new(0.3f, 1.5f, 0.3f), 0.03f, s_bone)], sides: 5);
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOSS;
        // As wide as it is, the tar cuts into the inner slope of the rim, which is about 1.24 from
        // the centre at this height.
        mesh.Disc(new(0, 0.07f, 0), 1.3f, Color.Rgb(0x3A2C48), sides: 11);
        // Bubbles of radius 0.3, 0.23 and 0.16, centred just below the surface so that they show
        // as domes.
        mesh.Around(3, i => mesh.Sphere(new(-0.3f, 0.05f, 0.5f), 0.3f - i * 0.07f, Color.Rgb(0x55436B), sides: 7));
    }

    private static void Bone(MeshBuilder mesh)
    {
        mesh.Flags = EVertexFlags.NO_OUTLINE | EVertexFlags.GLOW;
        mesh.Box(new(0, 0.04f, 0), new(0.7f, 0.06f, 0.15f), s_bone);
        mesh.Mirrored(() =>
        {
            // The knobs lie at 0.075, just above the shaft's top at 0.07, so the two surfaces do
            // not flicker where they overlap.
            mesh.Disc(new(0.37f, 0.075f, 0.09f), 0.12f, s_bone, sides: 6);
            mesh.Disc(new(0.37f, 0.075f, -0.09f), 0.12f, s_bone, sides: 6);
        });
    }

    private static void Track(MeshBuilder mesh)
    {
        Color print = Color.Rgb(0xB9714F);
        mesh.Flags = EVertexFlags.NO_OUTLINE;
        mesh.Disc(new(0, 0.035f, -0.25f), 0.3f, print, sides: 8);
        for (int toe = -1; toe <= 1; toe++)
        {
            // Each toe turns about the centre of the pad, by -38, 0 or 38 degrees. Its narrow end
            // is on that pivot and its tip 0.95 away. Pad and toes share one height and colour, so
            // their overlap does not show.
            using (mesh.At(new(0, 0.035f, -0.25f), new(0, toe * 38, 0)))
                mesh.Flat(new(0, 0, 0.45f), [new(0, -0.45f), new(0.16f, 0), new(0, 0.5f), new(-0.16f, 0)], print);
        }
    }
}
