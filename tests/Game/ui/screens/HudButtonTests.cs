/*
 * Checks the buttons and counters of the HUD in a running game: their layout, when they can be
 * tapped, and what a tap leads to. Most tests start on the meadow, bring about a state such as a
 * fight, a hurt team or a taming, and then look at both the button and the player. Those that
 * travel wait for the arrival before they compare anything.
 */
namespace Tests;

public class HudButtonTests
{
    [Fact]
    public void No_two_slots_overlap()
    {
        using var game = TestGame.OnMeadow();
        // Reflection picks up new slots by itself. GetValue(null) works for static fields alone,
        // so a public instance field on HudSlot would make this line throw.
        var slots = typeof(HudSlot).GetFields().Select(field => field.GetValue(null)).OfType<HudSlot>()
            .Select(slot => (slot.Name, slot.On(game.View(Hud.NAME)).ScreenRect)).ToList();

        // A slot overlaps itself, so exactly one hit means that it touches no other.
        Assert.All(slots, slot => Assert.Single(slots, other => other.ScreenRect.Overlaps(slot.ScreenRect)));
    }

    [Fact]
    public void A_thousand_tickets_read_at_the_size_of_the_coins_beside_them()
    {
        using var game = TestGame.OnMeadow();
        KeshLibCore.Inventory.AddMoney(KeshLibCore.RVTicketCurrency, 1000);
        game.Run(1);

        Label[] counters = [.. game.View(Hud.NAME).SceneObject.GetAllInChildren<CoinText>(includeInactive: true)
            .Select(counter => counter.Require<Label>())];
        Label tickets = counters.Single(label => label.Text == "1000");
        // Equal sizes mean that the four digits were not shrunk to fit their box.
        Assert.All(counters, label => Assert.Equal(label.FontSize, tickets.FittedFontSize));
    }

    [Fact]
    public void A_badly_hurt_team_is_offered_a_heal_for_a_video()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog", "Fox"]);
        List<Mob> team = game.Player.Mobpack.Mobs;
        // One fallen member out of three is not yet enough for the offer.
        team[2].DealDamage(team[2].MaxHitPoint);
        game.Run(1);
        Assert.DoesNotContain(game.TappableButtons(), button => button.SceneObject.Name == "Heal");

        team.ForEach(mob => mob.DealDamage(mob.MaxHitPoint / 2));
        game.TapButton("Heal");
        game.Run(HouseAds.VIDEO_SECONDS + 1);

        // The count is checked as well, because the health check alone would pass on a list that
        // had lost the fallen member.
        Assert.Equal(3, team.Count);
        Assert.All(team, mob => Assert.Equal(mob.MaxHitPoint, mob.HealthPoint));
        Assert.DoesNotContain(game.TappableButtons(), button => button.SceneObject.Name == "Heal");
    }

    [Fact]
    public void Buttons_are_greyed_for_as_long_as_a_fight_lasts()
    {
        using var game = TestGame.OnMeadow();
        Button bike = game.FindButton("Bike")!;
        var foxes = game.SpawnWild("Fox", power: 5);
        game.RunUntil(() => foxes.InFight);

        // Taps the spot on the screen, since the button is expected to refuse during the fight.
        game.Tap(bike.RectTransform.ScreenCentre);
        Assert.False(game.Player.IsBiking);

        // Four seconds of walking away end the fight, after which the same button works.
        game.Steer(-Vector2.UnitY, 4);
        game.TapButton(bike);
        Assert.True(game.Player.IsBiking);
    }

    [Fact]
    public void The_hub_button_sails_to_the_harbour_where_it_and_the_bike_are_put_away()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.ZooVisitedCount = 1 });
        // Both are looked up while they can still be found and kept for the check in the harbour,
        // where they are inactive.
        Button[] buttons = [game.FindButton("Hub")!, game.FindButton("Bike")!];

        game.TapButton("Hub");
        game.RunUntil(() => KeshLibCore.Get<HubManager>().IsInHub);

        Assert.All(buttons, button => Assert.False(button.IsActiveAndEnabled));
    }

    [Fact]
    public void Sailing_off_in_the_middle_of_a_taming_sets_the_player_free()
    {
        using var game = TestGame.OnMeadow(power: 20, setup: new TestSetup { Save = save => save.ZooVisitedCount = 1 });
        Mob fox = game.SpawnWild("Fox").Mobs[0];
        game.RunUntil(() => game.Player.TamingMob == fox, 60);

        game.TapButton("Hub");
        game.RunUntilInHarbour();
        game.Run(1);
        Vector3 arrival = game.Player.Transform.Position;
        // Steering is tried as well, because a cleared TamingMob alone would not prove that the
        // player can move again.
        game.Steer(Vector2.UnitY, 0.5f);

        Assert.Null(game.Player.TamingMob);
        Assert.NotEqual(arrival, game.Player.Transform.Position);
    }

    [Fact]
    public void The_team_button_moves_to_its_place_in_the_arena_and_back()
    {
        var setup = new TestSetup { Save = save => save.FTUEZooStep = ZooStep.FINISHED_EARLIER };
        using var game = TestGame.AtArenaGate(["Chick"], 20, setup: setup);
        RectTransform team = game.FindButton("Team")!.RectTransform;
        // Taken before the arena moves the button, to compare with after the return.
        Vector2 home = team.ScreenCentre;

        game.EnterArena().Run(1);
        Assert.Equal(KeshLibCore.Get<ArenaUI>().CollectionButtonAnchor.AnchoredPosition, team.AnchoredPosition);
        Assert.True(team.Require<Button>().CanBeTapped);

        game.Arena.ExitArena();
        game.RunUntilInHarbour();
        Assert.Equal(home, team.ScreenCentre);
    }

    [Fact]
    public void The_map_button_opens_the_map_and_leads_back()
    {
        using var game = TestGame.OnMeadow();
        game.TapButton("Map");
        game.Run(2);
        Assert.True(KeshLibCore.Get<MapSystem>().IsMapViewActive);

        // The same button also closes the map, and the clock must then be running again.
        game.TapButton("Map");
        game.Run(2);
        Assert.False(KeshLibCore.Get<MapSystem>().IsMapViewActive);
        Assert.Equal(1, Time.Scale);
    }
}
