namespace Content;

public readonly record struct PropSpot(Prop Prop, Vector3 Position, float Turn, float Scale);

/// <summary>A round piece of ground that props keep off; if it is bare, so do tufts and flowers.</summary>
public readonly record struct Clearing(Vector2 Centre, float Radius, bool IsBare = false);

/// <summary>
/// Strews a section with its biome's props: always the same ones, and never a tall one in front of open ground.
/// </summary>
public sealed class PropScatter(IslandPlan plan, SectionEntry section, IReadOnlyList<Clearing> clearings)
{
    private const float COAST_STEP = 0.75f;
    private const float COAST_NEAREST = 0.45f;
    private const float COAST_FARTHEST = 1.6f;

    /// <summary>
    /// A solid thing that would leave a gap to the coast walls narrower than a player stands at this depth instead, just
    /// inside the walls and seaward of the middle of a player who walks along them, so that they are turned round it.
    /// In the narrow gap they would be stopped dead.
    /// </summary>
    private const float SOLID_COAST_DEPTH = CoastWalls.INSET + 0.1f;
    private const float COAST_DEPTH_TOLERANCE = 0.05f;

    /// <summary>The narrowest gap a player walks through, with room for the walls' corners.</summary>
    private const float PASSABLE = 2 * PlayerScene.RADIUS + 0.2f;
    private const float SLOPE_STEP = 0.25f;
    private const int EDGE_STEPS = 4;

    private const float SHALLOWS_STEP = 2.2f;
    private const float SHALLOWS_CHANCE = 0.3f;
    private const float VERGE_STEP = 1.9f;
    private const float VERGE_CHANCE = 0.34f;
    private const float VERGE_NEAREST = 1;
    private const float VERGE_FARTHEST = 2.5f;
    private const float GROUND_STEP = 1.7f;
    private const float GROUND_CHANCE = 0.36f;
    private const int TRIES_PER_THICKET = 14;
    private const int PLANTS_PER_MEADOW = 12;
    private const float TALL_CHANCE = 0.75f;
    private const float LOW_CHANCE = 0.45f;

    /// <summary>
    /// How far north a tall prop hides the ground from the camera, and the depth at which ground counts as open.
    /// </summary>
    private const float HIDDEN_LENGTH = 5;
    private const float OPEN_DEPTH = 2.1f;

    /// <summary>The share of their radii that two props keep between them; under 1, crowns grow together.</summary>
    private const float CROWDING = 0.7f;

    private static readonly Vector2 s_across = new(SLOPE_STEP, 0);
    private static readonly Vector2 s_along = new(0, SLOPE_STEP);

    private readonly Rng m_rng = new(plan.Seed + section.Letter);
    private readonly List<PropSpot> m_spots = [];

    private IslandShape Shape => plan.Shape;

    /// <summary>Trees, bushes and rocks, on land and in the water.</summary>
    public List<PropSpot> Standing()
    {
        foreach (Vector2 place in Within(IslandMap.THICKET, TRIES_PER_THICKET, spread: 0.36f))
            Place(EScatter.TALL, place, 0);
        Vector2[] coast = [.. Lattice(COAST_STEP).Where(place => Shape.LandDepth(place) is > COAST_NEAREST and < COAST_FARTHEST
            && 0.5f + Shape.Noise(place, 6.5f) < plan.Biome.Lushness && IsFree(place, pathMargin: 1.3f))];
        foreach (Vector2 place in coast.Where(place => m_rng.Value < TALL_CHANCE && HidesNothing(place)))
            Place(EScatter.TALL, place, 0);
        foreach (Vector2 place in coast.Where(_ => m_rng.Value < LOW_CHANCE))
            Place(EScatter.LOW, place, 0);
        foreach (Vector2 place in Lattice(SHALLOWS_STEP).Where(IsInShallows).Where(_ => m_rng.Value < SHALLOWS_CHANCE))
            Place(EScatter.SHALLOWS, place, Water.SEA_LEVEL);
        foreach (Vector2 place in Lattice(VERGE_STEP).Where(_ => m_rng.Value < VERGE_CHANCE).Where(IsOnVerge))
            Place(EScatter.VERGE, place, 0);
        return m_spots;
    }

    /// <summary>Tufts, flowers and pebbles.</summary>
    public List<PropSpot> Underfoot()
    {
        foreach (Vector2 place in Within(IslandMap.MEADOW, PLANTS_PER_MEADOW, spread: 0.55f).Where(IsOpenGround))
            Place(EScatter.MEADOW, place, 0);
        foreach (Vector2 place in Lattice(GROUND_STEP).Where(IsOpenGround))
        {
            if (m_rng.Value < GROUND_CHANCE * (1 + IslandShape.INLAND - Shape.LandDepth(place)))
                Place(EScatter.GROUND, place, 0);
        }

        return m_spots;
    }

