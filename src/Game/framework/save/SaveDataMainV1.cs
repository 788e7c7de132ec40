using System.Text.Json.Serialization;

namespace Game;

/// <summary>All persistent state of the game. The field names are the save format: never rename one.</summary>
public sealed class SaveDataMainV1 : ISaveData
{
    private const int MINUTES_TO_FIRST_DAILY_REWARD = 9;

    public GInventory Inventory = new();
    public SkinInventory EquippedSkin = new();
    public int Level;
    public int LevelTryAmount;
    public int SessionAmount;
    public DateTime LastSessionDate = Time.Now;

    /// <summary>When this run made or loaded the record.</summary>
    [JsonIgnore]
    public DateTime FirstSessionDate = Time.Now;

    public int TotalGameTime;
    public int TotalLevelTime;
    public int RewardedAdWatched;
    public int InterstitialAdWatched;
    public Dictionary<string, int> UIViewShowCount = [];
    public Dictionary<string, int> UIViewHideCount = [];

    public Dictionary<string, object> CheatManagerTag = [];
    public List<CameraPreset> CameraPresets = [];
    public Dictionary<string, object> GameParametersOverrides = [];

    public bool SoundEnabled = true;
    public bool MusicEnabled;
    public bool HapticEnabled = true;

    public List<MobData> MobInPack = [];
    public List<MobData> MobInZoo = [];
    public List<MobData> EvolvedMobs = [];
    public List<SectionData> UnlockedSectionsData = [];
    public List<string> ConqueredSpawners = [];
    public string SpawnZoneId = "";
    public int BoughtSlots;
    public int WatchedSlotSellerRV;

    public bool FTUEHealZone;
    public bool FTUEArch;
    public int FTUEZooStep;
    public int RideBikeCount;
    public int BattleEngaged;
    public int BattleEngagedSinceLastSectionUnlock;
    public int DayNightIsWatched;
    public float TimeSinceLastSectionUnlock;
    public int DayNightIsWatchedCount;
    public int FTUEEvolveStep = -1;
    public int FTUEAttackStep = -1;

    public bool HasNotificationsEnabled;
    public int NotificationAskTime;
    public DateTime NotificationLastAskDate = DateTime.MinValue;

    public string HatchingEgg = "";
    public DateTime EggHatchTime = DateTime.MinValue;
    public int EggHatchedCount;
    public List<string> VisitedIsland = [];
    public int FishingCount;

    /// <summary>Enclosure level by creature zone.</summary>
    public Dictionary<int, int> EnclosureLevels = [];
    public int ZooVisitedCount;
    public Dictionary<int, DateTime> NextEnclosureIncome = [];

    public int ArenaLevel;

    /// <summary>The team, put aside while the player is in the arena.</summary>
    public List<MobData> MobArenaSaved = [];

    /// <summary>The zoo, put aside while the player is in the arena.</summary>
    public List<MobData> MobArenaZooSaved = [];

    /// <summary>The colour that the player chose; all zero for none.</summary>
    public Color OverrideColor;
    public DateTime NextTimeUntilNetworkReminder = Time.Now;

    /// <summary>Finished quest ids by quest line.</summary>
    public Dictionary<string, List<string>> FinishedQuests = [];

    /// <summary>Progress values by quest line.</summary>
    public Dictionary<string, Dictionary<string, int>> QuestsData = [];

    public float AdaptativeISFactor;
    public DateTime NextDailyReward = Time.Now.AddMinutes(MINUTES_TO_FIRST_DAILY_REWARD);
    public int DailyRewardWeek;
    public int DailyRewardDay;
    public Dictionary<string, int> BeatenMobsCount = [];
}
