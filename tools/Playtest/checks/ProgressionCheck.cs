namespace Playtest;

/// <summary>
/// There are no dead ends: wild creatures alone earn every price and meet every requirement, and every creature that a quest
/// sends the player after is there to be had when the quest comes.
/// </summary>
internal sealed class ProgressionCheck : IContentCheck
{
    public void Run(TestGame game, Audit audit)
    {
        List<IslandSite> islands = [.. game.World.Sites];
        Dictionary<string, QuestFile> lines = QuestFile.ReadAll().ToDictionary(file => file.Name);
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
            if (lines.TryGetValue(island.Plan.Id, out QuestFile? line))
                FollowQuests(island, line, [.. metHere], audit);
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
    private static void OpenWithSureMeetings(IslandSite island, HashSet<string> owned, Audit audit) =>
        OpenUntil(island, [.. island.Sections], owned, isDone: () => false, audit);

    /// <summary>
    /// Follows the island's line as a player does who opens a section only when a quest asks for it, taking the signs in the
    /// table's order and taming beside the quests only what a sign asks for. Whatever a quest sends the player after must be
    /// in the open land or behind the next sign, and a creature in a pack that brings it every time, since one that brings it
    /// only now and then can be hunted for as long as the player likes.
    /// </summary>
    private static void FollowQuests(IslandSite island, QuestFile line, HashSet<string> owned, Audit audit)
    {
        List<SectionSite> closed = [.. island.Sections];
        closed.RemoveAll(site => site.Entry.From == null);
        foreach (QuestEntry quest in line.Quests)
        {
            switch (quest.Kind)
            {
                case EQuestKind.UNLOCK:
                    int stillClosed = closed.Count - quest.Count;
                    OpenUntil(island, closed, owned, isDone: () => closed.Count <= stillClosed);
                    break;
                case EQuestKind.BOAT:
                    OpenUntil(island, closed, owned, isDone: () => !closed.Exists(site => site.Section == island.DockSection));
                    break;

                // The egg is taken from its nest, so the player opens the way to it.
                case EQuestKind.EGG:
                    if (!IsWithinOneSign(island, closed, owned, () => HasNestOpen(island, closed, quest.Species)))
                    {
                        audit.Faults.Add($"{island.Plan.Id}: {quest.Name} sends the player to the nest of a " +
                            $"{quest.Species}, which lies neither in the land open by then nor behind the next sign");
                        OpenUntil(island, closed, owned, isDone: () => HasNestOpen(island, closed, quest.Species));
                    }

                    break;

                // One that the player owns already is fulfilled before its turn.
                case EQuestKind.FIND or EQuestKind.TAME when owned.Contains(quest.Species):
                    break;
                case EQuestKind.BATTLE or EQuestKind.FIND or EQuestKind.TAME:
                    if (!IsWithinOneSign(island, closed, owned, () => IsSurelyMet(island, closed, quest.Species, owned)))
                    {
                        audit.Faults.Add($"{island.Plan.Id}: {quest.Name} sends the player after a {quest.Species}, but no " +
                            "pack of the land open by then, or of the section behind the next sign, brings one every time");

                        // The player opens on until one does, and the line goes on from there.
                        OpenUntil(island, closed, owned, isDone: () => IsSurelyMet(island, closed, quest.Species, owned));
                    }

                    if (quest.Kind == EQuestKind.TAME)
                        owned.Add(quest.Species);
                    break;
            }
        }
    }

    /// <summary>
    /// Whether what a quest asks for is in the open land, or is once the player has opened the section behind the next sign:
    /// one that has bought it and still finds nothing has no sign to tell them which to buy after it.
    /// </summary>
    private static bool IsWithinOneSign(IslandSite island, List<SectionSite> closed, HashSet<string> owned, Func<bool> isThere)
    {
        if (!isThere())
            OpenNext(island, closed, owned, audit: null);
        return isThere();
    }

    private static bool HasNestOpen(IslandSite island, List<SectionSite> closed, string species) =>
        OpenLand(island, closed).Any(root => root.GetAllInChildren<EggNest>(includeInactive: true)
            .Exists(nest => nest.UniqueID == species));

    private static bool IsSurelyMet(IslandSite island, List<SectionSite> closed, string species, HashSet<string> owned) =>
        OpenLand(island, closed).Any(root => Wildlife.SurelyHolds(root, species, owned));

    private static IEnumerable<SceneObject> OpenLand(IslandSite island, List<SectionSite> closed) =>
        island.Sections.Except(closed).Select(site => site.Section.SceneObject);

    private static void OpenUntil(IslandSite island, List<SectionSite> closed, HashSet<string> owned, Func<bool> isDone,
        Audit? audit = null)
    {
        while (!isDone())
        {
            if (OpenNext(island, closed, owned, audit) == null)
                return;
        }
    }

    /// <summary>
    /// Opens the first section in the table's order whose sign is up and asks for no more creatures than the player has,
    /// taming first what its sign asks for from a pack that always brings it. With an audit, a sign that can be met only by
    /// a kind draw is a fault.
    /// </summary>
    /// <returns>None once every sign is passed, or no creature is left to tame.</returns>
    private static SectionSite? OpenNext(IslandSite island, List<SectionSite> closed, HashSet<string> owned, Audit? audit)
    {
        while (closed.Find(IsSignUp) is { } wanted)
        {
            SectionSite next = closed.Find(site => IsSignUp(site) && Countable(site.Entry, owned) >= site.Entry.Creatures) ?? wanted;
            if (Countable(next.Entry, owned) >= next.Entry.Creatures)
            {
                closed.Remove(next);
                return next;
            }

            IEnumerable<SceneObject> open = OpenLand(island, closed);
            if (open.Select(root => Wildlife.SurelyLacked(root, owned)).FirstOrDefault(species => species != null) is { } sure)
            {
                owned.Add(sure.ID);
                continue;
            }

            if (open.SelectMany(Wildlife.Lasting).FirstOrDefault(species => !owned.Contains(species.ID)) is not { } chance)
                return null;

            audit?.Faults.Add($"{next.Entry.Id} asks for {next.Entry.Creatures} creatures, but a player with " +
                $"{Countable(next.Entry, owned)} meets another on {island.Plan.Id} only when a pack's draw is kind");
            owned.Add(chance.ID);
        }

        return null;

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
