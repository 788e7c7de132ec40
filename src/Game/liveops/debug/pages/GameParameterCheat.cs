namespace Game;

/// <summary>Searches and edits the game parameters.</summary>
public sealed class GameParameterCheat : ICheatUI
{
    public string GetUIName() => "Game Parameters";

    public string[] GetUICategories() => [ICheatUI.MISC, ICheatUI.UA];

    public void OnCheatGUI() => GameParametersListUI.DrawUI();
}
