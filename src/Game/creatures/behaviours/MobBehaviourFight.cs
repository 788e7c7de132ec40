/*
 * Runs a fight as a switch between chasing and attacking, held in m_isAttacking. While chasing,
 * the path agent moves the creature and the target is chosen anew about every 0.2 seconds; in
 * reach, SetAttacking stops the agent and AttackAttempt starts a blow whenever the cooldown is
 * over. Damage comes later, when the animator's DealDamage event calls DealDamageTrigger.
 * OnBehaviourStart switches on the agents, the obstacle and that event, and OnBehaviourEnd must
 * undo it all. RefreshTarget can end the state, so the frame code checks IsCurrent after it.
 */
namespace Game;

/// <summary>Closes in on the nearest enemy and attacks it at its own rhythm.</summary>
public sealed class MobBehaviourFight : MobBehaviourBase
{
    private const float TARGET_REFRESH_SECONDS = 0.2f;
    private const float MIN_SPEED = 3.5f;
    private const float MAX_SPEED = 4.5f;
    private const float AGENT_RADIUS_SHARE = 0.7f;
    private const float REACH_SQR = 0.5f;
    private const float NO_DIRECTION_SQR = 1e-4f;
    private const float SLOWEST_TURN = 90;
    private const float FASTEST_TURN = 360;
    private const float DAMAGE_TEXT_SPREAD = 0.1f;
    private const float DAMAGE_TEXT_LIFT = 1;
    private const float DESTINATION_MARKER_RADIUS = 0.1f;
    private const float HIT_PITCH_SPREAD = 0.12f;

    // Each side avoids only its own members, so that attackers can close in.
    private const int ALLY_AVOIDANCE_LAYER = 8;
    private const int ENEMY_AVOIDANCE_LAYER = 4;

    private readonly PathAgent m_aiPath;
    private readonly AvoidanceAgent m_rvoController;
    private readonly SphereCollider m_pathFindingCollider;
    private float m_pathfindingRefreshTimer;
    private float m_attackCooldownTimer;
    private bool m_isAttacking;
    private MobPack m_enemyPack = null!;
    private Mob? m_currentTarget;

    public MobBehaviourFight(Mob mob) : base(mob)
    {
        m_aiPath = mob.Require<PathAgent>();
        m_rvoController = mob.Require<AvoidanceAgent>();
        m_pathFindingCollider = mob.PathfindObstacle.Require<SphereCollider>();
        // The agent neither plans nor moves on its own: UpdateTarget asks for each path, and
        // SetAttacking says when it may move.
        m_aiPath.CanSearch = false;
        m_aiPath.CanMove = false;
        // Drawn once for each creature, so the members of a pack do not all run at one pace.
        m_aiPath.MaxSpeed = Rng.Shared.Range(MIN_SPEED, MAX_SPEED);
        SetAgentsEnabled(false);
    }

    private bool IsCurrent => mob.Behaviour == EMobBehaviour.FIGHT;

    public override void OnBehaviourStart(object? data)
    {
        m_enemyPack = (MobPack)data!;
        m_aiPath.Radius = AGENT_RADIUS_SHARE * mob.MobRadius;
        m_pathFindingCollider.Radius = mob.Collider.Radius;
        m_pathFindingCollider.Center = mob.Collider.Center;

        Rigidbody body = mob.Rigidbody;
        // Speed brought into the fight is capped at 3.5, the lowest top speed a fighter can draw.
        // It is handed to the avoidance agent below, so the creature does not start from a
        // standstill.
        body.Velocity = body.Velocity.ClampLength(MIN_SPEED);
        body.IsKinematic = false;

        m_rvoController.Radius = mob.MobRadius;
        m_rvoController.Layer = m_rvoController.CollidesWith =
            mob.IsInCharacterPack ? ALLY_AVOIDANCE_LAYER : ENEMY_AVOIDANCE_LAYER;
        SetAgentsEnabled(true);
        m_rvoController.Velocity = body.Velocity;
        // Below zero means ready, so the first blow falls as soon as a target is in reach.
        m_attackCooldownTimer = -1;
        mob.GlobalMobAnimator.DealDamage += DealDamageTrigger;

        // Last, because with no enemy left it ends this state, which must find everything there to undo.
        m_isAttacking = false;
        RefreshTarget();
        m_rvoController.Locked = false;
    }

