namespace Content;

/// <summary>The parts of a counter or a badge.</summary>
public sealed class KitPill : Component
{
    public Image Back { get; internal set; } = null!;
    public Image Icon { get; internal set; } = null!;
    public Label Label { get; internal set; } = null!;
}
