/*
 * Brings a system up to the present in one stride, however long ago it was last looked at. CatchUp
 * moves the particles that exist, then EmitBursts and EmitSteadily work out from the clock which
 * births have fallen due and pass each to Bear, which ages the newborn by the time since its
 * moment. The counters m_burstsDone and m_steadyDone remember what was let out, so no birth
 * happens twice. NewParticle and PickBirth draw the starting values from one random sequence.
 */
namespace Engine;

public sealed partial class ParticleSystem
{
    // Keeps the last cycle of a burst inside the time of emission.
    private const double MOMENT = 1e-4;

    private ParticleBurst m_playedBurst;
    /// <summary>
    /// Made by the first Draw, so code that uses it directly must run after one.
    /// </summary>
    private Rng? m_random;

    /// <summary>A particle as the settings would make it here and now; it is not emitted yet.</summary>
    public Particle NewParticle() => NewParticle(Draw());

    /// <summary>
    /// Three cycles 0.1 apart need 0.2 seconds and a moment; a steady rate stretches that to
    /// Duration if it is longer. A looping system never reaches its end.
    /// </summary>
    private double EmissionSeconds()
    {
        if (Settings.Looping)
        {
            return double.PositiveInfinity;
        }

        double bursts = Math.Max(0, m_playedBurst.Cycles - 1) * (double)m_playedBurst.RepeatInterval + MOMENT;
        return Math.Max(bursts, Settings.Rate > 0 ? Settings.Duration : 0);
    }

    private void CatchUp()
    {
        double now = Clock;
        if (now > m_simulatedUntil)
        {
            // Must come before the births below: Bear ages newborns itself, and moving them here
            // as well would age them twice.
            MoveAll((float)(now - m_simulatedUntil));
            m_simulatedUntil = now;
        }

        if (m_emitsUntil > m_emitsFrom && now >= m_emitsFrom)
        {
            double played = now - m_emitsFrom;
            // Births stop at the end of emission, but ages run on to now. Looked at after 5
            // seconds, a system that emits for 1 has played 5 and emitted 1.
            double emitted = Math.Min(now, m_emitsUntil) - m_emitsFrom;
            EmitBursts(played, emitted);
            EmitSteadily(played, emitted);
            if (now >= m_emitsUntil)
            {
                // An empty window keeps later calls from emitting again.
                m_emitsFrom = m_emitsUntil;
            }
        }
    }

    /// <summary>
    /// Closes the gaps of dead particles in place and keeps the order of the rest.
    /// </summary>
    private void MoveAll(float seconds)
    {
        int kept = 0;
        for (int i = 0; i < m_count; i++)
        {
            ref Particle particle = ref m_particles[i];
            // Taken before the move, which may end the life: a steered particle that dies in this
            // stride is kept once and dropped in the next.
            bool lingers = Settings.Steered && particle.RemainingLifetime > 0;
            Move(ref particle, seconds);
            if (lingers || particle.RemainingLifetime > 0)
            {
                m_particles[kept++] = particle;
            }
        }

        m_count = kept;
    }

    // Exact for a stride of any length, which is what lets a system sleep.
    private void Move(ref Particle particle, float seconds)
    {
        var gravity = new Vector3(0, -Settings.Gravity, 0);
        if (Settings.Drag > 0)
        {
            // The velocity at which drag cancels gravity. What differs from it decays: with drag
            // 2, half a second leaves e^-1, about 37%.
            Vector3 terminal = gravity / Settings.Drag;
            float kept = MathF.Exp(-Settings.Drag * seconds);
            particle.Position += terminal * seconds + (particle.Velocity - terminal) * ((1 - kept) / Settings.Drag);
            particle.Velocity = terminal + (particle.Velocity - terminal) * kept;
        }
        else
        {
            // Uses the velocity from before the stride, so the position must be set first. From
            // rest, gravity 10 gives a fall of 5 in one second.
            particle.Position += (particle.Velocity + gravity * (seconds / 2)) * seconds;
            particle.Velocity += gravity * seconds;
        }

        particle.Rotation.Z += particle.Spin * seconds;
        particle.RemainingLifetime -= seconds;
    }

    private void EmitBursts(double played, double emitted)
    {
        (int count, int cycles, float interval) = m_playedBurst;
        if (count <= 0 || cycles <= 0)
        {
            return;
        }

        if (Settings.Looping)
        {
            // Passes over loops whose particles would all be dead by now, so a long sleep costs no
            // long catch-up. Duration 1, lifetime 1 and 2 cycles 0.1 apart, played for 10 seconds,
            // give 8 loops, or 16 cycles.
            int loopsLongDead = (int)((played - StartLifetime - cycles * interval) / Settings.Duration);
            m_burstsDone = Math.Max(m_burstsDone, loopsLongDead * cycles);
        }

        for (; Settings.Looping || m_burstsDone < cycles; m_burstsDone++)
        {
            // The whole-number division gives the loop, the remainder the cycle within it. With 3
            // cycles 0.1 apart and a duration of 2, cycle 4 is due at 2 + 0.1 seconds.
            double due = m_burstsDone / cycles * (double)Settings.Duration + m_burstsDone % cycles * (double)interval;
            if (due > emitted)
            {
                return;
            }

            float firstTurn = Draw();
            // A cycle too old to have survivors is counted but bears nothing.
            for (int i = 0; i < count && played - due < StartLifetime; i++)
            {
                // Four even particles stand a quarter turn apart, starting from a random turn.
                Bear(Settings.Even ? firstTurn + (float)i / count : Draw(), (float)(played - due));
            }
        }
    }

