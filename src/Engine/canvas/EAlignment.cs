namespace Engine;

/// <summary>One of the nine places inside a rectangle.</summary>
public enum EAlignment
{
    TOP_LEFT,
    TOP,
    TOP_RIGHT,
    LEFT,
    CENTRE,
    RIGHT,
    BOTTOM_LEFT,
    BOTTOM,
    BOTTOM_RIGHT,
}

/// <summary>Turns an alignment into an anchor.</summary>
public static class Alignments
{
    /// <summary>The place as fractions of the width and height, from the bottom left.</summary>
    public static Vector2 ToAnchor(this EAlignment alignment) => new((int)alignment % 3 * 0.5f, 1 - (int)alignment / 3 * 0.5f);
}
