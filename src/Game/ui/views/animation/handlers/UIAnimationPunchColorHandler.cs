/*
 * Drives a colour through a punch around the value its target had when its state was saved. The
 * base class reads that colour into Saved, Prepare hands it to m_punch, and each update writes
 * back what m_punch gives for the time. The sealed handlers add where the colour lives.
 */
namespace Game;

/// <summary>Flashes a colour.</summary>
public abstract class UIAnimationPunchColorHandler(int propertyId) : UIAnimationPropertyHandler<Color>(propertyId)
{
    internal ColorPunch m_punch = new();

    /// <summary>
    /// Must run after SaveOriginalState, or the punch starts from a stale Saved.
    /// </summary>
    public override void Prepare(UIAnimation animation) => m_punch.InitPunch(Saved);

    protected override Color GetValue(EasingType easing, float time) => m_punch.GetValue(easing, time);
}

/// <summary>Flashes the colour of an image or a label.</summary>
public sealed class UIAnimationGraphicPunchColorHandler() : UIAnimationPunchColorHandler(GRAPHIC_COLOR)
{
    protected override Color Read(Component target) => ((Graphic)target).Color;

    protected override void Write(Component target, Color value) => ((Graphic)target).Color = value;
}

/// <summary>Flashes the colour of a renderer's own material.</summary>
public sealed class UIAnimationRendererPunchColorHandler() : UIAnimationPunchColorHandler(RENDERER_COLOR)
{
    public override int GetTargetSubPropertyId() => s_colorPropertyId;

    protected override Color Read(Component target) => ((Renderer)target).Material.Color;

    protected override void Write(Component target, Color value) => ((Renderer)target).Material.Color = value;
}