    private IEnumerable<Vector2> Lattice(float step)
    {
        Rect area = plan.AreaOf(plan.CellsOf(section), IslandMap.CELL);
        for (float y = area.Y; y < area.YMax; y += step)
        {
            for (float x = area.X; x < area.XMax; x += step)
            {
                Vector2 place = new Vector2(x, y) + m_rng.InsideUnitCircle() * step / 2;
                if (Shape.Owns(section, place))
                    yield return place;
            }
        }
    }

    private IEnumerable<Vector2> Within(char mark, int perCell, float spread) => plan.CellsOf(section, mark)
        .SelectMany(cell => Enumerable.Repeat(plan.CentreOf(cell), perCell))
        .Select(centre => centre + new Vector2(m_rng.Range(-spread, spread), m_rng.Range(-spread, spread)) * IslandMap.CELL)
        .Where(place => Shape.Depth(section, place) > COAST_NEAREST);

    private bool IsOpenGround(Vector2 place) => Shape.LandDepth(place) > COAST_NEAREST && IsFree(place, pathMargin: 0.45f);

    private bool IsInShallows(Vector2 place) => Shape.LandDepth(place) is < -1.7f and > -2.55f && IsFree(place, pathMargin: 0);

    private bool IsOnVerge(Vector2 place) =>
        Shape.LandDepth(place) > COAST_FARTHEST && Shape.PavingDepth(place) > -VERGE_FARTHEST && IsFree(place, VERGE_NEAREST);

    private bool IsFree(Vector2 place, float pathMargin) => !IsInClearing(place) && Shape.PavingDepth(place) < -pathMargin;

    private bool IsInClearing(Vector2 place) =>
        clearings.Any(clearing => Vector2.Distance(place, clearing.Centre) < clearing.Radius);

    private bool HidesNothing(Vector2 place) => new[] { HIDDEN_LENGTH / 2, HIDDEN_LENGTH }
        .Select(distance => place + Vector2.UnitY * distance)
        .All(behind => Shape.LandDepth(behind) < OPEN_DEPTH && !IsInClearing(behind));

    private void Place(EScatter list, Vector2 place, float height)
    {
        if (Pick(list) is not { } prop)
            return;

        float scale = m_rng.Range(0.82f, 1.15f);
        if (prop.Solid > 0)
        {
            if (ClearOfTheWalls(place, prop.Solid * scale) is not { } clear)
                return;
            place = clear;
        }

        if (m_spots.TrueForAll(other =>
            Vector2.Distance(other.Position.XZ(), place) > (other.Prop.Radius * other.Scale + prop.Radius * scale) * CROWDING))
        {
            m_spots.Add(new PropSpot(prop, place.OnGround(height), m_rng.Range(-60f, 60f), scale));
        }
    }

    /// <summary>
    /// Where a solid thing of this radius stands: here, or by the walls if here it would leave a gap to them narrower
    /// than a player; nowhere if the walls' line is not found in this section.
    /// </summary>
    private Vector2? ClearOfTheWalls(Vector2 place, float radius)
    {
        float depth = Shape.CoastDepth(place);
        if (depth < CoastWalls.INSET || depth > SOLID_COAST_DEPTH + radius + 2 * PASSABLE)
            return place;
        if (AtWatersEdge(place) is not { } edge || !Shape.Owns(section, edge))
            return null;

        // Depth is about a distance, not quite one, so the gap is measured out to where the thing would stand.
        float gap = Vector2.Distance(place, edge) + SOLID_COAST_DEPTH - CoastWalls.INSET - radius;
        return depth > SOLID_COAST_DEPTH && gap >= PASSABLE ? place : edge;
    }

    /// <summary>The nearest place to this one at the solid things' depth, found down the slope of the depth.</summary>
    private Vector2? AtWatersEdge(Vector2 place)
    {
        for (int step = 0; step < EDGE_STEPS; step++)
        {
            float offDepth = Shape.CoastDepth(place) - SOLID_COAST_DEPTH;
            if (MathF.Abs(offDepth) < COAST_DEPTH_TOLERANCE)
                return place;

            Vector2 slope = new Vector2(
                Shape.CoastDepth(place + s_across) - Shape.CoastDepth(place - s_across),
                Shape.CoastDepth(place + s_along) - Shape.CoastDepth(place - s_along)) / (2 * SLOPE_STEP);
            if (slope.LengthSquared() < Maths.TINY)
                return null;
            place -= slope * (offDepth / slope.LengthSquared());
        }

        return null;
    }

    private Prop? Pick(EScatter list)
    {
        Dictionary<string, int> weights =
            section.Scatter.GetValueOrDefault(list) ?? plan.Biome.Scatter.GetValueOrDefault(list) ?? [];
        int draw = m_rng.Range(0, weights.Values.Sum());
        return weights.FirstOrDefault(entry => (draw -= entry.Value) < 0).Key is { } name ? PropCatalog.Find(name) : null;
    }
}
