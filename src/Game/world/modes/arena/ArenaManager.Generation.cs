/*
 * Builds tournaments for levels past the authored list by measuring how power and coins grow
 * within that list and extending the trend. GenerateProceduralTournament starts from the last
 * authored tournament, adds one step per level beyond it and a smaller rise per battle, and lets
 * GenerateTeam turn each power into a team. The Compute methods supply those steps through
 * StepBetweenTournaments and StepBetweenBattles. The authored list needs at least two tournaments,
 * and one of the last five needs two battles, or the steps become NaN.
 */
namespace Game;

// Past the authored list, power and coins carry on along its trend. The level seeds everything but the species.
public sealed partial class ArenaManager
{
    private const int TOURNAMENT_STEPS_READ = 6;
    private const int TOURNAMENTS_READ_FOR_BATTLES = 5;
    private const int FULL_TEAM = 8;
    private const float POWER_PER_MISSING_MOB = 0.75f;

    public static float ComputeAvgLevelBetweenTournament() => StepBetweenTournaments(tournament => SpotMean(tournament.Battles));

    public static float ComputeAvgLevelBetweenBattles() => StepBetweenBattles(battle => SpotMean(battle));

    public static float ComputeFirstBattleMobAverageLevel(ArenaTournamentSettings tournament) => SpotMean(tournament.Battles[0]);

    public static float ComputeAvgCoinRewardBetweenTournament() => StepBetweenTournaments(
        tournament => (float)tournament.Battles.Sum(battle => battle.CoinReward) / tournament.Battles.Length);

    public static float ComputeAvgCoinRewardBetweenBattles() => StepBetweenBattles(battle => battle.CoinReward);

    /// <summary>Makes the tournament of the saved level the current one. The order of the draws is part of the result.</summary>
    public ArenaTournamentSettings GenerateProceduralTournament()
    {
        var draws = new Rng(Level);
        // The upper bound of Range is exclusive, so the + 1 lets BattleCount.Y itself be drawn.
        Tournament = new ArenaTournamentSettings
        {
            PlayerPattern = draws.Pick(Settings.PlayerPatterns),
            Battles = new ArenaBattleSettings[draws.Range(Settings.BattleCount.X, Settings.BattleCount.Y + 1)],
        };

        ArenaTournamentSettings last = Settings.Tournaments[^1];
        // With 20 authored tournaments the last has index 19, so level 20 lies 1 beyond.
        int levelsBeyond = Level - (Settings.Tournaments.Length - 1);
        float power = ComputeFirstBattleMobAverageLevel(last) + ComputeAvgLevelBetweenTournament() * levelsBeyond;
        float coins = ComputeAvgCoinRewardBetweenTournament() * levelsBeyond + last.Battles[0].CoinReward;
        var (powerStep, coinStep) = (ComputeAvgLevelBetweenBattles(), ComputeAvgCoinRewardBetweenBattles());
        float totalCoins = 0;
        for (int i = 0; i < Tournament.Battles.Length; i++)
        {
            // Initializers run in written order, so swapping the colour and the pattern would
            // change which draws each receives.
            Tournament.Battles[i] = new ArenaBattleSettings
            {
                TrainerColor = draws.Pick(Settings.TrainerColors),
                TrainerPattern = GenerateTeam(draws, power, isLastBattle: i == Tournament.Battles.Length - 1),
                CoinReward = Maths.RoundToInt(coins),
            };
            totalCoins += coins;
            power += powerStep;
            coins += coinStep;
        }

        Tournament.CoinReward = Maths.RoundToInt(totalCoins * Settings.TournamentRewardPercentage);
        return Tournament;
    }

    private static ArenaPattern GenerateTeam(Rng draws, float power, bool isLastBattle)
    {
        ArenaPattern source = draws.Pick(Settings.TrainerPatterns);
        // Fresh spots that take over only the position, so that filling them leaves the authored
        // pattern untouched.
        List<ArenaSpot> spots = [.. source.ArenaSpot.Select(spot => new ArenaSpot { GridPos = spot.GridPos })];
        // At least one spot is dropped, so a pattern needs two or more to field a team. An empty
        // one gives -1, which the Math.Max below turns into 0 so that nothing is removed from an
        // empty list.
        int count = Math.Min(draws.Range(Settings.MobCount.X, Settings.MobCount.Y + 1), spots.Count - 1);
        while (spots.Count > Math.Max(count, 0))
            spots.RemoveAt(draws.Range(0, spots.Count));

        // Smaller teams are made stronger: at power 10, four creatures get 10 + 4 * 0.75 = 13
        // each.
        int mobPower = Maths.RoundToInt(power + (FULL_TEAM - count) * POWER_PER_MISSING_MOB);
        foreach (ArenaSpot spot in spots)
            (spot.Mob, spot.MobPP) = (Settings.MobPool.PickRandom(), mobPower);

        // The draw stands first in the condition, so it is used up in every battle. Testing
        // isLastBattle first would shift all later draws.
        if (Settings.BossProbabilityInLastBattle > draws.Value && isLastBattle && spots.Count > 0)
        {
            draws.Pick(spots).IsBoss = true;
            // Scales the whole team, the boss included; the setting is a factor, so 0.8 turns 10
            // into 8.
            foreach (ArenaSpot spot in spots)
                spot.MobPP = Maths.RoundToInt(Settings.OnBossMobLevelPercent * spot.MobPP);
        }

        return new ArenaPattern { Size = source.Size, ArenaSpot = spots };
    }

    private static float SpotMean(params ArenaBattleSettings[] battles)
    {
        // Pools the spots of all the battles, so a larger team weighs more. Without a single spot
        // the result is NaN.
        ArenaSpot[] spots = [.. battles.SelectMany(battle => battle.TrainerPattern.ArenaSpot)];
        return (float)spots.Sum(spot => spot.MobPP) / spots.Length;
    }

    /// <summary>The last few steps are shared out over all of them, so a long authored list flattens what follows it.</summary>
    private static float StepBetweenTournaments(Func<ArenaTournamentSettings, float> measure)
    {
        ArenaTournamentSettings[] all = Settings.Tournaments;
        float sum = 0;
        // Starting at 1 or later keeps i - 1 inside the list. With 11 tournaments rising by 2
        // each, six steps add up to 12, and 12 / 10 gives 1.2.
        for (int i = Math.Max(all.Length - TOURNAMENT_STEPS_READ, 1); i < all.Length; i++)
            sum += measure(all[i]) - measure(all[i - 1]);
        return sum / (all.Length - 1);
    }

    private static float StepBetweenBattles(Func<ArenaBattleSettings, float> measure)
    {
        float sum = 0;
        int count = 0;
        foreach (ArenaTournamentSettings tournament in Settings.Tournaments.TakeLast(TOURNAMENTS_READ_FOR_BATTLES))
        {
            // Steps are taken within a tournament and not across two: battles of 10, 12 and 16 add
            // 6 to the sum and 2 to the count.
            for (int i = 1; i < tournament.Battles.Length; i++, count++)
                sum += measure(tournament.Battles[i]) - measure(tournament.Battles[i - 1]);
        }

        return sum / count;
    }
}
