namespace Engine;

/// <summary>A rectangle of grid cells: lower bounds included, upper bounds excluded.</summary>
public readonly record struct CellRect(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public bool IsEmpty => MaxX <= MinX || MaxZ <= MinZ;

    public CellRect Grown(int cells) => new(MinX - cells, MinZ - cells, MaxX + cells, MaxZ + cells);

    public CellRect CutTo(CellRect other) => new(
        Math.Max(MinX, other.MinX), Math.Max(MinZ, other.MinZ), Math.Min(MaxX, other.MaxX), Math.Min(MaxZ, other.MaxZ));
}
