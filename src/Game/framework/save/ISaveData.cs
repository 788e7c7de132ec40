namespace Game;

/// <summary>A record of the save file.</summary>
public interface ISaveData
{
    /// <summary>The record converted to the next format version, or null when it cannot be.</summary>
    ISaveData? Upgrade() => null;
}
