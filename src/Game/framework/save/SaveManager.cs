namespace Game;

/// <summary>
/// Holds the save records, and writes them when the game is paused, loses focus or quits, and after each minute of play.
/// </summary>
[ExecutionOrder(-9999)]
public sealed partial class SaveManager : Component
{
    private const string VERSION_KEY = "Version";
    internal const string MAIN_DATA_KEY = "MainData_2";
    private const string SETTINGS_DATA_KEY = "SettingsData";

    // A phone pauses the game many times an hour, and each pause saves. A desktop window can keep its focus for a whole
    // evening, which a crash, a kill or a power cut would take with it; so the record also goes to disk as it is played.
    private const float SECONDS_BETWEEN_SAVES = 60;

    private SaveSettings m_saveSettings = null!;
    private KeyedRecordFile m_file = null!;

    // Whole seconds of this stretch of play that a save in play has already added to the total.
    private int m_countedSinceResume;
    private float m_savedInPlayAt;
    private bool m_isSaveInPlayDue;
    private Action m_saveInPlay = null!;
    private bool m_isPaused;
    private bool m_hasLostFocus;

    public SaveDataMainV1 MainData { get; private set; } = null!;

    public SaveDataSettingsV1 SettingsData { get; private set; } = null!;

    public int SaveVersion { get; private set; }

    public float TimeSinceResume { get; private set; }

    /// <summary>Seconds of play from one save in play to the next; the benchmark shortens them to time such saves.</summary>
    internal float SecondsBetweenSaves { get; set; } = SECONDS_BETWEEN_SAVES;

    /// <summary>Whether the first save of the run has been rehearsed, which the game does before any play.</summary>
    internal bool HasRehearsedSave { get; private set; }

    /// <summary>The part of <see cref="TimeSinceResume"/> that the saved play-time total does not hold yet.</summary>
    public float UncountedPlayTime => TimeSinceResume - m_countedSinceResume;

    private static KeshLibSettings Settings => KeshLibCore.Get<KeshLibSettings>();

    // Away, the clock runs on until the player is back, and what it counted then is not play.
    private bool IsPlaying => !m_isPaused && !m_hasLostFocus;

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

    protected override void OnCreate()
    {
        m_saveInPlay = SaveInPlay;
        Init();
    }

    protected override void OnStart() => StartRoutine(RehearseOnceShown());

    protected override void OnFrame()
    {
        TimeSinceResume += Time.UnscaledDelta;
        if (!m_isSaveInPlayDue && IsPlaying && TimeSinceResume - m_savedInPlayAt >= SecondsBetweenSaves)
        {
            // Once the frame has been drawn, so that the write falls between two frames.
            m_isSaveInPlayDue = true;
            this.InvokeEndOfFrame(m_saveInPlay);
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        m_isPaused = paused;
        OnPresenceChanged(isAway: paused);
    }

    protected override void OnApplicationFocus(bool focused)
    {
        m_hasLostFocus = !focused;
        OnPresenceChanged(isAway: !focused);
    }

    protected override void OnApplicationQuit() => CloseSession();

    private void OnPresenceChanged(bool isAway)
    {
        if (isAway)
        {
            CloseSession();
        }

        TimeSinceResume = 0;
        m_countedSinceResume = 0;
        m_savedInPlayAt = 0;
    }

    private void CloseSession()
    {
        CountPlayTime((int)MathF.Round(TimeSinceResume));
        SaveAll();
    }

    /// <summary>
    /// Brings the total up to the whole seconds played so far, keeping the fraction for later, and saves; the next start
    /// measures the time away from here, as it would from a loss of focus.
    /// </summary>
    private void SaveInPlay()
    {
        m_isSaveInPlayDue = false;
        if (!IsPlaying)
        {
            return;
        }

        CountPlayTime((int)TimeSinceResume);
        SaveAll();
        m_savedInPlayAt = TimeSinceResume;
    }

    // The first save of a run also builds all that the serializer knows of the records, which held a frame of play up for
    // 40 to 70 ms where later saves take 1 or 2. Saving a specimen once, to no disk, does that on the title screen: after
    // the first picture, so that the game does not open later for it.
    private IEnumerator<Wait> RehearseOnceShown()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        yield return Wait.EndOfFrame;
        KeyedRecordFile rehearsal = m_file.Rehearsal();
        rehearsal.Set(MAIN_DATA_KEY, SaveSpecimen.Create());
        rehearsal.Set(SETTINGS_DATA_KEY, new SaveDataSettingsV1());
        rehearsal.Write();
        HasRehearsedSave = true;
    }

    private void CountPlayTime(int secondsSinceResume)
    {
        MainData.LastSessionDate = Time.Now;
        MainData.TotalGameTime += secondsSinceResume - m_countedSinceResume;
        m_countedSinceResume = secondsSinceResume;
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
