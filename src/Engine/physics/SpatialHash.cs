using System.Runtime.InteropServices;

namespace Engine;

/// <summary>Finds the colliders near a place, through buckets on a ground grid that repeats across the world.</summary>
internal sealed class SpatialHash
{
    private const float CELL_SIZE = 4f;
    private const int CELLS_PER_SIDE = 128;
    private const int WRAP_MASK = CELLS_PER_SIDE - 1;

    // Room for a cell's scenery and the creatures passing through it, so that walking about allocates nothing.
    private const int BUCKET_CAPACITY = 8;

    private readonly List<Collider>?[] m_buckets = new List<Collider>?[CELLS_PER_SIDE * CELLS_PER_SIDE];
    private long m_lastQuery;

    /// <summary>A rectangle of cells, both ends included.</summary>
    internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ);

    public static CellRange CellsOf(Vector3 min, Vector3 max)
    {
        int minX = CellOf(min.X);
        int minZ = CellOf(min.Z);
        return new CellRange(minX, minZ, Math.Min(CellOf(max.X), minX + WRAP_MASK), Math.Min(CellOf(max.Z), minZ + WRAP_MASK));
    }

    public void Add(Collider collider, CellRange cells)
    {
        collider.LastQuery = -1;
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                (m_buckets[IndexOf(x, z)] ??= new List<Collider>(BUCKET_CAPACITY)).Add(collider);
            }
        }
    }

    public void Remove(Collider collider, CellRange cells)
    {
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                m_buckets[IndexOf(x, z)]!.Remove(collider);
            }
        }
    }

    /// <summary>Appends, once each, the colliders of the layers whose bounds touch the box.</summary>
    public void Gather(Vector3 min, Vector3 max, int layers, List<Collider> found)
    {
        long query = ++m_lastQuery;
        CellRange cells = CellsOf(min, max);
        for (int z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (int x = cells.MinX; x <= cells.MaxX; x++)
            {
                foreach (Collider collider in CollectionsMarshal.AsSpan(m_buckets[IndexOf(x, z)]))
                {
                    if (collider.BoundsTouch(min, max) && collider.LastQuery != query && (collider.LayerBit & layers) != 0)
                    {
                        collider.LastQuery = query;
                        found.Add(collider);
                    }
                }
            }
        }
    }

    private static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CELL_SIZE);

    private static int IndexOf(int x, int z) => (z & WRAP_MASK) * CELLS_PER_SIDE + (x & WRAP_MASK);
}
