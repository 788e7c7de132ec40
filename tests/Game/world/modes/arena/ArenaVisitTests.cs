/*
 * Whole arena visits are played from the gate to the way home, to prove that the player's
 * creatures, coins and level come out right. The central theory runs once for each EWayOut:
 * ShakeUpTheTeam changes the team in the arena, Leave ends the visit in the chosen way, and
 * AssertHome compares the save with the living pack, the cards and the locks. The remaining tests
 * cover single situations on the way in, during the visit and on the way out. Ids turns records
 * into one string of species, so that a team can be compared at a glance, order included.
 */
namespace Tests;

public sealed class ArenaVisitTests
{
    /// <summary>The moments at which a visit can end, in the order in which they come.</summary>
    public enum EWayOut
    {
        /// <summary>
        /// Order and names both steer the tests: Leave compares members with &gt;= and &lt;=, and
        /// relaunches the game for names that begin with QUIT. A new member must be placed and
        /// named accordingly.
        /// </summary>
        QUIT_STARTING,
        QUIT_ARRANGING,
        EXIT,
        /// <summary>
        /// From here on Leave starts a second battle before the visit ends.
        /// </summary>
        QUIT_FIGHTING,
        EXIT_FIGHTING,
        /// <summary>
        /// From here to REVIVE_AND_WIN Leave fells the whole team first.
        /// </summary>
        QUIT_DEFEATED,
        DECLINE_REVIVE,
        LET_REVIVE_LAPSE,
        REVIVE_AND_WIN,
        QUIT_ENDING,
        WIN,
        QUIT_AT_PRIZE,
        QUIT_SAILING_HOME,
    }

    /// <summary>
    /// The list is read from the enum, so a new member is tested without further work.
    /// </summary>
    public static TheoryData<EWayOut> WaysOut => [.. Enum.GetValues<EWayOut>()];

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void However_a_visit_ends_no_creature_is_lost_or_doubled(EWayOut way)
    {
        using var game = TestGame.AtArenaGate(["Wolf", "Chick", "Fox", "Rabbit"], power: 95, zoo: ["Bear", "Duck", "Carp"]);
        // This quit comes before the team can be touched, so it skips ShakeUpTheTeam and expects
        // the team and zoo it started with.
        if (way == EWayOut.QUIT_STARTING)
        {
            game.Arena.EnterArena();
            game.RunUntil(() => game.Arena.IsTournamentStarting);
            game.Relaunch();
            AssertHome(game, "Wolf Chick Fox Rabbit", "Bear Carp Duck", level: 0);
            return;
        }

        game.EnterArena();
        ShakeUpTheTeam(game);
        Leave(game, way);

        // QUIT_AT_PRIZE is missing here because a tournament counts only once its prize is taken:
        // quitting in front of it gives neither the Cheetah nor the level.
        bool hasWon = way is EWayOut.WIN or EWayOut.REVIVE_AND_WIN or EWayOut.QUIT_SAILING_HOME;
        string zoo = hasWon ? "Bear Carp Cheetah Duck Zebra" : "Bear Carp Duck Zebra";
        // The team returns in its old order with the fallen Fox and Rabbit, and Chick stays
        // evolved as Hen. Bear and Duck go back to the zoo, where the newly gained Zebra joins
        // them.
        AssertHome(game, "Wolf Hen Fox Rabbit", zoo, hasWon ? 1 : 0);
        // A second launch must find the same state; creatures handed back twice would show up
        // here.
        game.Relaunch();
        AssertHome(game, "Wolf Hen Fox Rabbit", zoo, hasWon ? 1 : 0);
    }

    [Fact]
    public void The_tournament_board_leaves_every_piece_of_the_hud_in_sight()
    {
        using var game = TestGame.AtArenaGate(["Wolf", "Chick", "Fox", "Rabbit"], power: 95).EnterArena();
        KeshLibCore.Inventory.AddMoney(KeshLibCore.RVTicketCurrency, 1000);
        game.Run(1);

        Rect board = ((RectTransform)game.View(ArenaManager.VIEW_NAME).Transform.Find("Board")!).ScreenRect;
        // The slots are found by reflection, so a HudSlot added later is checked as well.
        // GetValue(null) works for static fields only, which means that HudSlot must have no
        // public instance fields.
        foreach (HudSlot slot in typeof(HudSlot).GetFields().Select(field => field.GetValue(null)).OfType<HudSlot>())
            Assert.False(slot.On(game.View(Hud.NAME)).ScreenRect.Overlaps(board), $"The board lies over {slot.Name}.");
    }

