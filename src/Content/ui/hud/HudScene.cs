namespace Content;

/// <summary>All that leads and serves the player while exploring: the HUD's buttons, the prompts and the tutorials.</summary>
public static class HudScene
{
    public static void Build(Hud hud, PlayerScene player)
    {
        TutorialScene.Build();
        new SceneObject("Opening repair").Add<FTUESolver>();
        HudButtons.Build(hud);
        Bikes.Equip(player.Character);
        TapAttack.Build(player.Character);
        GameOverView.Build(player.Character);
        SettingsView.Build();
        PlayerPrompts.Build();
    }
}
