/*
 * Follows a fishing spot from the cast through the bite and the reeling to the fight with the
 * catch, and checks the cases in which no line may be cast. Most tests place a spot on the meadow
 * with AddSpot, call CastLine to reach the bite and ReelIn to land the fish. A tap during the bite
 * starts the reeling, and the spot then moves its meter and its flee target until the fish is
 * landed.
 */
namespace Tests;

public sealed class FishingTests
{
    private static CameraManager Cameras => KeshLibCore.Get<CameraManager>();

    [Fact]
    public void A_fish_nibbles_once_bites_is_reeled_in_fights_and_is_tamed()
    {
        using var game = TestGame.OnMeadow(team: ["Bear"], power: 20);
        FishingSpot spot = AddSpot(game);
        List<string> cues = [];
        // Collects the sounds from here on. By the time CastLine returns, just one bite may have
        // been heard.
        Audio.Played += (cue, _, _) => cues.Add(cue);
        // Kept to compare with later, since fishing changes the look of the scene and must put the
        // same sky back.
        Material? sky = RenderSettings.Skybox;
        Assert.True(spot.m_ftueArrow.ActiveInHierarchy);

        game.CastLine();
        Assert.Single(cues, "Fish_Bite");
        Assert.Same(Cameras.FishingCamera, Cameras.CurrentCamera);
        // The water view has its own fog, from 50 to 90, which must be gone again after reeling
        // in.
        Assert.Equal((true, 50f, 90f), (RenderSettings.Fog, RenderSettings.FogStart, RenderSettings.FogEnd));
        Assert.False(game.IsViewVisible(Hud.NAME));

        game.ReelIn();
        Assert.Same(Cameras.Camera, Cameras.CurrentCamera);
        Assert.Equal((false, sky), (RenderSettings.Fog, RenderSettings.Skybox));
        Assert.True(game.IsViewVisible(Hud.NAME) && game.IsViewVisible(HudCards.NAME));
        Assert.Equal(1, game.Save.FishingCount);
        Assert.False(spot.m_ftueArrow.ActiveInHierarchy);
        Mob carp = Assert.Single(spot.LastSpawnedPack!.Mobs);
        Assert.True(game.Player.Mobpack.InFight);
        Assert.InRange(Vector3.Distance(carp.Transform.Position, game.Player.Transform.Position), 0, 3);
        // The player still stands by the spot, but the button must stay away while the team fights
        // the catch.
        game.RunFrames(5);
        Assert.Null(game.FindButton("Fish"));

        game.RunUntil(() => !game.Player.Mobpack.InFight);
        game.Steer((carp.Transform.Position - game.Player.Transform.Position).XZ(), 0.1f);
        game.RunUntilShown(RevealViews.NEW_MOB);
        game.TapButton("Add");
        game.Run(2);
        Assert.Contains(game.Save.MobInPack, record => record.Id == "Carp");

        game.Player.TeleportTo(spot.Transform.Position);
        game.CastLine();
        game.ReelIn();
        // A second cast must land a new creature and not hand back the one already tamed.
        Assert.NotSame(carp, Assert.Single(spot.LastSpawnedPack!.Mobs));
    }

    [Fact]
    public void A_bite_that_is_ignored_passes_and_slow_tapping_loses_ground()
    {
        using var game = TestGame.OnMeadow();
        AddSpot(game, strength: 0.5f);
        FishingSpot spot = game.CastLine();
        // The bite is still on after 99 seconds and over after 100.5, so the tap that follows
        // comes too late and must not start the reeling.
        game.Run(99);
        Assert.True(spot.IsBiting);
        game.Run(1.5f);
        game.Tap(Screen.Size / 2);
        Assert.False(spot.IsBiting || spot.IsReeling);

        game.RunUntil(() => spot.IsBiting, 15);
        float end = Time.Elapsed + 10;
        // Five taps a second cannot beat a strength of 0.5: after ten seconds the meter is still
        // at 0.1 or below, but the fish stays on the line.
        game.TapUntil(() => Time.Elapsed > end, tapsPerSecond: 5);

        Assert.True(spot.IsReeling);
        Assert.InRange(spot.Meter, 0, 0.1f);
        Assert.Equal(1, game.Save.FishingCount);
    }

    [Fact]
    public void A_hooked_fish_left_alone_darts_about_within_reach_of_a_point_far_off_the_spot_at_the_spot_s_own_height()
    {
        using var game = TestGame.OnMeadow();
        AddSpot(game);
        FishingSpot spot = game.CastLine();
        game.Tap(Screen.Size / 2);
        game.Run(2);
        Assert.True(spot.IsReeling);
        // The fish flees about a point 10 units in front of the spot, not about the spot itself.
        Vector3 far = spot.Transform.Position + spot.Transform.Forward * 10;

        HashSet<Vector3> targets = [];
        // Looks at the target in each frame for 60 seconds. The set keeps only distinct ones, so
        // more than 50 means a new target at least every 1.2 seconds on average.
        for (float end = Time.Elapsed + 60; Time.Elapsed < end; game.Step())
            targets.Add(spot.FleeTarget);

        Assert.True(targets.Count > 50);
        Assert.All(targets, target => Assert.Equal(FishingSpot.WATER_HEIGHT, target.Y));
        Assert.All(targets, target => Assert.True(Vector3.Distance(target, far) < 3, $"{target} is out of reach."));
    }

