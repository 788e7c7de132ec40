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
            OpenWithSureMeetings(island, [.. metHere], audit);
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

    /// <summary>
    /// A player who tames only what each sign asks for must find the next species they lack in a pack that always holds it:
    /// a pack that holds it only when the draw is kind comes back the same for as long as the player walks past it.
    /// </summary>
    private static void OpenWithSureMeetings(IslandSite island, HashSet<string> owned, Audit audit)
    {
        List<SectionSite> closed = [.. island.Sections];
        while (closed.Find(IsSignUp) is { } wanted)
        {
            SectionSite next = closed.Find(site => IsSignUp(site) && Countable(site.Entry, owned) >= site.Entry.Creatures) ?? wanted;
            if (Countable(next.Entry, owned) >= next.Entry.Creatures)
            {
                closed.Remove(next);
                continue;
            }

            IEnumerable<SceneObject> open = island.Sections.Except(closed).Select(site => site.Section.SceneObject);
            if (open.Select(root => Wildlife.SurelyLacked(root, owned)).FirstOrDefault(species => species != null) is { } sure)
            {
                owned.Add(sure.ID);
                continue;
            }

            if (open.SelectMany(Wildlife.Lasting).FirstOrDefault(species => !owned.Contains(species.ID)) is not { } chance)
                return;

            audit.Faults.Add($"{next.Entry.Id} asks for {next.Entry.Creatures} creatures, but a player with " +
                $"{Countable(next.Entry, owned)} meets another on {island.Plan.Id} only when a pack's draw is kind");
            owned.Add(chance.ID);
        }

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
