/*
 * Registers a pool for each coin template and one for the pickup effect when it is created, and
 * maps a coin type to its template.
 */
namespace Game;

/// <summary>Holds the coin templates and their pools.</summary>
public sealed class LootManager : Component
{
    public CoinObject CopperCoin = null!;
    public CoinObject SilverCoin = null!;
    public CoinObject GoldCoin = null!;
    public ParticleSystem CoinGetFX = null!;

    /// <summary>
    /// A type without a template gives null, so callers have to check the result.
    /// </summary>
    public CoinObject? GetCoinTemplate(CoinType type) => type switch
    {
        CoinType.Copper => CopperCoin,
        CoinType.Silver => SilverCoin,
        CoinType.Gold => GoldCoin,
        _ => null,
    };

    protected override void OnCreate()
    {
        // Registered as the singleton first, so that other code can find the templates through
        // KeshLibCore.
        KeshLibCore.InitSingleton(this);
        (Component Template, int Size, bool IsCircular)[] pools =
            [(CopperCoin, 50, false), (SilverCoin, 10, false), (GoldCoin, 5, false), (CoinGetFX, 10, true)];
        foreach (var (template, size, isCircular) in pools)
            MasterPool.RegisterObject(template, isCircular, size, parent: null, enabledAsDefault: false);
    }
}
