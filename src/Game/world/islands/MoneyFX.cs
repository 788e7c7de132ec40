namespace Game;

/// <summary>The coins that fly from the player to a price sign.</summary>
public sealed class MoneyFX : Component;
