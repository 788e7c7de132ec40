namespace Content;

/// <summary>Meshes that cost nothing until they are first drawn.</summary>
internal static class LazyMesh
{
    public static Mesh Of(string name, Vector3 centre, Vector3 size, Action<MeshBuilder> draw) =>
        new(name, new Bounds(centre, size), () =>
        {
            var builder = new MeshBuilder();
            draw(builder);
            return builder.BuildData();
        });
}
