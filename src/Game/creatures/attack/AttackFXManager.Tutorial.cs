/*
 * Teaches the tap attack by pausing the first fight until a shot is fired. InFightStateChanged
 * schedules StartTutorial, which shows the view and uses it as the pause token; EndTutorial takes
 * both away. The saved Step ties this to shooting: taps count only from SHOWING on, a shot ends
 * the lesson as LEARNED, and a fight that ends first sets it back to NOT_INTRODUCED.
 */
namespace Game;

// The first fight after the attack is unlocked stands still until the player has tapped once.
public sealed partial class AttackFXManager
{
    private const float TUTORIAL_DELAY = 0.2f;
    private const float TUTORIAL_DEAF_SECONDS = 0.2f;
    private const float TUTORIAL_LINGER_SECONDS = 0.5f;

    internal UIView m_attackFTUETemplate = null!;

    private Routine? m_ftueDelay;
    private UIView? m_ftueView;

    public bool IsTutorialShown => m_ftueView != null;

    private static int Step
    {
        get => KeshLibCore.SaveData.FTUEAttackStep;
        set => KeshLibCore.SaveData.FTUEAttackStep = value;
    }

    private static bool IsAttackUnlocked => Section.FindRecord(Parameters.UnlockPlayerAttackZone) is { Unlocked: true };

    public void InFightStateChanged(bool inFight)
    {
        // The field holds first the wait before the lesson and then the deaf time, so this also
        // keeps a late callback from setting SHOWING after the lesson has been called off.
        m_ftueDelay?.Stop();

        // With nothing left to shoot at, no tap could lift the pause: the lesson waits for the next fight.
        if (!inFight)
            EndTutorial(AttackStep.NOT_INTRODUCED);
        else if (Parameters.EnablePlayerAttack && Step == AttackStep.NOT_INTRODUCED && IsAttackUnlocked)
            m_ftueDelay = this.InvokeAfter(TUTORIAL_DELAY, StartTutorial);
    }

    private void StartTutorial()
    {
        if (Foes == null)
            return;

        m_ftueView = m_attackFTUETemplate.Copy();
        m_ftueView.Show(instantAction: false);
        KeshLibCore.Get<PauseManager>().AddPauseToken(m_ftueView);
        // The cooldown runs on game time, which the pause holds still, so a remainder would never
        // run out.
        m_timeUntilNextShot = 0;
        // Counted in real time for the same reason. Until it is over, OnFrame ignores taps meant
        // for something else.
        m_ftueDelay = this.InvokeAfterRealtime(TUTORIAL_DEAF_SECONDS, () => Step = AttackStep.SHOWING);
    }

    private void EndTutorial(int nextStep)
    {
        // Without a view the step stays as it is, so Shoot can call this with every shot.
        if (m_ftueView is not { } view)
            return;

        m_ftueView = null;
        view.Hide(instantAction: false);
        KeshLibCore.Get<PauseManager>().RemovePauseToken(view);
        Step = nextStep;
        this.InvokeAfter(TUTORIAL_LINGER_SECONDS, view.SceneObject.Destroy);
    }
}
