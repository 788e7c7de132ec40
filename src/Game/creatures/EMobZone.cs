namespace Game;

/// <summary>The homeland of a creature, and of its enclosure in the zoo. The numbers are stored in saves.</summary>
public enum EMobZone
{
    HIDDEN = 0,
    FOREST = 1,
    SAVANNA = 2,
    ARCTIC = 3,
    FALL = 4,
    ARCTIC_2 = 5,
    HALLOWEEN = 6,
    END_ISLAND = 7,
    JUNGLE = 8,
    ARENA = 9,
    SPECIAL = 10,
    VOLCANO = 11,
    DINO = 12,
    FIELD = 13,
    FLOWER_FIELD = 14,
}
