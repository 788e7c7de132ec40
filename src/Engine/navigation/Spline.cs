/*
 * Builds a loop once, then answers where a given distance along it lies. The constructor cuts the
 * span between neighbouring points into 16 straight pieces and keeps each sample with its running
 * distance from the start. PointAt searches those distances and blends the two samples around the
 * one asked for, so equal steps in distance give an even pace however unevenly the points are
 * spaced.
 */
namespace Engine;

/// <summary>A smooth closed curve through points, measured by distance along it.</summary>
public sealed class Spline
{
    private const int SAMPLES_PER_SPAN = 16;

    private readonly Vector3[] m_samples;
    private readonly float[] m_distances;

    public Spline(IReadOnlyList<Vector3> points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Count, 2);
        // The one extra sample falls on the first point again and so closes the loop: 3 points
        // give 49 samples.
        m_samples = new Vector3[points.Count * SAMPLES_PER_SPAN + 1];
        m_distances = new float[m_samples.Length];
        for (int i = 0; i < m_samples.Length; i++)
        {
            m_samples[i] = Interpolate(points, i / SAMPLES_PER_SPAN, (float)(i % SAMPLES_PER_SPAN) / SAMPLES_PER_SPAN);
            m_distances[i] = i == 0 ? 0f : m_distances[i - 1] + Vector3.Distance(m_samples[i - 1], m_samples[i]);
        }
    }

    public float Length => m_distances[^1];

    /// <summary>Distances beyond either end go on round the loop.</summary>
    public Vector3 PointAt(float distance)
    {
        if (Length == 0f)
        {
            return m_samples[0];
        }
        // Rounding in the wrap must not carry the search past the last sample.
        distance = Math.Clamp(Maths.Repeat(distance, Length), 0f, Length);
        int found = Array.BinarySearch(m_distances, distance);
        if (found >= 0)
        {
            return m_samples[found];
        }
        // A miss lies strictly between two samples, so the divisor below is above zero.
        int next = ~found;
        float fraction = (distance - m_distances[next - 1]) / (m_distances[next] - m_distances[next - 1]);
        return Vector3.Lerp(m_samples[next - 1], m_samples[next], fraction);
    }

    // A Catmull-Rom span.
    private static Vector3 Interpolate(IReadOnlyList<Vector3> points, int span, float t)
    {
        Vector3 before = points[(span + points.Count - 1) % points.Count];
        Vector3 from = points[span % points.Count];
        Vector3 to = points[(span + 1) % points.Count];
        Vector3 after = points[(span + 2) % points.Count];
        Vector3 squared = 2f * before - 5f * from + 4f * to - after;
        Vector3 cubed = 3f * (from - to) + after - before;
        return from + 0.5f * t * (to - before + t * (squared + t * cubed));
    }
}
