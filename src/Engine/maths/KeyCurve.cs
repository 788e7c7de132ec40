using System.Text.Json.Serialization;

namespace Engine;

/// <summary>An authored curve through (time, value) keys: straight between them, level beyond the ends.</summary>
[JsonConverter(typeof(Json))]
public sealed class KeyCurve
{
    private readonly Vector2[] m_keys;

    public KeyCurve(params IEnumerable<Vector2> keys) => m_keys = [.. keys.OrderBy(key => key.X)];

    /// <summary>A curve without keys gives 0.</summary>
    public float Evaluate(float time)
    {
        if (m_keys.Length == 0)
            return 0;

        int next = 0;
        while (next < m_keys.Length - 1 && m_keys[next].X < time)
            next++;

        Vector2 from = m_keys[Math.Max(next - 1, 0)], to = m_keys[next];
        return float.Lerp(from.Y, to.Y, Maths.InverseLerp(from.X, to.X, time));
    }

    /// <summary>Written as [[time, value], ...].</summary>
    private sealed class Json() : JsonShorthand<KeyCurve, Vector2[]>(keys => new KeyCurve(keys), curve => curve.m_keys);
}
