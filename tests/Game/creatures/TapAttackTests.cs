/*
 * Plays real fights on the meadow to check the player's tap attack and the lesson that introduces
 * it. The lesson shows itself by stopping time, so the tests watch Time.Scale and the saved
 * FTUEAttackStep together. Tests that are not about the lesson mostly start from LEARNED, which
 * lets a tap strike at once. Those that measure damage or shots use StartStandOff first, because
 * health may then change through the player's taps alone.
 */
namespace Tests;

public class TapAttackTests
{
    private static Vector2 OpenGround => new(Screen.Width * 0.6f, Screen.Height * 0.35f);

    [Fact]
    public void The_first_fight_after_the_unlock_stands_still_until_a_tap_even_after_a_relaunch()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup
        {
            Save = save =>
            {
                save.UnlockedSectionsData.Add(new SectionData { SectionId = "Z1-4", Unlocked = true });
                // The save looks as if the game was closed while the lesson was on screen. The
                // lesson has to come back instead of counting as learned.
                save.FTUEAttackStep = AttackStep.SHOWING;
            },
        });
        game.SpawnWild("Fox", power: 5);
        game.Run(2);
        // Steering is input as well, but it must not release the pause; the tap below does.
        game.Steer(Vector2.UnitX, 0.3f);
        Assert.Equal(0, Time.Scale);

        game.Tap(OpenGround);

        Assert.Equal((1, AttackStep.LEARNED), (Time.Scale, game.Save.FTUEAttackStep));
    }

    /// <summary>
    /// With 0 the pack vanishes as soon as time has stopped, with 1 after the lesson has been up
    /// for a second.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_fight_that_ends_under_the_lesson_lets_the_game_go_on_and_the_next_one_teaches(float secondsShown)
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup
        {
            Save = save => save.UnlockedSectionsData.Add(new SectionData { SectionId = "Z1-4", Unlocked = true }),
        });
        MobPack foxes = game.SpawnWild("Fox", power: 5);
        game.RunUntil(() => Time.Scale == 0);
        game.Run(secondsShown);

        foxes.DestroyPack();
        game.Run(1);
        // The step falls back to NOT_INTRODUCED. If it stayed at SHOWING or became LEARNED, the
        // player would miss the lesson or the game would stay frozen.
        Assert.Equal((1, AttackStep.NOT_INTRODUCED), (Time.Scale, game.Save.FTUEAttackStep));

        game.SpawnWild("Fox", power: 5);
        game.RunUntil(() => Time.Scale == 0);
    }

    [Fact]
    public void A_pack_whose_last_member_falls_to_a_shot_after_the_player_has_fled_is_beaten()
    {
        var setup = new TestSetup { Save = save => save.FTUEAttackStep = AttackStep.LEARNED };
        using var game = TestGame.OnMeadow(["Fox"], setup: setup);
        Mob foe = StartStandOff(game, isBoss: false);
        // Leaves 1% of the health, so a single shot is enough to kill.
        foe.DealDamage(foe.MaxHitPoint * 0.99f);

        // The tap comes before the teleport, so the shot is on its way when the player leaves the
        // fight. The flee event below confirms that the fight ended by flight and not by the kill.
        game.Tap(OpenGround);
        game.Player.TeleportTo(game.Player.Transform.Position - Vector3.UnitZ * 12);
        game.Run(2);

        Assert.Contains("Character:Flee", game.DesignEvents);
        Assert.True(foe.IsDead);
        Assert.True(foe.Pack!.IsDead);
    }

    /// <summary>
    /// Without the unlock a tap does nothing, so health stays at 1. A plain foe drops to 1 - 0.1 =
    /// 0.9 and a boss, which has its own parameter, to 1 - 0.03 = 0.97.
    /// </summary>
    [Theory]
    [InlineData(AttackStep.NOT_INTRODUCED, false, 0)]
    [InlineData(AttackStep.LEARNED, false, 0.1f)]
    [InlineData(AttackStep.LEARNED, true, 0.03f)]
    public void A_tap_takes_a_share_of_the_foes_health(int step, bool isBoss, float share)
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup
        {
            Save = save => save.FTUEAttackStep = step,
            Parameters = { ["AttackDamagePercent"] = 0.1f, ["AttackDamagePercentBoss"] = 0.03f },
        });
        Mob foe = StartStandOff(game, isBoss);

        game.Tap(OpenGround);
        game.Run(1);

        Assert.Equal(1 - share, foe.HealthPoint / foe.MaxHitPoint, 0.001f);
    }

    [Fact]
    public void Creatures_that_were_fled_from_do_not_use_up_the_shots()
    {
        using var game = TestGame.OnMeadow(setup: new TestSetup { Save = save => save.FTUEAttackStep = AttackStep.LEARNED });
        // Repetition makes lost shots add up: if each abandoned foe kept one, a later tap would
        // find none left and the health check would fail.
        for (int fight = 0; fight < 10; fight++)
        {
            Mob foe = StartStandOff(game, isBoss: false);
            game.Tap(OpenGround);
            game.Run(1);
            Assert.True(foe.HealthPoint < foe.MaxHitPoint);

            game.Steer(fight < 5 ? Vector2.UnitX : -Vector2.UnitY, 2.8f);
            game.RunUntil(() => !game.Player.Mobpack.InFight, 2);
        }
    }

    /// <summary>A fight in which nobody strikes, so that all damage is the player's.</summary>
    private static Mob StartStandOff(TestGame game, bool isBoss)
    {
        var pack = game.SpawnWild("Fox", power: 5, isBoss: isBoss);
        pack.UnlockedBossFight = true;
        game.RunUntil(() => pack.InFight);
        // Done once the fight is on, and for both sides: the player's own pack would otherwise
        // hurt the foe and spoil the measured share.
        foreach (Mob mob in game.Player.Mobpack.Mobs.Concat(pack.Mobs))
            mob.StartBehaviour(EMobBehaviour.AWAIT_ORDER);
        return pack.Mobs[0];
    }
}
