/*
 * Turns taps during a fight into shots, and shots that arrive into damage. OnFrame runs the
 * cooldown and calls Shoot, which picks the start point and the nearest foe and passes them to
 * Emit; a pooled AttackFX then flies the shot and calls back OnTargetReached. OnCreate has to wire
 * that callback first, or shots would land without effect. The tutorial's saved Step decides
 * whether taps count at all, and the first shot closes the lesson.
 */
namespace Game;

/// <summary>The tap attack: during a fight, a tap sends a magic shot at the nearest foe.</summary>
public sealed partial class AttackFXManager : Component
{
    private const float SHOT_START_DEPTH = 10;
    private const float FLASH_DEPTH = 0.5f;

    internal bool m_shootFromPlayer;
    internal bool m_autoShoot;
    internal float m_shootCooldown;
    internal Transform m_playerArm = null!;
    internal AttackFX[] m_attackFXPool = [];
    internal ParticleSystem m_touchScreenFX = null!;
    internal string m_shootSFX = "";

    private float m_timeUntilNextShot;

    private static GameParameterList Parameters => KeshLibCore.GameParameters;

    /// <summary>The pack that the team is fighting, while it has anyone left to shoot at.</summary>
    private static MobPack? Foes =>
        KeshLibCore.Get<Character>().Mobpack is { InFight: true, CurrentEnemyPack: { Mobs.Count: > 0 } foes } ? foes : null;

    private static bool IsTap => InputHelper.IsTouchUpNoUI(0) && VirtualJoystick.LastJoyStickInput == Vector2.Zero;

    public void Emit(Vector3 start, Mob targetMob)
    {
        // With no effect available the shot is dropped, although Shoot has by then started the
        // cooldown and played the sound.
        if (EffectFor(targetMob) is not { } effect)
            return;

        effect.Target = targetMob;
        effect.Emit(start);
    }

    public void OnTargetReached(Mob target, Vector3 impact)
    {
        // The damage is a share of full health, not of what is left: a share of 0.1 takes 20 from
        // a creature with 200 hit points, and an arena factor of 0.5 makes that 10.
        float share = target.IsBoss ? Parameters.AttackDamagePercentBoss : Parameters.AttackDamagePercent;
        if (ArenaManager.IsRunning)
            share *= Parameters.AttackDamageFactorArena;

        target.DealDamage(share * target.MaxHitPoint);
        MobFXManager.Play(KeshLibCore.Get<MobFXManager>().MobPlayerHitFX, impact);
    }

    protected override void OnCreate()
    {
        Camera camera = KeshLibCore.Get<CameraManager>().Camera;
        foreach (AttackFX effect in m_attackFXPool)
        {
            effect.OnTargetReached = OnTargetReached;
            // Sets the plane of the curve: shots from the player swing sideways over the ground,
            // shots from the screen swing across the camera's view. The camera's direction is read
            // once, here.
            effect.Up = m_shootFromPlayer ? Vector3.UnitY : camera.Transform.Up;
        }

        // A lesson cut short in an earlier session, with SHOWING saved, starts over.
        if (Step != AttackStep.LEARNED)
            Step = AttackStep.NOT_INTRODUCED;
        KeshLibCore.Get<Character>().OnInFightStateChanged += InFightStateChanged;
    }

    protected override void OnFrame()
    {
        // Returning here also holds the cooldown, which therefore runs only while there are foes
        // to shoot at.
        if (Step < AttackStep.SHOWING || !Parameters.EnablePlayerAttack || Foes is not { } foes)
            return;

        if (m_timeUntilNextShot > 0)
            m_timeUntilNextShot -= Time.Delta;
        if (m_timeUntilNextShot <= 0 && (m_autoShoot || IsTap))
            Shoot(foes);
    }

    /// <summary>
    /// The pack must not be empty, or the result is null. Foes sees to that by asking for at least
    /// one member.
    /// </summary>
    private static Mob Nearest(MobPack pack, Vector3 point) =>
        pack.Mobs.MinBy(mob => Vector3.DistanceSquared(AttackFX.MiddleOf(mob), point))!;

    private void Shoot(MobPack foes)
    {
        m_timeUntilNextShot = m_shootCooldown;
        // Called before the shot goes off, so that the pause is lifted and the shot can fly.
        EndTutorial(AttackStep.LEARNED);
        Platform.Haptics.Play(EHapticType.SELECTION);
        Audio.Play(m_shootSFX);
        Vector3 start = m_shootFromPlayer ? m_playerArm.Position : FlashUnderFinger();
        Emit(start, Nearest(foes, start));
    }

    /// <summary>
    /// The shot starts deep in the scene under the finger; the flash rides on the camera just in front of it, so that it
    /// stays under the finger while the view moves.
    /// </summary>
    private Vector3 FlashUnderFinger()
    {
        Camera camera = KeshLibCore.Get<CameraManager>().CurrentCamera;
        Vector2 finger = InputHelper.GetTouchPosition(0);
        m_touchScreenFX.Transform.SetParent(camera.Transform);
        m_touchScreenFX.Transform.SetPositionAndRotation(
            camera.ScreenToWorldPoint(new Vector3(finger, FLASH_DEPTH)), camera.Transform.Rotation);
        // Cleared first, so that a quick second tap starts a fresh flash.
        m_touchScreenFX.Stop(EParticleStop.CLEAR);
        m_touchScreenFX.Play();
        return camera.ScreenToWorldPoint(new Vector3(finger, SHOT_START_DEPTH));
    }

    /// <summary>
    /// An effect already flying at this target comes first. All shots of an effect share its
    /// Target, so giving a busy one a new target would turn its shots round in mid-air.
    /// </summary>
    private AttackFX? EffectFor(Mob target) =>
        Array.Find(m_attackFXPool, effect => effect.Target == target) ?? Array.Find(m_attackFXPool, effect => effect.IsFree);
}
