namespace Content;

/// <summary>A region of the ground plan, as depths sampled at every whole unit: above 0 inside it, below 0 outside.</summary>
public sealed class Field
{
    /// <summary>A lattice point, the edge that runs east from it and the edge that runs north from it.</summary>
    private const int SITES_PER_POINT = 3;
    private const int MOST_CORNERS = 6;

    private readonly int m_west;
    private readonly int m_south;
    private readonly int m_width;
    private readonly int m_height;
    private readonly float[] m_depths;

    /// <summary>The region must end inside the area.</summary>
    public Field(Rect area, Func<Vector2, float> depthAt)
    {
        (m_west, m_south) = (Maths.FloorToInt(area.X), Maths.FloorToInt(area.Y));
        (m_width, m_height) = (Maths.CeilToInt(area.XMax) - m_west + 1, Maths.CeilToInt(area.YMax) - m_south + 1);
        m_depths = new float[m_width * m_height];
        for (int point = 0; point < m_depths.Length; point++)
            m_depths[point] = depthAt(PlaceOfPoint(point));
    }

    public Rect Area => new(m_west, m_south, m_width - 1, m_height - 1);

    /// <summary>The depth at the nearest lattice point.</summary>
    public float DepthAt(Vector2 place) =>
        Area.Contains(place) ? m_depths[PointAt(Vector2.Round(place))] : float.NegativeInfinity;

    /// <summary>Another region over the same area, from each point's place and its depth in this one.</summary>
    public Field Select(Func<Vector2, float, float> depthAt) => new(Area, place => depthAt(place, m_depths[PointAt(place)]));

    /// <summary>Grows to take in another region, which must lie within its area.</summary>
    public void Include(Field other, float inset)
    {
        for (int point = 0; point < other.m_depths.Length; point++)
        {
            ref float depth = ref m_depths[PointAt(other.PlaceOfPoint(point))];
            depth = MathF.Max(depth, other.m_depths[point] - inset);
        }
    }

    /// <summary>Covers the region with a level sheet.</summary>
    public void Fill(MeshBuilder mesh, float height, Func<Vector2, Color> colorAt)
    {
        var vertices = new int?[m_depths.Length * SITES_PER_POINT];
        Span<int> sites = stackalloc int[MOST_CORNERS];
        for (int square = 0; square < m_depths.Length - m_width; square++)
        {
            int count = Trace(square, sites);
            for (int i = 2; i < count; i++)
                mesh.Triangle(VertexAt(sites[0]), VertexAt(sites[i - 1]), VertexAt(sites[i]));
        }

        int VertexAt(int site) =>
            vertices[site] ??= mesh.AddVertex(PlaceOfSite(site).OnGround(height), Vector3.UnitY, colorAt(PlaceOfSite(site)));
    }

    /// <summary>The region's borders, with the inside on their left and their points about evenly spaced.</summary>
    public List<Vector2[]> TraceBorders(float spacing)
    {
        SortedDictionary<int, int> following = [];
        Span<int> sites = stackalloc int[MOST_CORNERS];
        for (int square = 0; square < m_depths.Length - m_width; square++)
        {
            int count = Trace(square, sites);
            for (int i = 0; i < count; i++)
            {
                if (sites[i] % SITES_PER_POINT != 0 && sites[(i + 1) % count] % SITES_PER_POINT != 0)
                    following[sites[i]] = sites[(i + 1) % count];
            }
        }

        List<Vector2[]> borders = [];
        while (following.Count > 0)
        {
            List<Vector2> loop = [];
            for (int site = following.Keys.First(); following.Remove(site, out int next); site = next)
                loop.Add(PlaceOfSite(site));
            borders.Add(Respace(loop, spacing));
        }

        return borders;
    }

    private static Vector2[] Respace(List<Vector2> loop, float spacing)
    {
        const int FEWEST_POINTS = 4;
        loop.Add(loop[0]);
        float length = loop.Zip(loop.Skip(1), Vector2.Distance).Sum();
        var points = new Vector2[Math.Max(Maths.RoundToInt(length / spacing), FEWEST_POINTS)];
        (int edge, float walked) = (0, 0);
        for (int i = 0; i < points.Length; i++)
        {
            float goal = length * i / points.Length;
            for (; edge < loop.Count - 2 && walked + EdgeLength() < goal; edge++)
                walked += EdgeLength();
            points[i] = Vector2.Lerp(loop[edge], loop[edge + 1], Maths.InverseLerp(walked, walked + EdgeLength(), goal));
        }

        return points;

        float EdgeLength() => Vector2.Distance(loop[edge], loop[edge + 1]);
    }

    /// <summary>The corners, anticlockwise, of what lies inside of the square north-east of a lattice point.</summary>
    private int Trace(int square, Span<int> sites)
    {
        if (square % m_width == m_width - 1)
            return 0;

        ReadOnlySpan<int> corners = [square, square + 1, square + 1 + m_width, square + m_width];
        int count = 0;
        for (int i = 0; i < corners.Length; i++)
        {
            (int here, int next) = (corners[i], corners[(i + 1) % corners.Length]);
            if (m_depths[here] > 0)
                sites[count++] = here * SITES_PER_POINT;
            if (m_depths[here] > 0 != m_depths[next] > 0)
                sites[count++] = Math.Min(here, next) * SITES_PER_POINT + 1 + i % 2;
        }

        return count;
    }

    private Vector2 PlaceOfSite(int site)
    {
        (int point, int kind) = Math.DivRem(site, SITES_PER_POINT);
        if (kind == 0)
            return PlaceOfPoint(point);

        int other = point + (kind == 1 ? 1 : m_width);
        return Vector2.Lerp(PlaceOfPoint(point), PlaceOfPoint(other), m_depths[point] / (m_depths[point] - m_depths[other]));
    }

    private Vector2 PlaceOfPoint(int point) => new(m_west + point % m_width, m_south + point / m_width);

    private int PointAt(Vector2 place) => ((int)place.Y - m_south) * m_width + (int)place.X - m_west;
}
