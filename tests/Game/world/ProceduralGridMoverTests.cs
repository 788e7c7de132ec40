/*
 * Moves the target of a grid graph about a yard of walls and checks that the grid, shifted in
 * steps, ends up equal to a full scan. The constructor builds the yard and flushes the first scan,
 * and AssertGridIsTrue makes the comparison.
 */
using static Tests.PhysicsYard;

namespace Tests;

public sealed class ProceduralGridMoverTests : IDisposable
{
    private readonly PhysicsYard m_yard = new();
    private readonly GridGraph m_grid;

    public ProceduralGridMoverTests()
    {
        Ground(0, 0, 150, 150);
        for (int i = 0; i < 300; i++)
        {
            // The formula gives the same scattered walls each run. For i = 4, x is 148 % 140 - 70
            // = -62 and z is 212 % 137 - 70 = 5.
            Wall(i * 37 % 140 - 70, i * 53 % 137 - 70, 1 + i % 3, 1, yaw: i * 20);
        }
        m_grid = Pathfinder.Active!.Graph!;
        Pathfinder.Active.FlushUpdates();
        m_yard.Run(0.1f);
    }

    public void Dispose() => m_yard.Dispose();

    /// <summary>
    /// Offsets are in cells: 9.9 moves nothing, 10.1 moves 10, and halves go to the even cell, so
    /// -12.5 gives -12 and 7.5 gives 8.
    /// </summary>
    [Theory]
    [InlineData(9.9f, 0, 0, 0)]
    [InlineData(10.1f, 0, 10, 0)]
    [InlineData(-12.5f, 7.5f, -12, 8)]
    [InlineData(3, -40, 3, -40)]
    [InlineData(96, 0, 96, 0)]
    [InlineData(-97, 20, -97, 20)]
    public void The_grid_follows_by_whole_cells_and_ends_up_as_a_full_scan_would(float x, float z, int cellsX, int cellsZ)
    {
        m_yard.GridTarget.Position = new Vector3(x, 3, z) * m_grid.CellSize;
        m_yard.Run(1);

        Assert.Equal(new Vector3(cellsX, 0, cellsZ) * m_grid.CellSize, m_grid.Center);
        AssertGridIsTrue();
    }

    [Fact]
    public void A_new_target_waits_for_the_running_update_and_a_flush_finishes_the_rebuild_at_once()
    {
        var mover = KeshLibCore.Get<ProceduralGridMover>();
        m_yard.GridTarget.Position = new(8, 0, 0);
        m_yard.Run(2 / 60f);
        var arena = new SceneObject("Arena").Transform;
        arena.Position = new(9, 0, 1);

        mover.ChangeTarget(arena);
        m_yard.Run(1 / 60f);
        Assert.Equal(new Vector3(8, 0, 0), m_grid.Center);
        m_yard.Run(0.15f);
        Assert.True(mover.updatingGraph);
        Pathfinder.Active!.FlushUpdates();

        Assert.Equal(arena.Position, m_grid.Center);
        AssertGridIsTrue();
    }

    private void AssertGridIsTrue()
    {
        Assert.False(KeshLibCore.Get<ProceduralGridMover>().updatingGraph);
        // Copied first, because the scan refills the nodes.
        GridNode[] moved = [.. m_grid.Nodes];
        m_grid.Scan();
        Assert.Equal(m_grid.Nodes, moved);
        // Both walkable and blocked nodes must occur, or equality would prove little.
        Assert.Equal(2, moved.DistinctBy(node => node.Walkable).Count());
    }
}
