namespace Playtest;

/// <summary>Plays the first unfinished island: meets each pack, pays for each section, beats the boss, and sails on.</summary>
internal sealed class Exploring(Bot bot) : IActivity
{
    private const float ON_THE_SIGN = 1;

    private IslandSite? m_lastSeen;

    private Atlas Atlas => bot.Atlas;

    public bool TryAct()
    {
        bot.Journal.IsRepeating = false;
        IslandSite island = Atlas.Frontier ?? Atlas.Itinerary[^1];
        m_lastSeen = Atlas.Here == island ? island : m_lastSeen;
        List<SectionSite> forSale = [.. Atlas.ForSale(island)];
        bool lacksCreatures = forSale.Count > 0 && !forSale.Exists(site => site.Section.HasEnoughVivarix());
        if (IslandToGoBackTo(island, forSale, lacksCreatures) is { } earlier)
        {
            bot.Journal.IsRepeating = true;
            return Atlas.Here == earlier ? Repeat(earlier, lacksCreatures) : bot.Voyage.SailTo(earlier);
        }
        if (Atlas.Here != island)
        {
            return bot.Voyage.SailTo(island);
        }
        List<Haunt> dared = [.. Atlas.HauntsOn(island).Where(Hunt.Dares)];
        return PassArch(island)
            || bot.Hunt.Pursue(dared.Where(haunt => haunt.Boss == null && haunt.LookForNewSpecies()), "catch a new species")
            || bot.Hunt.Pursue(dared.Where(haunt => haunt.Boss == null && !haunt.IsMet), "meet a new pack")
            || Pay(forSale)
            || bot.Hunt.Pursue(dared.Where(haunt => haunt.Boss != null && !Atlas.IsOwned(haunt.Boss)), "challenge the boss")
            || Repeat(island, lacksCreatures);
    }

    private static bool HasSomethingNew(Haunt haunt) => haunt.HasNewSpecies || (!haunt.IsMet && haunt.Species.Length == 0);

    /// <summary>The nearest earlier island that has what the next section asks for, when this one has none of it.</summary>
    private IslandSite? IslandToGoBackTo(IslandSite island, List<SectionSite> forSale, bool lacksCreatures)
    {
        IEnumerable<IslandSite> earlier = Atlas.Itinerary.TakeWhile(site => site != island);
        if (lacksCreatures && !Atlas.HauntsOn(island).Any(HasSomethingNew))
        {
            return earlier.LastOrDefault(site => Atlas.HauntsOn(site).Any(haunt => haunt.HasNewSpecies));
        }
        bool lacksCoins = bot.Game.Player.MoneyFX.CurrentSpawnedValue == 0
            && !forSale.Exists(site => bot.Game.Coins >= site.Section.RemainingPrice);
        // The zoo and the boat run may yet pay enough, so an island is seen before it is turned back from.
        return lacksCoins && island == m_lastSeen && !Atlas.HauntsOn(island).Any() ? earlier.LastOrDefault() : null;
    }

    private bool PassArch(IslandSite island) =>
        !bot.Game.Save.FTUEArch && Atlas.OpenThings(island, "arch").FirstOrDefault() is { } arch
        && bot.WalkTo(arch.Root.GetInChildren<ArchFTUE>()!.Require<Collider>().Bounds.Center, within: 0, "pass the arch");

    private bool Pay(List<SectionSite> forSale)
    {
        // Coins on their way to a sign have left the purse and are not yet paid.
        if (bot.Game.Player.MoneyFX.CurrentSpawnedValue > 0)
        {
            return bot.Wait("watch the coins fly");
        }
        return forSale.Find(site => site.Section.HasEnoughVivarix()) is { } next && bot.Game.Coins >= next.Section.RemainingPrice
            && bot.WalkTo(Atlas.SignOf(next), ON_THE_SIGN, $"pay for {next.Entry.Id}");
    }

    private bool Repeat(IslandSite island, bool lacksCreatures)
    {
        bot.Journal.IsRepeating = true;
        List<Haunt> packs = [.. Atlas.HauntsOn(island).Where(haunt => haunt.Boss == null)];
        List<Haunt> dared = packs.FindAll(Hunt.Dares);
        return (lacksCreatures && bot.Hunt.Pursue(dared.Where(haunt => haunt.HasNewSpecies), "look for a new species"))
            || bot.Hunt.Pursue(dared, "earn coins and levels")
            || bot.Hunt.Pursue(packs.OrderBy(haunt => haunt.LevelNeeded).Take(1), "try again");
    }
}
