namespace Game;

/// <summary>Blends a colour into another; unless told otherwise, it fades in.</summary>
public abstract class UIAnimationColorHandler(int propertyId) : UIAnimationPropertyHandler<Color>(propertyId)
{
    internal ColorRelative m_from = new(new Color(1, 1, 1, 0), ColorRelative.ColorBlend.MULTIPLY);
    internal ColorRelative m_to = new(Color.White, ColorRelative.ColorBlend.MULTIPLY);

    protected override Color GetValue(EasingType easing, float time) =>
        Color.LerpUnclamped(m_from.BlendedWith(Saved), m_to.BlendedWith(Saved), Easing.Ease(easing, time));
}

/// <summary>Blends the colour of an image or a label.</summary>
public sealed class UIAnimationGraphicColorHandler() : UIAnimationColorHandler(GRAPHIC_COLOR)
{
    protected override Color Read(Component target) => ((Graphic)target).Color;

    protected override void Write(Component target, Color value) => ((Graphic)target).Color = value;
}

/// <summary>Blends the colour of a renderer's own material.</summary>
public sealed class UIAnimationRendererColorHandler() : UIAnimationColorHandler(RENDERER_COLOR)
{
    public override int GetTargetSubPropertyId() => s_colorPropertyId;

    protected override Color Read(Component target) => ((Renderer)target).Material.Color;

    protected override void Write(Component target, Color value) => ((Renderer)target).Material.Color = value;
}