    [Fact]
    public void A_trainer_s_creatures_wear_their_hats_in_the_arena_as_on_an_island()
    {
        var setup = new TestSetup
        {
            Parameters = { ["EnableSkins"] = true },
            Settings = () => KeshLibCore.Get<ArenaSettings>().Tournaments[0].Battles[0].TrainerPattern.ArenaSpot
                .ForEach(spot => spot.Mob = TestGame.Species("Hedgehog")),
        };
        using var game = TestGame.AtArenaGate(["Wolf", "Chick", "Fox", "Rabbit"], power: 95, setup: setup).EnterArena();

        List<Mob> hedgehogs = [.. game.Arena.m_trainerSlots.ArenaSlots.Select(slot => slot.Mob!)];
        // Assert.All passes on an empty list, so the list is checked first.
        Assert.NotEmpty(hedgehogs);
        Assert.All(hedgehogs, hedgehog => Assert.True(hedgehog.m_hatObject is { ActiveSelf: true }));
        game.StartBattle();
        Assert.True(game.FinishBattle());
    }

    [Fact]
    public void With_an_empty_zoo_the_fallen_come_back_once_after_a_quit()
    {
        using var game = TestGame.AtArenaGate(["Wolf", "Fox"], power: 95).EnterArena();
        game.StartBattle();
        Fell(game, "Fox");
        game.FinishBattle();

        game.Relaunch();

        // Fox fell before the quit and must be back exactly once, with the zoo still empty.
        AssertHome(game, "Wolf Fox", "", level: 0);
    }

    [Fact]
    public void The_way_home_waits_for_a_running_transition_and_the_next_visit_is_the_next_tournament()
    {
        using var game = TestGame.AtArenaGate(["Wolf", "Lion", "Rhino"], power: 95).EnterArena();
        game.WinTournament();
        // The prize is a creature here, so the purse holds the battle coins alone; the check below
        // allows four coins either way.
        int purse = game.Arena.Tournament!.Battles.Sum(battle => battle.CoinReward);

        KeshLibCore.Get<ScreenTransitionHandler>().Show(0.01f, 2, 0.1f, Color.Black);
        // The transition has to be running already when the prize is taken, or the way home would
        // have nothing to wait for.
        game.Run(0.1f);
        game.TapButton("Add", ArenaViews.REWARD_NAME);
        game.RunUntilInHarbour();
        AssertHome(game, "Wolf Lion Rhino Cheetah", "", level: 1);
        Assert.InRange(game.Coins, purse - 4, purse + 4);

        game.WalkToArenaGate();
        game.EnterArena();
        Assert.Contains("Tournament 2", game.TextsOf(ArenaManager.VIEW_NAME));
    }

    [Fact]
    public void When_both_sides_fall_together_the_revive_wins_the_battle()
    {
        using var game = TestGame.AtArenaGate(["Wolf"], power: 20).EnterArena();
        game.StartBattle();
        // ToList copies the pack, so the loop holds even if a death changes the pack's own list.
        game.Player.Mobpack.CurrentEnemyPack!.Mobs.ToList().ForEach(mob => mob.DealDamage(mob.HealthPoint));
        Fell(game, "Wolf");
        // With both sides down the battle counts as lost at first. After the revive no enemy is
        // left, so it is won and BattleIndex moves from 0 to 1.
        Assert.False(game.FinishBattle());

        Revive(game);

        Assert.True(game.FinishBattle());
        Assert.Equal((1, "Wolf"), (game.Arena.BattleIndex, Ids(game.Save.MobInPack)));
    }

    [Fact]
    public void Fleeing_through_an_islands_gate_leaves_the_fight_and_the_bike_behind()
    {
        var setup = new TestSetup
        {
            Parameters = { ["ArenaUnlockIslandName"] = HubManager.ZONE_ID },
            Save = save => save.FTUEAttackStep = 1,
        };
        using var game = TestGame.OnMeadow(["Wolf", "Fox"], power: 30, setup);
        game.Place(Vector3.UnitZ * 4, root => ArenaGate.Build(root, isWild: true));
        game.Player.RideBike(isFirstTime: true);
        // The tortoises stand behind the player and the gate four units ahead, so steering forward
        // leaves the fight through the gate.
        MobPack tortoises = game.SpawnWild("Tortoise", distance: -2.5f, power: 90);
        game.RunUntil(() => tortoises.InFight);

        game.Steer(Vector2.UnitY, 0.5f);
        game.RunUntil(() => game.Arena is { IsInArena: true, IsTournamentStarting: false });

        Assert.False(game.Player.IsBiking || game.Player.Mobpack.InFight || KeshLibCore.Get<PauseManager>().IsPaused);
        // Both creatures need a slot and must be waiting for orders, not still following or
        // fighting.
        Assert.Equal(2, game.Arena.PlayerSlots.ArenaSlots.Count(slot => slot.Mob?.Behaviour == EMobBehaviour.AWAIT_ORDER));
    }

