/*
 * Interpolates a local position between two ends, each taken as it stands or added to the saved
 * position. Both are worked out on each update from Saved, which must be filled first.
 */
namespace Game;

/// <summary>Moves a transform from one place to another.</summary>
public sealed class UIAnimationTranslateHandler() : UIAnimationPropertyHandler<Vector3>(POSITION)
{
    internal Vector3Relative m_from = new(Vector3.Zero, false);
    /// <summary>
    /// A relative zero is the saved place itself, so the default move runs from the parent's origin
    /// to where the target stood.
    /// </summary>
    internal Vector3Relative m_to = new(Vector3.Zero, true);

    protected override Vector3 Read(Component target) => target.Transform.LocalPosition;

    protected override void Write(Component target, Vector3 value) => target.Transform.LocalPosition = value;

    protected override Vector3 GetValue(EasingType easing, float time) =>
        Vector3.Lerp(m_from.AddedTo(Saved), m_to.AddedTo(Saved), Easing.Ease(easing, time));
}
