/*
 * Builds tweens from a pair of closures, one reading a property of the transform and one writing
 * it, and hands them to Tweens or, for a jump, straight to a Tween with its own interpolation. The
 * transform's object goes along as owner, which is what ends the tween when that object is no
 * longer alive. Moves and turns go to an end value, while punches and shakes are given a strength
 * instead.
 */
namespace Engine;

/// <summary>Tweens of a transform. Each is owned by the transform's object and ends with it.</summary>
public static class TransformTweens
{
    private const int VIBRATO = 10;

    public static Tween<Vector3> TweenScale(this Transform t, Vector3 to, float seconds) =>
        Tweens.To(() => t.LocalScale, value => t.LocalScale = value, to, seconds, t.SceneObject);

    public static Tween<Vector3> TweenScale(this Transform t, float to, float seconds) => t.TweenScale(new Vector3(to), seconds);

    public static Tween<Vector3> TweenPosition(this Transform t, Vector3 to, float seconds) =>
        Tweens.To(() => t.Position, value => t.Position = value, to, seconds, t.SceneObject);

    public static Tween<Vector3> TweenLocalPosition(this Transform t, Vector3 to, float seconds) =>
        Tweens.To(() => t.LocalPosition, value => t.LocalPosition = value, to, seconds, t.SceneObject);

    /// <summary>
    /// Only X is replaced and the other axes are read afresh at each write, so an X and a Y tween
    /// can run together. TweenLocalPosition writes all three and would overrule them.
    /// </summary>
    public static Tween<float> TweenLocalX(this Transform t, float to, float seconds) => Tweens.To(
        () => t.LocalPosition.X, value => t.LocalPosition = t.LocalPosition with { X = value }, to, seconds, t.SceneObject);

    public static Tween<float> TweenLocalY(this Transform t, float to, float seconds) => Tweens.To(
        () => t.LocalPosition.Y, value => t.LocalPosition = t.LocalPosition with { Y = value }, to, seconds, t.SceneObject);

    public static Tween<Quaternion> TweenRotation(this Transform t, Quaternion to, float seconds) =>
        Tweens.To(() => t.Rotation, value => t.Rotation = value, to, seconds, t.SceneObject);

    /// <summary>Hops to a world position in arcs of the given height.</summary>
    public static Tween<Vector3> TweenJump(this Transform t, Vector3 to, float height, float seconds, int jumps = 1)
    {
        // Linear easing keeps progress in step with time, so that the hops last equally long.
        return new Tween<Vector3>(t.SceneObject, () => t.Position, value => t.Position = value, to, seconds, Arc)
            .Ease(Curve.Linear);

        Vector3 Arc(Vector3 start, Vector3 end, float progress)
        {
            // The fraction of the current hop. With 2 jumps, progress 0.25 gives 0.5, the top,
            // where the added term equals height. At progress 1 it wraps to 0, so the jump lands
            // exactly on its end.
            float hop = progress * jumps % 1;
            return Vector3.Lerp(start, end, progress) + Vector3.UnitY * (4 * height * hop * (1 - hop));
        }
    }

    public static Tween<Vector3> PunchScale(
        this Transform t, Vector3 punch, float seconds, int vibrato = VIBRATO, float elasticity = 1) =>
        Tweens.Punch(() => t.LocalScale, value => t.LocalScale = value, punch, seconds, vibrato, elasticity, t.SceneObject);

    public static Tween<Vector3> PunchPosition(
        this Transform t, Vector3 punch, float seconds, int vibrato = VIBRATO, float elasticity = 1) =>
        Tweens.Punch(() => t.LocalPosition, value => t.LocalPosition = value, punch, seconds, vibrato, elasticity, t.SceneObject);

    /// <summary>The punch is in degrees about the object's own axes.</summary>
    public static Tween<Vector3> PunchRotation(
        this Transform t, Vector3 punch, float seconds, int vibrato = VIBRATO, float elasticity = 1)
    {
        // Filled at the first write and kept as long as the tween, so a restart turns about the
        // same rest.
        Quaternion? rest = null;
        // The punch swings around zero degrees instead of the present rotation, and Turn adds the
        // rest back.
        return Tweens.Punch(() => Vector3.Zero, Turn, punch, seconds, vibrato, elasticity, t.SceneObject);

        // Each step starts from the rest and not from the last result, or the offsets would pile
        // up and the object would not return to where it began.
        void Turn(Vector3 degrees) => t.LocalRotation = (rest ??= t.LocalRotation) * Rotations.Euler(degrees);
    }

    /// <summary>
    /// The one strength applies to X, Y and Z alike, in the parent's space.
    /// </summary>
    public static Tween<Vector3> ShakePosition(
        this Transform t, float strength, float seconds, int vibrato = VIBRATO, float randomness = 90) =>
        Tweens.Shake(
            () => t.LocalPosition, value => t.LocalPosition = value, new Vector3(strength), seconds, vibrato, randomness,
            t.SceneObject);

    /// <summary>
    /// Goes through the object, the owner shared by the tweens made here, so it is not limited to
    /// one property of the transform.
    /// </summary>
    public static void KillTweens(this Transform t) => t.SceneObject.KillTweens();

    public static void CompleteTweens(this Transform t) => t.SceneObject.CompleteTweens();
}
