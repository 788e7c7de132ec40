/*
 * Clears the collisions between layers, switches chosen pairs back on from a table, then puts a
 * walking grid, its pathfinder and an avoidance simulator on one navigation object. Build does all
 * of it in a single call.
 */
namespace Content;

/// <summary>Sets which layers meet, and builds the services that creatures find their way with.</summary>
public static class PhysicsScene
{
    private const int GRID_CELLS = 96;
    private const float CELL_SIZE = 0.5f;

    /// <summary>
    /// Each pair stands in one row only: MOB meets ALLY_MOB in the MOB row, and the ALLY_MOB row
    /// does not name it again.
    /// </summary>
    private static readonly (int Layer, int[] Meets)[] s_meetings =
    [
        (Layers.PLAYER, [Layers.DEFAULT, Layers.GROUND, Layers.OBSTACLE, Layers.TRIGGER]),
        (Layers.MOB, [Layers.GROUND, Layers.OBSTACLE, Layers.MOB, Layers.ALLY_MOB]),
        (Layers.ALLY_MOB, [Layers.GROUND, Layers.OBSTACLE, Layers.ALLY_MOB]),
        (Layers.ITEM, [Layers.GROUND, Layers.OBSTACLE]),
        (Layers.GRASS, [Layers.PLAYER, Layers.MOB, Layers.ALLY_MOB]),
    ];

    /// <summary>The grid follows the given transform, which is the player's.</summary>
    public static void Build(Transform gridTarget)
    {
        // Comes first, since after the loop it would undo the pairs.
        Physics.SeparateAllLayers();
        foreach ((int layer, int[] meets) in s_meetings)
        {
            foreach (int other in meets)
            {
                Physics.SetLayersCollide(layer, other, true);
            }
        }

        // 96 cells of 0.5 make a square 48 units wide.
        var grid = new GridGraph(GRID_CELLS, GRID_CELLS, CELL_SIZE)
        {
            GroundLayers = Layers.GROUND_MASK,
            ObstacleLayers = Layers.OBSTACLE_MASK,
        };
        var navigation = new SceneObject("Navigation");
        navigation.Add(new Pathfinder(grid) { WalkerLayers = LayerMask.Of(Layers.PATH_OBSTACLE) });
        navigation.Add(new AvoidanceSimulator { Enabled = false });
        navigation.Add(new ProceduralGridMover { target = gridTarget });
    }
}
