namespace Content;

/// <summary>Small helps for modelling scenery.</summary>
public static class Models
{
    /// <summary>Adds the shapes several times, turned evenly about the y axis.</summary>
    public static void Around(this MeshBuilder mesh, int count, Action<int> shapes, float startDegrees = 0, Vector3 centre = default)
    {
        for (int i = 0; i < count; i++)
        {
            using (mesh.At(centre, Vector3.UnitY * (startDegrees + 360f * i / count)))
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
