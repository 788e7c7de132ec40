namespace Game;

/// <summary>Marks the object under which a level is previewed.</summary>
public sealed class LevelPreviewer : Component;
