/*
 * Runs particle systems inside a bare game and checks how many particles live, where they are and
 * whether the system still plays. Each test makes its systems through Make or the Effects helpers,
 * starts them, lets the shared game advance, then reads counts or copies particles into m_buffer.
 * That buffer is shared and overwritten by each read, so a test must finish with its contents
 * before reading again. Disposing the test disposes the game.
 */
namespace Tests;

public sealed class ParticleTests : IDisposable
{
    private readonly TestGame m_game = TestGame.LaunchBare();
    private readonly Particle[] m_buffer = new Particle[64];

    public void Dispose() => m_game.Dispose();

    [Fact]
    public void A_changed_burst_comes_out_in_its_cycles_on_real_time_and_dies_away()
    {
        ParticleSystem system = Make(new() { Count = 1, Lifetime = 1, Unscaled = true });
        system.Burst = new ParticleBurst(Count: 2, Cycles: 3, RepeatInterval: 0.2f);
        // Scaled time stands still, so only a system with Unscaled set can advance here.
        Time.Scale = 0;

        system.Play();
        Assert.Equal(2, system.ParticleCount);
        // Pairs come out at 0, 0.2 and 0.4 seconds, so at 0.9 all six are inside their one second
        // of life. The last pair dies at 1.4, before the check at 1.5.
        m_game.Run(0.9f);
        Assert.Equal((6, true), (system.ParticleCount, system.IsPlaying));
        m_game.Run(0.6f);
        Assert.Equal((0, false), (system.ParticleCount, system.IsPlaying));
    }

    [Fact]
    public void A_system_that_slept_shows_the_same_as_one_read_every_frame()
    {
        ParticleSettings settings =
            new() { Looping = true, Rate = 7, Count = 2, Velocity = Vector3.One, Gravity = 9, Drag = 2 };
        ParticleSystem watched = Make(settings);
        ParticleSystem asleep = Make(settings);
        watched.Play();
        asleep.Play();

        // The condition can't come true, since a count is not negative. It is there to read the
        // watched system again and again for the whole 20.3 seconds, while the other one is left
        // unread until the end.
        m_game.TryRunUntil(() => watched.ParticleCount < 0, seconds: 20.3f);

        Assert.Equal(9, watched.ParticleCount);
        Assert.Equal(Heights(watched), Heights(asleep), (a, b) => MathF.Abs(a - b) < 1e-3f);
    }

    [Fact]
    public void A_steered_particle_keeps_its_payload_and_is_seen_once_more_when_a_hitch_outlasts_it()
    {
        ParticleSystem system = Make(new() { Steered = true, Lifetime = 0.15f, MaxParticles = 2 });
        Assert.True(system.Emit(system.NewParticle() with { RandomSeed = 26 }));
        system.Emit(1);
        // Two particles already fill MaxParticles, so the third is refused.
        Assert.False(system.Emit(system.NewParticle()));

        int count = system.GetParticles(m_buffer);
        m_buffer[0].Position = Vector3.UnitX;
        m_buffer[1].RemainingLifetime = 0;
        system.SetParticles(m_buffer, count);
        // The run lasts twice the 0.15 second lifetime. Particle 1 was ended by hand and is gone,
        // but particle 0 is still listed with Age 1, and only the next step removes it.
        m_game.Run(0.3f);

        Assert.Equal(1, system.GetParticles(m_buffer));
        Assert.Equal((26u, Vector3.UnitX, 1f), (m_buffer[0].RandomSeed, m_buffer[0].Position, m_buffer[0].Age));
        m_game.Step();
        Assert.Equal(0, system.ParticleCount);
    }

    [Fact]
    public void A_pooled_copy_plays_and_stops_with_its_layers_and_is_empty_when_it_comes_back()
    {
        ParticleSystem template = Effects.Template("boss_aura");
        MasterPool.RegisterObject(template, false, 1);
        ParticleSystem aura = MasterPool.SpawnObject(template, Vector3.Zero, Quaternion.Identity);
        List<ParticleSystem> layers = aura.SceneObject.GetAllInChildren<ParticleSystem>();

        aura.Play();
        m_game.Run(3);
        aura.Stop();
        // Stopping ends emission only; the particles already out live on in each layer.
        Assert.All(layers, layer => Assert.True(layer.ParticleCount > 0 && !layer.IsEmitting));

        aura.SceneObject.SetActive(false);
        aura.SceneObject.SetActive(true);
        Assert.All(layers, layer => Assert.Equal(0, layer.ParticleCount));
    }

    [Fact]
    public void Every_effect_draws_something_and_then_allocates_nothing()
    {
        Camera camera = new SceneObject("Camera").Add<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -30);
        var list = new DrawList();
        foreach (string name in Effects.Names)
        {
            ParticleSystem effect = Effects.Attach(new SceneObject(name), name);
            Camera? view = Effects.Recipe(name).Interface ? null : camera;
            effect.Play();
            // A steered effect gets one particle by hand, the others none.
            effect.Emit(effect.Settings.Steered ? 1 : 0);
            m_game.Run(0.1f);
            Drawing.Describe(view, list);
            Assert.True(list.Quads.Length > 0, name);

            long before = GC.GetAllocatedBytesForCurrentThread();
            // The first call may still grow buffers, so only this second one, on an unchanged
            // scene, is measured.
            Drawing.Describe(view, list);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            // Left alive, this effect could supply the quads that the next one is checked for.
            effect.SceneObject.DestroyNow();
        }
    }

    private static ParticleSystem Make(ParticleSettings settings) =>
        new SceneObject("Effect").Add(new ParticleSystem { Settings = settings });

    /// <summary>
    /// GetParticles fills the buffer before Take walks it, and the result is a new array, so a
    /// second call can't disturb the first. Sorting makes the order of the particles irrelevant.
    /// </summary>
    private float[] Heights(ParticleSystem system) =>
        [.. m_buffer.Take(system.GetParticles(m_buffer)).Select(particle => particle.Position.Y).Order()];
}
