/*
 * Checks the harbour: arriving by boat or by relaunch, leaving again, the edge of the quay and the
 * dog that offers a page visit. Positions come from HarbourPlan, whose spots are offsets from its
 * ORIGIN. AssertSettledInHarbour holds the state that both ways of arriving must share, so it runs
 * once after sailing in and again after a relaunch.
 */
namespace Tests;

public sealed class HarbourTests
{
    private static float SeaLevel => KeshLibCore.Get<Water>().Transform.Position.Y;

    /// <summary>
    /// Counts active roots carrying a ZooMob, which is how the tests see whether the zoo's
    /// creatures are awake or asleep.
    /// </summary>
    private static int ZooCreaturesAwake => Scene.Roots.Count(root => root.ActiveSelf && root.Get<ZooMob>() != null);

    private static void AssertSettledInHarbour(TestGame game)
    {
        Assert.True(game.Hub.IsInHub);
        Assert.Equal((HubManager.SEA_LEVEL, 2), (SeaLevel, ZooCreaturesAwake));
        // The player walks off first; the team is then looked for at its own spot in the harbour
        // and not beside the player.
        game.WalkInHarbour(Vector3.UnitZ * 10);
        Assert.All(game.Player.Mobpack.Mobs, mob =>
            Assert.InRange(Vector3.Distance(mob.Transform.Position, HarbourPlan.ORIGIN + HarbourPlan.TEAM), 0, 2));
    }

    [Fact]
    public void Sailing_in_and_relaunching_there_give_the_same_harbour_and_sailing_out_puts_it_to_sleep()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"]);
        Vector3 meadow = game.Player.Transform.Position;
        Assert.Equal(0, ZooCreaturesAwake);

        game.Hub.EnterHUB();
        game.Run(3);
        AssertSettledInHarbour(game);

        game.Relaunch();
        game.Step(1);
        game.Run(1);
        game.StartPlaying();
        AssertSettledInHarbour(game);

        // Leaving must undo what arriving did: the sea returns to its usual level, the creatures
        // sleep and the team lands with the player.
        game.Player.RequestTeleport(meadow, ETransitionType.BOAT);
        game.Run(3);
        Assert.Equal((false, Water.SEA_LEVEL, 0), (game.Hub.IsInHub, SeaLevel, ZooCreaturesAwake));
        Assert.All(game.Player.Mobpack.Mobs, mob => Assert.InRange(Vector3.Distance(mob.Transform.Position, meadow), 0, 5));
    }

    [Fact]
    public void The_player_cannot_walk_off_the_quay()
    {
        using var game = TestGame.InHarbour();
        // Tries nine headings, from 20 to 340 degrees, starting at the origin each time. Six
        // seconds of walking would carry the player over a gap, and the fall would show in the
        // height.
        for (int degrees = 20; degrees < 360; degrees += 40)
        {
            game.Player.TeleportTo(HarbourPlan.ORIGIN);
            game.Steer(Rotations.Yaw(degrees).Rotate(Vector3.UnitZ).XZ(), 6);
            Assert.InRange(game.Player.Transform.Position.Y, -0.1f, 0.1f);
        }
    }

    [Fact]
    public void The_dog_turns_up_after_the_zoo_and_joins_once_for_a_visit_to_the_page()
    {
        using var game = TestGame.InHarbour(["Chick"]);
        game.WalkInHarbour(HarbourPlan.DOG);
        Assert.Null(game.FindButton("VisitPage"));

        game.WalkIntoZoo();
        game.LeaveZoo();
        // Walks away and back, so that the dog is approached anew after the zoo visit.
        game.WalkInHarbour(Vector3.Zero);
        game.WalkInHarbour(HarbourPlan.DOG);
        game.TapButton("VisitPage");
        game.Run(0.25f);
        // A second tap a quarter of a second later must not open the page again; one opened
        // address is expected.
        game.TapButton("VisitPage");
        game.RunUntilShown(RevealViews.NEW_MOB);
        game.TapButton("Add");
        game.Run(2);

        Assert.Single(game.Device.OpenedAddresses);
        Assert.Equal(["Chick", ShibaInuInsta.SPECIES_ID], game.Save.MobInPack.Select(record => record.Id));
        Assert.Contains(game.Zoo.ShownEnclosures, enclosure => enclosure.MobZone == EMobZone.SPECIAL);
        game.WalkInHarbour(Vector3.Zero);
        game.WalkInHarbour(HarbourPlan.DOG);
        Assert.Null(game.FindButton("VisitPage"));
    }

    /// <summary>
    /// The first address lacks the secure scheme, the second merely begins with the familiar host
    /// name, and the third has that name before the @, where it is user information and not the
    /// host.
    /// </summary>
    [Theory]
    [InlineData("http://example.com/vivarix")]
    [InlineData("https://example.com.evil.test/")]
    [InlineData("https://example.com@evil.test/")]
    public void The_dog_opens_no_other_site(string address)
    {
        // A visited count of one stands in for the walk through the zoo, so the dog is there at
        // once.
        var setup = new TestSetup { Parameters = { ["InstagramURL"] = address }, Save = save => save.ZooVisitedCount = 1 };
        using var game = TestGame.InHarbour(setup: setup);
        game.WalkInHarbour(HarbourPlan.DOG);

        game.TapButton("VisitPage");
        game.Run(1);

        Assert.Empty(game.Device.OpenedAddresses);
        Assert.False(game.IsViewVisible(RevealViews.NEW_MOB));
    }
}
