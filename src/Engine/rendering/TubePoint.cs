namespace Engine;

/// <summary>One point of a tube's path; its colour holds from here to the next point.</summary>
public readonly record struct TubePoint(Vector3 Position, float Radius, Color Color);
