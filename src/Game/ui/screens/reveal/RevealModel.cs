namespace Game;

/// <summary>A copy of a model that stands inside a reveal screen and can be drowned in white light.</summary>
public sealed class RevealModel
{
    private const int STENCIL_REFERENCE = 8;
    private const int SORTING_ORDER = 204;

    // A long creature is seen at an angle, so only a part of its length takes up room.
    private const float LENGTH_SHARE = 0.8f;

    private static readonly int s_overrideColor = Shader.PropertyId("_OverrideColor");
    private static readonly int s_overrideColorPercent = Shader.PropertyId("_OverrideColorPercent");
    private static readonly int s_outlineColor = Shader.PropertyId("_OutlineColor");
    private static readonly int s_stencilReference = Shader.PropertyId("_StencilReference");

    private readonly Color m_outlineColor;

    /// <summary>Stands the copy on the container's origin, as large as a share of the container's height.</summary>
    public RevealModel(MeshRenderer template, RectTransform container, float share = 1)
    {
        Renderer = template.Copy(container);
        Renderer.SceneObject.SetLayerRecursively(Layers.UI);
        (Renderer.ShadowRadius, Renderer.SortingLayer, Renderer.SortingOrder) = (0, ESortingLayer.UI, SORTING_ORDER);
        Renderer.Get<Animator>()?.UseUnscaledTime = true;

        Vector3 size = Renderer.Mesh!.Bounds.Size;
        float extent = MathF.Max(size.Y, MathF.Max(size.X, size.Z) * LENGTH_SHARE);
        Transform.LocalPosition = Vector3.Zero;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = new Vector3(container.Size.Y * share / extent);

        Material material = Renderer.Material;
        material.RenderQueue = RenderQueues.TRANSPARENT;
        material.SetFloat(s_stencilReference, STENCIL_REFERENCE);
        material.SetColor(s_overrideColor, Color.White);
        m_outlineColor = material.GetColor(s_outlineColor);
    }

    public MeshRenderer Renderer { get; }

    public Transform Transform => Renderer.Transform;

    /// <summary>The finest model of a species.</summary>
    public static RevealModel Of(Mob species, RectTransform container, float share = 1) =>
        new(species.LODGroup.Transform.GetChild(0).Require<MeshRenderer>(), container, share);

    /// <summary>From 0, its own colours, to 1, a white silhouette.</summary>
    public void Whiten(float share)
    {
        Renderer.Material.SetFloat(s_overrideColorPercent, Maths.Clamp01(share));
        Renderer.Material.SetColor(s_outlineColor, Color.Lerp(m_outlineColor, Color.White, share));
    }

    public void Destroy()
    {
        Renderer.SceneObject.SetActive(false);
        Renderer.SceneObject.Destroy();
    }
}
