namespace Game;

/// <summary>One page of the debug menu. The menu finds every class that implements this and makes one of each.</summary>
public interface ICheatUI
{
    const string CHEATS = "Cheats";
    const string MISC = "Misc.";

    /// <summary>What is needed to stage pictures and videos of the game.</summary>
    const string UA = "UA";

    string GetUIName();

    string[] GetUICategories();

    /// <summary>Declares the page's controls and does what they ask, once a frame while it is open.</summary>
    void OnCheatGUI();

    bool IsCheatUsable() => true;
}
