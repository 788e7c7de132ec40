namespace Engine;

/// <summary>Rewarded videos without a network: a short countdown that the game shows on a card of its own.</summary>
public sealed class HouseAds : IAdService
{
    public const float VIDEO_SECONDS = 3;

    // Time spent minimised arrives as one long frame, and must not count as watching.
    private const float LONGEST_WATCHED_FRAME = 0.25f;

    private bool m_showRequested;
    private bool m_closeRequested;

    // Being local it is ready from the start, so there is nothing to announce.
    public event Action? Initialized { add { } remove { } }
    public event Action<EAdReport>? Reported;

    public bool IsInitialized => true;
    public bool IsInterstitialAvailable => false;
    public bool IsRewardedAvailable => true;

    public bool IsPlaying { get; private set; }
    public float SecondsLeft { get; private set; }

    public void LoadBanner(string placement) => Reported?.Invoke(EAdReport.BANNER_LOAD_FAILED);

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowInterstitial(string placement) => Reported?.Invoke(EAdReport.INTERSTITIAL_SHOW_FAILED);

    public void ShowRewarded(string placement) => m_showRequested = !IsPlaying;

    /// <summary>Ends the video early, which forfeits its reward.</summary>
    public void Close() => m_closeRequested = IsPlaying;

    public void Poll()
    {
        if (m_showRequested)
        {
            m_showRequested = false;
            IsPlaying = true;
            SecondsLeft = VIDEO_SECONDS;
            Reported?.Invoke(EAdReport.REWARDED_STARTED);
        }
        else if (m_closeRequested)
        {
            Finish();
        }
        else if (IsPlaying)
        {
            SecondsLeft = MathF.Max(0, SecondsLeft - MathF.Min(Time.UnscaledDelta, LONGEST_WATCHED_FRAME));
            if (SecondsLeft == 0)
            {
                try
                {
                    Reported?.Invoke(EAdReport.REWARDED_GRANTED);
                }
                finally
                {
                    // Whatever the reward did, the game must not stay paused behind the card.
                    Finish();
                }
            }
        }
    }

    private void Finish()
    {
        m_closeRequested = false;
        IsPlaying = false;
        Reported?.Invoke(EAdReport.REWARDED_CLOSED);
    }
}
