namespace Content;

/// <summary>Builds the game.</summary>
public static class GameScene;
