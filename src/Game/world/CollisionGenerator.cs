namespace Game;

/// <summary>Builds the invisible walls that keep everyone on the ground around it.</summary>
public sealed class CollisionGenerator : Component
{
    public const float NODE_SIZE = 0.5f;
    private const int WALL_THICKNESS_NODES = 3;
    private const float WALL_HEIGHT = 10f;
    private const int BOXES_PER_GROUP = 50;

    internal int m_width = 2000;
    internal int m_depth = 2000;

    /// <summary>A rectangle of grid nodes.</summary>
    public readonly record struct BoxPlacement((int Column, int Row) Start, (int Columns, int Rows) Size);

    /// <summary>Replaces the walls by new ones around the ground colliders that are active now.</summary>
    public void SpawnColliders()
    {
        var grid = new GridGraph(m_width, m_depth, NODE_SIZE) { Center = Transform.Position, GroundLayers = Layers.GROUND_MASK };
        grid.UpdateTransform();
        grid.RecalculateCells(grid.Area);
        SpawnColliders(Array.ConvertAll(grid.Nodes, node => node.Walkable));
    }

    /// <summary>The same for ground that is known without asking physics: one flag a node, row after row.</summary>
    public void SpawnColliders(bool[] walkable)
    {
        for (int i = Transform.ChildCount - 1; i >= 0; i--)
        {
            SceneObject oldGroup = Transform.GetChild(i).SceneObject;
            oldGroup.SetActive(false);
            oldGroup.Transform.SetParent(null);
            oldGroup.Destroy();
        }

        List<BoxPlacement> boxes = MergeBoxes(MarkBorder(walkable, m_width, m_depth), m_width, m_depth);
        foreach (BoxPlacement[] chunk in boxes.Chunk(BOXES_PER_GROUP))
        {
            var group = new SceneObject("Colliders", Transform) { Layer = Layers.OBSTACLE };
            foreach (var ((column, row), (columns, rows)) in chunk)
            {
                group.Add(new BoxCollider
                {
                    Center = new Vector3(column + (columns - m_width) * 0.5f, 0f, row + (rows - m_depth) * 0.5f) * NODE_SIZE,
                    Size = new Vector3(columns * NODE_SIZE, WALL_HEIGHT, rows * NODE_SIZE),
                });
            }
        }
    }

    /// <summary>The band of unwalkable nodes along every edge of the ground. The grid's outermost ring is never marked.</summary>
    public static bool[] MarkBorder(bool[] walkable, int width, int depth)
    {
        bool[] nearGround = Spread(Spread(walkable, depth, width, width, 1), width, 1, depth, width);
        var marks = new bool[walkable.Length];
        for (int row = 1; row < depth - 1; row++)
        {
            for (int node = row * width + 1; node < (row + 1) * width - 1; node++)
            {
                marks[node] = nearGround[node] && !walkable[node];
            }
        }
        return marks;
    }

    /// <summary>Covers the marked nodes of any grid with few boxes: each as wide as it can be, then as deep.</summary>
    public static List<BoxPlacement> MergeBoxes(ReadOnlySpan<bool> marks, int width, int depth)
    {
        Span<bool> left = marks.ToArray();
        List<BoxPlacement> boxes = [];
        for (int row = 0; row < depth; row++)
        {
            Span<bool> line = left.Slice(row * width, width);
            for (int column = line.IndexOf(true); column >= 0; column = line.IndexOf(true))
            {
                int runEnd = line[column..].IndexOf(false);
                int columns = runEnd < 0 ? width - column : runEnd;
                int rows = 0;
                for (; row + rows < depth; rows++)
                {
                    Span<bool> run = left.Slice((row + rows) * width + column, columns);
                    if (run.Contains(false))
                    {
                        break;
                    }
                    run.Clear();
                }
                boxes.Add(new BoxPlacement((column, row), (columns, rows)));
            }
        }
        return boxes;
    }

    /// <summary>Widens the set nodes by the wall's thickness along rows, or along columns.</summary>
    private static bool[] Spread(bool[] nodes, int lines, int lineStride, int length, int stride)
    {
        var spread = new bool[nodes.Length];
        for (int line = 0; line < lines; line++)
        {
            int filledTo = 0;
            for (int i = 0; i < length; i++)
            {
                if (!nodes[line * lineStride + i * stride])
                {
                    continue;
                }
                int end = Math.Min(length, i + WALL_THICKNESS_NODES + 1);
                for (filledTo = Math.Max(filledTo, i - WALL_THICKNESS_NODES); filledTo < end; filledTo++)
                {
                    spread[line * lineStride + filledTo * stride] = true;
                }
            }
        }
        return spread;
    }
}
