using System.Reflection;

namespace Engine;

/// <summary>All that one run of the game is made from. The same options and touches give the same game.</summary>
public sealed record LaunchOptions
{
    public required Action BuildScene { get; init; }

    /// <summary>Loads the settings assets, before the game's start hooks run.</summary>
    public Action? LoadSettings { get; init; }

    /// <summary>The assemblies, other than the engine's, that hold start hooks.</summary>
    public IReadOnlyList<Assembly> HookAssemblies { get; init; } = [];

    /// <summary>The device's services; a bare scene that uses none may leave them out.</summary>
    public PlatformServices? Services { get; init; }

    public int Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int ScreenWidth { get; init; } = Screen.REFERENCE_WIDTH;

    public int ScreenHeight { get; init; } = Screen.REFERENCE_HEIGHT;
}
