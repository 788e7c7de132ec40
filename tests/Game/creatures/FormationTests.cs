/*
 * Drops a rock next to a resting team and checks that the places the creatures head for move out
 * of it.
 */
namespace Tests;

public sealed class FormationTests
{
    [Theory]
    [InlineData(0.6f, 0.3f)]
    [InlineData(-0.9f, -0.4f)]
    public void A_team_keeps_its_places_out_of_a_rock_that_lands_among_them(float x, float z)
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"]);
        game.Run(1);
        MobPack team = game.Player.Mobpack;
        var rock = new SceneObject("Rock") { Layer = Layers.OBSTACLE };
        rock.Transform.Position = team.ComputePackCenter().WithY(0) + new Vector3(x, 0, z);
        var box = rock.Add(new BoxCollider { Size = new Vector3(1.2f, 2, 1.2f) });

        game.Run(1);

        Bounds bounds = box.Bounds;
        foreach (Mob mob in team.Mobs)
        {
            // Distance to the box's side along each axis, negative while inside. With a half width
            // of 0.6, a place 1 unit from the centre has a gap of 0.4. Being clear on one axis is
            // enough, hence the larger of the two.
            Vector2 gap = Vector2.Abs(mob.AnchorPosition.XZ() - bounds.Center.XZ()) - bounds.Extents.XZ();
            Assert.True(MathF.Max(gap.X, gap.Y) > mob.Collider.Radius * mob.Transform.LocalScale.X * 0.9f, $"{mob.ID} {gap}");
        }
    }
}
