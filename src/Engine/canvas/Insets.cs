namespace Engine;

/// <summary>A distance from each side of a rectangle: a padding, or the border of a sliced sprite.</summary>
public record struct Insets(float Left, float Right, float Top, float Bottom)
{
    public Insets(float all) : this(all, all, all, all)
    {
    }

    public Insets(float horizontal, float vertical) : this(horizontal, horizontal, vertical, vertical)
    {
    }

    public readonly float Horizontal => Left + Right;
    public readonly float Vertical => Top + Bottom;
    public readonly Vector2 Total => new(Horizontal, Vertical);
    public readonly Vector2 BottomLeft => new(Left, Bottom);
    public readonly Vector2 TopRight => new(Right, Top);
}
