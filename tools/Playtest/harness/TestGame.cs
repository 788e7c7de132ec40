using System.Runtime.CompilerServices;

namespace Playtest;

/// <summary>The real game on a device in memory, run on game time. Disposing it fails on any unexpected error.</summary>
public sealed partial class TestGame : IDisposable
{
    public const float FRAME_SECONDS = 1f / 60;

    private readonly TestSetup m_setup;
    private readonly Action m_buildScene;

    private TestGame(Action buildScene, TestSetup? setup)
    {
        m_setup = setup ?? new TestSetup();
        m_buildScene = buildScene;
        Log.Written += Record;
        try
        {
            Loop = Start(isFirstLaunch: true);
        }
        catch
        {
            Log.Written -= Record;
            throw;
        }
    }

    public GameLoop Loop { get; private set; }

    public MemoryDevice Device => m_setup.Device;

    public TestClock Clock => m_setup.Clock;

    /// <summary>Seconds of frames run so far, over all launches.</summary>
    public double SecondsPlayed { get; private set; }

    public IEnumerable<string> DesignEvents => Device.Analytics.DesignPaths;

    /// <summary>After every frame, for what must be watched from frame to frame.</summary>
    public event Action? Stepped;

    /// <summary>Launches the shipped scene. Its components have started, and no frame has run yet.</summary>
    public static TestGame Launch(TestSetup? setup = null) => new(GameScene.Build, setup);

    /// <summary>Launches the shipped settings and the framework's managers, with only what the scene adds.</summary>
    public static TestGame LaunchBare(Action? scene = null, TestSetup? setup = null) => new(FrameworkScene.Build + scene, setup);

    /// <summary>Runs one frame; a long one is a hitch. The calendar moves with it.</summary>
    public void Step(float seconds = FRAME_SECONDS)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        SecondsPlayed += seconds;
        Loop.Step(seconds);
        Stepped?.Invoke();
    }

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Step();
        }
    }

    public void Run(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>Runs until the condition holds; false when it still does not after the given time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds)
    {
        for (int framesLeft = FramesIn(seconds); !condition(); framesLeft--)
        {
            if (framesLeft == 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        if (!TryRunUntil(condition, seconds))
        {
            throw new PlaytestException($"Still waiting after {seconds} s for {description}");
        }
    }

    public void Pause() => Loop.SetPaused(true);

    public void Resume() => Loop.SetPaused(false);

    public void LoseFocus() => Loop.SetFocus(false);

    public void GainFocus() => Loop.SetFocus(true);

    public void Quit() => Loop.Quit();

    /// <summary>Quits, if the game still runs, and starts it again on the same device.</summary>
    public void Relaunch()
    {
        Action? draw = Loop.Draw;
        Quit();
        Loop = Start(isFirstLaunch: false);
        Loop.Draw = draw;
    }

    /// <summary>
    /// Ends the game as a crash, a kill or a power cut does, with nothing more reaching the disk, and starts it again on
    /// what was there.
    /// </summary>
    public void CrashAndRelaunch()
    {
        Dictionary<string, byte[]> onDisk = new(Device.Files.Contents);
        Quit();
        Device.Files.Contents.Clear();
        foreach ((string name, byte[] bytes) in onDisk)
        {
            Device.Files.Contents[name] = bytes;
        }

        Relaunch();
    }

    public void Dispose()
    {
        Abandon();
        FailOnErrors();
    }

    /// <summary>Ends the game without judging its log, for a run that has been judged already.</summary>
    public void Abandon()
    {
        try
        {
            Quit();
        }
        finally
        {
            Log.Written -= Record;
        }
    }

    private static int FramesIn(float seconds) => (int)MathF.Round(seconds / FRAME_SECONDS);

    private GameLoop Start(bool isFirstLaunch)
    {
        LaunchOptions shipped = GameScene.CreateLaunchOptions(Device.CreateServices());
        return new GameLoop(shipped with
        {
            LoadSettings = shipped.LoadSettings + m_setup.Settings,
            BuildScene = isFirstLaunch ? m_buildScene + AddSavePreparer : m_buildScene,
            Seed = m_setup.Seed,
            Clock = Clock,
            ScreenWidth = m_setup.ScreenWidth,
            ScreenHeight = m_setup.ScreenHeight,
        });
    }

    private void AddSavePreparer() => new SceneObject("Save preparer").Add(new SavePreparer(m_setup));
}
