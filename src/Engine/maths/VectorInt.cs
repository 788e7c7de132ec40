namespace Engine;

/// <summary>A pair of whole numbers, such as a grid cell.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>Three whole numbers.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
