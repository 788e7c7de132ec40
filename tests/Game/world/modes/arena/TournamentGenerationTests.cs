/*
 * Generated tournaments are checked for what a level fixes and for the numbers that continue the
 * authored ones. The tests launch a game, overwrite the shared ArenaSettings with simple values,
 * and let Generate set the level and build the tournament. Authored supplies tournaments with an
 * even trend, while Spots and Structure flatten a result for comparison.
 */
namespace Tests;

public sealed class TournamentGenerationTests
{
    /// <summary>
    /// These are the running game's own settings, so they are changed after Launch and before
    /// Generate.
    /// </summary>
    private static ArenaSettings Settings => KeshLibCore.Get<ArenaSettings>();

    [Fact]
    public void A_level_always_has_the_same_structure_but_not_the_same_species()
    {
        using var game = TestGame.Launch();
        ArenaTournamentSettings[] tournaments = [Generate(game, 11), Generate(game, 11), Generate(game, 12)];

        Assert.Equal(Structure(tournaments[0]), Structure(tournaments[1]));
        Assert.NotEqual(Structure(tournaments[0]), Structure(tournaments[2]));
        Assert.NotEqual(Spots(tournaments[0]).Select(spot => spot.Mob), Spots(tournaments[1]).Select(spot => spot.Mob));
    }

    [Theory]
    [InlineData(10, 6, 0, 12)]
    [InlineData(10, 7, 0, 11)]
    [InlineData(10, 8, 0, 10)]
    [InlineData(9, 6, 0, 10)]
    [InlineData(20, 8, 1, 17)]
    public void Fewer_creatures_are_stronger_and_a_boss_weakens_its_team(int trend, int count, float bossChance, int power)
    {
        using var game = TestGame.Launch();
        // Steps of 0 keep the trend flat. The expected power then follows from 10 % extra for each
        // creature below eight, rounded down: 10 * 1.2 = 12 for six, and 9 * 1.2 = 10.8 gives 10.
        // With a boss the team gets 20 * 0.85 = 17.
        Settings.Tournaments = [Authored(trend, 0, 0, 0), Authored(trend, 0, 0, 0)];
        (Settings.MobCount, Settings.BossProbabilityInLastBattle) = (new(count, count), bossChance);
        Settings.OnBossMobLevelPercent = 0.85f;
        Settings.TrainerPatterns = [Settings.PlayerPatterns[0]];

        ArenaTournamentSettings tournament = Generate(game, 2);

        Assert.Equal(Enumerable.Repeat(power, count), tournament.Battles[^1].TrainerPattern.ArenaSpot.Select(spot => spot.MobPP));
        // Bosses are counted over the whole tournament, so a chance of 1 must give one in the last
        // battle and none earlier.
        Assert.Equal(bossChance, Spots(tournament).Count(spot => spot.IsBoss));
    }

    [Fact]
    public void After_eight_tournaments_six_steps_are_shared_among_seven()
    {
        using var game = TestGame.Launch();
        Settings.Tournaments = [.. Enumerable.Range(0, 8).Select(level => Authored(10 + 7 * level, 2, 100 + 70 * level, 15))];
        (Settings.MobCount, Settings.BattleCount, Settings.BossProbabilityInLastBattle) = (new(8, 8), new(3, 3), 0);
        Settings.TrainerPatterns = [Settings.PlayerPatterns[0]];

        ArenaTournamentSettings tournament = Generate(game, 8);

        // Six steps of 7 make 42, and shared among seven that is 6: the last authored start, 59,
        // leads to 65, and battles rise by 2. Coins follow alike: 6 * 70 / 7 = 60, and 590 + 60 =
        // 650.
        Assert.Equal([65, 67, 69], tournament.Battles.Select(battle => battle.TrainerPattern.ArenaSpot[0].MobPP));
        Assert.Equal([650, 665, 680], tournament.Battles.Select(battle => battle.CoinReward));
        // Half of the battle coins, 1995 / 2 = 997.5, rounds to 998.
        Assert.Equal(998, tournament.CoinReward);
        // Past the authored tournaments the gate has no prize to announce.
        Assert.Equal((null, null, 0), game.Arena.GetRewardForUpcomingTournament());
    }

    [Fact]
    public void A_boss_counts_double_when_a_battles_coins_are_shared_out()
    {
        using var game = TestGame.Launch();
        ArenaBattleSettings battle = Settings.Tournaments[0].Battles[0];
        battle.CoinReward = 60;
        battle.TrainerPattern.ArenaSpot = [.. Enumerable.Range(0, 5).Select(i => new ArenaSpot { IsBoss = i == 0 })];
        // The result is dropped; the call is there because GetCoinPerMob needs a current
        // tournament. Four creatures and a boss make six shares, and 60 / 6 = 10.
        game.Arena.GetRewardForUpcomingTournament();

        Assert.Equal(10, game.Arena.GetCoinPerMob());
    }

    private static ArenaTournamentSettings Generate(TestGame game, int level)
    {
        game.Save.ArenaLevel = level;
        return game.Arena.GenerateProceduralTournament();
    }

    /// <summary>
    /// Two battles suffice to show a step: Authored(59, 2, 590, 15) gives powers 59 and 61 and
    /// coins 590 and 605. The nested initializer fills the TrainerPattern that ArenaBattleSettings
    /// creates itself.
    /// </summary>
    private static ArenaTournamentSettings Authored(int power, int powerStep, int coins, int coinStep) => new()
    {
        Battles = [.. Enumerable.Range(0, 2).Select(i => new ArenaBattleSettings
        {
            CoinReward = coins + i * coinStep,
            TrainerPattern = { ArenaSpot = [new() { MobPP = power + i * powerStep }] },
        })],
    };

    private static IEnumerable<ArenaSpot> Spots(ArenaTournamentSettings tournament) =>
        tournament.Battles.SelectMany(battle => battle.TrainerPattern.ArenaSpot);

    /// <summary>
    /// Species are left out on purpose, as they may differ within a level. The count per battle is
    /// included because Spots loses the borders between battles.
    /// </summary>
    private static object[] Structure(ArenaTournamentSettings tournament) =>
    [
        tournament.PlayerPattern, tournament.CoinReward,
        .. tournament.Battles.Select(battle => (battle.TrainerColor, battle.CoinReward, battle.TrainerPattern.ArenaSpot.Count)),
        .. Spots(tournament).Select(spot => (spot.GridPos, spot.MobPP, spot.IsBoss)),
    ];
}
