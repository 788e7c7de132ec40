/*
 * Interpolates a local scale between two ends, each taken as it stands or multiplied by the saved
 * scale. The ends are worked out afresh on each update, so no Prepare is needed.
 */
namespace Game;

/// <summary>Scales a transform from one size to another.</summary>
public sealed class UIAnimationScaleHandler() : UIAnimationPropertyHandler<Vector3>(SCALE)
{
    internal Vector3Relative m_from = new(Vector3.Zero, false);
    /// <summary>
    /// One times the saved scale is that scale, so by default a target saved at 2 grows from 0 to
    /// 2.
    /// </summary>
    internal Vector3Relative m_to = new(Vector3.One, true);

    protected override Vector3 Read(Component target) => target.Transform.LocalScale;

    protected override void Write(Component target, Vector3 value) => target.Transform.LocalScale = value;

    protected override Vector3 GetValue(EasingType easing, float time) =>
        Vector3.Lerp(m_from.ScaledBy(Saved), m_to.ScaledBy(Saved), Easing.Ease(easing, time));
}
