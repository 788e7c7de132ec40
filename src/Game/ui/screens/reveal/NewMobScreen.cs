/*
 * Holds the game paused while the player places a creature, one creature at a time. Captures come
 * in through the Character's event and gifts through ShowForMob; both go to Open, which shows the
 * panel or queues the request. A gift is placed by a MobOffer, a capture by the Character, which
 * keeps the waiting creature itself. Both routes end in Finish, which lifts the pause, hides the
 * view and opens the next request in the queue.
 */
namespace Game;

/// <summary>The popup that pauses the game and asks where a tamed or granted creature goes.</summary>
public sealed class NewMobScreen : UIBehaviour
{
    private const float HIDE_UNDER_REPLACE_SECONDS = 0.1f;

    internal NewMobPanel m_newMobPanel = null!;

    // A creature that arrives while another is being decided on waits for its turn.
    private readonly Queue<Action> m_showings = [];
    /// <summary>
    /// True from Open to Finish, even while the view is hidden under the replace screen, so
    /// visibility alone does not tell whether a choice is pending.
    /// </summary>
    private bool m_isDeciding;
    private Routine? m_delayedHide;
    private Action? m_onClose;
    private bool m_shallStartFTUE;

    private static Character Player => KeshLibCore.Get<Character>();

    /// <summary>Presents a gift. It is in the save record by the time <paramref name="onClose"/> runs.</summary>
    public void ShowForMob(MobData data, Action? onClose) => Open(() =>
    {
        m_onClose = onClose;
        new MobOffer(EMobPackAddReason.ARENA_REWARD, Finish, OnReplaceScreenCancel).Present(m_newMobPanel, data);
    });

    protected override void OnCreate()
    {
        base.OnCreate();
        KeshLibCore.InitSingleton(this);
        Player.OnMobWaitingToJoin += OnMobWaitingToJoin;
    }

    protected override void OnShow() => Platform.Haptics.StopAll();

    // A mode that takes over the screen clears every view away, but the game stays paused until the creature has a place.
    protected override void OnFrame()
    {
        if (m_isDeciding && !UIView.IsVisible && !KeshLibCore.Get<ReplaceMobScreen>().UIView.IsVisible)
            UIView.Show(false);
    }

    protected override void OnHiding()
    {
        // Hiding under the replace screen is not closing: the callback has to wait until the
        // creature is placed.
        if (m_isDeciding)
            return;

        Action? onClose = m_onClose;
        // Cleared before the call, so the callback runs once and may itself ask for another
        // showing.
        m_onClose = null;
        onClose?.Invoke();
    }

    protected override void OnHidden()
    {
        // The last queued creature has already left the queue while it is being decided on, so an
        // empty queue is not proof enough that the tutorial may start.
        if (m_shallStartFTUE && m_showings.Count == 0 && !m_isDeciding)
        {
            m_shallStartFTUE = false;
            KeshLibCore.Get<TutorialManager>().StartZooFTUE();
        }
    }

    private void OnMobWaitingToJoin(MobData data, EMobPackAddReason addReason)
    {
        if (addReason != EMobPackAddReason.CAPTURE)
            return;

        if (KeshLibCore.GameParameters.DisableNewMobPopup)
        {
            Player.AddWaitingMobDirectlyToPack();
            return;
        }

        Open(() => m_newMobPanel.UpdateMob(
            data, AddWaitingMobToTeamWithReplace, AddWaitingMobDirectlyToTeam, SendWaitingMobToZoo));
    }

    private void Open(Action fillPanel)
    {
        if (m_isDeciding)
        {
            m_showings.Enqueue(fillPanel);
            return;
        }

        m_isDeciding = true;
        KeshLibCore.Get<PauseManager>().AddPauseToken(this);
        UIView.FinishHideAndShow();
        fillPanel();
    }

    private void AddWaitingMobDirectlyToTeam(MobData mobToAdd)
    {
        Player.AddWaitingMobDirectlyToPack();
        Finish(EWaitingMobResult.ADDED_DIRECTLY);
    }

    private void SendWaitingMobToZoo(MobData mobToAdd)
    {
        Player.SendWaitingMobToZoo();
        Finish(EWaitingMobResult.SENT_TO_ZOO);
    }

    private void AddWaitingMobToTeamWithReplace(MobData mobToAdd)
    {
        KeshLibCore.Get<ReplaceMobScreen>().ShowReplaceScreen(mobToAdd, OnReplaceScreenResultForWaitingMob,
            AddWaitingMobDirectlyToTeam, OnReplaceScreenCancel, alsoCloseTeamPanel: true, displayHealthStatus: false);
        m_delayedHide?.Stop();
        // The delay runs on real time because the game is paused. Cancelling or finishing stops
        // it, or a late hide could close a view that has just been shown again.
        m_delayedHide = this.InvokeAfterRealtime(HIDE_UNDER_REPLACE_SECONDS, () => UIView.Hide(true));
    }

    private void OnReplaceScreenResultForWaitingMob(MobData mobToRemove, MobData mobToAdd)
    {
        Player.ReplaceMobWithWaitingMob(mobToRemove);
        Finish(EWaitingMobResult.REPLACE_EXISTING);
    }

    private void OnReplaceScreenCancel()
    {
        m_delayedHide?.Stop();
        UIView.Show(false);
    }

    private void Finish(EWaitingMobResult result)
    {
        // A second result for the same creature must not remove the pause token again or pull
        // another request from the queue.
        if (!m_isDeciding)
            return;

        // Has to be false before Hide, so that OnHiding lets the callback run, and before Open,
        // which would otherwise put the next request back in the queue.
        m_isDeciding = false;
        // Accumulates over the queue: if the first creature goes to the zoo and the second joins
        // the team, the tutorial is still due after the second.
        m_shallStartFTUE |= result == EWaitingMobResult.SENT_TO_ZOO && MobOffer.IsZooTutorialDue;
        m_delayedHide?.Stop();
        KeshLibCore.Get<PauseManager>().RemovePauseToken(this);
        UIView.Hide(false);
        if (m_showings.TryDequeue(out Action? next))
            Open(next);
    }
}
