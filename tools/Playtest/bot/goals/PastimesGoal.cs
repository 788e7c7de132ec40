namespace Playtest;

/// <summary>Every pastime once: a quest line, an egg, two daily rewards, a fish, both bonus items and a bought hat.</summary>
internal sealed class PastimesGoal : Goal
{
    public override bool IsReached(Bot bot) =>
        Questing.IsLineFinished(IslandManager.FIRST_ISLAND_ID)
        && bot.Game.Save.EggHatchedCount > 0
        && Pastimes.HasClaimedCoinsAndCreature
        && Pastimes.HasTamedFish
        && bot.Journal.Deeds.IsSupersetOf([EDeed.OPENED_CHEST, EDeed.RAN_PIGGY_BANK, EDeed.WORE_BOUGHT_HAT]);

    protected override IActivity NewErrand(Bot bot) => new Pastimes(bot);
}
