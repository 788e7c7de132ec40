namespace Playtest;

/// <summary>How far the bot is to play, and what must hold of the way there.</summary>
public abstract class Goal
{
    private const string ISLAND_PREFIX = "island-";
    private const double FIRST_TAMING_SECONDS = 90;
    private const double LONGEST_REPEAT_MINUTES = 5;

    public static Goal Named(string name) => name switch
    {
        "arch" => new ArchGoal(),
        "pastimes" => new PastimesGoal(),
        "arena" => new ArenaGoal(),
        "end" => new EndGoal(),
        _ when name.StartsWith(ISLAND_PREFIX, StringComparison.Ordinal)
            && int.TryParse(name[ISLAND_PREFIX.Length..], out int order) && order > 1 => new IslandGoal(order),
        _ => throw new PlaytestException($"{name} is none of arch, island-N (from 2), pastimes, arena and end."),
    };

    public Bot NewBot(TestGame game) => new(game, NewErrand);

    public abstract bool IsReached(Bot bot);

    /// <summary>What was wrong with a run from a fresh save that has reached the goal.</summary>
    public virtual IEnumerable<string> Faults(Bot bot)
    {
        if (bot.Journal.FirstTamingSeconds is not <= FIRST_TAMING_SECONDS)
        {
            yield return $"The first taming came after {bot.Journal.FirstTamingSeconds:F0} s, not within {FIRST_TAMING_SECONDS}.";
        }
        foreach (Stage stage in bot.Journal.Stages.Where(stage => stage.RepeatSeconds > LONGEST_REPEAT_MINUTES * 60))
        {
            yield return $"{stage.Name} took {stage.RepeatSeconds / 60:F1} minutes of repeat fights, over {LONGEST_REPEAT_MINUTES}.";
        }
    }

    protected static IEnumerable<string> FaultUnless(bool holds, string fault) => holds ? [] : [fault];

    protected static IEnumerable<string> FaultUnlessTook(Bot bot, double leastMinutes, double mostMinutes)
    {
        double minutes = bot.Game.SecondsPlayed / 60;
        return FaultUnless(
            minutes >= leastMinutes && minutes <= mostMinutes,
            $"It took {minutes:F1} minutes, not {leastMinutes} to {mostMinutes}.");
    }

    /// <summary>What the goal asks for beside playing through the islands.</summary>
    protected virtual IActivity? NewErrand(Bot bot) => null;
}
