/*
 * Turns path cells into short line pieces once, in the constructor, and then measures distances to
 * them on demand. Each cell stores only the pieces inside it, which run between the midpoints it
 * shares with linked neighbours, so the lines of two linked cells meet. Depth looks up the cells
 * around a place and takes the distance to the nearest piece.
 */
namespace Content;

/// <summary>Joins a map's path cells, straight or slantwise, into winding lines.</summary>
public sealed class PathNetwork
{
    private const float HALF_WIDTH = 1.15f;
    private const int STEPS_PER_BEND = 5;

    private readonly IslandPlan m_plan;
    private readonly Dictionary<Vector2Int, List<(Vector2 From, Vector2 To)>> m_pieces = [];

    public PathNetwork(IslandPlan plan)
    {
        m_plan = plan;
        foreach (Vector2Int cell in plan.PathCells)
        {
            Vector2 centre = plan.CentreOf(cell);
            Vector2[] exits =
                [.. Around(cell).Where(other => AreLinked(cell, other)).Select(other => (centre + plan.CentreOf(other)) / 2)];
            // A cell without exits becomes a piece of no length at its centre, and a dead end runs
            // straight from its centre to its one exit. Otherwise each pair of exits gets a bend,
            // so three exits give three bends of 5 pieces.
            List<(Vector2, Vector2)> pieces = m_pieces[cell] = exits.Length < 2 ? [(centre, exits.FirstOrDefault(centre))] : [];
            for (int i = 0; i < exits.Length; i++)
            {
                foreach (Vector2 other in exits[..i])
                    pieces.AddRange(Bend(exits[i], centre, other));
            }
        }
    }

    /// <summary>How far a place lies within a path; below 0 beside it.</summary>
    public float Depth(Vector2 place)
    {
        Vector2 cells = m_plan.ToCells(place);
        // Starting at one cell's size caps the distance, so a place with no path near it gives
        // HALF_WIDTH - IslandMap.CELL.
        float nearest = IslandMap.CELL;
        foreach (Vector2Int cell in Around(new Vector2Int(Maths.RoundToInt(cells.X), Maths.RoundToInt(cells.Y))))
        {
            if (!m_pieces.TryGetValue(cell, out var pieces))
                continue;

            foreach ((Vector2 from, Vector2 to) in pieces)
            {
                // From (0, 0) to (2, 0), the place (1, 3) gives 2 / 4 = 0.5, so the nearest point
                // is (1, 0) and the distance 3.
                float along = Maths.InverseLerp(0, Vector2.DistanceSquared(from, to), Vector2.Dot(place - from, to - from));
                nearest = MathF.Min(nearest, Vector2.Distance(place, Vector2.Lerp(from, to, along)));
            }
        }

        return HALF_WIDTH - nearest;
    }

    private static IEnumerable<Vector2Int> Around(Vector2Int cell)
    {
        for (int i = 0; i < 9; i++)
            yield return new Vector2Int(cell.X + i % 3 - 1, cell.Y + i / 3 - 1);
    }

    private static IEnumerable<(Vector2, Vector2)> Bend(Vector2 from, Vector2 centre, Vector2 to)
    {
        return Enumerable.Range(0, STEPS_PER_BEND).Select(step => (At(step), At(step + 1)));

        // A quadratic curve pulled towards the centre, starting exactly at one exit and ending at
        // the other. The step is a float because an integer division would give 0 for all but the
        // last.
        Vector2 At(float step) => Vector2.Lerp(
            Vector2.Lerp(from, centre, step / STEPS_PER_BEND), Vector2.Lerp(centre, to, step / STEPS_PER_BEND),
                step / STEPS_PER_BEND);
    }

    /// <summary>A slantwise step is taken only where the path does not already go round the corner.</summary>
    private bool AreLinked(Vector2Int cell, Vector2Int other) => cell != other && m_plan.PathCells.Contains(other)
        && (cell.X == other.X || cell.Y == other.Y
            || !(m_plan.PathCells.Contains(cell with { X = other.X }) || m_plan.PathCells.Contains(cell with { Y = other.Y })));
}
