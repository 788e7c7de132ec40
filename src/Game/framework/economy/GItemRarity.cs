namespace Game;

/// <summary>How rare an item is.</summary>
public enum GItemRarity
{
    COMMON,
    RARE,
    EPIC,
    LEGENDARY,
    UNIQUE,
}
