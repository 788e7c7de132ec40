namespace Game;

/// <summary>How grand a creature's health bar and card look.</summary>
public enum EHealthBarTier
{
    TIER_1,
    TIER_2,
    TIER_3,
    BOSS_TIER_1,
    BOSS_TIER_2,
    BOSS_TIER_3,
}
