namespace Game;

/// <summary>How far the player has come in unlocking one map section.</summary>
public sealed class SectionData
{
    public string SectionId = "";
    public int GoldPayed;
    public bool Unlocked;
}
