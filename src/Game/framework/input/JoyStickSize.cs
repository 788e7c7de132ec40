namespace Game;

public enum JoyStickSizeMode
{
    SCREEN_HEIGHT_PERCENT,
    SCREEN_WIDTH_PERCENT,
}

/// <summary>A length as a fraction of the screen's height or width; 1 is all of it.</summary>
public struct JoyStickSize(float size, JoyStickSizeMode unit)
{
    public float size = size;
    public JoyStickSizeMode unit = unit;

    public readonly float ComputeSizeInPX() => unit switch
    {
        JoyStickSizeMode.SCREEN_HEIGHT_PERCENT => size * Screen.Height,
        JoyStickSizeMode.SCREEN_WIDTH_PERCENT => size * Screen.Width,
        _ => throw new ArgumentOutOfRangeException(nameof(unit)),
    };
}
