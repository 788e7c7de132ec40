/*
 * Turns the live particles into quads. The first Submit picks one matrix and scale for the whole
 * system and opens a batch; the second works out each particle's place, size and colour from its
 * age and the seconds it has lived. Orient gives the sprite's axes, and SubmitCoats lays further
 * sprites behind and in front. Orbit, sway, flip and fading are worked out anew for each draw and
 * not stored in the particle, so the simulation knows nothing of them.
 */
namespace Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// A full sway takes 2π / 5, about 1.26 seconds.
    /// </summary>
    private const float SWAY_RADIANS_A_SECOND = 5;

    // A flipping sprite never gets thinner than this share of its width, or it would flicker.
    private const float EDGE_ON = 0.18f;

    private static readonly Material s_onTop = new(Shader.Transparent) { IgnoresDepth = true };
    private static readonly Material s_additiveOnTop = new(Shader.Additive) { IgnoresDepth = true };

    public override Bounds Bounds => new(Transform.Position, new Vector3(2 * Settings.Reach() * Scale));

    /// <summary>
    /// The reach behind Bounds does not hold for steered particles or for those left behind in
    /// world space, so neither may be judged by it.
    /// </summary>
    protected internal override bool IsCulled => !IsIdle && !Settings.Steered && Settings.Space != EParticleSpace.WORLD;

    protected override Material DefaultMaterial => (Settings.Additive, Settings.OnTop) switch
    {
        (false, false) => Material.Sprite,
        (true, false) => Material.Additive,
        (false, true) => s_onTop,
        (true, true) => s_additiveOnTop,
    };

    private bool IsIdle => m_count == 0 && !IsPlaying;

    /// <summary>
    /// Only x counts, and a mirrored object still gives a positive size.
    /// </summary>
    private float Scale => Math.Abs(Transform.WorldScale.X);

    protected internal override void Submit(DrawList list)
    {
        if (IsIdle || ParticleCount == 0)
        {
            return;
        }

        // World particles took on the object's scale at birth, in NewParticle; using it here too
        // would apply it twice.
        float scale = Settings.Space == EParticleSpace.WORLD ? 1 : Scale;
        Matrix4x4 toWorld = Settings.Space switch
        {
            EParticleSpace.WORLD => Matrix4x4.Identity,
            EParticleSpace.LOCAL => Transform.LocalToWorld,
            _ => Maths.Compose(Transform.Position, Quaternion.Identity, new Vector3(scale)),
        };

        // What lies on the ground is sorted as if a step farther off, so that it stays under the effect's other layers.
        float setBack = Settings.Facing == EParticleFacing.GROUND ? 1 : 0;
        list.BeginQuads(this, SharedMaterial, Transform.Position + list.CameraForward * setBack);
        foreach (ref readonly Particle particle in m_particles.AsSpan(0, m_count))
        {
            // A steered particle whose life has just run out stays in the array for one more move,
            // to be read but not drawn.
            if (particle.RemainingLifetime > 0)
            {
                Submit(list, particle, toWorld, scale);
            }
        }
    }

    private void Submit(DrawList list, in Particle particle, in Matrix4x4 toWorld, float scale)
    {
        ParticleSettings settings = Settings;
        float age = particle.Age;
        float seconds = particle.StartLifetime - particle.RemainingLifetime;

        Vector3 position = particle.Position;
        if (settings.Orbit != 0)
        {
            // Turned before toWorld, while the position is still relative to the system: 90
            // degrees a second for 2 seconds puts the particle on the opposite side.
            Vector3 axis = settings.Shape == EEmitterShape.WHEEL ? Vector3.UnitZ : Vector3.UnitY;
            position = Rotations.AngleAxis(settings.Orbit * seconds, axis).Rotate(position);
        }

        // Comes after the orbit, so the sway keeps to the system's x axis wherever the orbit has
        // carried the particle.
        position.X += settings.Sway * MathF.Sin(particle.Phase + seconds * SWAY_RADIANS_A_SECOND);
        position = Vector3.Transform(position, toWorld);

        (Vector3 right, Vector3 up) = Orient(list, particle, toWorld);
        float half = particle.Size * Sample(settings.SizeOverLife, age) * scale / 2;
        // With phase 0 and one flip a second, the cosine is 0 after a quarter of a second, and
        // EDGE_ON then sets the width.
        float width = settings.Flip == 0 ? 1 : MathF.Abs(MathF.Cos(particle.Phase + seconds * settings.Flip * MathF.Tau));
        right *= half * MathF.Max(width, EDGE_ON);
        up *= half * settings.Aspect;

        Color color = particle.Color * settings.ColorOverLife.Evaluate(age) * Tint;
        color = color.WithAlpha(color.A * Sample(settings.AlphaOverLife, age));
        // The order of these three calls is the layering: larger coats, the particle, then the
        // other coats.
        SubmitCoats(list, position, right, up, color, behind: true);
        list.AddQuad(position, right, up, color, settings.Sprite);
        SubmitCoats(list, position, right, up, color, behind: false);
    }

    private void SubmitCoats(DrawList list, Vector3 position, Vector3 right, Vector3 up, Color color, bool behind)
    {
        foreach (ParticleCoat coat in Settings.Coats)
        {
            // Each coat passes in just one of the two calls; a scale of exactly 1 goes in front.
            if (coat.Scale > 1 == behind)
            {
                // A coat with its own colour still takes the particle's alpha, so both fade
                // together.
                Color coated = coat.Color * (coat.OwnColor ? Color.White.WithAlpha(color.A) : color);
                list.AddQuad(position, right * coat.Scale, up * coat.Scale, coated, coat.Sprite ?? Settings.Sprite);
            }
        }
    }

    private (Vector3 Right, Vector3 Up) Orient(DrawList list, in Particle particle, in Matrix4x4 toWorld)
    {
        (Vector3 right, Vector3 up) = Settings.Facing == EParticleFacing.GROUND
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (list.CameraRight, list.CameraUp);
        float angle = float.DegreesToRadians(particle.Rotation.Z);
        if (Settings.Facing == EParticleFacing.VELOCITY)
        {
            Vector3 heading = Vector3.TransformNormal(particle.Velocity, toWorld);
            // The angle that brings up onto the heading as the viewer sees it: flight straight to
            // the right gives -90 degrees, and up becomes right. The particle's own rotation is
            // added to it.
            angle += MathF.Atan2(-Vector3.Dot(heading, right), Vector3.Dot(heading, up));
        }

        (float sin, float cos) = MathF.SinCos(angle);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    /// <summary>
    /// Needs at least one key. Keys 0, 1, 0 at age 0.25 give place 0.5 and so the value 0.5; at age
    /// 1 the next key is held to the last one.
    /// </summary>
    private static float Sample(float[] evenKeys, float age)
    {
        float place = age * (evenKeys.Length - 1);
        int key = (int)place;
        return float.Lerp(evenKeys[key], evenKeys[Math.Min(key + 1, evenKeys.Length - 1)], place - key);
    }
}
