/*
 * Pays out through a chain of callbacks: AcceptBonus opens the lid, ThrowCoins follows after
 * LID_SECONDS, and the coin flow is given OnAnimationFinished, which shrinks the chest and
 * destroys it. From acceptance on, m_acceptedReward makes DestroyItem do nothing.
 */
namespace Game;

/// <summary>A chest of coins, worth more with every species in the Vivadex.</summary>
public sealed class ChestItem : BonusItem
{
    public const string OPEN_STATE = "Cap_open large";

    private const float LID_SECONDS = 0.2f;
    private const float SHRINK_SECONDS = 0.5f;
    private const float MOUTH_HEIGHT = 0.5f;

    internal Animator m_animator = null!;
    internal string m_openSound = "";

    private bool m_acceptedReward;

    /// <summary>
    /// With a base of 100 and 5 per species, 12 species make 160.
    /// </summary>
    public static int ChestValue() => KeshLibCore.GameParameters.ChestValueBase
        + KeshLibCore.Get<Vivarix>().VivadexCount * KeshLibCore.GameParameters.ChestValuePerMob;

    public override void AcceptBonus()
    {
        m_acceptedReward = true;
        m_animator.Enabled = true;
        m_animator.Play(OPEN_STATE);
        Audio.Play(m_openSound);
        this.InvokeAfterRealtime(LID_SECONDS, ThrowCoins);
    }

    /// <summary>An opened chest stays until it is empty.</summary>
    public override void DestroyItem()
    {
        if (!m_acceptedReward)
            base.DestroyItem();
    }

    public void OnAnimationFinished() =>
        Transform.TweenScale(0, SHRINK_SECONDS).Ease(Curve.BackIn).OnComplete(SceneObject.Destroy);

    /// <summary>
    /// The routine belongs to the character, so it does not depend on the chest to keep running.
    /// The value is worked out now, not on acceptance.
    /// </summary>
    private void ThrowCoins() => KeshLibCore.Get<Character>().StartRoutine(CoinObject.SpawnCoinFlow(
        ChestValue(), Transform.Position + Vector3.UnitY * MOUTH_HEIGHT, OnAnimationFinished,
        ejectFactorX: 1.5f, ejectFactorY: 2.2f, timeScale: 2, smallCoinFactor: 5, timeBeforeCoinGrabFactor: 3, emitTrail: true));
}