    private void EmitSteadily(double played, double emitted)
    {
        double rate = Settings.Rate;
        // Skips births that would have outlived their lifetime already.
        m_steadyDone = Math.Max(m_steadyDone, (int)((played - StartLifetime) * rate));
        // Particle n is due at n / rate, the first at once. Rate 10 over 1 second gives 10, as one
        // due exactly at the end is left out. The test of the rate comes first and guards the
        // division.
        for (; rate > 0 && m_steadyDone / rate < emitted; m_steadyDone++)
        {
            Bear(Draw(), (float)(played - m_steadyDone / rate));
        }
    }

    private void Bear(float turn, float age)
    {
        Particle particle = NewParticle(turn);
        if (Settings.Shape == EEmitterShape.WAKE)
        {
            if (Transform.Parent?.Get<ParticleSystem>() is not { ParticleCount: > 0 } leader)
            {
                return;
            }

            // NewParticle has added this system's own position; taking it off again leaves the
            // offset and place around the leader's particle.
            particle.Position += leader.m_particles[m_random!.Range(0, leader.m_count)].Position - Transform.Position;
        }

        Move(ref particle, age);
        // A drawn lifetime can be shorter than the age, and then the particle is never added.
        if (particle.RemainingLifetime > 0)
        {
            Add(particle);
        }
    }

    /// <summary>
    /// The turn is a share of the full circle. The order of the draws here is part of the result:
    /// steered systems start from a fixed seed, so one draw more or fewer changes all that follow.
    /// </summary>
    private Particle NewParticle(float turn)
    {
        ParticleSettings settings = Settings;
        (Vector3 place, Vector3 direction) = PickBirth(turn * MathF.Tau);
        float lifetime = settings.Lifetime.At(Draw());
        var particle = new Particle
        {
            Position = settings.Offset + place,
            Velocity = settings.Velocity + direction * settings.Speed.At(Draw()),
            RemainingLifetime = lifetime,
            StartLifetime = lifetime,
            Size = settings.Size.At(Draw()),
            Color = m_random!.Pick(settings.Colors),
            Rotation = new Vector3(0, 0, settings.Rotation.At(Draw())),
            Spin = settings.Spin.At(Draw()),
            Phase = Draw() * MathF.Tau,
            RandomSeed = (uint)m_random!.Range(1, int.MaxValue),
        };

        // World particles no longer follow the object, so its place and scale are built in at
        // birth; its rotation is not.
        if (settings.Space == EParticleSpace.WORLD)
        {
            float scale = Scale;
            particle.Position = Transform.Position + particle.Position * scale;
            particle.Velocity *= scale;
            particle.Size *= scale;
        }

        return particle;
    }

    private (Vector3 Place, Vector3 Direction) PickBirth(float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle);
        var outward = new Vector3(cos, 0, sin);
        float radius = Settings.Radius;
        switch (Settings.Shape)
        {
            case EEmitterShape.RING:
                return (outward * radius, outward);
            case EEmitterShape.WHEEL:
                return (new Vector3(cos, sin, 0) * radius, new Vector3(cos, sin, 0));
            case EEmitterShape.CONE:
                // The root spreads births evenly over the disc, as a quarter of its area lies
                // within half the radius. The tilt grows with the same share, from upright at the
                // centre to the full spread at the rim, where an even burst is placed.
                float share = Settings.Even ? 1 : MathF.Sqrt(Draw());
                return (outward * (radius * share), Tilted(outward, Settings.Spread * share));
            case EEmitterShape.BOX:
                Vector3 inside = new Vector3(Draw(), Draw(), Draw()) - new Vector3(0.5f);
                return (inside * Settings.Box, Tilted(outward, Settings.Spread * Draw()));
            default:
                // An even draw of height covers a sphere's surface evenly, and the cube root below
                // fills its volume evenly: a draw of 1/8 lands at half the radius. WAKE uses this
                // sphere too.
                float height = Settings.Shape == EEmitterShape.DOME ? Draw() : Draw() * 2 - 1;
                Vector3 direction = outward * MathF.Sqrt(1 - height * height) + Vector3.UnitY * height;
                return (direction * (radius * MathF.Cbrt(Draw())), direction);
        }
    }

    /// <summary>
    /// 0 degrees points straight up and 90 straight outward; the length stays 1.
    /// </summary>
    private static Vector3 Tilted(Vector3 outward, float degrees)
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return outward * sin + Vector3.UnitY * cos;
    }

    // When looks are drawn depends on the window, so what decides an arrival must not share their numbers.
    private float Draw() => (m_random ??= new Rng(Settings.Steered ? 0 : Rng.Looks.Range(0, int.MaxValue))).Value;
}
