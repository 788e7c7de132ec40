using System.Text.Json.Serialization;

namespace Engine;

public readonly record struct GradientKey(float Time, Color Color);

/// <summary>Colours along a line from 0 to 1.</summary>
[JsonConverter(typeof(Json))]
public sealed class Gradient
{
    private readonly GradientKey[] m_keys;

    public Gradient(params IEnumerable<GradientKey> keys) => m_keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<GradientKey> Keys => m_keys;

    /// <summary>The colours at even distances.</summary>
    public static Gradient Through(params Color[] colors) =>
        new(colors.Select((color, i) => new GradientKey(i / (float)Math.Max(colors.Length - 1, 1), color)));

    /// <summary>A gradient without keys is white.</summary>
    public Color Evaluate(float time)
    {
        if (m_keys.Length == 0)
            return Color.White;

        int next = 0;
        while (next < m_keys.Length - 1 && m_keys[next].Time < time)
            next++;

        GradientKey from = m_keys[Math.Max(next - 1, 0)], to = m_keys[next];
        return Color.Lerp(from.Color, to.Color, Maths.InverseLerp(from.Time, to.Time, time));
    }

    /// <summary>Written as a list of colours at even distances.</summary>
    private sealed class Json()
        : JsonShorthand<Gradient, Color[]>(Through, gradient => [.. gradient.m_keys.Select(key => key.Color)]);
}
