namespace Engine;

/// <summary>Whose axes a turn or a move is measured along.</summary>
public enum ESpace
{
    WORLD,
    SELF,
}
