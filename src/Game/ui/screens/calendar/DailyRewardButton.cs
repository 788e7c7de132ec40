namespace Game;

/// <summary>The HUD's way to the calendar, with a notice while a reward waits.</summary>
public sealed class DailyRewardButton : Component
{
    internal UIView m_calendar = null!;
    internal SceneObject m_notice = null!;

    private static DailyRewardManager Manager => KeshLibCore.Get<DailyRewardManager>();

    public void OnClick()
    {
        // A gift joins the team at its mean power, so there has to be a team.
        if (KeshLibCore.Get<Character>().Mobpack.Mobs.Count > 0)
            m_calendar.FinishHideAndShow();
    }

    protected override void OnStart()
    {
        if (!KeshLibCore.GameParameters.EnableDailyReward)
        {
            SceneObject.SetActive(false);
            return;
        }

        Manager.OnRewardAvailable += RefreshNotice;
        Manager.OnRewardClaimed += RefreshNotice;
        RefreshNotice();

        // The team must not change in the middle of a tournament.
        var arena = KeshLibCore.Get<ArenaManager>();
        arena.OnArenaEnteredEvent += () => SceneObject.SetActive(false);
        arena.OnArenaExitedEvent += () => SceneObject.SetActive(true);
    }

    private void RefreshNotice() => m_notice.SetActive(Manager.IsRewardAvailable);
}
