/*
 * Decides what a tap means from three things: whether the species is owned, whether the replace
 * panel is visible, and whether the creature is in the team already. With the panel up, GiveUp
 * offers this card's creature for removal; otherwise BringIn adds it to the team or opens the
 * panel when the team is full. The play and stop methods run the pulse that TeamScreen starts and
 * ends for the team's slots.
 */
namespace Game;

// What a tap on the card does, and how the card asks for one in replace mode.
public sealed partial class TeamScreenMobSlot
{
    private const float PULSE_STAGGER_SECONDS = 0.4f;
    private const int ERROR_PRIORITY = 1;
    private const string JOIN_CUE = "UI_Input_Classic_1";
    private const string ERROR_CUE = "UI_Error";

    internal UIAnimationSequence m_errorAnimation = new();

    private UIAnimationPlayer m_choseAnimation = null!;
    private Routine? m_animationWaitRoutine;

    private static ReplaceMobScreen ReplacePanel => KeshLibCore.Get<ReplaceMobScreen>();

    public void OnClick()
    {
        if (Record is not { } record)
        {
            Refuse();
        }
        else if (ReplacePanel.UIView.IsVisible)
        {
            GiveUp(record);
        }
        else if (!KeshLibCore.Get<Vivarix>().HasMobInTeam(record))
        {
            // A tap on a team member outside replace mode falls through and does nothing.
            BringIn(record);
        }
    }

    public void PlayReplaceAnimation()
    {
        // Without this, a delayed start from an earlier call could fire on top of the new one.
        m_animationWaitRoutine?.Stop();
        m_deathIcon.Enabled = IsDown;
        m_outline.Enabled = true;
        if (!IsDown)
        {
            // Cards pulse one after another: the first at once, the fourth after 3 * 0.4 = 1.2
            // seconds.
            float delay = Transform.SiblingIndex * PULSE_STAGGER_SECONDS;
            m_animationWaitRoutine = this.InvokeAfterRealtime(delay, m_choseAnimation.Play);
        }
    }

    public void StopReplaceAnimation()
    {
        // The icon also marked team members that are down during replacing; now it goes back to
        // the arena rule that Refresh uses.
        m_deathIcon.Enabled = !IsTeamSlot && IsArenaMobDead(Mob.ID);
        OnParentUpdate();
    }

    public void OnParentUpdate()
    {
        // Stops the waiting start as well as the running pulse, or a card that has moved would
        // begin to pulse later.
        m_animationWaitRoutine?.Stop();
        m_choseAnimation.Stop(shallFinishLoop: false);
        m_outline.Enabled = false;
    }

    private static void AdvanceTutorialFrom(int step)
    {
        // Taps outside the tutorial, or at another of its steps, leave it where it is.
        if (KeshLibCore.SaveData.FTUEZooStep == step)
        {
            KeshLibCore.Get<TutorialManager>().NextZooFTUE();
        }
    }

    private void BringIn(MobData record)
    {
        if (IsArenaMobDead(Mob.ID))
        {
            Refuse();
        }
        else if (KeshLibCore.Get<Character>().IsTeamFull)
        {
            // Before the panel opens, because its OnShow reads the step to decide whether there is
            // an exit button.
            AdvanceTutorialFrom(ZooStep.PICK_CREATURE);
            ReplacePanel.ShowReplaceScreen(
                record, Owner.ReplaceMob, Owner.AddMobToEmptySlot, null, alsoCloseTeamPanel: false, Owner.DisplayHealthStatus);
        }
        else
        {
            // Nobody has to be replaced, so the tutorial skips that step.
            if (KeshLibCore.SaveData.FTUEZooStep == ZooStep.PICK_CREATURE)
            {
                // Setting the step by hand and advancing from there passes two steps with a single
                // call to NextZooFTUE.
                KeshLibCore.SaveData.FTUEZooStep = ZooStep.REPLACE;
                AdvanceTutorialFrom(ZooStep.REPLACE);
            }

            Audio.Play(JOIN_CUE);
            Owner.AddMobToEmptySlot(record);
        }
    }

    private void GiveUp(MobData record)
    {
        // The zones' slots can still be hit while they shrink away, and are in nobody's place.
        if (!IsTeamSlot || IsDown)
        {
            Refuse();
            return;
        }

        AdvanceTutorialFrom(ZooStep.REPLACE);
        ReplacePanel.OnChoose(record);
        // OnChoose may have moved this card to its zone by now, so the icon is worked out from its
        // new place.
        StopReplaceAnimation();
    }

    private void Refuse()
    {
        Audio.Play(ERROR_CUE);
        PlayAnimation(m_errorAnimation, ERROR_PRIORITY);
    }
}
