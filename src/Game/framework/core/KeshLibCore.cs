namespace Game;

/// <summary>The service locator: every manager and settings asset is reached through it, by type.</summary>
public static class KeshLibCore
{
    public static SaveDataMainV1 SaveData => Get<SaveManager>().MainData;

    public static SaveDataSettingsV1 SettingsData => Get<SaveManager>().SettingsData;

    public static GInventory Inventory => SaveData.Inventory;

    public static SkinInventory EquippedSkins => SaveData.EquippedSkin;

    public static GameParameterList GameParameters => Get<GameParameterList>();

    public static KGameManager GameManager => Get<KGameManager>();

    public static KLevelManager LevelManager => Get<KLevelManager>();

    public static GCurrency MainCurrency => Get<GCurrencyList>().MainCurrency;

    public static GCurrency RVTicketCurrency => Get<GCurrencyList>().RVTicketCurrency;

    /// <summary>The registered instance. It is null before registration: use <see cref="Find"/> where that can be.</summary>
    public static T Get<T>() where T : class => Singleton<T>.Instance!;

    public static T? Find<T>() where T : class => Singleton<T>.Instance;

    public static void InitSingleton<T>(T? instance) where T : class => Singleton<T>.Initialise(instance);

    public static bool IsSingletonSet<T>() where T : class => Singleton<T>.Exists;
}
