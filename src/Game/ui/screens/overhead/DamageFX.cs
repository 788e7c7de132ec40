/*
 * Shows pooled damage numbers that animate through being switched on and off. Show places a number
 * facing the camera and reactivates it, which makes OnEnable restart the tweens built once in
 * OnCreate. It grows while rising, and the end of the rise starts the shrink, which deactivates it
 * after about 0.7 seconds in all.
 */
using System.Globalization;

namespace Game;

/// <summary>A damage number that pops up, rises and shrinks away.</summary>
public sealed class DamageFX : Component
{
    private const float RISE_SECONDS = 0.4f;
    private const float SCALE_SECONDS = 0.3f;
    private const float MIN_RISE = 1;
    private const float MAX_RISE = 1.2f;

    internal Label m_text = null!;

    private Tween<Vector3> m_pseudoSequence = null!;
    private Tween m_scaleUp = null!;
    private Tween m_scaleDown = null!;

    public static void Show(DamageFX template, Vector3 position, float damage)
    {
        // The pool may hand out a number that is still in the air: switching it off makes it start afresh.
        DamageFX number = MasterPool.RetrieveObject(template);
        number.SceneObject.SetActive(false);
        // The position must be set before activation, because OnEnable takes it as the start of
        // the rise.
        number.Transform.SetPositionAndRotation(position, KeshLibCore.Get<CameraManager>().CurrentCamera.Transform.Rotation);
        number.SceneObject.SetActive(true);
        number.SetText(string.Format(CultureInfo.InvariantCulture, "-{0}", Maths.RoundToInt(damage)));
    }

    public void SetText(string text) => m_text.Text = text;

    protected override void OnCreate()
    {
        m_scaleDown = Transform.TweenScale(0, SCALE_SECONDS).Between(Vector3.One, Vector3.Zero).Ease(Curve.CubicIn)
            .OnComplete(() => SceneObject.SetActive(false)).Paused();
        m_scaleUp = Transform.TweenScale(1, SCALE_SECONDS).From(Vector3.Zero).Ease(Curve.BackOut).Paused();
        m_pseudoSequence = Transform.TweenLocalPosition(Vector3.Zero, RISE_SECONDS).OnComplete(m_scaleDown.Restart).Paused();
    }

    protected override void OnEnable()
    {
        Vector3 start = Transform.LocalPosition;
        // A shrink left from an earlier use would fight the growth over the same scale.
        m_scaleDown.Pause();
        // The rise follows the number's own up, which Show has aligned with the camera, so it
        // climbs the screen.
        m_pseudoSequence.Between(start, start + Transform.Up * Rng.Looks.Range(MIN_RISE, MAX_RISE)).Restart();
        m_scaleUp.Restart();
    }

    protected override void OnDisable()
    {
        m_pseudoSequence.Pause();
        m_scaleUp.Pause();
        m_scaleDown.Pause();
    }
}
