namespace Game;

/// <summary>The end of a boat course.</summary>
public sealed class BoatFinishLine : Component, IBoatTrigger
{
    /// <summary>Set off as the boat crosses it.</summary>
    internal ParticleSystem[] m_celebrationFX = [];

    public void OnBoatTrigger(BoatMinigame minigame)
    {
        Require<Collider>().Enabled = false;
        foreach (ParticleSystem effect in m_celebrationFX)
            effect.Play();
        minigame.FinishMiniGame();
    }
}
