namespace Game;

/// <summary>Reports what happens in the game to analytics, with the values that most events carry.</summary>
public static class DesignEvents
{
    public static void Track(string path, float value = 0) => KeshLibCore.Get<AnalyticManager>().TrackDesignEvent(path, value);

    /// <summary>With the seconds played over all runs.</summary>
    public static void TrackPlayTime(string path) => Track(path, AnalyticManager.TotalGameTime);

    /// <summary>With the number of fights since a section was last opened.</summary>
    public static void TrackBattles(string path) => Track(path, KeshLibCore.SaveData.BattleEngagedSinceLastSectionUnlock);
}
