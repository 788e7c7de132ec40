namespace Game;

/// <summary>The mark of one battle in the tournament's row.</summary>
public sealed class ArenaMapSlot : Component;
