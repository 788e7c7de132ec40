namespace Game;

/// <summary>How the player comes by a skin.</summary>
public enum SkinObtainMethod
{
    RANDOM,
    WILD,
    DINO_WILD,
    DAILY_REWARD,
    ARENA,
}
