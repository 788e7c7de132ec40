/*
 * Listens to the game manager's state changes and compares the new and old state with the lists in
 * LevelSettings to decide what happens. The level index, tries and time live in the save data,
 * while the loaded level and the currency gained in it live only here. Loading and unloading
 * announce the level through OnLevelLoad and OnLevelUnload. OnStateChanged depends on the order of
 * its steps, since one state may stand in several lists.
 */
namespace Game;

/// <summary>Counts tries and time, advances the level index and loads its level as the game flow changes state.</summary>
[ExecutionOrder(-9996)]
public sealed class KLevelManager : Component
{
    private const int STATE_LISTENER_PRIORITY = 10000;
    private const float START_UP_SECONDS = 2;

    private readonly Dictionary<GCurrency, float> m_currencyInGameAmount = [];

    public GameLevel? CurrentLevel { get; set; }
    public OrderedAction<GameLevel?> OnLevelLoad { get; } = new();
    public OrderedAction<GameLevel?> OnLevelUnload { get; } = new();

    public int CurrentLevelIndex
    {
        get => KeshLibCore.SaveData.Level;
        set => KeshLibCore.SaveData.Level = value;
    }

    public int LevelTryAmount
    {
        get => KeshLibCore.SaveData.LevelTryAmount;
        set => KeshLibCore.SaveData.LevelTryAmount = value;
    }

    public int LevelTotalTime
    {
        get => KeshLibCore.SaveData.TotalLevelTime;
        set => KeshLibCore.SaveData.TotalLevelTime = value;
    }

    private static LevelSettings Settings => KeshLibCore.Get<LevelSettings>();

    protected override void OnCreate() => KeshLibCore.GameManager.OnStateChanged.Add(OnStateChanged, STATE_LISTENER_PRIORITY);

    protected override void OnStart()
    {
        if (Settings.LoadLevelOnStart)
        {
            LoadCurrentLevel();
        }

        ResetTrackedCurrencies();
    }

    /// <summary>Past the last level, the levels from the loop index on repeat.</summary>
    public GameLevel? GetLevelForIndex(int levelIndex)
    {
        if (Settings.LevelList?.Levels is not { Count: > 0 } levels || levelIndex < 0)
        {
            return null;
        }

        if (levels.Count == 1 || levelIndex < levels.Count)
        {
            return levels[Math.Min(levelIndex, levels.Count - 1)];
        }

        int loopStart = Settings.LoopLevelIndex;
        if (loopStart < 0 || loopStart >= levels.Count)
        {
            Log.Error("Infinite loop in LevelManager.GetLevelToLoad() fix data");
            return null;
        }

        // With 10 levels and loop index 3, levels 3 to 9 repeat: index 10 gives 3 + 0 % 7 = 3,
        // index 12 gives 5 and index 17 gives 3 again. The range check above keeps the divisor at
        // 1 or more.
        return levels[loopStart + (levelIndex - levels.Count) % (levels.Count - loopStart)];
    }

    public GameLevel? GetLevelToLoad() => GetLevelForIndex(CurrentLevelIndex);

    public void LoadCurrentLevel() => LoadLevel(GetLevelToLoad());

    public void LoadLevel(GameLevel? level)
    {
        // The loaded level is not announced twice; to start it afresh, UnloadLevel has to clear
        // CurrentLevel first.
        if (level == CurrentLevel)
        {
            return;
        }

        CurrentLevel = level;
        OnLevelLoad.Invoke(level);
        if (level?.LevelTheme is { } theme)
        {
            KeshLibCore.Get<ThemeManager>().SetNewTheme(theme);
        }
    }

    public void UnloadLevel()
    {
        // With no level loaded, the event is held back during the first two seconds of running;
        // after that it is raised even with null, so listeners must accept null.
        if (CurrentLevel != null || Time.Elapsed >= START_UP_SECONDS)
        {
            OnLevelUnload.Invoke(CurrentLevel);
            CurrentLevel = null;
        }
    }

    /// <summary>How much of a tracked currency was gained in this level.</summary>
    public float GetLevelCurrencyAmount(GCurrency currency) => m_currencyInGameAmount[currency];

    /// <summary>
    /// The currency must be in CurrenciesToTrack: the dictionary has entries only for those, and
    /// reading another key throws KeyNotFoundException.
    /// </summary>
    public void AddMoney(GCurrency currency, float amount) => m_currencyInGameAmount[currency] += amount;

    public void MultiplyLevelCurrency(GCurrency currency, float multiplier)
    {
        if (m_currencyInGameAmount[currency] > 0)
        {
            m_currencyInGameAmount[currency] *= multiplier;
        }
    }

    private void OnStateChanged(KEGameState newState, KEGameState oldState)
    {
        // Raised before the load step below, so a state in both lists loads the next level and not
        // the one just finished.
        if (Settings.IncrementLevelStates.Contains(newState))
        {
            CurrentLevelIndex++;
        }

        if (Settings.LeveEndStates.Contains(newState))
        {
            LevelTotalTime += (int)MathF.Round(KeshLibCore.GameManager.GetTimeSinceStateEnter(KEGameState.INGAME));
        }

        // Cleared on leaving the state and not on entering it, so tries and time can still be read
        // while it lasts. This comes before the start step, which then counts the new level's
        // first try as 1.
        if (Settings.IncrementLevelStates.Contains(oldState))
        {
            (LevelTryAmount, LevelTotalTime) = (0, 0);
        }

        // Unloading goes before loading, so a state in both lists can load the same level again
        // instead of stopping at the check in LoadLevel.
        if (Settings.UnloadLevelStates.Contains(newState))
        {
            UnloadLevel();
        }

        if (Settings.LoadLevelStates.Contains(newState))
        {
            LoadCurrentLevel();
        }

        if (Settings.LevelStartStates.Contains(newState))
        {
            LevelTryAmount++;
            ResetTrackedCurrencies();
        }
    }

    private void ResetTrackedCurrencies()
    {
        foreach (var currency in Settings.CurrenciesToTrack)
        {
            m_currencyInGameAmount[currency] = 0;
        }
    }
}
