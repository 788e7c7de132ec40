/*
 * Swings a scale, position or set of Euler angles around its saved value. SaveOriginalState fills
 * Saved through Read, Prepare passes it to m_punch as the resting vector, and each update writes
 * the rest plus the punch times the current reach. The sealed handlers supply the property, the
 * default strength and the vibrato.
 */
namespace Game;

/// <summary>Shakes one of a transform's vectors.</summary>
public abstract class UIAnimationPunchTransformHandler(int propertyId, Vector3 punch, int vibrato)
    : UIAnimationPropertyHandler<Vector3>(propertyId)
{
    /// <summary>
    /// The strength is added to the rest, not multiplied by it: at a reach of 0.5 the scale punch
    /// of 0.2 turns 1 into 1.1 and 3 into 3.1.
    /// </summary>
    internal Vector3Punch m_punch = new() { Punch = punch, Vibrato = vibrato };

    public override void Prepare(UIAnimation animation) => m_punch.InitPunch(Saved);

    protected override Vector3 GetValue(EasingType easing, float time) => m_punch.GetValue(easing, time);
}

/// <summary>Shakes a transform's size.</summary>
public sealed class UIAnimationPunchScaleHandler() : UIAnimationPunchTransformHandler(SCALE, new Vector3(0.2f), 2)
{
    protected override Vector3 Read(Component target) => target.Transform.LocalScale;

    protected override void Write(Component target, Vector3 value) => target.Transform.LocalScale = value;
}

/// <summary>Shakes a transform's position.</summary>
public sealed class UIAnimationPunchTranslateHandler() : UIAnimationPunchTransformHandler(POSITION, new Vector3(30, 0, 0), 4)
{
    protected override Vector3 Read(Component target) => target.Transform.LocalPosition;

    protected override void Write(Component target, Vector3 value) => target.Transform.LocalPosition = value;
}

/// <summary>Shakes a transform's angles, in degrees.</summary>
public sealed class UIAnimationPunchRotationHandler() : UIAnimationPunchTransformHandler(ROTATION, new Vector3(0, 0, -90), 2)
{
    protected override Vector3 Read(Component target) => target.Transform.LocalEulerAngles;

    protected override void Write(Component target, Vector3 value) => target.Transform.LocalEulerAngles = value;
}
