/*
 * Assembles a nest from a trigger, a solid core and a visible part with egg and arrow, then ties
 * them together in an EggNest component. Place is the entry for a nest described by island data:
 * it reserves the clearing, looks up the species and calls Build. Build needs only an object and a
 * species.
 */
namespace Content;

/// <summary>Builds the nests that lie on the islands.</summary>
public static class Nests
{
    private const float REACH = 2.6f;
    private const float BLOCKED_RADIUS = 0.9f;

    /// <summary>
    /// Bump confines the swaying to the first 0.4 of the clip, about 1 second of 2.6; the egg then
    /// stands still until the loop restarts.
    /// </summary>
    private static readonly AnimatorController s_rocking = new(new AnimatorState("Rock", new AnimationClip(2.6f,
        (pose, t) => pose[0].Turn.Z = 11 * Phases.Wave(t, 7) * Phases.Bump(t, 0, 0.1f, 0.4f), Loops: true)));

    private static readonly AnimatorController s_bobbing = new(new AnimatorState("Bob", new AnimationClip(0.8f,
        (pose, t) => pose[0].Move.Y = 0.45f * Phases.Arc(t, 0, 1), Loops: true)));

    public static void Place(Placement spot)
    {
        spot.Clearing = REACH;
        Build(spot.Root, spot.Species(spot.Read<NestFields>().Species));
    }

    /// <summary>Makes a nest of an object. A nest's id is the id of its species.</summary>
    public static EggNest Build(SceneObject root, Mob species)
    {
        // Each layer has its own object: the trigger reaches 2.6, while the solid core stops at
        // 0.9.
        root.Layer = Layers.TRIGGER;
        root.Add(new SphereCollider { IsTrigger = true, Radius = REACH });

        var twigs = root.AddChild("Twigs");
        twigs.Layer = Layers.OBSTACLE;
        twigs.Add(new CapsuleCollider { Radius = BLOCKED_RADIUS, Height = 3, Center = Vector3.UnitY * 0.5f });
        var look = root.AddChild("Look");
        look.Layer = Layers.DEFAULT;
        look.Add<MovingPart>();
        EggModels.AddNest(look.AddChild("Nest"));

        // The egg's foot is its mesh origin, so turning the cradle rocks it about the foot.
        var cradle = look.AddChild("Cradle", new Vector3(0, 0.2f, 0));
        cradle.Add(new Animator { Controller = s_rocking, RandomStart = true });
        var egg = EggModels.AddEgg(cradle.AddChild("Egg"));
        egg.Transform.LocalScale = new Vector3(1.15f);
        Effects.Attach(egg.Transform, "egg_twinkle", new Vector3(0, EggModels.EGG_HEIGHT / 2, 0));

        var arrow = look.AddChild("Arrow", new Vector3(0, 2.4f, 0));
        EggModels.AddArrow(arrow);
        arrow.Add(new Animator { Controller = s_bobbing });

        return root.Add(new EggNest
        {
            m_uniqueID = species.ID,
            m_mobInside = species,
            m_eggColor = EggColors.Of(species.ID),
            m_egg = egg,
            m_eggDisappearFX = Effects.Attach(look, "sparkle_burst", Vector3.UnitY),
            m_ftueArrow = arrow,
        });
    }

    private sealed record NestFields(string Species);
}
