/*
 * Models the chest and the piggy bank in code and animates them with functions of time instead of
 * recorded clips. AddChest and AddPiggyBank build the objects and return the Animator, which
 * leaves it to the caller to stop it or change its state. The clip functions move parts by index:
 * pose[0] is the body in both models, which lets the chest reuse the pig's Hop, and pose[1] is the
 * chest's lid. The lid is a separate object placed on the hinge, so turning it opens the chest.
 */
using static Engine.Phases;

namespace Content;

/// <summary>The chest and the piggy bank, about 1.3 wide, facing +z with their feet on the origin.</summary>
internal static class BonusModels
{
    private const float DETAIL = 2;
    /// <summary>
    /// Negative degrees about x raise the front of the lid, since it reaches forward from its
    /// hinge.
    /// </summary>
    private const float OPEN_DEGREES = -115;

    private static readonly Color s_wood = Color.Rgb(0xC9763A);
    private static readonly Color s_gold = Color.Rgb(0xFFCB2E);
    /// <summary>
    /// The top edge at the back of the box. The lid's mesh is drawn relative to this point.
    /// </summary>
    private static readonly Vector3 s_hinge = new(0, 0.6f, -0.45f);
    private static readonly Bounds s_bounds = new(Vector3.UnitY * 0.5f, new Vector3(2.2f));
    private static readonly Mesh s_box = LazyMesh.Of("Chest", s_bounds, Box, DETAIL);
    private static readonly Mesh s_lid = LazyMesh.Of("Chest lid", s_bounds, Lid, DETAIL);
    private static readonly Mesh s_pig = LazyMesh.Of("Piggy bank", s_bounds, Pig, DETAIL);

    /// <summary>
    /// The opening state takes its name from ChestItem, so both sides agree on it. It does not
    /// loop, unlike the rattle.
    /// </summary>
    private static readonly AnimatorController s_chestClips = new(
        new AnimatorState("Rattle", new AnimationClip(1.5f, Rattle, Loops: true)),
        new AnimatorState(ChestItem.OPEN_STATE, new AnimationClip(0.5f, Open)));

    private static readonly AnimatorController s_pigClips =
        new(new AnimatorState("Hop", new AnimationClip(1.3f, Hop, Loops: true)));

    public static Animator AddChest(SceneObject parent)
    {
        var box = parent.AddChild("Chest");
        var lid = box.AddChild("Lid", s_hinge);
        box.Add(new MeshRenderer { Mesh = s_box });
        lid.Add(new MeshRenderer { Mesh = s_lid });
        // The order matters: the clips expect the box as pose[0] and the lid as pose[1].
        return box.Add(new Animator { Controller = s_chestClips, Targets = [box.Transform, lid.Transform] });
    }

    public static Animator AddPiggyBank(SceneObject parent)
    {
        var pig = parent.AddChild("Pig");
        pig.Add(new MeshRenderer { Mesh = s_pig });
        return pig.Add(new Animator { Controller = s_pigClips });
    }

    private static void Hop(Pose pose, float t)
    {
        pose[0].Move.Y = 0.2f * Arc(t, 0.15f, 0.45f);
        // The body stretches while it is in the air, from 0.15 to 0.45, and squashes around 0.1
        // and 0.5, just before take-off and just after landing.
        pose[0].Stretch(0.08f * Arc(t, 0.15f, 0.45f) - 0.12f * (Bump(t, 0, 0.1f, 0.18f) + Bump(t, 0.42f, 0.5f, 0.65f)));
    }

    private static void Rattle(Pose pose, float t)
    {
        Hop(pose, t);
        // The lid flaps up by as much as 32 degrees during the hop, then bounces once more by 9 as
        // the box lands.
        pose[1].Turn.X = -32 * Arc(t, 0.18f, 0.55f) - 9 * Arc(t, 0.55f, 0.7f);
    }

    private static void Open(Pose pose, float t)
    {
        pose[0].Stretch(0.2f * Arc(t, 0, 0.6f));
        // Once the lid is fully back, the second term swings it forward by up to 18 degrees, to
        // about -97, and lets it settle at -115 again.
        pose[1].Turn.X = OPEN_DEGREES * Ramp(t, 0, 0.4f) + 18 * Arc(t, 0.4f, 0.8f);
    }

