namespace Game;

/// <summary>Asks whether the player wants to give the tournament up, unless something is being settled.</summary>
public sealed class ArenaExitButton : Component
{
    public void OnClick()
    {
        if (KeshLibCore.Get<ArenaManager>() is { IsFightEnding: false, IsTournamentStarting: false, TournamentFinished: false }
            && KeshLibCore.Get<Character>().Mobpack.Mobs.Count > 0)
        {
            KeshLibCore.Get<UIViewManager>().FinishHideAndShowView(ArenaExitPopup.VIEW_NAME, instantAction: false);
        }
    }
}
