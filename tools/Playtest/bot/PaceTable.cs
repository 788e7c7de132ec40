/*
 * Prints two tables to the console from the stages a journal has recorded. Print writes a row for
 * each stage, then its island's total, with islands in the order in which their first stage ended.
 * The unfinished stage follows as "since" and is counted in "all". PrintBosses then goes through
 * the same groups again for the second table. Seconds become minutes only as a row is printed.
 */
namespace Playtest;

/// <summary>Prints a journal's stages, with a total for each island.</summary>
internal static class PaceTable
{
    public static void Print(Journal journal)
    {
        Console.WriteLine($"{"stage",-16} minutes  repeat  level  fights  defeats  creatures   coins");
        foreach (IGrouping<string, Stage> island in journal.Stages.GroupBy(stage => stage.Island))
        {
            foreach (Stage stage in island)
            {
                PrintRow($"  {stage.Name}", stage);
            }
            PrintRow(island.Key, Total(island));
        }
        PrintRow("since", journal.Current);
        PrintRow("all", Total(journal.Stages.Append(journal.Current)));
        PrintBosses(journal);
    }

    /// <summary>For each island: its minutes, and the game minute and the team's level at which its boss was tamed.</summary>
    private static void PrintBosses(Journal journal)
    {
        Console.WriteLine($"{"island",-16} minutes  boss at  level");
        foreach (IGrouping<string, Stage> island in journal.Stages.GroupBy(stage => stage.Island))
        {
            Stage? boss = island.FirstOrDefault(stage => stage.IsBoss);
            string at = boss == null ? $"{"-",8} {"-",6}" : $"{boss.EndSeconds / 60,8:F1} {boss.Level,6:F1}";
            Console.WriteLine($"{island.Key,-16} {island.Sum(stage => stage.Seconds) / 60,7:F1} {at}");
        }
    }

    /// <summary>
    /// Times and fights add up, while level, creatures and coins stay those of the last stage,
    /// since each step copies the later one. Stages of 60 s at level 3 and 120 s at level 5 give
    /// 180 s at level 5. Aggregate has no seed and throws on an empty sequence, so pass at least
    /// one stage.
    /// </summary>
    private static Stage Total(IEnumerable<Stage> stages) => stages.Aggregate((sum, stage) => stage with
    {
        Seconds = sum.Seconds + stage.Seconds,
        RepeatSeconds = sum.RepeatSeconds + stage.RepeatSeconds,
        Fights = sum.Fights + stage.Fights,
        Defeats = sum.Defeats + stage.Defeats,
    });

    private static void PrintRow(string title, Stage stage) => Console.WriteLine(
        $"{title,-16} {stage.Seconds / 60,7:F1} {stage.RepeatSeconds / 60,7:F1} {stage.Level,6:F1}"
        + $" {stage.Fights,7} {stage.Defeats,8} {stage.Creatures,10} {stage.Coins,7}");
}
