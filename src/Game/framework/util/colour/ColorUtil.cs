/*
 * Converts RGB to HSV, blends colours through HSV, samples gradients and shifts brightness. ToHSV
 * builds on RGBtoHCV, and EvaluateHSV finds the pair of gradient keys around a time and hands
 * their colours to LerpHSV. The methods keep no state.
 */
namespace Game;

/// <summary>Converts, blends and shades colours.</summary>
public static class ColorUtil
{
    /// <summary>Keeps the divisors of black and grey from being zero.</summary>
    public const float EPSILON = 1e-10f;

    public static ColorHSV ToHSV(Color rgb)
    {
        Vector3 hcv = RGBtoHCV(rgb);
        return new ColorHSV(hcv.X, hcv.Y / (hcv.Z + EPSILON), hcv.Z, rgb.A);
    }

    /// <summary>Hue, chroma and value.</summary>
    public static Vector3 RGBtoHCV(Color rgb)
    {
        // These two steps sort the channels so that q.X is the largest, and carry the matching hue
        // offset in q.Z. Blue (0, 0, 1) gives q = (1, 0, 2/3, 0), so chroma 1 and hue 2/3.
        Vector4 p = rgb.G < rgb.B ? new Vector4(rgb.B, rgb.G, -1, 2f / 3) : new Vector4(rgb.G, rgb.B, 0, -1f / 3);
        Vector4 q = rgb.R < p.X ? new Vector4(p.X, p.Y, p.W, rgb.R) : new Vector4(rgb.R, p.Y, p.Z, p.X);
        float chroma = q.X - Math.Min(q.W, q.Y);
        return new Vector3(MathF.Abs((q.W - q.Y) / (6 * chroma + EPSILON) + q.Z), chroma, q.X);
    }

    public static ColorHSV LerpHSV(Color a, Color b, float t) => LerpHSV(ToHSV(a), ToHSV(b), t);

    /// <summary>The hue takes the shorter way round; t is not clamped.</summary>
    public static ColorHSV LerpHSV(ColorHSV a, ColorHSV b, float t)
    {
        (float low, float high, float u) = a.h > b.h ? (b.h, a.h, 1 - t) : (a.h, b.h, t);
        // Hues more than half a turn apart go through 1: from 0.1 to 0.9 at t = 0.25, 1.1 moves to
        // 1.05 and wraps to 0.05.
        float hue = high - low > 0.5f ? float.Lerp(low + 1, high, u) % 1 : float.Lerp(low, high, u);
        return new ColorHSV(hue, float.Lerp(a.s, b.s, t), float.Lerp(a.v, b.v, t), float.Lerp(a.a, b.a, t));
    }

    /// <summary>The gradient repeats every unit of time. Past its last key it keeps that key's colour.</summary>
    public static ColorHSV EvaluateHSV(Gradient gradient, float time)
    {
        // Keeps the fraction, also for negative times: -0.25 becomes 0.75, and exactly 1 becomes
        // 0.
        time = Math.Clamp(time - MathF.Floor(time), 0, 1);
        IReadOnlyList<GradientKey> keys = gradient.Keys;
        for (int i = 1; i < keys.Count; i++)
        {
            float span = keys[i].Time - keys[i - 1].Time;
            // Keys that share a time have no span and are skipped, which avoids a division by
            // zero.
            if (keys[i].Time >= time && span > 0)
            {
                return LerpHSV(keys[i - 1].Color, keys[i].Color, (time - keys[i - 1].Time) / span);
            }
        }

        return gradient.Evaluate(time);
    }

    public static Texture CreateTexture(Gradient gradient, int width)
    {
        var texture = new Texture("Gradient", width, 1);
        for (int i = 0; i < width; i++)
        {
            // Samples start at 0 and stop short of 1: a width of 4 reads 0, 0.25, 0.5 and 0.75.
            texture.SetPixel(i, 0, gradient.Evaluate((float)i / width));
        }

        texture.Apply();
        return texture;
    }

    public static Color Negative(Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    public static Color Lighter(Color color, float value) => new(color.R + value, color.G + value, color.B + value, color.A);

    public static Color Darker(Color color, float value) => Lighter(color, -value);
}
