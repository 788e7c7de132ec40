/*
 * Presents one prize and holds the game paused until it is settled. ShowRewardUI stores the
 * settings before it shows the view, because OnShow picks the panel from them. The creature, the
 * hat and the coins all end in Finish, which hides the view, tells the arena manager and returns
 * the pause token.
 */
namespace Game;

/// <summary>Hands over a tournament's prize: its creature if that is new, else its hat if that is new, else its coins.</summary>
public sealed class ArenaRewardUI : UIBehaviour
{
    private const int VIDEO_MULTIPLIER = 2;

    internal SceneObject m_mobRewardPanel = null!;
    internal SceneObject m_coinRewardPanel = null!;
    internal NewSkinPopup m_newSkinPopup = null!;
    internal NewMobPanel m_newMobPanel = null!;
    internal Label m_coinReward = null!;

    private ArenaTournamentSettings? m_tournamentSettings;

    private static GameParameterList Parameters => KeshLibCore.GameParameters;

    public void ShowRewardUI(ArenaTournamentSettings tournamentSettings)
    {
        m_tournamentSettings = tournamentSettings;
        UIView.FinishHideAndShow();
    }

    public void AcceptCoinReward() => AcceptCoins(1);

    public void AcceptCoinWithRV() => AcceptCoins(VIDEO_MULTIPLIER);

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        if (m_tournamentSettings == null)
            return;

        // A creature is new while the Vivadex has no entry for its ID; otherwise the choice falls
        // through to the hat.
        if (m_tournamentSettings.MobReward is { } species && !KeshLibCore.Get<Vivarix>().Vivadex.ContainsKey(species.ID))
        {
            ShowOnly(m_mobRewardPanel);
            new MobOffer(EMobPackAddReason.ARENA_REWARD, onPlaced: _ => Finish())
                .Present(m_newMobPanel, species.CreateRecord(Vivarix.MeanTeamPower));
        }
        else if (m_tournamentSettings.SkinReward is { } hat && !KeshLibCore.Inventory.HasItem(hat) && Parameters.EnableSkins)
        {
            ShowOnly(m_newSkinPopup.SceneObject);
            // Both callbacks are Finish, so either way out of the popup closes this view.
            m_newSkinPopup.Init(hat, Finish, Finish);
        }
        else
        {
            ShowOnly(m_coinRewardPanel);
            // Uses the same sum as AcceptCoinReward, so the figure shown is the one paid without a
            // video.
            m_coinReward.Text = $"+ {CountCoins(1)}";
        }
    }

    private void ShowOnly(SceneObject shown)
    {
        foreach (SceneObject panel in new[] { m_mobRewardPanel, m_newSkinPopup.SceneObject, m_coinRewardPanel })
            panel.SetActive(panel == shown);
    }

    /// <summary>
    /// Needs the settings to be present. The multiplier is applied before rounding: a factor of 1.1
    /// on 3 coins pays 3, and with a video 6.6 becomes 7.
    /// </summary>
    private int CountCoins(int multiplier) =>
        Maths.RoundToInt(Parameters.ArenaTournamentRewardFactor.Value * m_tournamentSettings!.CoinReward * multiplier);

    private void AcceptCoins(int multiplier)
    {
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, CountCoins(multiplier));
        Finish();
    }

    /// <summary>
    /// The pause token is returned here and not in a hiding handler, so the view has to be closed
    /// through this method.
    /// </summary>
    private void Finish()
    {
        UIView.Hide(instantAction: false);
        KeshLibCore.Get<ArenaManager>().OnRewardTaken();
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
    }
}
