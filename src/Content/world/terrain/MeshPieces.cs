namespace Content;

/// <summary>Cuts a wide mesh into squares that are culled one by one.</summary>
public static class MeshPieces
{
    private const float SIZE = 8;

    /// <summary>A triangle goes whole to the piece that its middle lies in, so it can stick out this far.</summary>
    private const float OVERHANG = 1;

    /// <summary>The whole mesh is built when the first of its pieces is seen.</summary>
    public static IEnumerable<Mesh> Cut(string name, Bounds bounds, Func<MeshData> build)
    {
        (int columns, int rows) = (Maths.CeilToInt(bounds.Size.X / SIZE), Maths.CeilToInt(bounds.Size.Z / SIZE));
        var pieces = new Lazy<MeshData[]>(() => Split(build(), columns * rows, PieceAt));
        var overhang = new Vector3(OVERHANG, 0, OVERHANG);
        return Enumerable.Range(0, columns * rows).Select(piece =>
        {
            Vector3 corner = bounds.Min + new Vector3(piece % columns, 0, piece / columns) * SIZE;
            Bounds own = Bounds.FromMinMax(corner - overhang, corner + new Vector3(SIZE, bounds.Size.Y, SIZE) + overhang);
            return new Mesh(name, own, () => pieces.Value[piece]);
        });

        int PieceAt(Vector3 place) => Math.Clamp((int)((place.Z - bounds.Min.Z) / SIZE), 0, rows - 1) * columns
            + Math.Clamp((int)((place.X - bounds.Min.X) / SIZE), 0, columns - 1);
    }

    private static MeshData[] Split(MeshData whole, int count, Func<Vector3, int> pieceAt)
    {
        List<int>[] corners = [.. Enumerable.Range(0, count).Select(_ => new List<int>())];
        for (int i = 0; i < whole.Indices.Length; i += 3)
        {
            (int a, int b, int c) = (whole.Indices[i], whole.Indices[i + 1], whole.Indices[i + 2]);
            Vector3 middle = (whole.Vertices[a].Position + whole.Vertices[b].Position + whole.Vertices[c].Position) / 3;
            corners[pieceAt(middle)].AddRange(a, b, c);
        }

        var renumbered = new int[whole.Vertices.Length];
        return Array.ConvertAll(corners, indices =>
        {
            int[] used = [.. indices.Distinct()];
            for (int i = 0; i < used.Length; i++)
                renumbered[used[i]] = i;
            return new MeshData(Array.ConvertAll(used, old => whole.Vertices[old]), [.. indices.Select(old => renumbered[old])]);
        });
    }
}
