/*
 * Shows the price of a defeat and passes the player's choice on to Character.EndGameOver. OnShow
 * picks the panels from the game parameters and the arena state, then keeps the named loss in step
 * with the balance until the view starts hiding. The coins themselves are not taken here.
 * ShallRespawnAtCurrentPos merely holds the choice of place for others to read.
 */
namespace Game;

/// <summary>The screen that follows a defeat: it tells what the defeat costs and offers the ways back.</summary>
public sealed class GameOverScreen : UIBehaviour
{
    private const string LOSS_COLOR = "<color=#ED2B2B>";

    internal SceneObject m_coinLossTextPanel = null!;
    internal SceneObject m_loseCoinPanel = null!;
    internal SceneObject m_noCoinLossPanel = null!;
    internal SceneObject m_coinLossPanelWithTPRV = null!;
    internal SceneObject m_noCoinLossPanelWithTPRV = null!;
    internal Label m_loseCoinText = null!;
    internal Label m_reviveButtonText = null!;

    public bool ShallRespawnAtCurrentPos { get; set; }

    private static GameParameterList Parameters => KeshLibCore.GameParameters;

    /// <summary>
    /// A defeat in the arena costs no coins, whatever the percentage.
    /// </summary>
    private static bool CostsCoins => Parameters.GameOverCoinLosePercent > 0 && !ArenaManager.IsRunning;

    public void Show() => UIView.FinishHideAndShow();

    public void HideOnTransition() => UIView.Hide(instantAction: true);

    public void EndGameOver()
    {
        // Out of the way, so that the player sees the coins spill.
        if (CostsCoins)
            UIView.Hide(instantAction: false);
        KeshLibCore.Get<Character>().EndGameOver(keepCoin: false);
    }

    public void EndGameOverKeepCoin() => KeshLibCore.Get<Character>().EndGameOver(keepCoin: true);

    public void SetShallRespawnHere(bool here) => ShallRespawnAtCurrentPos = here;

    /// <summary>
    /// The parameter says whether to reset the position, so it is inverted here: a reset means not
    /// respawning on the spot.
    /// </summary>
    public void UpdateShallRespawnHereToDefault() => ShallRespawnAtCurrentPos = !Parameters.GameOverResetPlayerPosition;

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
    }

    protected override void OnShow()
    {
        // Set again at each showing, because the current camera may have changed since the last
        // one.
        UIView.Canvas.WorldCamera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        bool loss = CostsCoins;
        bool sellsPosition = Parameters.GameOverRequireRVToKeepPosition && !ArenaManager.IsRunning;
        // The two flags select exactly one of the four panels below. With a loss and a position
        // for sale, that is m_coinLossPanelWithTPRV.
        m_coinLossTextPanel.SetActive(loss);
        m_loseCoinPanel.SetActive(loss && !sellsPosition);
        m_noCoinLossPanel.SetActive(!loss && !sellsPosition);
        m_coinLossPanelWithTPRV.SetActive(loss && sellsPosition);
        m_noCoinLossPanelWithTPRV.SetActive(!loss && sellsPosition);
        m_reviveButtonText.Text = I18n.GetString(ArenaManager.IsRunning ? "ui_leave" : "ui_revive");

        // Coins of the last fight may still be landing, and the loss is taken from the balance at the press.
        KeshLibCore.Inventory.UnregisterOnMoneyChange(KeshLibCore.MainCurrency, NameLoss);
        KeshLibCore.Inventory.RegisterOnMoneyChange(KeshLibCore.MainCurrency, NameLoss);
        // Registering reports later changes, so the first text is written by hand.
        NameLoss();
    }

    protected override void OnHiding() => KeshLibCore.Inventory.UnregisterOnMoneyChange(KeshLibCore.MainCurrency, NameLoss);

    /// <summary>
    /// The parameters serve the money callback; the balance is read anew, which lets OnShow call
    /// this without arguments.
    /// </summary>
    private void NameLoss(GCurrency? currency = null, float newAmount = 0, float oldAmount = 0)
    {
        float balance = KeshLibCore.Inventory.GetMoney(KeshLibCore.MainCurrency);
        // The percentage is used as a fraction: 0.1 of 14 coins is 1.4, which rounds to 1 and
        // takes the singular text.
        int amount = Maths.RoundToInt(Parameters.GameOverCoinLosePercent * balance);
        string key = amount == 1 ? "ui_you_will_lose_one" : "ui_you_will_lose";
        m_loseCoinText.Text = I18n.GetString(key, LOSS_COLOR + amount);
    }
}
