/*
 * Contact with the trigger, at most once a second, starts a scale punch through the overridable
 * Bounce, which pins level of detail 0 until the punch ends.
 */
namespace Game;

/// <summary>A tuft of grass that bounces when something walks through it.</summary>
public class GrassAnim : Component, IMapPreventBatching
{
    protected const float BOUNCE_SECONDS = 0.7f;

    private const float REST_SECONDS = 1;
    private const int VIBRATO = 10;
    private const float ELASTICITY = 0.2f;

    private Vector3 m_baseScale;
    /// <summary>
    /// Starting one rest in the past lets a hit at time 0 count: 0 - (-1) is 1, which is not below
    /// 1.
    /// </summary>
    private float m_lastHitTime = -REST_SECONDS;
    private LodGroup? m_lodGroup;

    public SceneObject GetSceneObject() => SceneObject;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Time.Elapsed - m_lastHitTime < REST_SECONDS)
            return;

        m_lastHitTime = Time.Elapsed;
        Bounce(other);
    }

    protected virtual void Bounce(Collider walker)
    {
        // Set up on the first bounce, so the scale is read before a punch from here has changed
        // it.
        if (m_lodGroup == null)
        {
            m_lodGroup = Require<LodGroup>();
            m_lodGroup.AnimateCrossFading = true;
            m_baseScale = Transform.LocalScale;
        }

        m_lodGroup.ForceLevel(0);
        Vector3 punch = m_baseScale * KeshLibCore.GameParameters.GrassAnimaScaleMultiplier.Value;
        Transform.PunchScale(punch, BOUNCE_SECONDS, VIBRATO, ELASTICITY)
            .OnComplete(() => m_lodGroup.ForceLevel(LodGroup.AUTOMATIC));
    }
}
