/*
 * Splits an amount into coins and throws them at short intervals, with ChooseCoin picking each one
 * from what is left. SpawnCoinFlow hands out coins to be collected, as StartMobCoinFlow does for a
 * mob. The game over flow takes money away instead: its static counts hold the whole loss and the
 * part not yet taken, and Lose keeps them in step with the inventory and the text.
 * StopGameOverCoinFlow can therefore settle the rest at any moment.
 */
namespace Game;

// A flow throws an amount out coin by coin. It runs on the player, so that it outlives whatever dropped it.
public sealed partial class CoinObject
{
    private const float COIN_SPAWN_TIME_INTERVAL = 0.05f;
    private const int SILVER_MARGIN = 5;
    private const int COPPER_RUN = 10;
    private const float LOST_COIN_EJECT = 1.5f;

    private static int s_totalGameOverCoinToDrop;
    private static int s_remainingGameOverCoinToDrop;
    private static Routine? s_lastGameOverRoutine;

    private static Character Player => KeshLibCore.Get<Character>();

    /// <summary>A larger <paramref name="smallCoinFactor"/> throws more coins of lower value.</summary>
    public static IEnumerator<Wait> SpawnCoinFlow(
        int coinValue, Vector3 pos, Action? onFinish = null, float ejectFactorX = 1, float ejectFactorY = 1, float timeScale = 1,
        float smallCoinFactor = 1, float timeBeforeCoinGrabFactor = 1, bool emitTrail = false, bool seeksPlayerAnywhere = false)
    {
        while (coinValue > 0)
        {
            // The coin's fields are changed only after the spawn, because CoinObject.OnEnable
            // resets them.
            CoinObject coin =
                SpawnCoin(pos, ChooseCoin(coinValue, smallCoinFactor), isGameOverCoin: false, ejectFactorX, ejectFactorY);
            // Counting each coin as at least 1 makes the loop end even if a coin is worth nothing.
            coinValue -= Math.Max(coin.GetCoinValue(), 1);
            coin.m_timeBeforeGrab *= timeBeforeCoinGrabFactor;
            coin.m_seeksPlayerAnywhere = seeksPlayerAnywhere;
            if (emitTrail)
                coin.m_trailRenderer?.Emitting = true;
            // A larger time scale shortens the pause: 2 gives 0.025 seconds.
            yield return Wait.Seconds(COIN_SPAWN_TIME_INTERVAL / timeScale);
        }

        onFinish?.Invoke();
    }

    public static void StartMobCoinFlow(Mob mob)
    {
        // An override of 0 is valid and drops nothing; a negative one falls back to the mob's own
        // value. In the arena neither is used.
        int worth = mob.MobData is { OverrideCoin: >= 0 } ? mob.MobData.OverrideCoin : mob.CoinValue;
        bool isInArena = ArenaManager.IsRunning;
        int amount = isInArena
            ? KeshLibCore.Get<ArenaManager>().GetCoinPerMob() * (mob.IsBoss ? 2 : 1)
            : Maths.RoundToInt(BonusItemManager.CoinMultiplier * worth);
        Player.StartRoutine(SpawnCoinFlow(amount, mob.Transform.Position, seeksPlayerAnywhere: isInArena));
    }

    public static void SpawnGameOverCoinFlow(int coinValue, Vector3 pos)
    {
        // Both counts are set before the routine starts, since DropLostCoins loops on the
        // remainder.
        s_totalGameOverCoinToDrop = s_remainingGameOverCoinToDrop = coinValue;
        s_lastGameOverRoutine = Player.StartRoutine(DropLostCoins(pos));
    }

    /// <summary>The whole loss is taken, whether or not every coin was thrown.</summary>
    public static void StopGameOverCoinFlow()
    {
        s_lastGameOverRoutine?.Stop();
        s_lastGameOverRoutine = null;
        // Nothing is left here after a flow that ran to its end, so stopping it late or twice
        // takes no more money.
        if (s_remainingGameOverCoinToDrop > 0)
            Lose(s_remainingGameOverCoinToDrop);
    }

    /// <summary>Large coins go first, but always leave enough for a run of small ones.</summary>
    private static CoinType ChooseCoin(int amount, float smallCoinFactor)
    {
        int gold = CoinType.Gold.Value();
        int silver = CoinType.Silver.Value();
        // If silver were worth 10 and gold 50, at factor 1 an amount of 66 would give gold, as 15
        // < 16, while 65 would give silver. For silver, 21 would pass, as 10 < 11, and 20 would
        // give copper.
        if (amount >= gold && smallCoinFactor * (silver + SILVER_MARGIN) < amount - gold)
            return CoinType.Gold;
        return amount >= silver && smallCoinFactor * COPPER_RUN < amount - silver ? CoinType.Silver : CoinType.Copper;
    }

    private static IEnumerator<Wait> DropLostCoins(Vector3 pos)
    {
        while (s_remainingGameOverCoinToDrop > 0)
        {
            CoinType type = ChooseCoin(s_remainingGameOverCoinToDrop, 1);
            SpawnCoin(pos, type, isGameOverCoin: true, LOST_COIN_EJECT, LOST_COIN_EJECT);
            // At least 1, so that the loop ends, and at most the remainder: with 3 left, a coin
            // worth 5 takes only 3.
            Lose(Math.Clamp(type.Value(), 1, s_remainingGameOverCoinToDrop));
            yield return Wait.Seconds(COIN_SPAWN_TIME_INTERVAL);
        }
    }

    private static void Lose(int amount)
    {
        s_remainingGameOverCoinToDrop -= amount;
        KeshLibCore.Inventory.RemoveMoney(KeshLibCore.MainCurrency, amount);
        Player.UpdateLostCoinText(s_totalGameOverCoinToDrop - s_remainingGameOverCoinToDrop);
    }

    /// <summary>
    /// Static counts do not belong to a scene, and a remainder left in them would be charged by the
    /// next StopGameOverCoinFlow.
    /// </summary>
    [StartHook(EStartPhase.BEFORE_SCENE)]
    private static void ResetFlows()
    {
        s_totalGameOverCoinToDrop = s_remainingGameOverCoinToDrop = 0;
        s_lastGameOverRoutine = null;
    }
}
