namespace Playtest;

/// <summary>Through the opening, to the arch.</summary>
internal sealed class ArchGoal : Goal
{
    public override bool IsReached(Bot bot) => bot.Game.Save.FTUEArch;
}
