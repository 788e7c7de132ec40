namespace Game;

/// <summary>Drops bonus items and runs the piggy bank.</summary>
public sealed class BonusItemManager : Component
{
    /// <summary>What the coins of a beaten creature are multiplied by just now.</summary>
    public static float CoinMultiplier => KeshLibCore.Find<BonusItemManager>()?.PiggyBankMultiplier() ?? 1;

    public float PiggyBankMultiplier() => 1;

    public void TrySpawningBonusItem(Vector3 spawnPos) { }

    /// <summary>Throws out the hat that a beaten creature wore.</summary>
    public void DropSkin(SkinItem skin, Vector3 position) => SkinItemBonus.LastSkinOnGround = skin;
}
