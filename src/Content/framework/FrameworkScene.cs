/*
 * Prepares what a scene needs in two separate halves. LoadSettings builds the settings objects,
 * several of them from files, and hands each to SettingsAssets. Build creates one object that
 * carries the managers, then adds the live-ops scene and the camera for previews. Neither method
 * calls the other, so their order rests with the caller.
 */
namespace Content;

/// <summary>What every scene stands on: the save, the game parameters, the texts, the currencies and the skins worn.</summary>
public static class FrameworkScene
{
    public static void LoadSettings()
    {
        SettingsAssets.Load(Assets.ReadJson<KeshLibSettings>("settings/framework.json"));
        SettingsAssets.Load(ParametersFile.Read());
        // TranslationFile becomes null when no table could be merged.
        SettingsAssets.Load(new I18nSettings { TranslationFile = TranslationTables.ReadMerged() });
        SettingsAssets.Load(CurrenciesFile.Read());
        SettingsAssets.Load(new SkinSettings());
        SettingsAssets.Load(new KGameSettings());
        // The main currency is looked up here, at once, so the currency list is loaded before it.
        // Both VICTORY and GAMEOVER end a level, but a defeat does not increment it.
        SettingsAssets.Load(new LevelSettings
        {
            CurrenciesToTrack = [KeshLibCore.MainCurrency],
            LevelStartStates = [KEGameState.INGAME],
            LeveEndStates = [KEGameState.VICTORY, KEGameState.GAMEOVER],
            IncrementLevelStates = [KEGameState.VICTORY],
        });
    }

    public static void Build()
    {
        var framework = new SceneObject("Framework");
        framework.Add<KeshLibAnchor>();
        framework.Add<SaveManager>();
        framework.Add<GameParametersManager>();
        framework.Add<SkinManager>();
        framework.Add<ThemeManager>();
        framework.Add<SlowmoManager>();
        framework.Add<KGameManager>();
        framework.Add<KLevelManager>();
        framework.Add<AnalyticManager>();
        framework.Add<PublisherAnalyticsHandler>();
        framework.Add<PauseManager>();
        framework.Add<AdManager>();
        framework.Add<VantorKitAdHandler>();
        framework.Add<DebugGuiManager>();
        framework.Add<DebugManager>();
        framework.Add<IngameLogNotification>();
        framework.Add<PerformanceDebugger>();
        framework.Add<GizmosHelper>();
        LiveOpsScene.Build();
        Previews.BuildCamera();
    }
}
