/*
 * Sets up what surrounds a dazed creature: stars, heart, hint, coins, a reserved spot, and
 * listeners that hide the heart when a fight starts and show it when one ends. OnBehaviourStart
 * takes hold of these, and both ways out, OnBehaviourEnd and OnMobDestroyed, use Release to give
 * back the spot, the stars, the listeners and the sound. In between, frame updates shrink a boss
 * and physics updates run the taming that leads to CAPTURE.
 */
namespace Game;

/// <summary>Lies dazed under a heart, waiting for the player to come and tame it.</summary>
public sealed partial class MobBehaviourStun : MobBehaviourBase
{
    private const float STARS_HEIGHT = 1;
    private const float INSTANT_TAME_DELAY = 0.6f;
    private const float BOSS_COINS_HEIGHT = 0.5f;
    private const float HINT_HEIGHT = 1.61f;
    private const float MARKER_RAISE = 0.4f;

    private static readonly Vector3 s_heartBesideHint = new(1.6f, 0.3f, 0);
    private static readonly Quaternion s_starsRotation = Rotations.Euler(-90, 0, 0);

    private ParticleSystem? m_stunFX;
    /// <summary>
    /// Runs from 0 to 1 in one second as the boss shrinks, and then stays at 1.
    /// </summary>
    private float m_scaleTimer;
    private Vector3 m_startScale;
    private Vector3 m_targetScale;
    private SphereCollider? m_spotCollider;

    public MobBehaviourStun(Mob mob) : base(mob)
    {
        GameParameterList parameters = KeshLibCore.GameParameters;
        // Chosen when the state object is made, so a later change of the parameters does not reach
        // it.
        m_tameTimer = m_tameDuration = parameters.EnableFastTame ? parameters.FastTameDuration : TAME_SECONDS;
        mob.HeartFiller.SceneObject.SetActive(false);
    }

    private static Character Player => KeshLibCore.Get<Character>();

    public override void OnBehaviourStart(object? data)
    {
        mob.Collider.Enabled = false;
        // Release removes these by the same methods on the same objects. A listener left behind
        // would act on a creature that is no longer stunned.
        Player.Mobpack.OnFightStart.Add(mob.HeartFiller.HideAnim);
        Player.Mobpack.OnFightEnd.Add(DisplayHeart);

        FadeTo(MobAnimator.IDLE);
        mob.GlobalMobAnimator.PlayAnimation(GlobalMobAnimator.STUN_ANIMATION);
        Audio.Play("Mob_Stunned");
        Vector3 starsPosition = mob.RendererTransform.Position + Vector3.UnitY * STARS_HEIGHT;
        m_stunFX = MobFXManager.Play(KeshLibCore.Get<MobFXManager>().StunMobFX, starsPosition, s_starsRotation);
        m_spotCollider = KeshLibCore.Get<MobPackManager>().ReserveSpot(mob.Transform.Position, mob);

        GameParameterList parameters = KeshLibCore.GameParameters;
        m_startScale = mob.LODGroup.Transform.LocalScale;
        // Undoes the boss's enlargement: a scale of 3 with a BossScale of 2 ends at 1.5. Only
        // ShrinkBoss uses it.
        m_targetScale = m_startScale / parameters.BossScale;
        DropCoins();
        InviteTaming();

        // A last tap shot can land after the fight has ended, and then no end of a fight will come to show the heart.
        if (!Player.Mobpack.InFight)
            DisplayHeart();
        // In this mode PhysicsUpdate does no taming and the heart stays hidden, so this delay is
        // what brings about the capture.
        if (parameters.InstantaneousTame)
            mob.InvokeAfter(INSTANT_TAME_DELAY, () => mob.StartBehaviour(EMobBehaviour.CAPTURE));
    }

    public override void FrameUpdate()
    {
        if (mob.IsBoss)
            ShrinkBoss();
        // PhysicsUpdate makes the same check, but physics steps may not come while time stands
        // still, and the loop would play on through a pause.
        if (m_tameStarted && Time.Scale == 0)
            StopTameSound();
    }

    public override void OnBehaviourEnd()
    {
        // The ID is not taken out of StunnedMobs here: the capture state does that when the
        // creature joins or is destroyed.
        Release();
        mob.HeartFiller.HideAnim();
        if (mob.HideHint())
            DesignEvents.TrackPlayTime("FTUE:Onboarding:Tamed_First_Mob");
    }

