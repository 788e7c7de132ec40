/*
 * Fills the heart while the player stands close, counting m_tameTimer down from m_tameDuration in
 * physics steps and starting CAPTURE at zero. Walking away calls BreakOff, which empties the heart
 * and blocks a new try for 0.2 seconds. When the player is busy or time stands still, only the
 * sound stops, and the progress is kept.
 */
namespace Game;

public sealed partial class MobBehaviourStun
{
    private const float TAME_SECONDS = 1.5f;
    private const float RETRY_SECONDS = 0.2f;
    private const float SOUND_FADE_SECONDS = 0.2f;
    private const float PITCH_RISE = 0.2f;

    private readonly float m_tameDuration;
    private float m_tameTimer;
    private SoundHandle m_loopSound;
    private bool m_tameStarted;
    private float m_tameCooldown;

    public override void PhysicsUpdate()
    {
        Character player = Player;
        GameParameterList parameters = KeshLibCore.GameParameters;
        // The player tames one creature at a time, so another one in TamingMob blocks this one,
        // while this creature itself does not.
        bool isBusy = !player.CanTame || (player.TamingMob != null && player.TamingMob != mob) || player.Mobpack.InFight;
        if (isBusy || parameters.InstantaneousTame || Time.Scale == 0)
        {
            StopTameSound();
            return;
        }

        if (m_tameCooldown > 0)
            m_tameCooldown -= Time.Delta;

        bool isNear = Vector3.Distance(player.Transform.Position, mob.Transform.Position) < parameters.TameDistance;
        // A player without a team cannot tame, and losing the last member breaks off a taming
        // under way.
        if (isNear && m_tameCooldown <= 0 && player.Mobpack.Mobs.Count > 0)
            Tame();
        else if (m_tameStarted)
            BreakOff();
    }

    private static void RequestInterstitial()
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        if (!KeshLibCore.SaveData.FTUEArch || !parameters.EnableTameIS)
            return;

        var pacing = KeshLibCore.Get<InterstitialManager>();
        if (parameters.EnableTameRegularISTimer)
            pacing.TriggerRegularIS(forcePlay: true, null);
        else
            pacing.TriggerTameIS();
    }

    private void Tame()
    {
        m_tameTimer -= Time.FIXED_DELTA;
        // With 0.6 of 1.5 seconds left the progress is 0.6, and the pitch below becomes 1.12.
        float progress = 1 - Maths.Clamp01(m_tameTimer / m_tameDuration);
        mob.HeartFiller.SetFillPercentage(progress);
        // Once for each attempt; BreakOff clears the flag, so coming back counts as a new one.
        if (!m_tameStarted)
        {
            RequestInterstitial();
            Player.StartTamingAnim(mob, mob.Transform.Position);
            m_tameStarted = true;
        }

        // A default handle means that no loop is playing. The sound therefore starts again when
        // taming resumes after a pause.
        if (m_loopSound == default)
            m_loopSound = Audio.Play("UI_Tame_Progress");
        m_loopSound.SetPitch(1 + PITCH_RISE * progress);

        if (m_tameTimer <= 0)
        {
            // The player's animation is ended first, as a success. The switch to CAPTURE then runs
            // OnBehaviourEnd, which stops the sound.
            Player.InterruptTamingAnim(endedTame: true);
            mob.StartBehaviour(EMobBehaviour.CAPTURE);
        }
    }

    private void BreakOff()
    {
        m_tameStarted = false;
        Player.InterruptTamingAnim(endedTame: false);
        StopTameSound();
        m_tameCooldown = RETRY_SECONDS;
        m_tameTimer = m_tameDuration;
        mob.HeartFiller.SetFillPercentage(0);
    }

    private void StopTameSound()
    {
        m_loopSound.FadeOut(SOUND_FADE_SECONDS);
        m_loopSound = default;
    }
}
