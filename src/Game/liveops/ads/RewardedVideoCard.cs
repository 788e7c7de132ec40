namespace Game;

/// <summary>What the player watches where there is no advertising network: a tip and a countdown to the reward.</summary>
public sealed class RewardedVideoCard : Component
{
    internal UIView m_view = null!;
    internal SceneObject[] m_tips = [];
    internal Label m_secondsText = null!;
    internal Image m_progress = null!;

    private static HouseAds? Ads => Platform.Ads as HouseAds;

    public void Close() => Ads?.Close();

    // After the frame, which is when the service has moved on: the card then comes and goes together with the pause.
    protected override void OnAfterFrame()
    {
        if (Ads is not { IsPlaying: true } ads)
        {
            if (m_view.IsVisible && !m_view.IsHiding)
                m_view.Hide(false);
            return;
        }

        if (!m_view.IsVisible || m_view.IsHiding)
            Show();
        m_secondsText.SetNumber((int)MathF.Ceiling(ads.SecondsLeft));
        m_progress.FillAmount = 1 - ads.SecondsLeft / HouseAds.VIDEO_SECONDS;
    }

    private void Show()
    {
        for (int i = 0; i < m_tips.Length; i++)
            m_tips[i].SetActive(i == KeshLibCore.SaveData.RewardedAdWatched % m_tips.Length);
        m_view.FinishHideAndShow();
    }
}
