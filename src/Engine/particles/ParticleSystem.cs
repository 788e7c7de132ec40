namespace Engine;

/// <summary>
/// Emits and moves particles. It has no frame step: it catches up with the clock, in one stride, only when it is drawn
/// or its particles are read. An effect that is idle, off screen or without a window therefore costs nothing.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private static readonly ParticleSettings s_defaults = new();

    private Particle[] m_particles = [];
    private int m_count;
    private double m_simulatedUntil;

    // Emission runs between these two clock times; equal times mean that there is none to catch up with.
    private double m_emitsFrom;
    private double m_emitsUntil;
    private double m_aliveUntil;
    private int m_burstsDone;
    private int m_steadyDone;

    public ParticleSettings Settings
    {
        get;
        set
        {
            field = value;
            Burst = new ParticleBurst(value.Count, value.Cycles, value.Interval);
        }
    } = s_defaults;

    /// <summary>Starts as the settings say. A change takes effect at the next play.</summary>
    public ParticleBurst Burst { get; set; }

    /// <summary>Multiplies the colour of every particle.</summary>
    public Color Tint { get; set; } = Color.White;

    public int MaxParticles => Settings.MaxParticles;

    public float StartLifetime => Settings.Lifetime.Max;

    public bool IsEmitting => Clock < m_emitsUntil;

    /// <summary>Emitting, or still within the life of the last particles that it emitted while playing.</summary>
    public bool IsPlaying => Clock < m_aliveUntil;

    public int ParticleCount
    {
        get
        {
            CatchUp();
            return m_count;
        }
    }

    private double Clock => Settings.Unscaled ? Time.UnscaledElapsedExact : Time.ElapsedExact;

    /// <summary>Starts emitting from the beginning; particles already alive go on. A running loop is left alone.</summary>
    public void Play(bool withChildren = true)
    {
        if (SceneObject.ActiveInHierarchy && !(Settings.Looping && IsEmitting))
        {
            CatchUp();
            m_playedBurst = Burst;
            m_burstsDone = m_steadyDone = 0;
            m_emitsFrom = Clock + Settings.Delay;
            m_emitsUntil = m_emitsFrom + EmissionSeconds();
            m_aliveUntil = m_emitsUntil + StartLifetime;
        }

        if (withChildren)
        {
            ForEachChild(Transform, 0, static (child, _) => child.Play(withChildren: false));
        }
    }

    public void Stop(EParticleStop how = EParticleStop.KEEP_PARTICLES, bool withChildren = true)
    {
        m_emitsUntil = Math.Min(m_emitsUntil, Clock);
        m_aliveUntil = Math.Min(m_aliveUntil, m_emitsUntil + StartLifetime);
        if (how == EParticleStop.CLEAR)
        {
            m_count = 0;
            m_emitsFrom = m_emitsUntil = m_aliveUntil = 0;
        }

        if (withChildren)
        {
            ForEachChild(Transform, how, static (child, stop) => child.Stop(stop, withChildren: false));
        }
    }

    /// <summary>Removes the live particles; emission goes on.</summary>
    public void Clear(bool withChildren = true)
    {
        CatchUp();
        m_count = 0;
        if (withChildren)
        {
            ForEachChild(Transform, 0, static (child, _) => child.Clear(withChildren: false));
        }
    }

    public void Emit(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Emit(NewParticle());
        }
    }

    /// <summary>Adds a particle, usually an altered <see cref="NewParticle"/>. False when the system is full.</summary>
    public bool Emit(in Particle particle)
    {
        CatchUp();
        return Add(particle);
    }

    /// <summary>Copies as many live particles as fit, oldest first, and returns how many.</summary>
    public int GetParticles(Span<Particle> buffer)
    {
        int count = Math.Min(ParticleCount, buffer.Length);
        m_particles.AsSpan(0, count).CopyTo(buffer);
        return count;
    }

    /// <summary>Replaces the live particles. Those with no life left are dropped.</summary>
    public void SetParticles(ReadOnlySpan<Particle> buffer, int count)
    {
        Clear(withChildren: false);
        foreach (ref readonly Particle particle in buffer[..count])
        {
            if (particle.RemainingLifetime > 0)
            {
                Add(particle);
            }
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Settings.PlayOnEnable)
        {
            Play(withChildren: false);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!SceneObject.ActiveInHierarchy)
        {
            Stop(EParticleStop.CLEAR, withChildren: false);
        }
    }

    private static void ForEachChild<T>(Transform parent, T argument, Action<ParticleSystem, T> action)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.Get<ParticleSystem>() is { } system)
            {
                action(system, argument);
            }

            ForEachChild(child, argument, action);
        }
    }

    private bool Add(in Particle particle)
    {
        if (m_count >= MaxParticles)
        {
            return false;
        }

        if (m_count == m_particles.Length)
        {
            Array.Resize(ref m_particles, Math.Min(MaxParticles, Math.Max(16, m_count * 2)));
        }

        m_particles[m_count++] = particle;
        return true;
    }
}
