/*
 * Subscribes to the arena's events once, in OnStart, and from then on only reacts to them. Entry
 * shows the scenery and cheers, exit hides it again, the start of a fight and a revive share one
 * cue, and the end of a fight brings the cheer together with the confetti.
 */
namespace Game;

/// <summary>Keeps the arena's scenery switched off between visits, and has its audience follow the battles.</summary>
public sealed class ArenaStage : Component
{
    internal SceneObject m_scenery = null!;
    internal ParticleSystem[] m_confetti = [];
    internal string m_fightCue = "";
    internal string m_cheerCue = "";

    protected override void OnStart()
    {
        var arena = KeshLibCore.Get<ArenaManager>();
        arena.OnArenaEnteredEvent += Open;
        arena.OnArenaExitedEvent += () => m_scenery.SetActive(false);
        arena.OnFightStarted += SoundGong;
        arena.OnPlayerReviveEvent += SoundGong;
        arena.OnFightEnded += Celebrate;
    }

    private void Open()
    {
        m_scenery.SetActive(true);
        Audio.Play(m_cheerCue);
    }

    private void SoundGong() => Audio.Play(m_fightCue);

    private void Celebrate()
    {
        Audio.Play(m_cheerCue);
        foreach (ParticleSystem cannon in m_confetti)
            cannon.Play();
    }
}