    [Fact]
    public void No_line_is_cast_in_the_middle_of_a_taming()
    {
        using var game = TestGame.OnMeadow(power: 20);
        AddSpot(game);
        game.Run(1);
        // The button's place is noted while it is shown, so the later tap can land there whether
        // or not the button still is.
        Vector2 fishButton = game.FindButton("Fish")!.RectTransform.ScreenCentre;
        Mob fox = game.SpawnWild("Fox").Mobs[0];
        game.RunUntil(() => game.Player.TamingMob == fox, 60);

        game.Run(0.3f);
        game.Tap(fishButton);

        Assert.False(game.Player.IsFishing);
        game.RunUntilShown(RevealViews.NEW_MOB, 3);
    }

    [Fact]
    public void Neither_another_transition_nor_the_HUD_can_strand_a_rider_at_the_spot()
    {
        using var game = TestGame.OnMeadow();
        FishingSpot spot = AddSpot(game);
        // The cast has to get the player off the bike for a while, so the end of the test checks
        // that they are back on it.
        game.Player.RideBike(isFirstTime: true);
        game.TapButton("Fish");
        game.Run(1.5f);
        // With no button to tap, the player has no way out by hand if the second transition breaks
        // the cast.
        Assert.Empty(game.TappableButtons());
        KeshLibCore.Get<ScreenTransitionHandler>().Show(Transitions.Fade);

        game.RunUntil(() => spot.IsBiting, 15);
        game.ReelIn();

        Assert.False(game.Player.IsMovementLocked || game.Player.PreventFight);
        Assert.True(game.Player.IsBiking);
    }

    [Fact]
    public void A_player_whose_team_has_just_fallen_cannot_cast()
    {
        using var game = TestGame.OnMeadow(["Chick"], power: 1);
        FishingSpot spot = AddSpot(game);
        game.SpawnWild("Bear", distance: 2, power: 60);
        game.RunUntil(() => game.Player.IsDefeated);

        // Called directly, since the rule must hold in the spot itself and not only in whether the
        // button is offered.
        spot.StartFishing();
        game.RunUntilShown(GameOverView.NAME);

        Assert.False(game.Player.IsFishing);
    }

    [Fact]
    public void Every_island_s_spot_lands_its_catch_on_dry_ground()
    {
        // Each island gets a game of its own, which is disposed before the next one starts.
        foreach (string island in IslandPlan.Shipped.Select(plan => plan.Id))
        {
            using var game = TestGame.OnIsland(island, setup: new TestSetup { Parameters = { ["StartFightDistance"] = 0f } });
            foreach (var place in game.World.Sites.Single(site => site.Plan.Id == island).Things)
            {
                // Things that are no fishing spot are passed over, and so is a spot reached while
                // the team is still fighting an earlier catch.
                if (place.Root.Get<FishingSpot>() is not { } spot || game.Player.Mobpack.InFight)
                    continue;

                game.Player.TeleportTo(place.Position);
                game.CastLine();
                game.ReelIn();

                Vector3 landed = Assert.Single(spot.LastSpawnedPack!.Mobs).Transform.Position;
                // A depth above 0 means that the point lies on the land of that section's shape.
                Assert.True(place.Plan.Shape.LandDepth(landed.XZ()) > 0, $"The catch of {place.Id} fell into the sea.");
            }
        }
    }

    /// <summary>
    /// The spot is still built here, so it must hide its own prompt, meshes and effects.
    /// </summary>
    [Fact]
    public void Switched_off_a_spot_shows_nothing()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Parameters = { ["EnableFishing"] = false } });
        FishingSpot spot = AddSpot(game);
        game.Run(2);

        Assert.False(game.IsViewVisible(PromptView.NAME));
        Assert.Empty(spot.SceneObject.GetAllInChildren<MeshRenderer>());
        Assert.DoesNotContain(spot.SceneObject.GetAllInChildren<ParticleSystem>(), effect => effect.IsPlaying);
    }

    /// <summary>
    /// The pool holds a single species, so the catch is a Carp whatever the weight. The default
    /// strength is low enough for ReelIn to win; pass a higher one to test a fish that holds out.
    /// </summary>
    private static FishingSpot AddSpot(TestGame game, float strength = 0.1f)
    {
        var catches = new WeightedPool<FishMobSpawnInfo>();
        catches.Add(new FishMobSpawnInfo(TestGame.Species("Carp"), PowerPoint: 3, FishStrength: strength), weight: 1);
        return game.Place(Vector3.UnitZ, root => FishingSpots.Build(root, catches));
    }
}
