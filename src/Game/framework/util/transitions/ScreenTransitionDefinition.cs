namespace Game;

/// <summary>How the screen is covered and uncovered, and what happens meanwhile.</summary>
public struct ScreenTransitionDefinition
{
    public float DurationIn;
    public float DurationStay;
    public float DurationOut;
    public Color BackgroundColor;

    /// <summary>Called when the cover starts to lift.</summary>
    public Action? DisappearAction;

    /// <summary>Called when the screen is fully covered.</summary>
    public Action? OnFullyAppearedAction;

    public EScreenTransitionType TransitionType;
    public Texture? OptionalMask;
}
