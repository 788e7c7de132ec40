/*
 * Touch drags, taps and battles on the arena floor show which slot a creature ends up on. The
 * tests enter through the arena gate, act by screen position, and let the game run on before they
 * compare positions. A slot's Mob and that creature's transform are separate state, so
 * AssertEveryoneStandsOnTheirSlot compares the two after the moves.
 */
namespace Tests;

public sealed class ArenaFloorTests
{
    [Fact]
    public void A_creature_is_moved_swapped_or_sent_back_by_where_it_is_dropped()
    {
        using var game = TestGame.AtArenaGate(["Rabbit", "Fox"], power: 20).EnterArena();
        ArenaSlot[] corners =
            [.. game.Arena.PlayerSlots.ArenaSlots.Where(slot => slot.Mob == null).OrderBy(slot => slot.Transform.Position.X)];
        var (left, right) = (corners[0], corners[^1]);

        game.DragBetween(game.SlotOf("Rabbit"), left);
        game.DragBetween(game.SlotOf("Fox"), right);
        Assert.Equal((left, right), (game.SlotOf("Rabbit"), game.SlotOf("Fox")));

        // Right is occupied by now, so this drop swaps the two: Rabbit ends right and Fox left,
        // which the last assertion still expects after two drops that must change nothing.
        game.DragBetween(left, right);
        game.DragBetween(left, left);
        game.Press(game.PixelOf(right));
        game.MoveTouch(Screen.Size * new Vector2(0.5f, 0.7f));
        // With Rabbit still held between press and release, StartFight must have no effect; the
        // release away from the slots then sends Rabbit back.
        game.Arena.StartFight();
        Assert.False(game.Arena.IsFightOnGoing);
        game.Release(Screen.Size * new Vector2(0.5f, 0.7f));
        game.Run(0.5f);

        Assert.Equal((right, left), (game.SlotOf("Rabbit"), game.SlotOf("Fox")));
        AssertEveryoneStandsOnTheirSlot(game);
    }

    [Fact]
    public void After_a_battle_the_survivors_walk_back_and_a_tapped_slot_takes_the_creature_chosen_for_it()
    {
        using var game = TestGame.AtArenaGate(["Wolf", "Lion", "Rhino", "Fox"], power: 90, zoo: ["Duck"]).EnterArena();
        // Before the first battle a tapped empty slot opens no team view, although Duck waits in
        // the zoo.
        game.Tap(game.PixelOf(game.EmptySlot()));
        Assert.False(game.IsViewVisible(TeamView.NAME));

        game.StartBattle();
        game.SlotOf("Fox").Mob!.DealDamage(1000);
        game.FinishBattle();
        ArenaSlot chosen = game.Arena.PlayerSlots.ArenaSlots.Where(slot => slot.Mob == null).MinBy(slot => game.PixelOf(slot).Y)!;
        game.FillSlot(chosen, "Duck");

        Assert.Equal("Duck", chosen.Mob?.ID);
        AssertEveryoneStandsOnTheirSlot(game);
        Assert.Contains("Battle 2/3", game.TextsOf(ArenaManager.VIEW_NAME));
        Assert.Equal(
            ["Done", "Current", "To do"],
            game.View(ArenaManager.VIEW_NAME).GetInChildren<ArenaMapUI>()!.LevelSlots.Select(slot => slot.SceneObject.Name));
    }

    [Fact]
    public void A_creature_that_found_no_slot_cannot_be_dragged()
    {
        // Dropping eight spots leaves the first to Wolf, so Fox joins the arena without a slot.
        var setup = new TestSetup
        {
            Settings = () => KeshLibCore.Get<ArenaSettings>().Tournaments[0].PlayerPattern.ArenaSpot.RemoveRange(1, 8),
        };
        using var game = TestGame.AtArenaGate(["Wolf", "Fox"], power: 20, setup: setup).EnterArena();
        Mob fox = game.Player.Mobpack.Mobs[1];
        // The exact position is kept, because a refused drag must not move Fox at all.
        Vector3 place = fox.Transform.Position = game.Arena.Transform.Position;

        game.Drag(game.PixelOf(fox), game.PixelOf(game.SlotOf("Wolf")));
        game.Run(0.5f);

        Assert.Equal(place, fox.Transform.Position);
        AssertEveryoneStandsOnTheirSlot(game);
    }

    private static void AssertEveryoneStandsOnTheirSlot(TestGame game) => Assert.All(
        game.Arena.PlayerSlots.ArenaSlots.Where(slot => slot.Mob != null),
        slot => Assert.InRange(Vector3.Distance(slot.Mob!.Transform.Position, slot.Transform.Position), 0, 0.05f));
}
