/*
 * Runs a routine that takes the label from "+ 0" up to the level's earnings; RefreshMoneyCount
 * reads the amount once and starts the count over.
 */
namespace Game;

/// <summary>Counts up the money earned in the level each time its view shows.</summary>
public sealed class UIRewardMoney : UIBehaviour
{
    internal GCurrency m_currency = null!;
    internal float m_delayBeforeCount = 0.4f;
    /// <summary>
    /// The share of the whole count covered per second: 1.5 takes about 0.67 seconds, whatever the
    /// amount.
    /// </summary>
    internal float m_countSpeed = 1.5f;

    private Label m_moneyAmount = null!;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_moneyAmount = Require<Label>();
    }

    protected override void OnShow() => RefreshMoneyCount();

    public void RefreshMoneyCount()
    {
        // A count still running would keep writing to the same label.
        StopAllRoutines();
        StartRoutine(CoinRoutine((int)KeshLibCore.LevelManager.GetLevelCurrencyAmount(m_currency)));
    }

    public void RefreshText(int amount) => m_moneyAmount.Text = string.Format("+ {0}", amount);

    private IEnumerator<Wait> CoinRoutine(int targetCoin)
    {
        RefreshText(0);
        yield return Wait.Seconds(m_delayBeforeCount);
        for (float timer = 0; timer <= 1;)
        {
            timer += Time.Delta * m_countSpeed;
            // The cap makes the last step exact: a timer of 1.02 with 80 coins shows 80, not 81.
            RefreshText((int)(MathF.Min(timer, 1) * targetCoin));
            yield return Wait.NextFrame;
        }
    }
}
