namespace Content;

/// <summary>Gives one picture the tint of another, so that they darken and light up as one.</summary>
public sealed class SameTint : UIBehaviour
{
    internal Graphic m_source = null!;
    internal Graphic m_target = null!;

    protected override void VisibleUpdate() => m_target.Color = m_source.Color;
}
