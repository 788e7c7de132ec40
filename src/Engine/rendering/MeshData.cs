namespace Engine;

/// <summary>The triangles of a mesh. A triangle a, b, c faces the way Cross(b - a, c - a) points.</summary>
public sealed record MeshData(Vertex[] Vertices, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    public Bounds MeasureBounds()
    {
        Vector3 min = Vertices.Length > 0 ? Vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (ref readonly Vertex vertex in Vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }
        return Bounds.FromMinMax(min, max);
    }
}
