/*
 * Measures a single visit in scaled time and passes it on at each trigger step, from which
 * SectionUnlocker works out how much to take; leaving stops the coin effect and clears the time.
 */
namespace Game;

/// <summary>The ground of a price sign; it tells the sign how long the player has stood on it.</summary>
public sealed class SectionUnlockerTrigger : Component
{
    private SectionUnlocker m_sectionUnlocker = null!;
    private float m_timeInTrigger;

    protected override void OnCreate() => m_sectionUnlocker = GetInParent<SectionUnlocker>()!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == Tags.PLAYER)
            m_timeInTrigger = 0;
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER || Time.Scale <= 0)
            return;

        // Passed on before it is increased, so a visit begins at 0, where SendCoins takes at most
        // one coin.
        m_sectionUnlocker.OnCharacterInTrigger(m_timeInTrigger);
        m_timeInTrigger += Time.Delta;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != Tags.PLAYER)
            return;

        m_sectionUnlocker.OnCharacterOutOfTrigger();
        m_timeInTrigger = 0;
    }
}
