namespace Content;

/// <summary>The view that is up while the player explores, with the places where other areas put their widgets.</summary>
/// <param name="Area">The whole safe part of the screen.</param>
/// <param name="Counters">The row at the top right, which ends with the coins.</param>
public sealed record Hud(UIView View, RectTransform Area, HorizontalLayout Counters, KitPill Coins)
{
    public const string NAME = "IngameScreen";

    /// <summary>The gap between a widget and the edge of the screen.</summary>
    public const float MARGIN = 16;

    public static Hud Build()
    {
        var view = Kit.View(NAME, ViewOrder.HUD);
        var area = view.AddSafeArea();
        var counters = area.AddRow(14, EAlignment.RIGHT)
            .Named("Counters").Sized(280, 52).At(EAlignment.TOP_RIGHT, -MARGIN, -MARGIN);
        var coins = counters.AddCoinCounter();
        area.AddAdTimeWidget().At(EAlignment.TOP, 0, -180);
        view.OnShowPlay(Anim.SlideIn(counters, 0, 90));
        return new Hud(view, area, counters, coins);
    }
}
