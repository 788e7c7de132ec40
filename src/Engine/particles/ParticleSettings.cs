namespace Engine;

/// <summary>What a particle system emits and how that moves and looks. Shared by all copies of an effect.</summary>
public sealed record ParticleSettings
{
    /// <summary>Seconds of steady emission; a looping system repeats its burst this often.</summary>
    public float Duration { get; init; } = 1;

    public float Delay { get; init; }
    public bool Looping { get; init; }
    public bool PlayOnEnable { get; init; }
    public bool Unscaled { get; init; }
    public EParticleSpace Space { get; init; }
    public int MaxParticles { get; init; } = 64;

    /// <summary>
    /// Game code moves these particles and acts on their arrival. They then fly the same way in every run, and a
    /// particle whose life ran out can be read one last time.
    /// </summary>
    public bool Steered { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles in each cycle of the burst.</summary>
    public int Count { get; init; }

    public int Cycles { get; init; } = 1;
    public float Interval { get; init; } = 0.1f;

    public EEmitterShape Shape { get; init; }
    public float Radius { get; init; }

    /// <summary>Degrees from straight up.</summary>
    public float Spread { get; init; }

    public Vector3 Box { get; init; }
    public Vector3 Offset { get; init; }

    /// <summary>A burst is spaced evenly around its ring, wheel or cone.</summary>
    public bool Even { get; init; }

    public FloatRange Lifetime { get; init; } = 1;
    public FloatRange Speed { get; init; }

    /// <summary>Added to the starting velocity.</summary>
    public Vector3 Velocity { get; init; }

    /// <summary>Downward acceleration; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>Speed falls to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second around the system's up axis; not for world space.</summary>
    public float Orbit { get; init; }

    /// <summary>How far a particle sways to either side.</summary>
    public float Sway { get; init; }

    public ESpriteShape Sprite { get; init; }
    public EParticleFacing Facing { get; init; }
    public bool Additive { get; init; }

    /// <summary>Drawn even where a model stands in front.</summary>
    public bool OnTop { get; init; }

    public FloatRange Size { get; init; } = 1;

    /// <summary>Height over width.</summary>
    public float Aspect { get; init; } = 1;

    public FloatRange Rotation { get; init; }
    public FloatRange Spin { get; init; }

    /// <summary>Turns a second about the sprite's own upright, like a tossed coin.</summary>
    public float Flip { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    // The values over a particle's life are evenly spaced keys, and multiply what it was born with.
    public Gradient ColorOverLife { get; init; } = new();
    public float[] AlphaOverLife { get; init; } = [1];
    public float[] SizeOverLife { get; init; } = [1];

    public ParticleCoat[] Coats { get; init; } = [];

    /// <summary>No particle shows farther than this from its emitter, unless it is steered or left behind.</summary>
    internal float Reach()
    {
        float life = Lifetime.Max;
        float coasting = Drag > 0 ? Math.Min(life, 1 / Drag) : life;
        float speed = Math.Max(-Speed.Min, Speed.Max) + Velocity.Length();
        float travel = speed * coasting + Math.Abs(Gravity) * life * Math.Min(life / 2, coasting);
        return Offset.Length() + Radius + Box.Length() / 2 + travel + Sway + Size.Max * Math.Max(1, Aspect);
    }
}
