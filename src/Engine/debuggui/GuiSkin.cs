namespace Engine;

/// <summary>The look of the developers' controls. Sizes are in the units of the area they are drawn in.</summary>
public sealed record GuiSkin
{
    public static GuiSkin Default { get; } = new();

    public float FontSize { get; init; } = 11;
    public float ControlHeight { get; init; } = 21;
    public float Spacing { get; init; } = 3;
    public float Padding { get; init; } = 6;
    public float Radius { get; init; } = 4;
    public Color Text { get; init; } = Color.White;
    public Color Box { get; init; } = new(0.1f, 0.1f, 0.1f);
    public Color Button { get; init; } = new(0.35f, 0.35f, 0.35f);
    public Color Field { get; init; } = Color.Black;
    public Color Border { get; init; } = new(0.5f, 0.5f, 0.5f);
    public Color Accent { get; init; } = new(0.3f, 0.6f, 1);
}
