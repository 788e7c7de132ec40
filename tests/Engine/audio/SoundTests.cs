/*
 * Checks the synthesised cues and the mixer by looking at the samples themselves, with no sound
 * device involved. Cues are started through the static Audio class, and Listen pulls the mixed
 * result out of the mixer by hand, so sound time passes only as samples are read. Peak, loudness
 * and AssertNoClick then judge the samples. The mixer is attached before each test and detached
 * after it, because Audio is shared by the whole process.
 */
namespace Tests;

public sealed class SoundTests : IDisposable
{
    private const int RATE = Synthesiser.SAMPLE_RATE;
    private const int TENTH = RATE / 10;

    private readonly GameLoop m_loop = new(new LaunchOptions { BuildScene = () => { } });
    private readonly Mixer m_mixer = new();

    public SoundTests() => Audio.Mixer = m_mixer;

    public void Dispose()
    {
        Audio.Mixer = null;
        m_loop.Dispose();
    }

    [Fact]
    public void No_cue_clips_or_clicks_and_all_are_evenly_loud()
    {
        Assert.All(SoundLibrary.Recipes.Keys, cue =>
        {
            SoundRecipe recipe = SoundLibrary.Recipes[cue];
            float[] samples = Samples(cue);
            // Loudness in decibels against the shared level: equal gives 0, half as loud gives
            // about -6.
            float decibels = 20 * MathF.Log10(Synthesiser.Loudness(samples) / Synthesiser.SHARED_LOUDNESS);

            Assert.InRange(Peak(samples), 0.05f, 0.75f);
            Assert.InRange(decibels, recipe.Level - 1.5f, recipe.Level + 0.1f);
            Assert.InRange(decibels, -12, 4);
            // An average away from zero would mean that the wave sits off centre, which wastes
            // range and thumps at the start and end.
            Assert.InRange(samples.Average(), -0.002f, 0.002f);

            // Heard as it is played: a loop runs into its own beginning, any other cue out of and into silence.
            float[] silence = new float[TENTH];
            AssertNoClick(recipe.Loops ? [.. samples, .. samples[..TENTH]] : [.. silence, .. samples, .. silence]);
        });
    }

    [Fact]
    public void A_flood_of_loud_cues_stays_below_full_scale_and_leaves_the_music_playing()
    {
        SoundHandle music = Play("Vivarix_bgm");
        List<float> heard = [];
        for (int frame = 0; frame < 120; frame++)
        {
            foreach (string cue in new[] { "Fanfare", "Boss_Roar", "Arena_Gong", "Evolve_End", "Get_Coin", "Heal" })
                Play(cue, volume: 2);
            heard.AddRange(Listen(1f / 60));
        }

        Assert.InRange(Peak([.. heard]), 0.5f, 0.96f);
        // The flood gets four seconds to die away, so that the last peak measures the music alone.
        Listen(4);
        Assert.True(music.IsPlaying);
        Assert.InRange(Peak(Listen(2)), 0.02f, 0.4f);
    }

    [Fact]
    public void A_loop_is_bent_paused_muted_and_stopped_without_a_click()
    {
        SoundHandle loop = Play("UI_Tame_Progress");
        (Action Change, bool IsAudible)[] steps =
        [
            (() => loop.SetPitch(1.2f), true),
            (() => Audio.Paused = true, false),
            (() => Audio.Paused = false, true),
            (() => Audio.MasterVolume = 0, false),
            (() => Audio.MasterVolume = 1, true),
            (() => loop.FadeOut(0.2f), false),
        ];

        // Silence before the first step lets the click check cover the start of the loop as well.
        List<float> heard = [.. new float[TENTH]];
        foreach ((Action change, bool isAudible) in steps)
        {
            change();
            heard.AddRange(Listen(0.7f));
            // Only the last tenth of each 0.7 seconds is judged, which leaves time for ramps and
            // for the fade of 0.2.
            Assert.Equal(isAudible, Peak([.. heard[^TENTH..]]) > 0);
        }

        AssertNoClick([.. heard]);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void An_unknown_cue_is_an_error_and_an_empty_one_is_not()
    {
        List<string> errors = [];
        Log.MessageReceived += entry => errors.Add(entry.Message);

        // Play must return a usable handle even when there is nothing to play, since callers use
        // it without checking.
        Audio.Play("").Stop();
        Audio.Play("Kazoo").SetPitch(2);

        Assert.Equal(["Unknown sound cue \"Kazoo\""], errors);
    }

    private static float[] Samples(string cue) => SoundLibrary.Recipes[cue].GetSamples().Result;

    private static float Peak(float[] samples) => samples.Max(MathF.Abs);

    private static SoundHandle Play(string cue, float volume = 1)
    {
        // Waits until the cue has been synthesised, so that playing it does not depend on how fast
        // that work finishes.
        Samples(cue);
        return Audio.Play(cue, volume);
    }

    /// <summary>A click is a kink in the wave that is far sharper than those just before and after it.</summary>
    private static void AssertNoClick(float[] samples)
    {
        const int SPAN = 48;
        const float FAINTEST_CLICK = 0.003f;
        // The second difference is 0 on a straight slope and large at a corner: 0, 0.1, 0.2 gives
        // 0, but 0, 0.1, 0 gives 0.2.
        float Kink(int i) => MathF.Abs(samples[i - 1] - 2 * samples[i] + samples[i + 1]);

        // The margins keep the farthest neighbours, which read one sample further still, inside
        // the array.
        for (int i = SPAN + 1; i < samples.Length - SPAN - 1; i++)
        {
            if (Kink(i) < FAINTEST_CLICK)
                continue;

            float around = 0;
            // The search starts two samples away, because a jump bends the wave at both of its
            // sides and the adjacent kink would hide it.
            for (int offset = 2; offset <= SPAN; offset++)
                around = MathF.Max(around, MathF.Max(Kink(i - offset), Kink(i + offset)));
            if (Kink(i) > 3 * around)
                Assert.Fail($"A click at {(float)i / RATE} s");
        }
    }

    private float[] Listen(float seconds)
    {
        float[] samples = new float[(int)(seconds * RATE)];
        m_mixer.Read(samples);
        return samples;
    }
}
