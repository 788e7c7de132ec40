namespace Game;

/// <summary>Offers to heal a badly hurt team for a video.</summary>
public sealed class HealButton : UIBehaviour
{
    /// <summary>On a child, which is switched off while this object goes on watching the team.</summary>
    internal Button m_button = null!;
    internal RewardedAdButton m_rewardedAdButton = null!;

    private bool m_isVisible;
    private Tween? m_tween;

    public void OnClick() => KeshLibCore.Get<Character>().HealTeam(playFX: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_button.Transform.LocalScale = Vector3.Zero;
        m_rewardedAdButton.Enabled = false;
        m_rewardedAdButton.SceneObject.SetActive(false);
    }

    protected override void OnPhysicsStep()
    {
        if (!KeshLibCore.SaveData.FTUEArch)
            return;

        // The arena has a revive of its own, so an offer made outside does not follow the player in.
        float health = ArenaManager.IsRunning ? 0 : MeanTeamHealth();
        bool isWanted = health > 0 && health < KeshLibCore.GameParameters.HealRVTriggerPercentage;
        if (isWanted == m_isVisible)
            return;

        m_isVisible = m_button.Interactable = m_rewardedAdButton.Enabled = isWanted;
        m_tween?.Kill();
        m_tween = isWanted ? m_button.SceneObject.PopIn().Unscaled() : m_button.SceneObject.PopOut();
    }

    /// <summary>A fallen creature counts as having no health.</summary>
    private static float MeanTeamHealth()
    {
        int teamSize = KeshLibCore.SaveData.MobInPack.Count;
        if (teamSize == 0 || KeshLibCore.Get<Character>().Mobpack is not { } team)
            return 0;

        float sum = 0;
        foreach (Mob mob in team.Mobs)
            sum += mob.HealthPoint / mob.MaxHitPoint;
        return sum / teamSize;
    }
}