    public override void OnBehaviourEnd()
    {
        mob.Rigidbody.IsKinematic = true;
        SetAgentsEnabled(false);
        // Without this, each new fight would add another handler and a single blow would hit
        // several times.
        mob.GlobalMobAnimator.DealDamage -= DealDamageTrigger;
        mob.Animator.UpdateMobSpeed(0);
    }

    public override void FrameUpdate()
    {
        if (m_currentTarget is not { IsAlive: true })
            RefreshTarget();
        // Past this point the target is not null: RefreshTarget has either set one or left this
        // state.
        if (!IsCurrent)
            return;

        Vector3 toTarget = m_currentTarget!.Transform.Position - mob.Transform.Position;
        if (m_isAttacking)
        {
            AttackAttempt();
            // Out of reach, the creature goes back to chasing. A blow already under way then does
            // no damage, because DealDamageTrigger looks at m_isAttacking.
            if (toTarget.LengthSquared() > GetNeededDistanceSqr(m_currentTarget))
                SetAttacking(false);
            TurnTowards(toTarget);
        }
        else
        {
            Chase();
        }
    }

    public override void DrawDebugShapes()
    {
        var gizmos = KeshLibCore.Get<GizmosHelper>();
        gizmos.AddSphere(m_aiPath.Destination, DESTINATION_MARKER_RADIUS, BetterGUI.RED);
        gizmos.AddLine(mob.Transform.Position, m_aiPath.DesiredVelocity.Normalized(), BetterGUI.RED);
    }

    public void RefreshTarget()
    {
        // Also restarts the wait when the call did not come from the timer, so a target just
        // chosen is kept for a full interval.
        m_pathfindingRefreshTimer = TARGET_REFRESH_SECONDS;
        if (m_enemyPack.FindNearest(mob.Transform.Position) is { } nearest)
        {
            UpdateTarget(nearest);
            return;
        }

        SetAttacking(false);
        // Ends this state, so callers must not go on as if there were a target.
        mob.StartBehaviour(EMobBehaviour.IDLE);
    }

    public void UpdateTarget(Mob target)
    {
        // Sets the stance first: a foe already in reach is attacked without a step towards it, any
        // other sets the agent moving again.
        SetAttacking(IsInReach(target));
        m_currentTarget = target;
        m_aiPath.Destination = target.Transform.Position;
        m_aiPath.SearchPath();
    }

    public float GetNeededDistanceSqr(Mob target)
    {
        // Compared with squared distances. Radii of 0.5 and 0.5 give 1 + 0.5 = 1.5, a reach of
        // about 1.22 between centres. The slack is added to the square, so it shrinks for big
        // creatures: radii adding up to 3 give 9.5, or about 3.08.
        float touching = target.MobRadius + mob.MobRadius;
        return touching * touching + REACH_SQR;
    }

    public void SetAttacking(bool attacking)
    {
        // Attacking and moving exclude each other. The avoidance agent is locked as well, so that
        // neighbours do not push an attacker off its spot.
        m_isAttacking = attacking;
        SetPathFindingEnabled(!attacking);
        m_rvoController.Locked = attacking;
        if (attacking)
            mob.Animator.UpdateMobSpeed(0);
    }

    public void SetPathFindingEnabled(bool pathFindEnabled) => m_aiPath.CanMove = pathFindEnabled;

    public void AttackAttempt()
    {
        // A target can be dead while still IsAlive, and FrameUpdate does not replace it then.
        // Going back to chasing lets the refresh timer pick another.
        if (m_currentTarget!.IsDead)
        {
            SetAttacking(false);
        }
        else if (m_attackCooldownTimer < 0)
        {
            // AttackSpeed serves as the wait in seconds between blows, so a higher value means
            // slower attacks.
            m_attackCooldownTimer = mob.AttackSpeed;
            mob.GlobalMobAnimator.PlayAnimation(GlobalMobAnimator.ATTACK_ANIMATION);
            FadeTo(MobAnimator.ATTACK_ANIMATION);
        }
        else
        {
            // Counts down only here, while attacking, so time spent chasing does not shorten the
            // wait.
            m_attackCooldownTimer -= Time.Delta;
        }
    }

