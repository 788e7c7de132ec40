namespace Game;

/// <summary>How the player comes by a species.</summary>
public enum EMobObtainType
{
    WILD,
    EGG,
    FISHING,
    DAILY_REWARD,
}
