namespace Game;

/// <summary>Accepts a boss's challenge, which needs no video.</summary>
public sealed class FightBossButton : UIBehaviour
{
    internal SceneObject? m_rvIcon;
    internal SceneObject? m_rvSpinner;

    private RewardedAdButton? m_rewardedAdButton;

    public MobPack? Pack { get; set; }

    public void OnClick() => StartFight();

    /// <summary>The pack starts the fight itself, the next time it looks for the player.</summary>
    public void StartFight() => Pack?.UnlockedBossFight = true;

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
        m_rewardedAdButton = Get<RewardedAdButton>();
    }

    protected override void OnShow()
    {
        m_rvIcon?.SetActive(false);
        m_rvSpinner?.SetActive(false);
        m_rewardedAdButton?.Enabled = false;
    }
}
