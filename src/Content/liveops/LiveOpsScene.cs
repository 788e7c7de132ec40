namespace Content;

/// <summary>The services around the game: pacing, frame-rate reports, reminders and the rating prompt.</summary>
public static class LiveOpsScene
{
    public static void Build()
    {
        var services = new SceneObject("Live services");
        services.Add(new InterstitialManager { m_allowedUIViewsToBeOpened = [.. Hud.FreeRoamViews] });
        services.Add<IGPerformanceReporter>();
        services.Add<NotificationManager>();
        services.Add<AppRating>();
    }

    /// <summary>The HUD's countdown to a mid-game break.</summary>
    public static AdTimeWidget AddAdTimeWidget(this Component hud)
    {
        var panel = hud.AddPanel(220, 70, Palette.DUSK).Named("AdTimeWidget").Blocking(false);
        var text = panel.AddText(I18n.GetString("ad_break_countdown"), 22).At(EAlignment.TOP, 0, -6);
        var bar = panel.AddBar(184, 16, Palette.GOLD, fill: 0).At(EAlignment.BOTTOM, 0, 14);
        return panel.With(new AdTimeWidget { m_timerText = text, m_timerBar = bar.Fill });
    }
}