    /// <summary>Gone untamed: its species must be free to be stunned again, and the player free to move.</summary>
    public override void OnMobDestroyed()
    {
        // On the way out the managers used below may already be gone.
        if (ApplicationHelper.IsQuitting)
            return;

        Release();
        KeshLibCore.Get<Vivarix>().StunnedMobs.Remove(mob.ID);
        if (Player.TamingMob == mob)
            Player.InterruptTamingAnim(endedTame: false);
    }

    public void DisplayHeart()
    {
        // Without a taming to wait for, there is nothing for the heart to show.
        if (KeshLibCore.GameParameters.InstantaneousTame)
            return;

        mob.HeartFiller.SceneObject.SetActive(true);
        mob.HeartFiller.DisplayAnim();
    }

    private void DropCoins()
    {
        if (mob.IsBoss)
        {
            // The cast drops the fraction: 7 coins at a multiplier of 1.5 give 10.
            int coins = (int)(mob.CoinValue * BonusItemManager.CoinMultiplier);
            // Started on the player rather than on this creature, which may be captured and
            // despawned before the coins have finished.
            Player.StartRoutine(CoinObject.SpawnCoinFlow(
                coins, mob.Transform.Position + Vector3.UnitY * BOSS_COINS_HEIGHT, onFinish: null, ejectFactorX: 1.5f,
                ejectFactorY: 2.2f, timeScale: 2, smallCoinFactor: 4, timeBeforeCoinGrabFactor: 3, emitTrail: true));
        }
        else if (KeshLibCore.GameParameters.NewAnimalsDropCoins)
        {
            CoinObject.StartMobCoinFlow(mob);
        }
    }

    private void InviteTaming()
    {
        // Until section Z1-3 is unlocked, the creature carries a written hint, and the heart moves
        // aside to make room for it. Later on, a marker is enough.
        if (!KeshLibCore.SaveData.UnlockedSectionsData.Exists(section => section.SectionId == "Z1-3"))
        {
            mob.ShowHint("ui_tame", HINT_HEIGHT);
            mob.HeartFiller.Transform.LocalPosition = s_heartBesideHint;
            DesignEvents.TrackPlayTime("FTUE:Onboarding:Beat_Second_Mob");
            mob.DisableNewMobUI();
        }
        else if (mob.NewMobUI is { } marker)
        {
            marker.SetTameState();
            marker.Transform.LocalPosition += Vector3.UnitY * MARKER_RAISE;
        }
    }

    private void ShrinkBoss()
    {
        // Read before the timer moves on, so the first frame still shows the full size. From 3 to
        // 1.5, half a second in, the scale is 2.25, and the share passed on below is 0.75.
        Vector3 scale = Vector3.Lerp(m_startScale, m_targetScale, m_scaleTimer);
        mob.LODGroup.Transform.LocalScale = scale;
        m_scaleTimer = Maths.Clamp01(m_scaleTimer + Time.Delta);

        // The creature's height is still the boss's, so the heart comes down with the share of it that is left.
        mob.UpdateUIElementHeights(scale.X / m_startScale.X);
        // Added every frame, after the heights are set. This relies on that call placing the
        // marker afresh; otherwise the raise would add up.
        mob.NewMobUI?.Transform.LocalPosition += Vector3.UnitY * MARKER_RAISE;
    }

    /// <summary>
    /// Can run more than once: the spot and the stars are set to null as they go back, so neither
    /// is returned twice.
    /// </summary>
    private void Release()
    {
        Player.Mobpack.OnFightStart.Remove(mob.HeartFiller.HideAnim);
        Player.Mobpack.OnFightEnd.Remove(DisplayHeart);
        StopTameSound();
        ReturnSpot(ref m_spotCollider);
        if (m_stunFX == null)
            return;

        // Cleared before it goes back to the pool, so that its next user does not start with old
        // stars.
        m_stunFX.Stop(EParticleStop.CLEAR);
        MasterPool.ReturnObject(KeshLibCore.Get<MobFXManager>().StunMobFX, m_stunFX);
        m_stunFX = null;
    }
}
