/*
 * Describes a spawn area by its centre and three questions: what overlaps it, a random point in
 * it, and whether a point belongs to it. The spawners move Position to their own place before
 * sampling. The enum helper maps each shape type to its enum value and back.
 */
namespace Game;

/// <summary>The area in which a wild pack appears and roams.</summary>
[Authored]
public abstract class Shape
{
    public Vector3 Position;

    public abstract int PhysicsOverlap(Collider[] colliders);

    /// <summary>A point that lies at least <paramref name="pointRadius"/> inside the edge.</summary>
    public abstract Vector3 SampleRandomPoint(float pointRadius);

    public abstract bool ContainsPoint(Vector3 point, float pointRadius);
}

public sealed class Circle : Shape
{
    public float Radius;

    public override int PhysicsOverlap(Collider[] colliders) => Physics.OverlapSphere(Position, Radius, colliders);

    public override Vector3 SampleRandomPoint(float pointRadius) =>
        Position + Rng.Shared.InsideUnitCircle().OnGround() * (Radius - pointRadius);

    /// <summary>
    /// The radius widens the circle here, whereas sampling narrows it: with Radius 10 and
    /// pointRadius 2, points count up to 12 away but are sampled within 8. Height is ignored.
    /// </summary>
    public override bool ContainsPoint(Vector3 point, float pointRadius) =>
        Vector2.Distance(point.XZ(), Position.XZ()) <= Radius + pointRadius;
}

public enum EShapeType
{
    NONE,
    CIRCLE,
}

public static class EShapeTypeHelper
{
    /// <summary>
    /// A new shape needs a case in both switches, or the lookup throws.
    /// </summary>
    public static Type? GetTypeForShape(EShapeType type) => type switch
    {
        EShapeType.NONE => null,
        EShapeType.CIRCLE => typeof(Circle),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    public static EShapeType GetShapeForType(Type? type) => type switch
    {
        null => EShapeType.NONE,
        _ when type == typeof(Circle) => EShapeType.CIRCLE,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };
}
