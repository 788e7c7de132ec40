namespace Engine;

/// <summary>A half line; its direction has length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;

    public Vector3 Direction { get; } = direction.Normalized();

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;

    /// <summary>Where the ray meets the level plane at that height, if it ever does.</summary>
    public bool TryHitLevel(float height, out Vector3 point)
    {
        float distance = MathF.Abs(Direction.Y) > Maths.TINY ? (height - Origin.Y) / Direction.Y : -1;
        point = distance >= 0 ? GetPoint(distance) : default;
        return distance >= 0;
    }
}
