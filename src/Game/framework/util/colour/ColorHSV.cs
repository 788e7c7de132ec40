/*
 * Holds a colour as hue, saturation, value and alpha and converts it implicitly to and from Color
 * and Color32. Conversions into it go through ColorUtil.ToHSV, those out of it through ToRGB.
 * Equality skips components that do not show, and the hash is taken from the RGB result so that it
 * skips them too.
 */
namespace Game;

/// <summary>A colour as hue (a fraction of a turn), saturation, value and alpha.</summary>
public struct ColorHSV(float h, float s, float v, float a) : IEquatable<ColorHSV>
{
    public float h = h;
    public float s = s;
    public float v = v;
    public float a = a;

    public static implicit operator ColorHSV(Color color) => ColorUtil.ToHSV(color);

    public static implicit operator ColorHSV(Color32 color) => ColorUtil.ToHSV(color);

    public static implicit operator Color(ColorHSV color) => color.ToRGB();

    public static implicit operator Color32(ColorHSV color) => (Color32)color.ToRGB();

    public static bool operator ==(ColorHSV left, ColorHSV right) => left.Equals(right);

    public static bool operator !=(ColorHSV left, ColorHSV right) => !left.Equals(right);

    /// <summary>
    /// Each channel is a clamped ramp around the hue circle: h = 1/3 gives (0, 2, 0) before the
    /// clamp and pure green after it.
    /// </summary>
    public static Vector3 HUEtoRGB(float h) => Vector3.Clamp(
        new Vector3(MathF.Abs(6 * h - 3) - 1, 2 - MathF.Abs(6 * h - 2), 2 - MathF.Abs(6 * h - 4)), Vector3.Zero, Vector3.One);

    public readonly Color ToRGB()
    {
        // Saturation blends from white, then value scales: red with s 0.5 and v 0.8 becomes (0.8,
        // 0.4, 0.4).
        Vector3 rgb = ((HUEtoRGB(h) - Vector3.One) * s + Vector3.One) * v;
        return new Color(rgb.X, rgb.Y, rgb.Z, a);
    }

    /// <summary>Black has neither hue nor saturation to compare, and grey has no hue.</summary>
    public readonly bool Equals(ColorHSV other) =>
        a == other.a && v == other.v && (v == 0 || (s == other.s && (s == 0 || h == other.h)));

    public readonly override bool Equals(object? obj) => obj switch
    {
        ColorHSV other => Equals(other),
        Color color => Equals(ColorUtil.ToHSV(color)),
        Color32 color => Equals(ColorUtil.ToHSV(color)),
        _ => false,
    };

    public readonly override int GetHashCode() => ToRGB().GetHashCode();

    public readonly override string ToString() => string.Format("HSVA: ({0:F3}, {1:F3}, {2:F3}, {3:F3})", h, s, v, a);
}
