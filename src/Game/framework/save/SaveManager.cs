namespace Game;

/// <summary>Holds the save records, and writes them when the game is paused, loses focus or quits.</summary>
[ExecutionOrder(-9999)]
public sealed partial class SaveManager : Component
{
    private const string VERSION_KEY = "Version";
    private const string MAIN_DATA_KEY = "MainData_2";
    private const string SETTINGS_DATA_KEY = "SettingsData";

    private SaveSettings m_saveSettings = null!;
    private KeyedRecordFile m_file = null!;

    public SaveDataMainV1 MainData { get; private set; } = null!;

    public SaveDataSettingsV1 SettingsData { get; private set; } = null!;

    public int SaveVersion { get; private set; }

    public float TimeSinceResume { get; private set; }

    private static KeshLibSettings Settings => KeshLibCore.Get<KeshLibSettings>();

    public SaveSettings GetSaveSettings() => m_saveSettings;

    public void SaveMainData() => Save(main: true, settings: false);

    public void SaveSettingsData() => Save(main: false, settings: true);

    public void SaveAll() => Save(main: true, settings: true);

    /// <summary>Starts the game afresh, keeping only what the debug menu has set.</summary>
    public void ResetData()
    {
        MainData = new SaveDataMainV1
        {
            CheatManagerTag = MainData.CheatManagerTag,
            CameraPresets = MainData.CameraPresets,
            GameParametersOverrides = MainData.GameParametersOverrides,
        };
        SettingsData = new SaveDataSettingsV1();
        SaveAll();
    }

    protected override void OnCreate() => Init();

    protected override void OnFrame() => TimeSinceResume += Time.UnscaledDelta;

    protected override void OnApplicationPause(bool paused) => OnPresenceChanged(isAway: paused);

    protected override void OnApplicationFocus(bool focused) => OnPresenceChanged(isAway: !focused);

    protected override void OnApplicationQuit() => CloseSession();

    private void OnPresenceChanged(bool isAway)
    {
        if (isAway)
        {
            CloseSession();
        }

        TimeSinceResume = 0;
    }

    private void CloseSession()
    {
        MainData.LastSessionDate = Time.Now;
        MainData.TotalGameTime += (int)MathF.Round(TimeSinceResume);
        SaveAll();
    }

    private void Save(bool main, bool settings)
    {
        if (!Settings.m_canSaveData)
        {
            return;
        }

        if (main)
        {
            m_file.Set(MAIN_DATA_KEY, MainData);
        }

        if (settings)
        {
            m_file.Set(SETTINGS_DATA_KEY, SettingsData);
        }

        m_file.Write();
    }
}
