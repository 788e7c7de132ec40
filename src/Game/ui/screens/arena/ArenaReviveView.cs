/*
 * Sets an offer to revive against a countdown. Showing the view pauses the game and restarts the
 * timer, which VisibleUpdate runs down until IgnoreRevive brings up the game over screen.
 * m_timerFrozen halts it from the moment a video is triggered or a decision is made, and hiding
 * the view gives the pause token back.
 */
namespace Game;

/// <summary>After a defeat in the arena, a few seconds in which a video brings the whole team back.</summary>
public sealed class ArenaReviveView : UIBehaviour
{
    internal RewardedAdButton m_rewardedAdButton = null!;
    internal Image m_timerImage = null!;

    private float m_reviveTimer;
    private bool m_timerFrozen;

    private static float FullTime => KeshLibCore.GameParameters.ArenaReviveTimer;

    public void ReviveTeam()
    {
        // A ticket plays no video, and the countdown would otherwise run on while the offer fades.
        m_timerFrozen = true;
        KeshLibCore.Get<Character>().HealTeam(playFX: true);
        KeshLibCore.Get<ArenaManager>().OnPlayerRevive();
        UIView.Hide(instantAction: false);
    }

    public void IgnoreRevive()
    {
        // Without this, VisibleUpdate would call in again while the view fades with its timer at
        // zero.
        m_timerFrozen = true;
        KeshLibCore.Get<GameOverScreen>().Show();
        UIView.Hide(instantAction: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_rewardedAdButton.OnRVTriggered += () => m_timerFrozen = true;
        m_rewardedAdButton.OnRVResult += OnRVResult;
    }

    protected override void OnShow()
    {
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        RestartTimer();
    }

    protected override void VisibleUpdate()
    {
        if (m_timerFrozen)
            return;

        // Time runs only while the button is ready, so waiting for a video costs the player
        // nothing.
        if (m_rewardedAdButton.IsReady)
        {
            m_reviveTimer -= Time.UnscaledDelta;
            // With a full time of 8, 2 seconds left fill a quarter of the image.
            m_timerImage.FillAmount = Maths.InverseLerp(0, FullTime, m_reviveTimer);
        }

        if (m_reviveTimer <= 0)
            IgnoreRevive();
    }

    protected override void OnHiding() => KeshLibCore.Get<PauseManager>().RemovePauseToken(this);

    private void OnRVResult(bool isRewarded)
    {
        // A video without a reward brings the full countdown back and unfreezes it.
        if (!isRewarded)
            RestartTimer();
    }

    private void RestartTimer() => (m_reviveTimer, m_timerImage.FillAmount, m_timerFrozen) = (FullTime, 1, false);
}
