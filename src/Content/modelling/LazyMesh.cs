namespace Content;

/// <summary>Meshes whose shapes are put together when they are first drawn.</summary>
public static class LazyMesh
{
    /// <summary>How far below its origin a standing model may reach, as the piles of a pier do.</summary>
    private const float DEPTH = 3;

    public static Mesh Of(string name, Bounds bounds, Action<MeshBuilder> shapes, float detail = 1) => new(name, bounds, () =>
    {
        var builder = new MeshBuilder(detail);
        shapes(builder);
        return builder.BuildData();
    });

    /// <summary>For a model that stands on its origin. It must stay within the radius and the height.</summary>
    public static Mesh Standing(string name, float radius, float height, Action<MeshBuilder> shapes) =>
        Of(name, Bounds.FromMinMax(new Vector3(-radius, -DEPTH, -radius), new Vector3(radius, height, radius)), shapes);
}
