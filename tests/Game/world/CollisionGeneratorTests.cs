/*
 * Checks how CollisionGenerator turns walkable ground into walls, first as merged boxes on a bare
 * grid and then as colliders that stop a moving player.
 */
using static Tests.PhysicsYard;

namespace Tests;

public sealed class CollisionGeneratorTests
{
    [Fact]
    public void One_node_gets_a_ring_three_nodes_wide_which_stops_short_of_the_grids_edge()
    {
        var walkable = new bool[20 * 12];
        walkable[5 * 20 + 2] = true;

        // The node is x 2, y 5. Three nodes around it span x 1 to 5, since column 0 is left free,
        // and y 2 to 8; the four boxes cover those 35 nodes except the walkable one.
        var boxes = CollisionGenerator.MergeBoxes(CollisionGenerator.MarkBorder(walkable, 20, 12), 20, 12);

        Assert.Equal([new((1, 2), (5, 3)), new((1, 5), (1, 4)), new((3, 5), (3, 4)), new((2, 6), (1, 3))], boxes);
    }

    [Fact]
    public void Walls_replace_the_old_ones_come_in_groups_of_fifty_and_keep_the_player_on_the_ground()
    {
        using var yard = new PhysicsYard();
        for (int i = 0; i < 30; i++)
        {
            Ground(100 + i * 10, 40, 4, 4);
        }
        var generator = new SceneObject("Coast").Add<CollisionGenerator>();
        generator.Transform.Position = new(200, 0, 30);
        generator.SpawnColliders();
        // Thirty patches with four walls each make 120 boxes, grouped 50, 50 and 20; a second run
        // that kept the old walls would double that.
        generator.SpawnColliders();

        var player = Player(100, 40);
        player.Move(new(9, -1, -9));

        AssertNear(new(101.5f, 0, 38.5f), player.Transform.Position);
        Assert.Equal([50, 50, 20],
            generator.Transform.Children.ToArray().Select(group => group.SceneObject.GetAllInChildren<BoxCollider>().Count));
    }
}
