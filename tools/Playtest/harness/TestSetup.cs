namespace Playtest;

/// <summary>The circumstances in which a <see cref="TestGame"/> is launched.</summary>
public sealed record TestSetup
{
    public int Seed { get; init; } = 1;

    public TestClock Clock { get; init; } = new();

    public MemoryDevice Device { get; init; } = new();

    /// <summary>Overrides of game parameters by name, each of the parameter's own type.</summary>
    public Dictionary<string, object> Parameters { get; init; } = [];

    /// <summary>Edits the save record of the first launch, before any manager has seen it.</summary>
    public Action<SaveDataMainV1>? Save { get; init; }

    /// <summary>Loads further settings assets, or changes the shipped ones, at every launch.</summary>
    public Action? Settings { get; init; }

    public int ScreenWidth { get; init; } = Screen.REFERENCE_WIDTH;

    public int ScreenHeight { get; init; } = Screen.REFERENCE_HEIGHT;
}
