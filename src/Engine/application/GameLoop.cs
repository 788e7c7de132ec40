/*
 * Launches one run of the game, drives it frame by frame and shuts it down. The constructor resets
 * the engine's static state, runs the start hooks phase by phase and builds the scene; the host
 * then calls Step for each frame. Nearly all state lives in static classes, so a new launch resets
 * what an earlier one used. After Quit, the stepping, pause and focus calls do nothing.
 */
using System.Reflection;

namespace Engine;

/// <summary>The one game loop. The desktop, the tests and the playtests all launch it and call <see cref="Step"/>.</summary>
public sealed class GameLoop : IDisposable
{
    public GameLoop(LaunchOptions options)
    {
        // The engine comes first, so in each phase its hooks run before the game's.
        Assembly[] assemblies = [typeof(GameLoop).Assembly, .. options.HookAssemblies];
        Time.Reset(options.Clock);
        Rng.Reset(options.Seed);
        Platform.Start(options.Services);
        Screen.Resize(options.ScreenWidth, options.ScreenHeight);

        StartHookAttribute.Run(EStartPhase.ENGINE, assemblies);
        options.LoadSettings?.Invoke();
        StartHookAttribute.Run(EStartPhase.EARLIEST, assemblies);
        StartHookAttribute.Run(EStartPhase.BEFORE_SPLASH, assemblies);
        StartHookAttribute.Run(EStartPhase.BEFORE_SCENE, assemblies);
        Scene.Build(options.BuildScene);
        StartHookAttribute.Run(EStartPhase.AFTER_SCENE, assemblies);

        Scene.Broadcast(EStep.RESUME);
        Scene.StartNewComponents();
    }

    /// <summary>Draws the frame; a run without a window has none.</summary>
    public Action? Draw { get; set; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        if (HasQuit)
            return;

        Time.BeginFrame(seconds);
        Input.BeginFrame();

        // May run several times in a frame or not at all; each pass simulates the same fixed time,
        // however long the frame was.
        while (Time.NextPhysicsStep())
        {
            PhysicsWorld.BeginStep();
            Scene.RunPhysicsStep();
            PhysicsWorld.Simulate(Time.FIXED_DELTA);
        }

        PhysicsWorld.Interpolate(Time.PhysicsBlend);

        Pointers.Step();
        Scene.RunFrameStep();
        Routines.Step(atEndOfFrame: false);
        Tweens.Step();

        Platform.Poll();
        Scene.RunAfterFrameStep();

        // Runs again after the end-of-frame routines, which may doom more objects.
        Scene.DestroyDoomed();
        Layout.UpdateAll();
        Draw?.Invoke();
        Routines.Step(atEndOfFrame: true);
        Scene.DestroyDoomed();

        if (Application.IsQuitRequested)
            Quit();
    }

    /// <summary>
    /// Only records and broadcasts the change; Step does not check it. The flag is set first, so
    /// listeners read the new state.
    /// </summary>
    public void SetPaused(bool paused)
    {
        if (HasQuit || paused == IsPaused)
            return;

        IsPaused = paused;
        Scene.Broadcast(paused ? EStep.PAUSE : EStep.RESUME);
    }

    public void SetFocus(bool focused)
    {
        if (HasQuit || focused == Application.IsFocused)
            return;

        Application.IsFocused = focused;
        if (!focused)
            Input.QueueReleaseAll();
        Scene.Broadcast(focused ? EStep.FOCUS_GAINED : EStep.FOCUS_LOST);
    }

    public void Quit()
    {
        if (HasQuit)
            return;

        // Set before the listeners run, so one that calls Quit again returns at once.
        HasQuit = true;
        Application.RaiseQuitting();
        Scene.Broadcast(EStep.QUIT);
        Scene.Unload();
        Platform.Stop();
    }

    public void Dispose() => Quit();
}
