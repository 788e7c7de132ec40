namespace Engine;

/// <summary>Measures along the ground, where heights do not count.</summary>
internal static class Flat
{
    public static Vector3 Offset(Vector3 from, Vector3 to) => new(to.X - from.X, 0f, to.Z - from.Z);

    public static float Distance(Vector3 a, Vector3 b) => Offset(a, b).Length();
}
