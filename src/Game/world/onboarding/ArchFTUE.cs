namespace Game;

/// <summary>The arch that ends the opening. It goes away once the player has walked through it.</summary>
public sealed class ArchFTUE : Component
{
    private const float HINT_HEIGHT = 2.5f;
    private const float HINT_SHRINK_SECONDS = 0.4f;

    /// <summary>Played as the player passes. It must not be a child of the arch, which is gone a frame later.</summary>
    internal ParticleSystem? m_passedFX;
    internal string m_passedSound = "";

    private FTUETextUI? m_ftueTextUI;

    protected override void OnFrame()
    {
        if (KeshLibCore.SaveData.FTUEArch)
        {
            Finish();
        }
        else if (KeshLibCore.SaveData.FTUEHealZone && m_ftueTextUI == null)
        {
            // Full size, as every other hint: at a third of it the words under the arch's star cannot be read.
            m_ftueTextUI = FTUETextUI.Spawn(null, Transform.Position + Vector3.UnitY * HINT_HEIGHT, "ui_explore_tame_battle");
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (KeshLibCore.SaveData.FTUEArch || other.Get<Character>() is not { } character)
            return;

        KeshLibCore.SaveData.FTUEArch = true;
        m_passedFX?.Play();
        Audio.Play(m_passedSound);
        character.OnFTUEEnd();
    }

    private void Finish()
    {
        if (m_ftueTextUI is { } hint)
        {
            hint.Transform.TweenScale(0, HINT_SHRINK_SECONDS).Ease(Curve.CubicIn).OnComplete(hint.Return);
            DesignEvents.TrackPlayTime("FTUE:Onboarding:Finish");
        }

        SceneObject.Destroy();
    }
}
