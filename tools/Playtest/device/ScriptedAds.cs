namespace Playtest;

/// <summary>An ad service that does nothing by itself: a test reads what was asked of it and makes the reports.</summary>
public sealed class ScriptedAds : IAdService
{
    public event Action? Initialized;
    public event Action<EAdReport>? Reported;

    public bool IsInitialized { get; set; } = true;
    public bool IsInterstitialAvailable { get; set; }
    public bool IsRewardedAvailable { get; set; } = true;

    /// <summary>The names of the operations that were called, in order.</summary>
    public List<string> Requests { get; } = [];

    public void FinishInitializing()
    {
        IsInitialized = true;
        Initialized?.Invoke();
    }

    public void Report(params EAdReport[] reports)
    {
        foreach (EAdReport report in reports)
        {
            Reported?.Invoke(report);
        }
    }

    public void LoadBanner(string placement) => Requests.Add(nameof(LoadBanner));

    public void ShowBanner() => Requests.Add(nameof(ShowBanner));

    public void HideBanner() => Requests.Add(nameof(HideBanner));

    public void ShowInterstitial(string placement) => Requests.Add(nameof(ShowInterstitial));

    public void ShowRewarded(string placement) => Requests.Add(nameof(ShowRewarded));

    public void Poll()
    {
    }

    internal void ForgetListeners()
    {
        Initialized = null;
        Reported = null;
    }
}
