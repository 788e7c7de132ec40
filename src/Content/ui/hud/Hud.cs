namespace Content;

/// <summary>The view that is up while the player explores. Widgets go into their <see cref="HudSlot"/> on it.</summary>
/// <param name="Area">The whole safe part of the screen.</param>
public sealed record Hud(UIView View, RectTransform Area, KitPill Coins, InteractionScreen Prompt)
{
    public const string NAME = HudViews.INGAME;

    /// <summary>The gap between a widget and the edge of the screen.</summary>
    public const float MARGIN = 16;

    /// <summary>The named views that may be up while the player walks freely. Any other counts as an interruption.</summary>
    public static IReadOnlyList<UIViewName> FreeRoamViews { get; } = [new(NAME), new(HudCards.NAME), new(PromptView.NAME)];

    public static Hud Build()
    {
        var view = Kit.View(NAME, ViewOrder.HUD);
        var area = view.AddSafeArea();
        var coins = HudSlot.Coins.On(area).AddCoinCounter();

        // Typed digit by digit, a balance that changes with every coin picked up could never be read.
        coins.Label.Require<AutoTextAnimation>().m_delayBetweenChars = 0;
        area.AddAdTimeWidget().At(EAlignment.TOP, 0, -180);
        view.OnShowPlay(Anim.SlideIn(coins, 0, 90));
        return new Hud(view, area, coins, PromptView.Build());
    }
}
