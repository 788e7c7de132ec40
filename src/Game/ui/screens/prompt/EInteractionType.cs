namespace Game;

/// <summary>What the context prompt offers.</summary>
public enum EInteractionType
{
    NONE,
    REST_OBSOLETE,
    RIDE_BIKE_RV,
    RE_RIDE_BIKE,
    START_BOSS_FIGHT,
    EGG_COLLECT,
    FISH,
}
