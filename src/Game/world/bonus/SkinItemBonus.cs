namespace Game;

/// <summary>A hat lying in the world.</summary>
public sealed class SkinItemBonus : Component
{
    public static SkinItem? LastSkinOnGround { get; internal set; }
}
