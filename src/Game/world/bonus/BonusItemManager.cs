/*
 * Runs two countdowns in OnFrame, one that spaces out the random drops and one that ends the piggy
 * bank. TrySpawningBonusItem and DropSkin copy templates into the world; a PiggyBank that is
 * accepted comes back here through EnablePiggyBank, which raises CoinMultiplier until its time is
 * up.
 */
namespace Game;

/// <summary>Drops bonus items and runs the piggy bank.</summary>
public sealed class BonusItemManager : Component
{
    private const string FIRST_SECTION_WITH_DROPS = "Z1-4";

    internal SkinItemBonus m_skinItemBonus = null!;

    private float m_spawnItemTimer;

    public event Action? OnPiggyBankEnabled;

    public event Action? OnPiggyBankDisabled;

    /// <summary>What the coins of a beaten creature are multiplied by just now.</summary>
    public static float CoinMultiplier => KeshLibCore.Get<BonusItemManager>().PiggyBankMultiplier();

    public SkinItemBonus SkinItemBonus => m_skinItemBonus;

    /// <summary>Seconds left.</summary>
    public float PiggyBankTimer { get; private set; }

    public bool IsPiggyBankEnabled { get; private set; }

    public float PiggyBankMultiplier() => IsPiggyBankEnabled ? KeshLibCore.GameParameters.PiggyBankMoneyMultiplier : 1;

    public void EnablePiggyBank()
    {
        IsPiggyBankEnabled = true;
        // Set and not added to: a second piggy bank taken with 5 seconds left starts the full
        // duration again and raises the event once more.
        PiggyBankTimer = KeshLibCore.GameParameters.PiggyBankDuration;
        OnPiggyBankEnabled?.Invoke();
    }

    public void DisablePiggyBank()
    {
        IsPiggyBankEnabled = false;
        OnPiggyBankDisabled?.Invoke();
    }

    public BonusItem? TrySpawningBonusItem(Vector3 spawnPos)
    {
        // Null tells the caller that nothing dropped, here because the wait is not over or the
        // section has no record yet.
        if (m_spawnItemTimer > 0 || Section.FindRecord(FIRST_SECTION_WITH_DROPS) == null)
            return null;

        // The wait starts again before the pick, so a pick that yields no template uses up the
        // turn as well.
        m_spawnItemTimer = KeshLibCore.GameParameters.TimeBetweenBonusItemDrops;
        SceneObject? template = KeshLibCore.GameParameters.BonusItemsDropProbability.Value.PickRandom();
        BonusItem? item = template?.Copy(spawnPos, Quaternion.Identity).Require<BonusItem>();
        item?.SpawnEffect();
        return item;
    }

    /// <summary>Throws out the hat that a beaten creature wore, unless the player has won it meanwhile.</summary>
    public void DropSkin(SkinItem skin, Vector3 position)
    {
        if (KeshLibCore.Inventory.HasItem(skin))
            return;

        // Hats neither check nor restart the wait between random drops.
        var bonus = m_skinItemBonus.SceneObject.Copy(position, Quaternion.Identity).Require<SkinItemBonus>();
        bonus.SetSkin(skin);
        bonus.SpawnEffect();
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        // Starts full, so the first drop also has to wait out one interval.
        m_spawnItemTimer = KeshLibCore.GameParameters.TimeBetweenBonusItemDrops;
    }

    protected override void OnFrame()
    {
        if (m_spawnItemTimer > 0)
            m_spawnItemTimer -= Time.Delta;
        if (!IsPiggyBankEnabled)
            return;

        PiggyBankTimer -= Time.Delta;
        if (PiggyBankTimer < 0)
            DisablePiggyBank();
    }
}
