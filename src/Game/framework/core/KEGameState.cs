namespace Game;

/// <summary>The coarse states of the game.</summary>
public enum KEGameState { LOADING, LOBBY, INGAME, VICTORY, GAMEOVER }
