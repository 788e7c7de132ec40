namespace Content;

/// <summary>
/// Turns a map's square cells into rounded land. Every section is a whole islet that reaches a little into its neighbours,
/// so it has a coast all round while they are locked, and that coast lies hidden under their ground once they open.
/// </summary>
public sealed class IslandShape(IslandPlan plan)
{
    /// <summary>The farthest that a section's ground reaches past its cells.</summary>
    public const float REACH = 3;

    /// <summary>What <see cref="LandDepth"/> gives far inland.</summary>
    public const float INLAND = 0.5f * DEPTH_PER_WEIGHT;

    private const float DEPTH_PER_WEIGHT = IslandMap.CELL / 0.75f;
    private const float DEPTH_PER_SHARE = 7;

    /// <summary>Well under a quarter, so that four sections leave no hole where they meet.</summary>
    private const float LEAST_SHARE = 0.14f;
    private const float CORNER_ROUNDING = 1.2f;
    private const float WARP = 1.15f;

    private readonly FractalNoise m_warp = new(plan.Seed, frequency: 0.13f, octaves: 1);
    private readonly FractalNoise m_noise = new(plan.Seed + 1, frequency: 1, octaves: 1);
    private readonly Dictionary<SectionEntry, Field> m_fields = [];

    public PathNetwork Paths => field ??= new PathNetwork(plan);

    /// <summary>Smooth noise from about -1 to 1, with bumps of about that size.</summary>
    public float Noise(Vector2 place, float size) => m_noise.Sample(place.X / size + size, place.Y / size);

    /// <summary>About how far a place is from the coast of the finished island; below 0 at sea.</summary>
    public float LandDepth(Vector2 place) => (Weigh(place, IslandMap.SEA).Land - 0.5f) * DEPTH_PER_WEIGHT;

    /// <summary>The same for the coast of one section alone.</summary>
    public float Depth(SectionEntry section, Vector2 place) => Depth(Weigh(place, section.Letter));

    /// <summary>
    /// How deep a place lies in the ground of whichever section reaches deepest there. The coast walls of the finished
    /// island follow this, also where two sections meet at the sea and their coasts round off into each other.
    /// </summary>
    public float CoastDepth(Vector2 place)
    {
        Neighbourhood around = CellsAround(place);
        float deepest = float.NegativeInfinity;
        Span<char> seen = stackalloc char[9];
        int count = 0;
        for (int y = around.Row - 1; y <= around.Row + 1; y++)
        {
            for (int x = around.Column - 1; x <= around.Column + 1; x++)
            {
                char found = plan.Map.LetterAt(new Vector2Int(x, y));
                if (found == IslandMap.SEA || seen[..count].Contains(found))
                    continue;
                seen[count++] = found;
                deepest = MathF.Max(deepest, Depth(Weigh(around, found)));
            }
        }

        return count > 0 ? deepest : LandDepth(place);
    }

    private static float Depth((float Land, float Own, float Plaza) weights)
    {
        (float land, float own, _) = weights;
        float toSea = (land - 0.5f) * DEPTH_PER_WEIGHT;
        float toNeighbour = (own / MathF.Max(land, Maths.TINY) - LEAST_SHARE) * DEPTH_PER_SHARE;
        float nearness = MathF.Max(CORNER_ROUNDING - MathF.Abs(toSea - toNeighbour), 0) / CORNER_ROUNDING;
        return MathF.Min(toSea, toNeighbour) - nearness * nearness * CORNER_ROUNDING / 4;
    }

    /// <summary>True for at most one section, also a little way out to sea.</summary>
    public bool Owns(SectionEntry section, Vector2 place) => Weigh(place, section.Letter) is var (land, own, _) && own > land / 2;

    /// <summary>How far a place lies within a path or a plaza.</summary>
    public float PavingDepth(Vector2 place) =>
        MathF.Max(Paths.Depth(place) + Noise(place, 3.4f) * 0.2f, (Weigh(place, IslandMap.SEA).Plaza - 0.42f) * DEPTH_PER_WEIGHT);

    public Field FieldOf(SectionEntry section)
    {
        if (!m_fields.TryGetValue(section, out Field? region))
            m_fields[section] = region = new Field(plan.AreaOf(plan.CellsOf(section), REACH + 1), place => Depth(section, place));
        return region;
    }

    /// <summary>
    /// A quadratic spline over the nearest three cells: it blurs corners round and keeps straight edges in place.
    /// </summary>
    private static Vector3 Spline(float offset) =>
        new(0.5f * (0.5f - offset) * (0.5f - offset), 0.75f - offset * offset, 0.5f * (0.5f + offset) * (0.5f + offset));

    /// <summary>The cell nearest a place, once warped, and the spline's weights of the cells round it.</summary>
    private readonly record struct Neighbourhood(int Column, int Row, Vector3 Across, Vector3 Along);

    private Neighbourhood CellsAround(Vector2 place)
    {
        Vector2 warp = new Vector2(m_warp.Sample(place.X, place.Y), m_warp.Sample(-place.Y, place.X + 50)) * WARP;
        Vector2 cells = plan.ToCells(place + warp);
        (int column, int row) = (Maths.RoundToInt(cells.X), Maths.RoundToInt(cells.Y));
        return new Neighbourhood(column, row, Spline(cells.X - column), Spline(cells.Y - row));
    }

    /// <summary>How much of the country around a place is land, is one section's and is plaza, each from 0 to 1.</summary>
    private (float Land, float Own, float Plaza) Weigh(Vector2 place, char letter) => Weigh(CellsAround(place), letter);

    private (float Land, float Own, float Plaza) Weigh(in Neighbourhood around, char letter)
    {
        (float land, float own, float plaza) = (0, 0, 0);
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                var cell = new Vector2Int(around.Column + x - 1, around.Row + y - 1);
                char found = plan.Map.LetterAt(cell);
                float weight = found == IslandMap.SEA ? 0 : around.Across[x] * around.Along[y];
                land += weight;
                own += found == letter ? weight : 0;
                plaza += plan.Map.MarkAt(cell) == IslandMap.PLAZA ? weight : 0;
            }
        }

        return (land, own, plaza);
    }
}
