namespace Game;

/// <summary>Knows when the next daily reward is due, and moves the calendar on when it has been handed over.</summary>
public sealed class DailyRewardManager : Component
{
    public const int DAYS_A_WEEK = 7;

    private const float REFRESH_SECONDS = 1;

    public event Action? OnRewardAvailable;
    public event Action? OnRewardAboutToClaim;
    public event Action? OnRewardClaimed;

    public bool IsRewardAvailable { get; private set; }

    public void WantToClaimReward() => OnRewardAboutToClaim?.Invoke();

    /// <summary>Records the claim. The caller has made sure that a reward was available.</summary>
    public void ClaimReward()
    {
        SaveDataMainV1 save = KeshLibCore.SaveData;
        save.NextDailyReward = Time.Now.Date.AddDays(1);
        IsRewardAvailable = false;
        if (++save.DailyRewardDay >= DAYS_A_WEEK)
        {
            save.DailyRewardDay = 0;
            save.DailyRewardWeek++;
        }

        OnRewardClaimed?.Invoke();
    }

    protected override void OnCreate()
    {
        KeshLibCore.InitSingleton(this);
        StartRoutine(Refresh());
    }

    private IEnumerator<Wait> Refresh()
    {
        while (true)
        {
            yield return Wait.RealSeconds(REFRESH_SECONDS);
            if (!IsRewardAvailable && Time.Now > KeshLibCore.SaveData.NextDailyReward)
            {
                IsRewardAvailable = true;
                OnRewardAvailable?.Invoke();
            }
        }
    }
}
