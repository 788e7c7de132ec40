namespace Game;

/// <summary>Where a skin is worn.</summary>
public enum SkinCategory
{
    HAT,
}
