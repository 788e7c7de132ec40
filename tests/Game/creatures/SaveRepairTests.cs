/*
 * Starts the game from damaged or odd saves and checks how the records are put right. Launch hands
 * the save to the test before the start, Records turns a line of names into records, and Ids turns
 * records back into a line, so a whole team can be compared as text.
 */
namespace Tests;

public sealed class SaveRepairTests
{
    /// <summary>
    /// The team holds four, and the surplus moves to the zoo from the end: "Carp Hen". Of
    /// duplicates the later one stays, and the team goes before the zoo. An unknown species is
    /// moved to the zoo, not deleted; if that leaves the team empty, a zoo creature or the Chick
    /// steps in.
    /// </summary>
    [Theory]
    [InlineData("", "", "Chick", "")]
    [InlineData("Dog Fox Bear Duck Hen Carp", "", "Dog Fox Bear Duck", "Carp Hen")]
    [InlineData("Dog Fox Dog", "Fox Hen Duck Hen", "Fox Dog", "Duck Hen")]
    [InlineData("Dodo Dog", "", "Dog", "Dodo")]
    [InlineData("Dodo", "Chick", "Chick", "Dodo")]
    public void The_team_and_the_zoo_are_put_right_at_start(string team, string zoo, string repairedTeam, string repairedZoo)
    {
        using var game = Launch(save =>
        {
            save.MobInPack.AddRange(Records(team));
            save.MobInZoo.AddRange(Records(zoo));
        });
        game.Run(1);
        // Starts once more, so the checks see a repair that has held and has not been altered by a
        // second pass.
        game.Relaunch();

        Assert.Equal((repairedTeam, repairedZoo), (Ids(game.Save.MobInPack), Ids(game.Save.MobInZoo)));
        Assert.Equal(game.Save.MobInPack, game.Player.Mobpack.Mobs.Select(mob => mob.MobData));
        Assert.DoesNotContain("Dodo", KeshLibCore.Get<Vivarix>().Vivadex.Keys);
        Assert.Equal((team + zoo).Contains("Dodo"), game.Warnings.Exists(warning => warning.Contains("Dodo")));
    }

    [Fact]
    public void Powers_are_brought_into_range()
    {
        using var game = Launch(save =>
            save.MobInPack.AddRange([new MobData("Dog"), TestGame.Species("Fox").CreateRecord(120)]));

        // A record without experience gets its species' default power, while a power of 120 is cut
        // to the experience limit of 1,000,000.
        Assert.Equal(TestGame.Species("Dog").DefaultPP, game.Save.MobInPack[0].PowerPoint, 0.01);
        Assert.Equal(1_000_000, game.Save.MobInPack[1].Experience);
    }

    [Theory]
    [InlineData("Rooster", "Chick Hen", 3)]
    [InlineData("Dog", "", 1)]
    public void Evolved_records_count_only_while_they_lead_to_an_owned_creature(string owned, string kept, int entries)
    {
        using var game = Launch(save =>
        {
            save.MobInPack.AddRange(Records(owned));
            save.EvolvedMobs.AddRange(Records("Chick Hen"));
            save.EvolvedMobs.ForEach(record => record.HasEvolved = true);
        });

        var root = KeshLibCore.Get<Vivarix>();
        // Chick and Hen lead to the Rooster, so they stay and make three entries; beside a Dog
        // they are dropped. The last number is 1 in both rows, as former stages do not raise that
        // count.
        Assert.Equal((kept, entries, 1), (Ids(game.Save.EvolvedMobs), root.Vivadex.Count, root.VivadexCount));
    }

    private static TestGame Launch(Action<SaveDataMainV1> prepare) => TestGame.Launch(new TestSetup { Save = prepare });

    /// <summary>
    /// Gives the records some experience, since one without any would be changed by the repair of
    /// powers. Empty entries are removed so that "" means no records and not one without a name.
    /// </summary>
    private static IEnumerable<MobData> Records(string ids) =>
        ids.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(id => new MobData(id) { Experience = 27 });

    private static string Ids(List<MobData> records) => string.Join(' ', records.Select(record => record.Id));
}
