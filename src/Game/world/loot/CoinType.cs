/*
 * Names the kinds of coin and reads their worth from the game parameters at each call; a value
 * outside the enum throws.
 */
namespace Game;

public enum CoinType
{
    Copper,
    Silver,
    Gold,
}

public static class CoinTypeExtensions
{
    public static int Value(this CoinType type) => type switch
    {
        CoinType.Copper => KeshLibCore.GameParameters.CopperCoinValue,
        CoinType.Silver => KeshLibCore.GameParameters.SilverCoinValue,
        CoinType.Gold => KeshLibCore.GameParameters.GoldCoinValue,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
