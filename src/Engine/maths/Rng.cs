namespace Engine;

/// <summary>A seeded random generator that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private readonly Random m_random = new(seed);

    /// <summary>For the rules. Nothing that depends on drawing or sound may take from it.</summary>
    public static Rng Shared { get; private set; } = new(0);

    /// <summary>For what only changes how things look or sound.</summary>
    public static Rng Looks { get; private set; } = new(0);

    /// <summary>Uniform from 0 to 1.</summary>
    public float Value => (float)m_random.NextDouble();

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max > min ? m_random.Next(min, max) : min;

    public float Range(float min, float max) => min + (max - min) * Value;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        float radius = MathF.Sqrt(1 - height * height);
        var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
        return new Vector3(cos * radius, height, sin * radius);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value);

    internal static void Reset(int seed)
    {
        Shared = new Rng(seed);
        Looks = new Rng(Shared.Range(0, int.MaxValue));
    }
}
