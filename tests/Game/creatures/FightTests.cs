/*
 * Runs fights on the meadow and checks their results: taming, experience, coins, health, fleeing,
 * and the cleaning up after creatures that vanish halfway. The tests start a team of known species
 * and power, place wild packs at a chosen distance, and advance the game until a condition holds.
 * Root.StunnedMobs holds the species that are stunned at the moment; several tests end by checking
 * that it is empty, since a species left in it would block later taming.
 */
namespace Tests;

public sealed class FightTests
{
    private static Vivarix Root => KeshLibCore.Get<Vivarix>();

    [Fact]
    public void A_new_species_is_fought_stunned_and_tamed_at_the_mean_power_of_the_team()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"], power: 8);
        MobPack foxes = game.SpawnWild("Fox", count: 2);

        game.RunUntil(() => Root.StunnedMobs.Contains("Fox"));
        game.RunUntil(() => game.Player.WaitingMob != null);

        Assert.Equal("Fox", game.Player.WaitingMob!.Id);
        Assert.Equal(Vivarix.MeanTeamPower, game.Player.WaitingMob.PowerPoint, 0.01);
        Assert.True(foxes.IsDead);
        Assert.Empty(Root.StunnedMobs);
        // Both foxes count as beaten, although just one creature waits to join the team.
        Assert.Equal(2, game.Save.BeatenMobsCount["Fox"]);
        Assert.Contains("Character:Tame:Fox", game.DesignEvents);
    }

    /// <summary>
    /// A power of 3 times 250 gives 750, shared by four team members: 187.5, or 188 when rounded
    /// up. The boss factor of 3 makes it 2250 / 4 = 562.5, so 563.
    /// </summary>
    [Theory]
    [InlineData(false, 188)]
    [InlineData(true, 563)]
    public void A_beaten_creature_shares_its_experience_and_drops_its_coins(bool isBoss, int experience)
    {
        var setup = new TestSetup
        {
            Parameters = { ["MobExperiencePerLevelMultiplier"] = 250f, ["BossExperienceFactor"] = 3f, ["BossCoinFactor"] = 2f },
        };
        using var game = TestGame.OnMeadow(["Chick", "Dog", "Fox", "Rabbit"], power: 10, setup);
        Mob wild = game.SpawnWild("Fox", distance: 6, power: 3, isBoss: isBoss).Mobs[0];
        game.Step();

        wild.DealDamage(1000);
        // The second blow hits a creature that is already beaten and must not pay out experience
        // or coins again.
        wild.DealDamage(1000);
        game.Steer(Vector2.UnitY, 1);
        game.Run(5);

        // The 1000 taken off is the experience that a record of power 10 begins with.
        Assert.All(game.Save.MobInPack, record => Assert.InRange(record.Experience - 1000, experience, experience + 1));
        Assert.Equal(wild.CoinValue, game.Coins);
        Assert.False(wild.IsAlive);
    }

    [Fact]
    public void Stats_follow_power_and_are_doubled_in_the_team_even_before_the_first_frame_which_starts_at_full_health()
    {
        var setup = new TestSetup
        {
            Parameters = { ["HitPointPowerPointMultiplier"] = 0.1f, ["BaseHitPoint"] = 10f, ["HitPointPlayerMultiplier"] = 2f },
        };
        using var game = TestGame.OnMeadow(["Dog"], power: 3, setup);
        Mob wild = game.SpawnWild("Dog", distance: 20, power: 3).Mobs[0];

        // Asks for the stats before any frame has run, when they must already be right.
        wild.RefreshFightStats();

        // Power times the species' base times 0.1, plus the fixed 10. The team's Dog has the same
        // power and species, so it differs by the factor of 2 alone.
        float health = 3 * wild.BaseHitPoint * 0.1f + 10;
        Assert.Equal(health, wild.HealthPoint, 0.001);
        Assert.Equal(health * 2, game.Player.Mobpack.Mobs[0].HealthPoint, 0.001);
        // Works from a wild creature's record, yet gives the doubled value that it would have in
        // the team.
        Assert.Equal(health * 2, Mob.ComputeGenericMaxHP(wild.MobData), 0.001);

        wild.DealDamage(1);
        // The first frame fills the health up, so the point lost just before it comes back.
        game.Step();
        Assert.Equal(health, wild.HealthPoint, 0.001);
    }

    [Fact]
    public void Walking_away_from_a_fight_ends_it_without_a_winner()
    {
        using var game = TestGame.OnMeadow(power: 20);
        MobPack foxes = game.SpawnWild("Fox", power: 20);
        game.RunUntil(() => foxes.InFight);

        game.Steer(-Vector2.UnitY, seconds: 3);

        Assert.False(foxes.InFight || game.Player.Mobpack.InFight);
        Assert.Contains("Character:Flee", game.DesignEvents);
        // Fleeing and winning are reported as separate events, and an end without a winner must
        // send just the first.
        Assert.DoesNotContain("Character:Victory", game.DesignEvents);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pack_that_goes_in_the_middle_of_a_fight_ends_it(bool isDestroyed)
    {
        using var game = TestGame.OnMeadow(power: 20);
        MobPack foxes = game.SpawnWild("Fox", power: 20);
        // Gives the pack an area to roam in, so that its standing still at the end means
        // something.
        foxes.SpawnArea = new Circle { Position = foxes.PackCenter, Radius = 10 };
        game.RunUntil(() => foxes.InFight);
        int fightsEnded = 0;
        foxes.OnFightEnd.Add(() => fightsEnded++);

        (isDestroyed ? foxes.DestroyPack : (Action)foxes.DespawnPack)();
        game.Run(1);

        Assert.False(game.Player.Mobpack.InFight);
        Assert.NotEqual(EMobBehaviour.FIGHT, game.Player.Mobpack.Mobs[0].Behaviour);
        // Counted from the middle of the fight on; the removal must report the end once, neither
        // skipping it nor repeating it.
        Assert.Equal(1, fightsEnded);

        // Nobody fled, and a pack that is gone roams nowhere.
        Assert.DoesNotContain("Character:Flee", game.DesignEvents);
        Assert.False(foxes.IsMoving);
    }

    [Fact]
    public void A_stunned_creature_that_is_destroyed_frees_its_species_and_the_player()
    {
        using var game = TestGame.OnMeadow(power: 10);
        Mob fox = game.SpawnWild("Fox").Mobs[0];
        game.RunUntil(() => game.Player.TamingMob == fox);

        // The fox vanishes while the player is bound to it by the taming, so nothing else will
        // come along to release the movement lock or the species.
        fox.Despawn(direct: true);
        game.Run(1);

        Assert.Empty(Root.StunnedMobs);
        Assert.False(game.Player.IsMovementLocked);
        game.SpawnWild("Fox");
        // A second fox can be tamed only if the first one's species was really released.
        game.RunUntil(() => game.Player.WaitingMob != null);
    }

    [Fact]
    public void A_creature_destroyed_while_stunned_in_a_fight_frees_its_species_and_hears_no_more_fights()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog"], power: 8);
        MobPack foxes = game.SpawnWild("Fox", power: 3, count: 3);
        // Copied, so that the stunned creature can be looked up independently of later changes to
        // the pack's own list.
        Mob[] members = [.. foxes.Mobs];
        game.RunUntil(() => Root.StunnedMobs.Contains("Fox"));
        Mob stunned = Assert.Single(members, mob => mob.Behaviour == EMobBehaviour.STUN);
        Assert.True(foxes.InFight);

        stunned.Despawn(direct: true);
        game.Step();
        Assert.Empty(Root.StunnedMobs);
        // The other foxes fight on after the stunned one is gone. The end of that fight must not
        // reach it, or its heart would be switched on again.
        game.RunUntil(() => !game.Player.Mobpack.InFight);

        Assert.False(stunned.HeartFiller.SceneObject.ActiveSelf);
    }

    [Fact]
    public void A_beaten_boss_returns_its_aura_once_and_shrinks_to_be_tamed()
    {
        using var game = TestGame.OnMeadow(power: 10);
        Mob bear = game.SpawnWild("Bear", distance: 20, isBoss: true).Mobs[0];
        game.Step();

        bear.DealDamage(1000);
        game.Run(1.2f);
        // A boss is larger than its kind; 1.2 s after the defeat it has to be back at a scale of
        // 1.
        Assert.Equal(1, bear.LODGroup.Transform.LocalScale.X, 0.01);
        bear.Despawn(direct: true);
        game.Step();

        // Counted after the defeat and the despawn, as both are occasions on which the aura could
        // be handed back.
        Assert.Equal(2, MasterPool.GetAllObjectsInPool(KeshLibCore.Get<MobFXManager>().BossAuraFX).Count());
    }

    [Fact]
    public void A_creature_gained_by_an_empty_team_has_the_starters_power()
    {
        using var game = TestGame.OnMeadow(power: 20);

        game.Save.MobInPack.Clear();

        // An empty team has no mean, so the power of the starter creature stands in for it.
        Assert.Equal(KeshLibCore.GameParameters.StarterMobPowerPoint.Value, Vivarix.MeanTeamPower);
    }

    [Fact]
    public void Before_the_arch_the_team_cannot_be_beaten()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.FTUEArch = false });
        Mob chick = game.Player.Mobpack.Mobs[0];

        chick.DealDamage(1000);

        // A blow of 1000 would kill otherwise; while FTUEArch is false the health stops at 1 and
        // the creature keeps its place in the team.
        Assert.Equal(1, chick.HealthPoint);
        Assert.Contains(chick, game.Player.Mobpack.Mobs);
    }

    [Fact]
    public void The_team_trails_the_player_smoothly_and_settles_without_overlapping()
    {
        using var game = TestGame.OnMeadow(["Chick", "Dog", "Fox", "Rabbit", "Hedgehog", "Squirrel", "Bear", "Duck"]);
        List<Mob> team = game.Player.Mobpack.Mobs;
        game.Press(new Vector2(270, 300));
        // Holds the touch 40 to the right and 50 up from where it began, so the player walks
        // diagonally until Release.
        game.MoveTouch(new Vector2(310, 350));
        game.Run(3);

        for (int frame = 0; frame < 60; frame++)
        {
            Vector3[] before = [.. team.Select(mob => mob.Transform.Position)];
            game.Step();
            // Turns the way covered in one frame into units per second, at 60 frames a second: 0.1
            // becomes 6. Looking at single frames catches a creature that halts or jumps for a
            // moment, which an average would hide.
            Assert.All(team, (mob, i) => Assert.InRange(Vector3.Distance(before[i], mob.Transform.Position) * 60, 4, 6.1f));
        }

        game.Release(new Vector2(310, 350));
        game.Run(3);
        Assert.All(team, mob =>
            Assert.InRange(Vector3.Distance(mob.Transform.Position, game.Player.Transform.Position), 0.8f, 6));
        // Bodies may come as close as half the sum of their radii; anything nearer counts as
        // overlapping.
        Assert.All(team, mob => Assert.DoesNotContain(team, other => other != mob
            && Vector3.Distance(mob.Transform.Position, other.Transform.Position) < (mob.MobRadius + other.MobRadius) * 0.5f));
    }

    /// <summary>
    /// The rows add up with gold at 50, silver at 10 and copper at 1: 100 is 50 + 30 + 20. A factor
    /// of 5 asks for more small coins, so the same 100 becomes 40 + 60.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, 0)]
    [InlineData(25, 1, 0, 1, 15)]
    [InlineData(66, 1, 1, 0, 16)]
    [InlineData(100, 1, 1, 3, 20)]
    [InlineData(100, 5, 0, 4, 60)]
    public void An_amount_is_thrown_as_large_coins_and_a_run_of_small_ones(
        int amount, float smallCoins, int gold, int silver, int copper)
    {
        using var game = TestGame.OnMeadow();
        bool isDone = false;

        // Thrown 30 units away, so that the player does not collect coins before they are counted.
        Vector3 outOfReach = game.Player.Transform.Position + Vector3.UnitZ * 30;
        game.Player.StartRoutine(CoinObject.SpawnCoinFlow(amount, outOfReach, () => isDone = true, smallCoinFactor: smallCoins));
        game.RunUntil(() => isDone);

        var thrown = Scene.FindAll<CoinObject>().ToLookup(coin => coin.m_coinType);
        Assert.Equal((gold, silver, copper),
            (thrown[CoinType.Gold].Count(), thrown[CoinType.Silver].Count(), thrown[CoinType.Copper].Count()));
    }
}
