/*
 * Builds a person from a style: an animated model, a scaled mesh that follows the animator, and a
 * hat anchor tied to the head bone. Only the mesh branch is scaled, so objects hung directly on
 * Model keep full-size units.
 */
namespace Content;

/// <summary>A person: Model (animator and its listeners) > Scaled > Mesh, Hat. Its material dyes only the clothes.</summary>
public sealed record Figure(SceneObject Model, Animator Animator, MeshRenderer Renderer, Transform HatAnchor)
{
    public const float SCALE = 0.75f;

    private const float SHADOW_RADIUS = 0.7f;

    /// <summary>Only the player fishes.</summary>
    public FishingTackle? Tackle { get; private init; }

    public static Figure Build(FigureStyle style, SceneObject parent)
    {
        // Compares references: the style must be the very instance that FigureStyle.Player finds,
        // not another one with the same name.
        bool isPlayer = style == FigureStyle.Player;
        var model = parent.AddChild(style.Name);
        var scaled = model.AddChild("Scaled");
        scaled.Transform.LocalScale = new Vector3(SCALE);
        var animator = model.Add(new Animator
        {
            Controller = isPlayer ? FigureClips.Runner : FigureClips.Stroller,
            Skeleton = style.Recipe.Skeleton,
            RandomStart = true,
        });

        // Each figure gets a new material, so dyeing one leaves others of the same style alone.
        var renderer = scaled.AddChild("Mesh").Add(new MeshRenderer
        {
            Mesh = style.Recipe.MediumMesh,
            Pose = animator,
            SharedMaterial = new Material(Shader.Toon) { Color = style.Clothes },
            ShadowRadius = SHADOW_RADIUS,
        });
        var hat = style.Recipe.AddHatAnchor(scaled);
        animator.Attachments.Add(BoneAttachment.Of(hat, (int)EBone.HEAD));
        return new Figure(model, animator, renderer, hat) { Tackle = isPlayer ? FishingTackle.Build(animator, scaled) : null };
    }
}
