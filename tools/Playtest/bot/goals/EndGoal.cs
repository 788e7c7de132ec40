/*
 * Reached when no haunt has an untamed boss left; a run then passes only if no rewarded video was
 * watched and it took two to six hours, on top of the base checks.
 */
namespace Playtest;

/// <summary>Every boss of every island, without a video.</summary>
internal sealed class EndGoal : Goal
{
    private const double LEAST_MINUTES = 2 * 60;
    private const double MOST_MINUTES = 6 * 60;

    public override bool IsReached(Bot bot) =>
        Array.TrueForAll(bot.Atlas.Haunts, haunt => haunt.Boss == null || Atlas.IsOwned(haunt.Boss));

    public override IEnumerable<string> Faults(Bot bot) =>
    [
        .. base.Faults(bot),
        .. FaultUnless(bot.Game.Save.RewardedAdWatched == 0, "A rewarded video was watched."),
        .. FaultUnlessTook(bot, LEAST_MINUTES, MOST_MINUTES),
    ];
}
