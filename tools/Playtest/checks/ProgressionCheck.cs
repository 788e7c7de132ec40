namespace Playtest;

/// <summary>There are no dead ends: wild creatures alone earn every price and meet every requirement.</summary>
internal sealed class ProgressionCheck : IContentCheck
{
    public void Run(TestGame game, Audit audit)
    {
        List<IslandSite> islands = [.. game.World.Sites];
        IslandSite first = game.World.Site(IslandManager.FIRST_ISLAND_ID);
        HashSet<string> met = [KeshLibCore.SaveData.MobInPack[0].Id];
        foreach (IslandSite island in islands)
        {
            audit.Require(Wildlife.Lasting(island.Sections[0].Section.SceneObject).Any(),
                $"A player who lands on {island.Plan.Id} without coins has no creatures there to earn them from");
        }

        // An island beside the chain is taken right after the first, since that is as early as a player can get there.
        foreach (IslandSite island in islands.OrderBy(site => site != first))
        {
            HashSet<string> metHere = island.Plan.Table.Order > 0 ? met : [.. met];
            OpenWhatCanBeOpened(island, metHere, audit);
            foreach (Mob species in Wildlife.OneTime(island.Root))
                audit.Require(metHere.Contains(species.ID), $"{species.ID} can be met only once on {island.Plan.Id}");
        }
    }

    private static void OpenWhatCanBeOpened(IslandSite island, HashSet<string> met, Audit audit)
    {
        List<SectionSite> closed = [.. island.Sections];
        while (closed.Find(site => IsSignUp(site) && Countable(site.Entry, met) >= site.Entry.Creatures) is { } next)
        {
            closed.Remove(next);
            met.UnionWith(Wildlife.Lasting(next.Section.SceneObject).Select(species => species.ID));
        }

        foreach (SectionSite site in closed.Where(IsSignUp))
            audit.Faults.Add($"{site.Entry.Id} asks for more than the {Countable(site.Entry, met)} creatures tameable by then");

        bool IsSignUp(SectionSite site) => !closed.Exists(other => other.Entry.Id == site.Entry.From);
    }

    /// <summary>A line of evolution counts once, since a player may have evolved through all of it.</summary>
    private static int Countable(SectionEntry section, HashSet<string> met)
    {
        int lines = met.Select(LastForm).Distinct().Count();
        return section.TeamOnly ? Math.Min(lines, KeshLibCore.GameParameters.StartTeamSlots) : lines;
    }

    private static string LastForm(string id) => SpeciesCatalog.Get(id).EvolvesInto is { } next ? LastForm(next) : id;
}
