/*
 * Gives a pooled coin its two lives: one that adds its value to the inventory when collected, and
 * one that is only seen being lost. SpawnCoin takes the coin from the pool, OnEnable resets it for
 * its new use, and SpawnCoin then marks it as lost if need be. An ordinary coin goes back to the
 * pool through DestroyItem, a lost one through OnFrame once it has shrunk away. Both return under
 * the template of m_coinType, which therefore has to match the type asked for at the spawn.
 */
namespace Game;

/// <summary>A coin on the ground, which flies to the player once they are near.</summary>
public sealed partial class CoinObject : Item
{
    private const float GRAB_DISTANCE_SQR = 0.3f;
    private const float ARENA_MAGNET_FACTOR_SQR = 100;
    private const float UPWARD_IMPULSE = 5;
    private const float LOST_COIN_SECONDS = 0.75f;
    private const float LOST_COIN_SHRINK_SECONDS = 0.5f;
    private const float LOST_COIN_MIN_PITCH = 0.7f;
    private const float LOST_COIN_MAX_PITCH = 0.8f;

    internal CoinType m_coinType;
    internal ParticleSystem m_shineFX = null!;

    /// <summary>
    /// Read once in OnCreate, before any shrinking, and not at each reuse.
    /// </summary>
    private Vector3 m_originalScale;

    // The arena's coins are the player's even when the prize is taken, and the player sails off, before they land.
    private bool m_seeksPlayerAnywhere;

    /// <summary>A coin that the player is losing: it cannot be picked up, and shrinks away.</summary>
    public bool IsGameOverCoin { get; private set; }

    public static CoinObject SpawnCoin(Vector3 pos, CoinType type, bool isGameOverCoin, float ejectFactorX, float ejectFactorY)
    {
        CoinObject coin = MasterPool.SpawnObject(KeshLibCore.Get<LootManager>().GetCoinTemplate(type)!, pos, Quaternion.Identity);
        // Set after the spawn, as OnEnable clears the flag and sets the ordinary lifetime that is
        // shortened below.
        coin.IsGameOverCoin = isGameOverCoin;
        if (isGameOverCoin)
        {
            coin.m_timeBeforeDeath = LOST_COIN_SECONDS;
            coin.m_shineFX.Stop();
        }

        float x = Rng.Shared.Range(-RESOURCE_FORCE_OFFSET, RESOURCE_FORCE_OFFSET);
        float z = Rng.Shared.Range(-RESOURCE_FORCE_OFFSET, RESOURCE_FORCE_OFFSET);
        coin.Rigidbody.AddImpulse(new Vector3(x * ejectFactorX, UPWARD_IMPULSE * ejectFactorY, z * ejectFactorX));

        float pitch = isGameOverCoin ? Rng.Looks.Range(LOST_COIN_MIN_PITCH, LOST_COIN_MAX_PITCH) : 1;
        Audio.Play(KeshLibCore.Get<MobFXManager>().CoinSpawnSFX, pitch: pitch);
        return coin;
    }

    public int GetCoinValue() => m_coinType.Value();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_originalScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_timeBeforeGrab = KeshLibCore.GameParameters.TimeBeforeCoinCanBePickedUp;
        m_timeBeforeDeath = KeshLibCore.GameParameters.TimeBeforeCoinDisappears;
        IsGameOverCoin = m_seeksPlayerAnywhere = false;
        m_shineFX.Play();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsGameOverCoin || !m_isDestroying)
            return;

        // The time runs on below zero while the coin shrinks. At -0.25 seconds half of the shrink
        // has passed, and the cubic easing of 0.5 leaves an eighth of the size.
        float shrunk = Maths.Clamp01(-m_timeBeforeDeath / LOST_COIN_SHRINK_SECONDS);
        Transform.LocalScale = m_originalScale * Easing.Ease(EasingType.CUBIC_IN, 1 - shrunk);
        if (m_timeBeforeDeath < -LOST_COIN_SHRINK_SECONDS)
        {
            // The full size is restored before the return, or the next user of this coin would get
            // it shrunken.
            Transform.LocalScale = m_originalScale;
            ReturnToPool();
        }
    }

    /// <summary>
    /// A lost coin ignores this call, so that its shrinking can finish; OnFrame returns it instead.
    /// </summary>
    public override void DestroyItem()
    {
        if (!IsGameOverCoin)
            ReturnToPool();
    }

    protected override void CollectItemEffect()
    {
        KeshLibCore.Inventory.AddMoney(KeshLibCore.MainCurrency, GetCoinValue());
        Audio.Play(KeshLibCore.Get<MobFXManager>().CoinGrabSFX);
        MobFXManager.Play(KeshLibCore.Get<LootManager>().CoinGetFX, Transform.Position);
        DestroyItem();
    }

    /// <summary>
    /// The result is a squared distance, and -1 is one that no coin can be within. The arena factor
    /// of 100 thus means ten times the reach: a distance of 3 gives 9, or 900 in the arena, which
    /// is 30.
    /// </summary>
    protected override float MagnetDistance()
    {
        if (IsGameOverCoin)
            return -1;
        if (m_seeksPlayerAnywhere)
            return float.PositiveInfinity;

        float distance = KeshLibCore.GameParameters.CoinMagnetDistance;
        return distance * distance * (ArenaManager.IsRunning ? ARENA_MAGNET_FACTOR_SQR : 1);
    }

    /// <summary>
    /// Squared as well: 0.3 is a reach of about 0.55.
    /// </summary>
    protected override float GrabDistance() => IsGameOverCoin ? -1 : GRAB_DISTANCE_SQR;

    private void ReturnToPool() => MasterPool.ReturnObject(KeshLibCore.Get<LootManager>().GetCoinTemplate(m_coinType)!, this);
}
