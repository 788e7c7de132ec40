/*
 * Splits a packed colour into floats from 0 to 1, and multiplies alpha into a colour or divides it
 * out again.
 */
namespace Engine;

/// <summary>Colours as four bytes, red first in memory.</summary>
public static class PackedColor
{
    public static Color Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);

    public static Color Premultiplied(this Color color) => new(color.R * color.A, color.G * color.A, color.B * color.A, color.A);

    /// <summary>
    /// Alpha 0 cannot be divided by, so such a colour comes back unchanged.
    /// </summary>
    public static Color Unpremultiplied(this Color color) =>
        color.A > 0 ? new Color(color.R / color.A, color.G / color.A, color.B / color.A, color.A) : color;
}
