namespace Content;

/// <summary>The parts of a progress bar: set <c>Fill.FillAmount</c>.</summary>
public sealed class KitBar : Component
{
    public Image Track { get; internal set; } = null!;
    public Image Fill { get; internal set; } = null!;

    /// <summary>How far the fill keeps in from each end of the track.</summary>
    public float Rim { get; internal set; }
}
