namespace Game;

/// <summary>The calendar's weeks and the pictures of its prizes.</summary>
public sealed class DailyRewardSettings : SettingsAssetSingleton<DailyRewardSettings>
{
    public RewardWeek[] RewardWeeks { get; init; } = [];

    public Texture? FinishedIcon { get; init; }
    public Texture? HatIcon { get; init; }
    public Texture? RVTicketIcon { get; init; }
    public Texture? CoinIcon { get; init; }

    /// <summary>The last week repeats once the others are used up.</summary>
    public RewardWeek CurrentWeek => RewardWeeks[Math.Clamp(KeshLibCore.SaveData.DailyRewardWeek, 0, RewardWeeks.Length - 1)];
}

/// <summary>One page of the calendar.</summary>
public sealed record RewardWeek(RewardDay[] RewardDays);
