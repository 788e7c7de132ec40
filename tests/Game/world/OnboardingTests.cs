/*
 * Plays through the early tutorials in a whole running game, steering and tapping as a player
 * would, then reads the result from the save, the views on screen and the tutorial overlay. Each
 * test builds its own TestGame, whose setup writes the save before play begins, so a tutorial can
 * be started at a chosen step. The collection tests share WithCreatureInZoo for that save and
 * TapPointedAtButton for moving one step on. The overlay is looked up afresh at each use, so it
 * belongs to the game that is running at that moment.
 */
namespace Tests;

public class OnboardingTests
{
    private static readonly string[] s_fullTeam = ["Chick", "Dog", "Rabbit", "Fox"];

    private static BackgroundTutorial Overlay => KeshLibCore.Get<BackgroundTutorial>();

    [Fact]
    public void The_arch_is_the_only_way_through_its_fence_and_brings_in_the_bike_button()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.FTUEArch = false });
        // The arch that comes with the scene is removed so that the only fence is the one built
        // here, with a known span and an opening off to the side of the player's way.
        Scene.Find<ArchFTUE>()!.SceneObject.Destroy();
        var arch = game.Place(new Vector3(5, 0, 3), root => OpeningArch.Build(root, span: 20));
        game.Steer(Vector2.UnitY, 2);
        Assert.False(game.Save.FTUEArch);
        Assert.DoesNotContain(game.TappableButtons(), button => button.SceneObject.Name == "Bike");

        // Walks sideways along the fence to 1.5 units short of the arch's centre, which must
        // already lie within the opening, since the next walk goes straight ahead.
        while (game.Player.Transform.Position.X < arch.Transform.Position.X - 1.5f)
            game.Steer(Vector2.UnitX, 0.2f);
        game.Steer(Vector2.UnitY, 1);

        Assert.False(arch.IsAlive);
        Assert.Single(game.DesignEvents, "FTUE:Onboarding:Finish");
        game.TapButton("Bike");
        Assert.True(game.Player.IsBiking);
    }

    [Fact]
    public void The_arch_s_hint_floats_over_it_and_goes_back_to_the_pool_whole_once_it_is_passed()
    {
        using var game = TestGame.BeforeTheArch(out ArchFTUE arch);
        FTUETextUI hint = Assert.Single(Scene.FindAll<FTUETextUI>(), shown => shown.m_text.Text == "Explore, tame, battle!");
        Assert.Equal(Vector3.One, hint.Transform.LocalScale);
        Assert.Equal(arch.Transform.Position + Vector3.UnitY * 2.5f, hint.Transform.Position);

        game.Steer(Vector2.UnitY, 0.9f);
        game.Run(1);

        // The object is switched off, not destroyed, so its scale can still be read. A scale left
        // at zero would go along to the next user of the pooled hint.
        Assert.False(arch.IsAlive || hint.SceneObject.ActiveSelf);
        Assert.Equal(Vector3.One, hint.Transform.LocalScale);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void On_the_first_island_the_fence_reaches_the_sea(int side)
    {
        using var game = TestGame.BeforeTheArch(out ArchFTUE arch);
        game.Steer(Vector2.UnitX * side, 0.8f);

        // Pushing diagonally slides the player outwards along the fence while pressing against it,
        // so a gap at either end would let the player slip past.
        game.Steer(new Vector2(side, 1), 4);

        Assert.True(game.Player.Transform.Position.Z < arch.Transform.Position.Z);
        Assert.False(game.Save.FTUEArch);
    }

    [Fact]
    public void Each_counter_comes_in_when_it_has_something_to_count()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.FTUEArch = false });
        Transform slots = game.View(Hud.NAME).Transform.Find("SafeArea")!;
        var (coins, vivadex) = (slots.Find("CoinsSlot")!, slots.Find("VivadexSlot")!.SceneObject);
        // The two slots are hidden in different ways, the coins by a scale of zero and the other
        // by being inactive, so each is checked by its own sign.
        Assert.Equal((Vector3.Zero, false), (coins.LocalScale, vivadex.ActiveSelf));

        var dogs = game.SpawnWild("Dog");
        // The start of the fight has to be awaited first. Otherwise the next wait could be met at
        // once, before any fight had begun.
        game.RunUntil(() => dogs.InFight);
        game.RunUntil(() => !game.Player.Mobpack.InFight);
        game.Run(0.5f);
        Assert.Equal((Vector3.One, false), (coins.LocalScale, vivadex.ActiveSelf));

        game.Player.AddMobToTeam(TestGame.Species("Dog").CreateRecord(1), EMobPackAddReason.CAPTURE);
        game.RunFrames(30);
        Assert.Equal("2", vivadex.GetInChildren<Label>()?.Text);
    }

    [Fact]
    public void The_collection_tutorial_lets_only_the_pointed_at_buttons_through()
    {
        using var game = TestGame.OnMeadow(s_fullTeam, setup: WithCreatureInZoo(ZooStep.NOT_STARTED));
        // The place is noted before the tutorial starts, so that the later tap hits the screen
        // where the button stands, whatever lies over it by then.
        Vector2 settings = game.FindButton("Settings")!.RectTransform.ScreenCentre;
        KeshLibCore.Get<TutorialManager>().StartZooFTUE();
        game.Run(0.5f);

        game.Tap(settings);
        Assert.False(game.IsViewVisible(GameSettingScreen.VIEW_NAME));
        Assert.True(game.Player.PreventFight);

        TapPointedAtButton(game);
        Assert.Equal(ZooStep.PICK_CREATURE, game.Save.FTUEZooStep);
        Assert.False(game.Player.PreventFight);

        TapPointedAtButton(game);
        // Steps are ordered integers, and the tap may carry the tutorial beyond REPLACE within the
        // second that is run, so any later step passes too.
        Assert.True(game.Save.FTUEZooStep >= ZooStep.REPLACE);
        Assert.False(Overlay.IsShown);
    }

    [Theory]
    [InlineData(ZooStep.REVEAL_BUTTON)]
    [InlineData(ZooStep.OPEN_TEAM)]
    [InlineData(ZooStep.REPLACE)]
    public void An_interrupted_collection_tutorial_starts_again_once_the_title_is_tapped(int savedStep)
    {
        using var game = TestGame.OnMeadow(s_fullTeam, setup: WithCreatureInZoo(savedStep));
        // Whichever of the three steps was saved, the tutorial goes back to OPEN_TEAM, since the
        // views the later steps rely on are not open after a launch.
        Assert.Equal(ZooStep.OPEN_TEAM, game.Save.FTUEZooStep);
        Assert.True(Overlay.IsShown);

        TapPointedAtButton(game);

        Assert.True(game.IsViewVisible(TeamView.NAME));
    }

    [Fact]
    public void The_walking_hint_keeps_off_the_open_map()
    {
        using var game = TestGame.Launch().StartPlaying();
        // Comparing with true makes a screen that does not exist count as not shown.
        bool IsHintShown() => Scene.Find<MoveTutorialScreen>()?.m_objectToToggle.ActiveInHierarchy == true;
        game.Run(0.5f);
        Assert.True(IsHintShown());

        game.OpenMap();
        Assert.False(IsHintShown());
        game.TapButton("Map");
        game.Run(1);
        Assert.True(IsHintShown());
    }

    [Fact]
    public void Without_the_standing_button_the_tutorial_waits_for_a_heal_zone()
    {
        TestSetup setup = WithCreatureInZoo(ZooStep.REVEAL_BUTTON);
        // The parameter is part of the setup, so it has to be changed before the game is created
        // from it.
        setup.Parameters["CollectionAlwaysAvailable"] = false;
        using var game = TestGame.OnMeadow(s_fullTeam, setup: setup);
        Assert.False(Overlay.IsShown);

        game.Player.SetHealing(true);
        game.Run(0.5f);
        TapPointedAtButton(game);

        Assert.Equal(ZooStep.PICK_CREATURE, game.Save.FTUEZooStep);
    }

    /// <summary>
    /// The three cases are a lone Chick that gets a second creature, a zoo that already holds one
    /// so that nothing is added, and a wallet that is already filled.
    /// </summary>
    [Theory]
    [InlineData(null, 2, 0)]
    [InlineData("Wolf", 1, 0)]
    [InlineData(null, 2, 30)]
    public void Quitting_in_the_opening_loses_neither_the_first_coins_nor_the_dog(string? inZoo, int teamSize, int coins)
    {
        using var game = TestGame.Launch(new TestSetup
        {
            Save = save =>
            {
                save.Inventory.AddMoney(KeshLibCore.MainCurrency, coins);
                save.ConqueredSpawners.Add("Z1-1");
                save.ConqueredSpawners.Add("Z1-2");
                save.MobInPack.Add(TestGame.Species("Chick").CreateRecord(1));
                if (inZoo != null)
                    save.MobInZoo.Add(TestGame.Species(inZoo).CreateRecord(1));
            },
        }).StartPlaying();

        // The wallet is topped up to what the next two sections still cost, not added to. With 5
        // left to pay on each, 0 saved coins become 10 and 30 stay 30.
        int needed = Section.AllSections["Z1-2"].RemainingPrice + Section.AllSections["Z1-3"].RemainingPrice;
        Assert.Equal(Math.Max(needed, coins), game.Coins);
        // The saved team and the creatures walking about must agree, or the next save would drop
        // or double one.
        Assert.Equal((teamSize, teamSize), (game.Save.MobInPack.Count, game.Player.Mobpack.Mobs.Count));
        Assert.Empty(game.Warnings);
    }

    /// <summary>
    /// The evolving tutorial is marked as done so that it cannot put its own steps in the way of
    /// the collection tutorial.
    /// </summary>
    private static TestSetup WithCreatureInZoo(int step) => new()
    {
        Save = save =>
        {
            (save.FTUEZooStep, save.FTUEEvolveStep) = (step, EvolveStep.DONE);
            save.MobInZoo.Add(TestGame.Species("Squirrel").CreateRecord(3));
        },
    };

    /// <summary>
    /// Fails unless the overlay lets exactly one button through. The second that follows gives the
    /// tutorial time to reach its next step before the caller looks.
    /// </summary>
    private static void TapPointedAtButton(TestGame game)
    {
        game.Tap(Assert.Single(Overlay.Piercers).RectTransform.ScreenCentre);
        game.Run(1);
    }
}
