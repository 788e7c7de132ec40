/*
 * Each test launches its own game, acts at an awkward moment (before play has started, just after
 * a teleport is requested, while a trainer's section is still shut) and then checks what is left
 * behind: the player's place, the list of errors or the height of the creatures.
 */
namespace Tests;

/// <summary>What goes on behind a title, a transition or the sea must leave the game sound.</summary>
public sealed class UnseenMovesTests
{
    [Fact]
    public void A_finger_that_is_too_early_for_the_title_does_not_walk_the_player()
    {
        using var game = TestGame.Launch();
        Vector2 start = game.Player.Transform.Position.XZ();

        // StartPlaying is never called, so the finger is down while the title still holds the
        // screen.
        game.Steer(Vector2.UnitY, seconds: 2);

        Assert.True(game.IsViewVisible(TitleView.NAME));
        Assert.Equal(start, game.Player.Transform.Position.XZ());
    }

    [Fact]
    public void The_harbour_button_is_deaf_while_the_screen_opens_after_a_trip()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.ZooVisitedCount = 1 });
        game.Run(1);
        game.Player.RequestTeleport(game.Player.Transform.Position, ETransitionType.BOAT);

        game.TapButton("Hub");
        game.Run(3);

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_trainers_creatures_come_up_with_their_section()
    {
        // The section is found by what it holds, so the test still works if the trainer moves to
        // another section of this island.
        SectionEntry sold = IslandPlan.Shipped.Single(plan => plan.Id == "Island_1").Table.Sections
            .First(section => section.Things.Exists(thing => thing.Kind == "trainer"));
        using var game = TestGame.OnIsland("Island_1", open: []);

        Section.AllSections[sold.Id].UnlockSection();
        game.Run(3);

        NPC trainer = Section.AllSections[sold.Id].GetInChildren<NPC>()!;
        Assert.All(trainer.Pack.Mobs, mob => Assert.InRange(mob.Transform.Position.Y, -0.1f, 1));
    }
}
