namespace Game;

/// <summary>Counts down the last seconds before a regular interstitial moment.</summary>
public sealed class AdTimeWidget : UIBehaviour
{
    internal Label m_timerText = null!;
    internal Image m_timerBar = null!;
    private string m_timerFormat = "";
    private int? m_shownSeconds;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_timerFormat = m_timerText.Text;
        Transform.LocalScale = Vector3.Zero;
    }

    // It hides by its scale, because a disabled widget would get no more frames.
    protected override void VisibleUpdate()
    {
        var clock = KeshLibCore.Get<InterstitialManager>();
        float remaining = (float)(clock.GetRegularInterstitialDelay() - clock.InterstitialTimer);
        bool isCounting = KeshLibCore.GameParameters.EnableMidGameIS && remaining < InterstitialManager.COUNTDOWN_SECONDS;
        Transform.LocalScale = isCounting ? Vector3.One : Vector3.Zero;
        if (!isCounting)
            return;

        m_timerBar.FillAmount = 1 - remaining / InterstitialManager.COUNTDOWN_SECONDS;
        int seconds = (int)MathF.Ceiling(remaining);
        if (seconds != m_shownSeconds)
        {
            m_shownSeconds = seconds;
            m_timerText.Text = string.Format(m_timerFormat, seconds);
        }
    }
}