    [Fact]
    public void A_creature_tamed_on_the_way_through_the_gate_is_still_offered()
    {
        var setup = new TestSetup { Save = save => save.FTUEAttackStep = 1 };
        using var game = TestGame.OnMeadow(["Wolf"], power: 30, setup);
        Mob fox = game.SpawnWild("Fox", distance: 1).Mobs[0];
        game.RunUntil(() => game.Player.TamingMob == fox);
        // TamingMob becomes null when the taming is over; the arena is entered right then, before
        // the offer has been answered.
        game.RunUntil(() => game.Player.TamingMob == null);

        game.Arena.EnterArena();
        game.RunUntil(() => game.Arena.IsInArena);
        game.TapButton("Add");

        // The tournament must finish starting once the offer is answered, within five seconds.
        game.RunUntil(() => !game.Arena.IsTournamentStarting, 5);
        Assert.Contains(game.Save.MobInPack, record => record.Id == "Fox");
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_harbour_s_gate_is_shut_until_the_third_island_is_in_reach(int islandsDone, bool isOpen)
    {
        using var game = TestGame.InHarbour(setup: Voyage.Setup(islandsDone));
        game.WalkToArenaGate();
        game.Steer(Vector2.UnitY, 2);
        Assert.Equal(isOpen, game.Arena.IsInArena);
    }

    [Fact]
    public void The_third_island_s_gate_leads_to_the_arena_and_its_exit_to_the_harbour()
    {
        // Adding the two delegates runs both on the same save, from left to right.
        var setup = new TestSetup { Save = TestGame.PastOnboarding(["Wolf"], 30) + TestGame.WithIslandsDone(2) };
        using var game = TestGame.OnIsland(Voyage.THIRD, setup: setup);
        Placement gate = game.World.Site(Voyage.THIRD).Things.Single(thing => thing.Entry.Kind == "arena");
        game.Player.TeleportTo(gate.Position - Vector3.UnitZ * 4);

        game.Steer(Vector2.UnitY, 2);
        game.RunUntil(() => game.Arena is { IsInArena: true, IsTournamentStarting: false }, 5);
        // The arena must not become the zone in which the player spawns.
        Assert.NotEqual(ArenaManager.ZONE_ID, game.Save.SpawnZoneId);
        game.TapButton("Exit", ArenaManager.VIEW_NAME);
        game.TapButton("Leave");
        game.RunUntilInHarbour();

        game.AssertWalking();
    }

    private static string Ids(IEnumerable<MobData> records) => string.Join(' ', records.Select(record => record.Id));

    /// <summary>
    /// Without species the whole team falls. FindAll returns a new list, so deaths cannot disturb
    /// the loop, and damage equal to the current health is just enough.
    /// </summary>
    private static void Fell(TestGame game, params string[] species) =>
        game.Player.Mobpack.Mobs.FindAll(mob => species.Length == 0 || species.Contains(mob.ID))
            .ForEach(mob => mob.DealDamage(mob.HealthPoint));

    private static void Revive(TestGame game)
    {
        game.TapButton("Revive", ArenaViews.REVIVE_NAME);
        game.RunUntilHidden(ArenaViews.REVIVE_NAME);
    }

    /// <summary>Two fall, one comes from the zoo, one is swapped out, one evolves and one is gained.</summary>
    private static void ShakeUpTheTeam(TestGame game)
    {
        game.StartBattle();
        Fell(game, "Fox", "Rabbit");
        game.FinishBattle();
        // The fallen leave MobInPack and wait in DeadMobs, which is where the later return home
        // has to find them.
        Assert.Equal(("Wolf Chick", "Fox Rabbit"), (Ids(game.Save.MobInPack), Ids(game.Arena.DeadMobs)));

        game.FillSlot(game.EmptySlot(), "Bear");
        game.Player.AddMobToTeam(TestGame.Species("Zebra").CreateRecord(95), EMobPackAddReason.EGG_HATCH);
        game.Run(0.1f);

        // The slot is kept before the swap, as Wolf can't be looked up on the floor afterwards;
        // Duck must take over this very slot.
        ArenaSlot wolfs = game.SlotOf("Wolf");
        game.TapButton("Team");
        game.TapInCollection("Duck");
        game.TapButton("Wolf", TeamView.NAME);
        game.TapButton("Close", TeamView.NAME);
        game.RunUntilHidden(TeamView.NAME);
        Assert.Equal("Duck", wolfs.Mob!.ID);

        ArenaSlot chicks = game.SlotOf("Chick");
        // Single demands exactly one card that can evolve, and the slot check below proves it was
        // Chick's.
        game.TapButton(game.Cards.Single(card => card.CanEvolve));
        game.Run(TestGame.REVEAL_SECONDS);
        game.TapButton("Continue");
        game.RunUntilHidden(RevealViews.EVOLUTION);
        Assert.Equal("Hen", chicks.Mob!.ID);
    }

    private static void Leave(TestGame game, EWayOut way)
    {
        // ShakeUpTheTeam has finished the first battle, so this one is the second.
        if (way >= EWayOut.QUIT_FIGHTING)
            game.StartBattle();
        if (way is >= EWayOut.QUIT_DEFEATED and <= EWayOut.REVIVE_AND_WIN)
        {
            Fell(game);
            game.RunUntilShown(ArenaViews.REVIVE_NAME);
        }

        // QUIT_ARRANGING, QUIT_FIGHTING and QUIT_DEFEATED match no case: the game is already in
        // the wanted state and is relaunched below.
        switch (way)
        {
            case EWayOut.EXIT or EWayOut.EXIT_FIGHTING:
                game.TapButton("Exit", ArenaManager.VIEW_NAME);
                game.TapButton("Leave", ArenaExitPopup.VIEW_NAME);
                break;
            case EWayOut.DECLINE_REVIVE or EWayOut.LET_REVIVE_LAPSE:
                // Letting the offer lapse needs no tap. The next line relies on TapButton waiting
                // until the game-over view has come up.
                if (way == EWayOut.DECLINE_REVIVE)
                    game.TapButton("Decline");
                game.TapButton("Revive", GameOverView.NAME);
                break;
            case EWayOut.QUIT_ENDING:
                // The quit falls between the end of the fight and the next step of the tournament.
                game.RunUntil(() => game.Arena.IsFightEnding);
                break;
            case EWayOut.REVIVE_AND_WIN or >= EWayOut.WIN:
                if (way == EWayOut.REVIVE_AND_WIN)
                    Revive(game);
                // The running battle is finished first, then WinTournament plays what is left.
                game.FinishBattle();
                game.WinTournament();
                if (way != EWayOut.QUIT_AT_PRIZE)
                    game.TapButton("Zoo", ArenaViews.REWARD_NAME);
                break;
        }

        if (way.ToString().StartsWith("QUIT", StringComparison.Ordinal))
            game.Relaunch();
        game.RunUntilInHarbour();
    }

    private static void AssertHome(TestGame game, string team, string zoo, int level)
    {
        game.Run(3);
        // The title view appears only after a relaunch, and play must start before the pack can be
        // compared.
        if (game.IsViewVisible(TitleView.NAME))
        {
            game.StartPlaying();
        }
        // The team is compared in its own order, the zoo sorted by species, so callers must list
        // the zoo alphabetically.
        Assert.Equal((team, zoo), (Ids(game.Save.MobInPack), Ids(game.Save.MobInZoo.OrderBy(record => record.Id))));
        Assert.Equal(game.Save.MobInPack, game.Player.Mobpack.Mobs.Select(mob => mob.MobData));
        // Returning creatures must be at full health, including those that fell.
        Assert.All(game.Player.Mobpack.Mobs, mob => Assert.Equal(Mob.ComputeGenericMaxHP(mob.MobData), mob.HealthPoint, 0.01));
        Assert.Equal(game.Save.MobInPack.Count, game.Cards.Count);
        // These lists hold creatures for the length of a visit; a leftover could be handed out
        // again at the next launch.
        Assert.Empty(game.Save.MobArenaSaved.Concat(game.Save.MobArenaZooSaved));
        Assert.Equal(level, game.Save.ArenaLevel);
        Assert.True(game.Hub.IsInHub);
        Assert.False(game.Arena.IsInArena || game.Player.IsMovementLocked || game.Player.Mobpack.InFight);
        Assert.False(KeshLibCore.Get<PauseManager>().IsPaused);
    }
}
