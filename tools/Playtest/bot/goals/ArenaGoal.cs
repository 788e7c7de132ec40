namespace Playtest;

/// <summary>To the island that opens the arena, and home again with the first tournament's prize.</summary>
internal sealed class ArenaGoal : Goal
{
    public override bool IsReached(Bot bot) => bot.Game.Save.ArenaLevel > 0 && !ArenaManager.IsRunning;

    public override IEnumerable<string> Faults(Bot bot) =>
    [
        .. base.Faults(bot),
        .. FaultUnless(bot.Journal.Deeds.Contains(EDeed.REARRANGED_TEAM), "Dragging moved no creature to another slot."),
    ];

    protected override IActivity NewErrand(Bot bot) => new ArenaVisit(bot);
}
