/*
 * Plays the start of the game with a bot and checks that a seed settles how it goes and that
 * quitting part way does not stop it from being finished. The quitting tests play until a
 * condition holds, relaunch the same TestGame and go on with a new Bot. The conditions read the
 * game's state afresh at each call, so they can be used across relaunches.
 */
namespace Tests;

/// <summary>The opening as the bot plays it. The longer goals are run by scripts/test, each in a process of its own.</summary>
public sealed class BotTests
{
    /// <summary>
    /// The names are the theory's data and the test looks up the condition by name, so an entry
    /// added here becomes a test case.
    /// </summary>
    private static readonly Dictionary<string, Func<TestGame, bool>> s_openingSteps = new()
    {
        ["first fight"] = game => game.Player.Mobpack.InFight,
        ["coins on the ground"] = game => game.Save.ConqueredSpawners.Contains("Z1-1"),
        ["paying"] = game => game.Player.MoneyFX.CurrentSpawnedValue > 0,
        ["second section open"] = _ => Section.AllSections["Z1-2"].Unlocked,
        ["dog stunned"] = _ => KeshLibCore.Get<Vivarix>().StunnedMobs.Count > 0,
        ["dog on its popup"] = game => game.IsViewVisible(RevealViews.NEW_MOB),
        ["third section open"] = _ => Section.AllSections["Z1-3"].Unlocked,
        ["healed"] = game => game.Save.FTUEHealZone,
    };

    public static TheoryData<string> OpeningSteps => [.. s_openingSteps.Keys];

    [Fact]
    public void The_same_seed_gives_the_same_opening_and_another_seed_another()
    {
        string first = PlayOpening(seed: 7);

        Assert.Equal(first, PlayOpening(seed: 7));
        Assert.NotEqual(first, PlayOpening(seed: 8));
    }

    [Theory]
    [MemberData(nameof(OpeningSteps))]
    public void The_opening_can_be_finished_after_quitting_in_it(string step)
    {
        using var game = TestGame.Launch();
        new Bot(game).PlayUntil(() => s_openingSteps[step](game));
        // The step has to come before the arch, or the second bot would have nothing left to play
        // and the relaunch would prove little.
        Assert.False(game.Save.FTUEArch);

        game.Relaunch();
        new Bot(game).PlayUntil(() => game.Save.FTUEArch);

        Assert.Equal(["Chick", "Dog"], game.Save.MobInPack.Select(record => record.Id));
    }

    [Fact]
    public void The_tutorials_can_be_finished_after_quitting_at_each_of_their_steps()
    {
        using var game = TestGame.Launch();
        List<Func<bool>> steps =
        [
            () => Scene.FindAll<AttackFXManager>().Single().IsTutorialShown,
            () => KeshLibCore.Get<TutorialManager>().StartedEvolveFtue,
            () => game.IsViewVisible(RevealViews.EVOLUTION),
            () => game.Save.FTUEZooStep == ZooStep.OPEN_TEAM,
            () => game.Save.FTUEZooStep == ZooStep.PICK_CREATURE,
            () => game.Save.FTUEZooStep == ZooStep.REPLACE,
        ];
        while (steps.Count > 0)
        {
            new Bot(game).PlayUntil(() => steps.Exists(isShown => isShown()));
            // The steps may come in any order. When two show at once, only the first in the list
            // is struck off, and the other has to show again after the relaunch.
            steps.Remove(steps.First(isShown => isShown()));
            int owned = KeshLibCore.Get<Vivarix>().VivadexCount;
            game.Relaunch();
            // The count may not drop over a relaunch and may grow by one at most: from 3, only 3
            // or 4 passes.
            Assert.InRange(KeshLibCore.Get<Vivarix>().VivadexCount, owned, owned + 1);
        }

        var bot = new Bot(game);
        bot.PlayUntil(() => game.Save is
            { FTUEAttackStep: AttackStep.LEARNED, FTUEEvolveStep: EvolveStep.DONE, FTUEZooStep: >= ZooStep.FINISHED });
        bot.GetBackToWalking();
    }

    private static string PlayOpening(int seed)
    {
        using var game = TestGame.Launch(new TestSetup { Seed = seed });
        var goal = Goal.Named("arch");
        Bot bot = goal.NewBot(game);
        bot.PlayUntil(() => goal.IsReached(bot));
        // Checked before hashing, so a run with faults fails here instead of giving a hash to
        // compare.
        Assert.Empty(goal.Faults(bot));
        return StateHash.Of(game);
    }
}