    public void DealDamageTrigger()
    {
        // The event arrives some time after the blow began. Meanwhile the attacker may have died
        // or gone back to chasing, or the target may have vanished, and then the blow misses.
        if (!m_isAttacking || mob.IsDead || m_currentTarget is not { IsAlive: true } target)
            return;

        // Read first: the blow may bring a level, and with it more strength.
        float damage = mob.AttackStrength;
        target.DealDamage(damage);
        if (KeshLibCore.GameParameters.ShowDamage)
            ShowDamage(target, damage);

        mob.HitFX.Play();
        Audio.Play(mob.IsBoss ? "Hit_Heavy" : "Hit", pitch: 1 + Rng.Looks.Range(-HIT_PITCH_SPREAD, HIT_PITCH_SPREAD));
    }

    private void Chase()
    {
        Vector3 desired = m_aiPath.DesiredVelocity;
        mob.Animator.UpdateMobSpeed(desired.Length());
        m_pathfindingRefreshTimer -= Time.Delta;
        if (m_pathfindingRefreshTimer < 0)
            RefreshTarget();
        // The refresh may have found no enemy and moved on to IDLE. Going on would steer a
        // creature that this state no longer owns.
        if (!IsCurrent)
            return;

        Mob target = m_currentTarget!;
        if (!target.IsDead && IsInReach(target))
            SetAttacking(true);
        // An agent that hardly wants to move, for instance while it has no path yet, gives no
        // usable heading, so the creature faces its target instead.
        TurnTowards(desired.LengthSquared() < NO_DIRECTION_SQR ? target.Transform.Position - mob.Transform.Position : desired);
    }

    private bool IsInReach(Mob target) =>
        Vector3.DistanceSquared(target.Transform.Position, mob.Transform.Position) <= GetNeededDistanceSqr(target);

    /// <summary>Whips round when facing away, and settles gently when nearly there.</summary>
    private void TurnTowards(Vector3 direction)
    {
        if (direction.LengthSquared() <= NO_DIRECTION_SQR)
            return;

        Transform pivot = mob.RendererTransform;
        Quaternion desired = Rotations.Look(direction.WithY(0));
        // Brings the dot product from -1..1 to 0..1. Facing straight away gives 0 and 360 degrees
        // a second, side-on gives 0.5 and 225, and nearly aligned gives close to 90.
        float alignment = (Vector3.Dot(pivot.Forward, desired.Rotate(Vector3.UnitZ)) + 1) / 2;
        pivot.Rotation =
            Rotations.RotateTowards(pivot.Rotation, desired, Maths.Lerp(FASTEST_TURN, SLOWEST_TURN, alignment) * Time.Delta);
    }

    /// <summary>
    /// The obstacle goes with the two agents, so outside a fight the creature takes no part in path
    /// finding or avoidance.
    /// </summary>
    private void SetAgentsEnabled(bool enabled)
    {
        mob.PathfindObstacle.SetActive(enabled);
        m_aiPath.Enabled = enabled;
        m_rvoController.Enabled = enabled;
    }

    private void ShowDamage(Mob target, float damage)
    {
        var effects = KeshLibCore.Get<MobFXManager>();
        var offset = new Vector3(Rng.Looks.Range(-DAMAGE_TEXT_SPREAD, DAMAGE_TEXT_SPREAD), target.Height + DAMAGE_TEXT_LIFT, 0);
        // Chosen by the side of the attacker: when a team member strikes, the one hurt is an
        // enemy.
        DamageFX template = mob.IsInCharacterPack ? effects.EnemyDamageFX : effects.AllyDamageFX;
        DamageFX.Show(template, target.Transform.Position + offset, damage);
    }
}
