/*
 * Reached when the count of known creatures rises while the player is on the island of the given
 * order. Faults then asks for zoo income and a boat run, and checks the time for island 2 only.
 */
namespace Playtest;

/// <summary>To the first creature tamed on an island of the chain, by way of the zoo and the boat run.</summary>
internal sealed class IslandGoal(int order) : Goal
{
    private const int PACED_ISLAND = 2;
    private const double LEAST_MINUTES = 10;
    private const double MOST_MINUTES = 25;

    /// <summary>
    /// Set by the first check made on the island and kept from then on, even if the player leaves.
    /// </summary>
    private int? m_creaturesOnArrival;

    public override bool IsReached(Bot bot)
    {
        if (!Array.Exists(bot.Atlas.Itinerary, site => site.Plan.Table.Order == order))
        {
            throw new PlaytestException($"The chain has no island {order}.");
        }
        if (bot.Atlas.Here?.Plan.Table.Order != order)
        {
            return false;
        }
        int creatures = KeshLibCore.Get<Vivarix>().VivadexCount;
        // Arriving with 7 stores 7, and 7 > 7 is false; the eighth makes it true.
        return creatures > (m_creaturesOnArrival ??= creatures);
    }

    public override IEnumerable<string> Faults(Bot bot) =>
    [
        .. base.Faults(bot),
        .. FaultUnless(bot.Journal.Deeds.Contains(EDeed.COLLECTED_INCOME), "The zoo paid no income."),
        .. FaultUnless(bot.Journal.Deeds.Contains(EDeed.SAILED_COURSE), "There was no boat run."),
        .. order == PACED_ISLAND ? FaultUnlessTook(bot, LEAST_MINUTES, MOST_MINUTES) : [],
    ];
}
