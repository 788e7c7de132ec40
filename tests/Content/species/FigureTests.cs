/*
 * Checks built figures in two respects: the fishing animations must raise their events in order
 * with the line's end in the right places, and dye must reach the clothes but not the eyes. Angler
 * sits on the player's model and records where the fish point is at each animation event.
 */
namespace Tests;

public sealed class FigureTests
{
    [Fact]
    public void The_line_is_cast_into_the_water_and_the_catch_is_released_on_the_shore()
    {
        using var game = TestGame.LaunchBare();
        var player = Figure.Build(FigureStyle.Player, new SceneObject("Player"));
        var angler = player.Model.Add<Angler>();

        player.Animator.Play("FishingStart");
        game.Run(5);
        Assert.True(player.Tackle!.Rod.ActiveInHierarchy);
        player.Animator.SetTrigger(Animator.Hash("FishingEnd"));
        game.Run(3);

        // The dictionary keeps the order of insertion, so this checks the order of the events as
        // well as their names.
        Assert.Equal(["SpawnHitWaterRipple", "OnMobOutOfWater", "SpawnFish"], angler.LineEnds.Keys);
        Assert.True(angler.LineEnds["OnMobOutOfWater"] is { Y: < -1, Z: > 3 });
        Assert.True(angler.LineEnds["SpawnFish"] is { Y: 0, Z: < 0 });
        Assert.False(player.Tackle.Rod.ActiveInHierarchy);
        Assert.True(player.Animator.IsPlaying(Animator.Hash("Idle/Walk/Run")));
    }

    [Fact]
    public void Everyone_has_clothes_that_can_be_dyed_and_eyes_that_cannot()
    {
        using var game = TestGame.LaunchBare();
        Assert.All(FigureStyle.All, style =>
        {
            var vertices = Figure.Build(style, new SceneObject("Person")).Renderer.Mesh!.Data.Vertices;
            var dyed = vertices.Where(vertex => !vertex.Flags.HasFlag(EVertexFlags.NO_TINT));
            // Without this, a style with nothing to dye would pass the next check untested.
            Assert.NotEmpty(dyed);
            Assert.DoesNotContain(dyed, vertex => vertex.Bone == (int)EBone.EYES);
        });
    }

    private sealed class Angler : Component, IAnimationEventListener
    {
        public OrderedDictionary<string, Vector3> LineEnds { get; } = [];

        /// <summary>
        /// Add throws on a name that it already holds, so each event may come only once.
        /// </summary>
        public void OnAnimationEvent(string name) => LineEnds.Add(name, Require<FishingTackle>().FishPoint.Position);
    }
}
