namespace Game;

/// <summary>The depth-texture switch for a camera of the game's scene.</summary>
public sealed class GameDepthTexture : DepthTexture;
