namespace Content;

/// <summary>Builds the game: first every area's settings assets, then every area's objects.</summary>
public static class GameScene
{
    /// <summary>The shipped game on a device's services. Give it a seed, a clock or a screen size with <c>with</c>.</summary>
    public static LaunchOptions CreateLaunchOptions(PlatformServices services) => new()
    {
        Services = services,
        LoadSettings = LoadSettings,
        BuildScene = Build,
        HookAssemblies = [typeof(KeshLibCore).Assembly, typeof(GameScene).Assembly],
    };

    public static void LoadSettings()
    {
        FrameworkScene.LoadSettings();
        Hats.LoadSettings();
        CreatureScene.LoadSettings();
        ArenaScene.LoadSettings();
        QuestScene.LoadSettings();
        CalendarScene.LoadSettings();
    }

    /// <summary>No component is created until this returns, so the save and the parameters' values are not there yet.</summary>
    public static void Build()
    {
        FrameworkScene.Build();
        OverlayScene.Build();
        CreatureScene.Build();
        PlayerScene player = PlayerScene.Build();
        Archipelago world = WorldScene.Build(player);
        Harbour harbour = HarbourScene.Build();
        Wardrobe.Build(harbour.WardrobeSpot.SceneObject);
        Hud hud = InterfaceScene.Build();
        HudScene.Build(hud, player);
        TravelScene.Build(player, world);
        TeamView.Build();
        UIView cards = HudCards.Build();
        RevealViews.Build();
        EggScene.Build(hud);
        QuestScene.Build(hud);
        CalendarScene.Build(hud);
        Hats.Build(player);
        ArenaScene.Build(hud, cards, harbour);
        BonusScene.Build(hud);
        FishingScene.Build(player, hud);
        VideoCardScreen.Build();
    }
}
