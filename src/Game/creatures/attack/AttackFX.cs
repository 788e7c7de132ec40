/*
 * Steers the particles of one system along curves towards one shared Target, aiming anew each
 * frame because the target may move. Emit stores a shot's start in AxisOfRotation and its bend in
 * Rotation.Z; after each frame Fly reads both back and works out position and facing from them, so
 * no list of shots is kept beside the particles. Target has to be set around the time of Emit,
 * since shots without one are not steered and reach nobody.
 */
namespace Game;

/// <summary>Flies magic shots to one creature. A shot is a particle that carries its own start and bend.</summary>
public sealed class AttackFX : Component
{
    private const float FIRST_CONTROL_POINT = 0.25f;
    private const float SECOND_CONTROL_POINT = 0.75f;

    internal float m_bezierMin = 0.2f;
    internal float m_bezierMax = 1;
    internal EasingType m_easing;

    /// <summary>
    /// Scratch space for copying particles out and back each frame. It is as long as MaxParticles
    /// was at creation.
    /// </summary>
    private Particle[] m_particles = [];

    public Mob? Target { get; set; }

    public Action<Mob, Vector3>? OnTargetReached { get; set; }

    /// <summary>Shots bend at right angles to this.</summary>
    public Vector3 Up { get; set; } = Vector3.UnitY;

    public ParticleSystem System { get; set; } = null!;

    /// <summary>A creature that the player has fled from lives on, but must not hold the effect for ever.</summary>
    public bool IsFree => System.ParticleCount == 0 && Target is not { IsAlive: true, IsDead: false, Pack.InFight: true };

    public static Vector3 MiddleOf(Mob mob) => mob.Transform.Position + Vector3.UnitY * (mob.Height / 2);

    public void Emit(Vector3 start)
    {
        // With the default limits the bend has a size from 0.2 to 1, and an even toss picks the
        // side.
        float bend = Rng.Shared.Range(m_bezierMin, m_bezierMax) * (Rng.Shared.Value < 0.5f ? -1 : 1);
        System.Emit(System.NewParticle() with { Position = start, AxisOfRotation = start, Rotation = Vector3.UnitZ * bend });
    }

    protected override void OnCreate()
    {
        System ??= Require<ParticleSystem>();
        m_particles = new Particle[System.MaxParticles];
    }

    protected override void OnAfterFrame()
    {
        if (Target is not { } target)
            return;

        int count = System.GetParticles(m_particles);
        for (int i = 0; i < count; i++)
        {
            // Shots at a creature that is gone are ended without calling OnTargetReached, so they
            // do no damage.
            if (target.IsAlive)
                Fly(ref m_particles[i], target);
            else
                m_particles[i].RemainingLifetime = 0;
        }

        System.SetParticles(m_particles, count);
        if (!target.IsAlive)
            Target = null;
    }

    private static Vector3 Bezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * p0 + 3 * t * rest * rest * p1 + 3 * t * t * rest * p2 + t * t * t * p3;
    }

    private void Fly(ref Particle shot, Mob target)
    {
        Vector3 start = shot.AxisOfRotation;
        Vector3 end = MiddleOf(target);
        Vector3 direction = (end - start).Normalized();
        Vector3 bend = Vector3.Cross(direction, Up).Normalized() * shot.Rotation.Z;
        // Share of the flight done: with 0.5 of 2 seconds left it is 1 - 0.25 = 0.75, before
        // easing.
        float progress = Easing.Ease(m_easing, 1 - shot.RemainingLifetime / shot.StartLifetime);
        Vector3 first = Vector3.Lerp(start, end, FIRST_CONTROL_POINT) + bend;
        Vector3 second = Vector3.Lerp(start, end, SECOND_CONTROL_POINT) + bend;
        shot.Position = Bezier(start, first, second, end, progress);
        // Z must survive the new facing, because the next frame reads the bend from it.
        shot.Rotation = Rotations.Look(direction).ToEuler() with { Z = shot.Rotation.Z };

        // Nothing lands while time stands still. Zeroing the lifetime before the callback ends the
        // shot with this one hit.
        if (Time.Scale > 0 && (shot.RemainingLifetime <= 0 || Vector3.Distance(shot.Position, end) <= target.MobRadius))
        {
            shot.RemainingLifetime = 0;
            OnTargetReached?.Invoke(target, shot.Position);
        }
    }
}
