/*
 * Ties a particle system to the visibility of its view: cleared on creation, started on show if
 * m_playOnShow is set, and stopped on hide.
 */
namespace Game;

/// <summary>Plays the particle effect beside it while its view is shown.</summary>
public sealed class UIParticleSystem : UIBehaviour
{
    internal bool m_playOnShow = true;
    /// <summary>
    /// Applies on hide; the stop in OnCreate clears whatever is set here.
    /// </summary>
    internal EParticleStop m_stopBehavior = EParticleStop.CLEAR;

    private ParticleSystem m_particleSystem = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_particleSystem = Require<ParticleSystem>();
        m_particleSystem.Stop(EParticleStop.CLEAR);
    }

    protected override void OnShow()
    {
        if (m_playOnShow)
        {
            m_particleSystem.Play();
        }
    }

    protected override void OnHidden() => m_particleSystem.Stop(m_stopBehavior);
}
