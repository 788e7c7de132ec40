namespace Content;

/// <summary>Meshes whose shapes are put together when they are first drawn.</summary>
public static class LazyMesh
{
    public static Mesh Of(string name, Bounds bounds, Action<MeshBuilder> shapes, float detail = 1) => new(name, bounds, () =>
    {
        var builder = new MeshBuilder(detail);
        shapes(builder);
        return builder.BuildData();
    });
}
