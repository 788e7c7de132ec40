/*
 * Takes the player from defeat back into play. OnDefeated locks movement with the game over screen
 * as token and, after a delay, shows that screen or the arena's revive offer. EndGameOver starts
 * the coin loss, if any, and then the defeat transition, which calls Respawn once it covers the
 * screen. Respawn places the player, heals the team and removes the token, so IsDefeated holds
 * true along the whole path.
 */
namespace Game;

public sealed partial class Character
{
    private const float GAME_OVER_DELAY = 1;
    private const float COIN_LOSS_SECONDS = 1;
    private const float NO_LOSS_SECONDS = 0.01f;
    private const float LOST_COINS_LINGER_SECONDS = 1;

    private static readonly int s_defeated = Animator.Hash("Defeated");

    internal ScreenTransitionDefinition m_defeatTransition;
    internal UIView m_lostCoinView = null!;
    internal Label m_lostCoinText = null!;

    /// <summary>
    /// Set once EndGameOver is accepted and cleared by Respawn, which makes the next defeat payable
    /// again.
    /// </summary>
    private bool m_isEndingGameOver;

    public MobPack? LastGameOverWinnerPack { get; private set; }

    /// <summary>From the team's defeat until the player is back on their feet.</summary>
    public bool IsDefeated => m_preventMove.IsHeldBy(GameOver);

    private static GameOverScreen GameOver => KeshLibCore.Get<GameOverScreen>();

    public void EndGameOver(bool keepCoin)
    {
        // The screen stays up until the transition covers it, and a second press must not cost coins again.
        if (m_isEndingGameOver || !IsDefeated)
            return;

        m_isEndingGameOver = true;
        float lossShare = KeshLibCore.GameParameters.GameOverCoinLosePercent;
        bool losesCoins = lossShare > 0 && !keepCoin && !ArenaManager.IsRunning;
        if (losesCoins)
        {
            // A share of 0.1 and 250 coins give a loss of 25.
            int lost = Maths.RoundToInt(lossShare * KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency));
            CoinObject.SpawnGameOverCoinFlow(lost, Transform.Position + Vector3.UnitY);
        }

        // Gives the coins a second to flow before the screen is covered; with nothing to lose, the
        // transition follows almost at once.
        this.InvokeAfter(losesCoins ? COIN_LOSS_SECONDS : NO_LOSS_SECONDS, () => Transitions.ShowWhenFree(m_defeatTransition));
    }

    public void ReleaseGameOverConstraints()
    {
        m_preventMove.RemoveToken(GameOver);
        m_animator.Rebind();
        m_animator.Advance(0);
    }

    public void UpdateLostCoinText(int value)
    {
        if (!m_lostCoinView.IsVisible)
            m_lostCoinView.Show(instantAction: false);
        m_lostCoinText.Text = $"-{value}";
    }

    private void OnDefeated(MobPack winnerPack)
    {
        LastGameOverWinnerPack = winnerPack;
        // Has to precede the trigger, because stopping a ride plays the on-foot state.
        InterruptRide();
        m_animator.SetTrigger(s_defeated);
        m_preventMove.AddToken(GameOver);
        if (CurrentSection != null)
            DesignEvents.TrackBattles("Character:GameOver:" + CurrentSection.UniqueId);
        // Stops the turn towards the creature that StartTamingAnim may have begun.
        if (m_tamingMob != null)
            m_characterVisual.KillTweens();

        this.InvokeAfter(GAME_OVER_DELAY, () =>
        {
            if (ArenaManager.IsRunning)
                KeshLibCore.Get<ArenaUI>().ShowReviveRV();
            else
                GameOver.Show();
        });
    }

    private void Respawn()
    {
        m_isEndingGameOver = false;
        bool isInArena = ArenaManager.IsRunning;
        // In the arena the player goes to the hub zone whatever the screen says. Elsewhere the
        // screen may let them rise on the spot, and then OnTeleported is not raised.
        if (isInArena || !GameOver.ShallRespawnAtCurrentPos)
        {
            PlaceAt(OpenSpawnPoint(isInArena ? HubManager.ZONE_ID : null));
            OnTeleported?.Invoke();
        }

        GameOver.HideOnTransition();
        CoinObject.StopGameOverCoinFlow();
        this.InvokeAfterRealtime(LOST_COINS_LINGER_SECONDS, () => m_lostCoinView.Hide(instantAction: false));
        HealTeam(playFX: true);
        // Comes before ResumeRide, because the rebind resets the animator and would wipe out the
        // biking state that a resumed ride plays.
        ReleaseGameOverConstraints();
        ResumeRide();
        KeshLibCore.Get<Vivarix>().RaisePlayerRespawn();
    }
}
