/*
 * Checks that the prompt to fight a boss leaves the screen when its reason is gone. The tests
 * place a boss 4 units ahead, wait for IsChallenged, then remove the boss or walk away.
 */
namespace Tests;

public sealed class BossChallengeTests
{
    private static bool IsChallenged =>
        KeshLibCore.Get<InteractionScreen>().GetCurrentInteraction() == EInteractionType.START_BOSS_FIGHT;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_boss_that_goes_takes_its_challenge_along(bool isDestroyed)
    {
        using var game = TestGame.OnMeadow();
        MobPack boss = game.SpawnWild("Bear", distance: 4, isBoss: true);
        game.RunUntil(() => IsChallenged);
        Assert.False(boss.InFight);

        (isDestroyed ? boss.DestroyPack : (Action)boss.DespawnPack)();

        // No assertion follows: the test rests on this wait being met within one second.
        game.RunUntil(() => !IsChallenged, seconds: 1);
    }

    [Fact]
    public void A_challenge_accepted_from_afar_during_another_fight_does_not_stay_on_the_screen()
    {
        using var game = TestGame.OnMeadow(power: 20);
        game.SpawnWild("Bear", distance: 4, isBoss: true);
        game.RunUntil(() => IsChallenged);
        // The negative distance puts the foxes behind the player, so their fight starts while the
        // bear's challenge is still showing.
        MobPack foxes = game.SpawnWild("Fox", distance: -2, power: 20);
        game.RunUntil(() => foxes.InFight);

        KeshLibCore.Get<FightBossButton>().OnClick();
        game.Steer(-Vector2.UnitY, seconds: 4);

        Assert.False(game.Player.Mobpack.InFight);
        Assert.False(IsChallenged);
    }
}
