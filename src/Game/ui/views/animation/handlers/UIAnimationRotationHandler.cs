/*
 * Turns a transform between two quaternions that Prepare works out from Euler settings and the
 * saved rotation. Prepare therefore has to follow SaveOriginalState and precede the first update,
 * and later changes to the Euler fields wait for the next Prepare.
 */
namespace Game;

/// <summary>Turns a transform from one orientation to another, the short way round.</summary>
public sealed class UIAnimationRotationHandler() : UIAnimationPropertyHandler<Quaternion>(ROTATION)
{
    internal Vector3Relative m_fromEuler = new(Vector3.Zero, false);
    /// <summary>
    /// Relative, so it is added per angle: a saved (0, 0, 30) ends at (90, 90, 120).
    /// </summary>
    internal Vector3Relative m_toEuler = new(new Vector3(90), true);

    private Quaternion m_fromQuat;
    private Quaternion m_toQuat;

    public override void Prepare(UIAnimation animation)
    {
        Vector3 saved = Rotations.ToEuler(Saved);
        m_fromQuat = Rotations.Euler(m_fromEuler.AddedTo(saved));
        m_toQuat = Rotations.Euler(m_toEuler.AddedTo(saved));
    }

    protected override Quaternion Read(Component target) => target.Transform.LocalRotation;

    protected override void Write(Component target, Quaternion value) => target.Transform.LocalRotation = value;

    protected override Quaternion GetValue(EasingType easing, float time) =>
        Quaternion.Slerp(m_fromQuat, m_toQuat, Easing.Ease(easing, time));
}
