namespace Engine;

/// <summary>Smooth two-dimensional gradient noise in layers of finer and finer detail, within about [-1, 1].</summary>
public sealed class FractalNoise(int seed, float frequency, int octaves = 3, float gain = 0.5f, float lacunarity = 2)
{
    // Stretches the noise of unit gradients, whose peaks are the root of a half, to the full range.
    private const float FULL_RANGE = 1.4142135f;

    public float Sample(float x, float y)
    {
        float sum = 0;
        float amplitudes = 0;
        float amplitude = 1;
        Vector2 point = new Vector2(x, y) * frequency;
        for (int octave = 0; octave < octaves; octave++)
        {
            sum += amplitude * Layer(point, seed + octave);
            amplitudes += amplitude;
            amplitude *= gain;
            point *= lacunarity;
        }

        return sum / amplitudes;
    }

    private static float Layer(Vector2 point, int seed)
    {
        int x = (int)MathF.Floor(point.X);
        int y = (int)MathF.Floor(point.Y);
        float across = Smooth(point.X - x);
        float low = float.Lerp(Slope(point, x, y, seed), Slope(point, x + 1, y, seed), across);
        float high = float.Lerp(Slope(point, x, y + 1, seed), Slope(point, x + 1, y + 1, seed), across);
        return float.Lerp(low, high, Smooth(point.Y - y)) * FULL_RANGE;
    }

    /// <summary>The height at a point of the tilted plane through one lattice corner.</summary>
    private static float Slope(Vector2 point, int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39;
        (float sin, float cos) = MathF.SinCos(hash * (MathF.Tau / uint.MaxValue));
        return cos * (point.X - x) + sin * (point.Y - y);
    }

    private static float Smooth(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
