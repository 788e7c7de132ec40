namespace Game;

/// <summary>The tags that the rules look for on scene objects.</summary>
public static class Tags
{
    public const string PLAYER = "Player";
    public const string SECTION = "Section";
}
