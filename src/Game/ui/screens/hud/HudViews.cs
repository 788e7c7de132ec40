namespace Game;

/// <summary>The two views of ordinary play, which a mode that takes over the screen clears away and brings back.</summary>
public static class HudViews
{
    public const string INGAME = "IngameScreen";
    public const string TEAM_CARDS = "TeamScreen";

    private static UIViewManager Views => KeshLibCore.Get<UIViewManager>();

    /// <summary>Hides every named view at once, also one that is already on its way out.</summary>
    public static void ClearScreen()
    {
        foreach (UIView view in Views.GetAllNamedViews().ToArray())
        {
            view.FinishHide();
            view.Hide(instantAction: true);
        }
    }

    public static void Show(bool instantAction)
    {
        Views.ShowView(INGAME, instantAction);
        Views.ShowView(TEAM_CARDS, instantAction);
    }
}
