namespace Content;

/// <summary>What shows of a creature: Body (lunges, falls over) > Levels (scaled for a boss) > Fine, World, Hat.</summary>
public sealed record CreatureModel(SceneObject Body, LodGroup LodGroup, Animator[] LimbAnimators, Transform HatAnchor)
{
    private const float FINE_SCREEN_SHARE = 0.14f;
    private const float SHADOW_PER_RADIUS = 1.05f;

    /// <summary>Builds no triangles: the meshes are shared by the species and made when first drawn.</summary>
    public static CreatureModel Build(SpeciesDefinition species, SceneObject parent)
    {
        var body = parent.AddChild("Body");
        var levels = body.AddChild("Levels");
        var fine = AddModel(species, species.Recipe.FineMesh, levels.AddChild("Fine"));
        var world = AddModel(species, species.Recipe.WorldMesh, levels.AddChild("World"));
        fine.ShadowRadius = world.ShadowRadius = species.Radius * SHADOW_PER_RADIUS;
        Animator[] animators = [fine.Require<Animator>(), world.Require<Animator>()];

        var hat = species.Recipe.AddHatAnchor(levels);
        foreach (var animator in animators)
        {
            animator.Attachments.Add(BoneAttachment.Of(hat, (int)species.Recipe.Head.Bone));
        }

        var group = levels.Add(new LodGroup { Levels = [new LodLevel(FINE_SCREEN_SHARE, fine), new LodLevel(0, world)] });
        body.Add(new Animator { Controller = CreatureBodyClips.Controller });
        body.Add(new CreatureDaze { m_limbAnimators = animators });
        return new CreatureModel(body, group, animators, hat);
    }

    /// <summary>The fine model alone with its limb animator and no shadow, for portraits and displays.</summary>
    public static MeshRenderer BuildShowpiece(SpeciesDefinition species, SceneObject parent) =>
        AddModel(species, species.Recipe.FineMesh, parent.AddChild(species.Id));

    private static MeshRenderer AddModel(SpeciesDefinition species, Mesh mesh, SceneObject model)
    {
        var animator = model.Add(new Animator
        {
            Controller = CreatureLimbClips.ControllerFor(ModelKit.GaitOf(species.Model)),
            Skeleton = species.Recipe.Skeleton,
            RandomStart = true,
        });
        return model.Add(new MeshRenderer { Mesh = mesh, Pose = animator });
    }
}
