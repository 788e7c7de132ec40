/*
 * Builds one looping sequence in OnStart, then pauses it on disable and restarts it on enable.
 * Until OnStart has run m_sequence is null, so those calls do nothing.
 */
namespace Game;

/// <summary>Dips a decoration and brings it back, for ever and on real time.</summary>
public sealed class UIVerticalBounceLooper : Component
{
    private const float HALF_BOUNCE_SECONDS = 0.5f;

    internal Transform m_bounceAnimation = null!;
    internal float m_bounceForce = 0.5f;

    private Tween? m_sequence;

    public void InitSequence()
    {
        // Has to be read at rest: from 10 with a force of 0.5, the loop runs to 9.5 and back.
        float rest = m_bounceAnimation.LocalPosition.Y;
        m_sequence = new Sequence(SceneObject)
            .Append(m_bounceAnimation.TweenLocalY(rest - m_bounceForce, HALF_BOUNCE_SECONDS).Ease(Curve.SineIn))
            .Append(m_bounceAnimation.TweenLocalY(rest, HALF_BOUNCE_SECONDS).Ease(Curve.SineOut))
            .Unscaled()
            .Loop();
    }

    protected override void OnStart() => InitSequence();

    protected override void OnEnable() => m_sequence?.Restart();

    protected override void OnDisable() => m_sequence?.Pause();
}