    private static void Box(MeshBuilder b)
    {
        b.RoundedBox(new(0, 0.3f, 0), new(1.2f, 0.58f, 0.84f), 0.06f, s_wood);
        // Flags apply to the shapes drawn after them, so the order here decides what shines: plain
        // wood first, then glossy gold, then the glowing treasure.
        b.Flags = EVertexFlags.GLOSS;
        b.Box(new(0, 0.55f, 0), new(1.28f, 0.1f, 0.92f), s_gold);
        b.Box(new(0, 0.05f, 0), new(1.28f, 0.1f, 0.92f), s_gold);
        b.Mirrored(() => b.Box(new(0.42f, 0.3f, 0), new(0.15f, 0.56f, 0.9f), s_gold));
        b.RoundedBox(new(0, 0.45f, 0.46f), new(0.28f, 0.32f, 0.1f), 0.05f, s_gold);
        b.Ellipsoid(new(0, 0.44f, 0.51f), new(0.045f, 0.075f, 0.02f), Palette.INK, 6);
        b.Flags = EVertexFlags.GLOW;
        // The treasure's top is at 0.77, below the closed lid's peak of about 0.99, so it shows
        // only when the lid lifts.
        b.Ellipsoid(new(0, 0.6f, 0), new(0.52f, 0.17f, 0.35f), Color.Rgb(0xFFE873), 10);
    }

    private static void Lid(MeshBuilder b)
    {
        const int STEPS = 8;
        void Vault(float x, float width, float radius, Color color)
        {
            // The turn lays the prism's length along x. The shift of 0.45 in z undoes the hinge's
            // offset, so the vault is centred over the box.
            using (b.At(new(x, 0, -s_hinge.Z), new(0, 90, 0)))
            {
                // Nine points from 0 to 180 degrees make a half circle flattened to nine tenths.
                // The wooden vault peaks at 0.43 * 0.9 = 0.387 above the hinge.
                b.Prism([.. Enumerable.Range(0, STEPS + 1).Select(step => MathF.SinCos(MathF.PI * step / STEPS))
                    .Select(arc => new Vector2(arc.Cos, arc.Sin * 0.9f) * radius)], width, color);
            }
        }

        Vault(0, 1.2f, 0.43f, s_wood);
        b.Flags = EVertexFlags.GLOSS;
        // The straps stand 0.04 proud of the wood and continue the box's gold bands at x = 0.42
        // and -0.42.
        Vault(0.42f, 0.15f, 0.47f, s_gold);
        Vault(-0.42f, 0.15f, 0.47f, s_gold);
        b.Ellipsoid(new(0, 0.17f, 0.84f), new(0.11f, 0.11f, 0.07f), Palette.RED, 6);
    }

    private static void Pig(MeshBuilder b)
    {
        Color pink = Color.Rgb(0xFFA3C4), rose = Color.Rgb(0xF575A5);
        b.Flags = EVertexFlags.GLOSS;
        b.Ellipsoid(new(0, 0.6f, 0), new(0.55f, 0.48f, 0.63f), pink, 16);
        b.Cylinder(new(0, 0.54f, 0.52f), new(0, 0.54f, 0.72f), 0.18f, rose, 12);
        // A coin on edge, half sunk into the back. It is 0.07 thick and stands in the dark slot
        // drawn below, which is 0.13 wide.
        b.Cylinder(new(-0.035f, 1.14f, -0.05f), new(0.035f, 1.14f, -0.05f), 0.22f, s_gold, 12);
        b.Tube([new(new(0, 0.7f, -0.58f), 0.05f, rose), new(new(0.08f, 0.8f, -0.78f), 0.045f, rose),
            new(new(-0.04f, 0.9f, -0.7f), 0.03f, rose)]);
        b.Mirrored(() =>
        {
            b.Cone(new(0.28f, 0.9f, 0.26f), new(0.45f, 1.22f, 0.38f), 0.17f, rose, 7);
            b.Cylinder(new(0.28f, 0, 0.3f), new(0.28f, 0.35f, 0.3f), 0.13f, rose, 8);
            b.Cylinder(new(0.28f, 0, -0.3f), new(0.28f, 0.35f, -0.3f), 0.13f, rose, 8);
        });
        b.Flags = EVertexFlags.NO_OUTLINE;
        b.Box(new(0, 1.06f, -0.05f), new(0.13f, 0.05f, 0.46f), Palette.INK);
        b.Mirrored(() =>
        {
            b.Ellipsoid(new(0.07f, 0.54f, 0.72f), new(0.033f, 0.055f, 0.02f), Palette.INK, 6);
            b.Ellipsoid(new(0.24f, 0.76f, 0.51f), new(0.07f, 0.09f, 0.05f), Palette.INK, 8);
            b.Sphere(new(0.235f, 0.8f, 0.55f), 0.025f, Palette.WHITE, 5);
        });
    }
}
