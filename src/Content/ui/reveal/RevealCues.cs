/*
 * Turns the events of a reveal's clip into effects. CRACK and BEAT play the particles, a haptic
 * tick and a fixed sound, and CRACK also uncovers one more crack. The count starts again at 0 on
 * every show and once the shell is gone. For an evolution the list of cracks stays empty and the
 * shell null.
 */
namespace Content;

/// <summary>Answers the moments of a reveal's clip with cracks, sparks and sounds. Any other moment names a sound.</summary>
public sealed class RevealCues : UIBehaviour, IAnimationEventListener
{
    internal Image[] m_cracks = [];
    internal SceneObject? m_shell;
    internal ParticleSystem m_beatFX = null!;

    private int m_crackCount;

    public void OnAnimationEvent(string name)
    {
        if (name is not (RevealClips.CRACK or RevealClips.BEAT))
        {
            Audio.Play(name);
            return;
        }

        m_beatFX.Play();
        Platform.Haptics.Play(EHapticType.SELECTION);
        Audio.Play(name == RevealClips.CRACK ? "Egg_Crack" : "Evolve_Beat");
        if (name == RevealClips.CRACK)
        {
            ShowCracks(m_crackCount + 1);
        }
    }

    protected override void OnShow() => ShowCracks(0);

    protected override void OnAfterFrame()
    {
        // The cracks are drawn apart from the egg, so they must be cleared once its object is
        // switched off. The count keeps this from repeating every frame.
        if (m_crackCount > 0 && m_shell is { ActiveSelf: false })
        {
            ShowCracks(0);
        }
    }

    private void ShowCracks(int count)
    {
        m_crackCount = count;
        // A count beyond the list is harmless: the cracks there are simply all shown.
        for (int i = 0; i < m_cracks.Length; i++)
        {
            m_cracks[i].Enabled = i < count;
        }
    }
}
