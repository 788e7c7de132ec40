/*
 * Shows an enclosure's upgrades and raises its level. The level is kept in the save under the
 * number of MobZone, so the zone must be set first. Upgrade writes the new level, lets
 * RefreshLevel switch the objects and the fence to match, then makes the new pieces and the fence
 * grow.
 */
namespace Game;

public sealed partial class Enclosure
{
    private const float SEED_SCALE = 0.01f;
    private const float GROW_SECONDS = 0.3f;
    private const float STAGGER_SECONDS = 0.5f;

    internal int[] m_priceForLevel = [];

    /// <summary>What each upgrade adds.</summary>
    internal SceneObject[] m_levels = [];
    internal MeshRenderer m_fence = null!;
    internal Mesh[] m_fenceForLevels = [];

    public int Level => KeshLibCore.SaveData.EnclosureLevels.GetValueOrDefault((int)MobZone);

    public int MaxLevel => m_levels.Length;

    public int[] PriceForLevel => m_priceForLevel;

    /// <summary>The price of going from this level to the next.</summary>
    public int GetPriceForLevel(int level) =>
        Maths.RoundToInt(KeshLibCore.GameParameters.ZooUpgradePriceMultiplier.Value * m_priceForLevel[level]);

    public void RefreshLevel()
    {
        for (int i = 0; i < m_levels.Length; i++)
            m_levels[i].SetActive(i < Level);
        m_fence.Mesh = m_fenceForLevels[Math.Clamp(Level, 0, m_fenceForLevels.Length - 1)];
    }

    public void Upgrade()
    {
        // Read before the level rises: the entry at the old level is the one the upgrade turns on.
        // Level must be below MaxLevel, or the index throws before the save is changed.
        Transform added = m_levels[Level].Transform;
        KeshLibCore.SaveData.EnclosureLevels[(int)MobZone] = Level + 1;
        RefreshLevel();
        for (int i = 0; i < added.ChildCount; i++)
        {
            // Five pieces start 0, 0.1, 0.2, 0.3 and 0.4 seconds in.
            Transform piece = added.GetChild(i);
            Grow(piece, new Vector3(SEED_SCALE), STAGGER_SECONDS / added.ChildCount * i);
        }

        Grow(m_fence.Transform, new Vector3(1, SEED_SCALE, 1), 0);
    }

    private static void Grow(Transform piece, Vector3 from, float delay)
    {
        // A tween still running is finished first, or a half-grown scale would be taken for the
        // full size.
        piece.CompleteTweens();
        Vector3 size = piece.LocalScale;
        piece.LocalScale = from;
        piece.TweenScale(size, GROW_SECONDS).Ease(Curve.BackOut).Delay(delay);
    }
}
