namespace Engine;

/// <summary>Where a ray or a swept sphere first touched a collider. The default value is a miss.</summary>
public readonly record struct RaycastHit(Collider? Collider, Vector3 Point, Vector3 Normal, float Distance);
