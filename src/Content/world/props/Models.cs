namespace Content;

/// <summary>Small helps for modelling scenery.</summary>
public static class Models
{
    /// <summary>How far below its origin a model may reach, as the piles of a pier do.</summary>
    private const float DEPTH = 3;

    /// <summary>A mesh that is built when it is first drawn. It must stay within the radius and the height.</summary>
    public static Mesh Lazy(string name, float radius, float height, Action<MeshBuilder> shapes) => new(
        name,
        Bounds.FromMinMax(new Vector3(-radius, -DEPTH, -radius), new Vector3(radius, height, radius)),
        () =>
        {
            var mesh = new MeshBuilder();
            shapes(mesh);
            return mesh.BuildData();
        });

    /// <summary>Adds the shapes several times, turned evenly about the y axis.</summary>
    public static void Around(this MeshBuilder mesh, int count, Action<int> shapes)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(Vector3.Zero, new Vector3(0, 360f * i / count, 0)))
                shapes(i);
        }
    }

    /// <summary>A level disc, seen from above only.</summary>
    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, Color color, int sides) =>
        mesh.Flat(centre, Outlines.Ellipse(new Vector2(radius), sides), color);

    /// <summary>A level shape whose middle sees all of its outline.</summary>
    public static void Flat(this MeshBuilder mesh, Vector3 centre, Vector2[] outline, Color color)
    {
        int middle = mesh.AddVertex(centre, Vector3.UnitY, color);
        int[] rim = Array.ConvertAll(outline, point => mesh.AddVertex(centre + point.OnGround(), Vector3.UnitY, color));
        for (int i = 0; i < rim.Length; i++)
            mesh.Triangle(middle, rim[i], rim[(i + 1) % rim.Length]);
    }

    /// <summary>A heart about two units across.</summary>
    public static Vector2[] Heart(int points = 24) =>
        [.. Enumerable.Range(0, points).Select(i => MathF.Tau * i / points).Select(t =>
        new Vector2(MathF.Pow(MathF.Sin(t), 3),
            (13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t) + 2) / 16))];
}
