/*
 * Checks that an island's animators sleep while the camera cannot see them and run while it can.
 * The test first compares sleep with sight where the player starts, then teleports to one sleeping
 * animator and expects it to be awake and in a new pose.
 */
namespace Tests;

public sealed class ArchipelagoTests
{
    [Fact]
    public void Moving_parts_of_the_island_rest_out_of_the_cameras_sight_and_move_in_it()
    {
        using var game = TestGame.OnIsland("Island_11");
        game.Run(1);
        Camera camera = Camera.Main!;
        Transform island = game.World.Site("Island_11").Root.Transform;
        Animator[] animated = [.. MovingPart.Under(island).Select(part => part.Animator).OfType<Animator>()];
        Assert.NotEmpty(animated);

        // A small box around the pivot decides, so only parts seen by this measure are required to
        // be awake.
        bool Seen(Animator animator) => camera.Sees(new Bounds(animator.Transform.Position, Vector3.One));
        Assert.All(animated.Where(Seen), animator => Assert.False(animator.IsAsleep, animator.SceneObject.Name));
        Animator far = animated.First(animator => animator.IsAsleep);
        Vector3 rest = far.Transform.LocalPosition;

        // Walked up to, it is woken before it comes into view and takes the pose of the moment.
        game.Player.RequestTeleport(far.Transform.Position.WithY(game.Player.Transform.Position.Y), ETransitionType.DEFAULT);
        game.Run(2);
        game.RunUntilUncovered();
        Assert.True(Seen(far));
        Assert.False(far.IsAsleep);
        Assert.NotEqual(rest, far.Transform.LocalPosition);
        Assert.Empty(game.Errors);
    }
}
