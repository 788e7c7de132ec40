namespace Playtest;

/// <summary>Every place has a quest line, and no quest asks for something that its place does not offer by then.</summary>
internal sealed class QuestsCheck : IContentCheck
{
    private const int MOST_SECTIONS_AHEAD = 2;

    public void Run(TestGame game, Audit audit)
    {
        List<QuestFile> files = [.. QuestFile.ReadAll()];
        foreach (string place in game.World.Sites.Select(site => site.Plan.Id)
            .Append(QuestManager.HUB_LINE))
            audit.Require(files.Exists(file => file.Name == place && file.Quests.Length > 0),
                $"There is no quest line for {place}");

        foreach (QuestFile file in files)
        {
            IslandSite? island = file.Island == null ? null : game.World.Site(file.Name);
            foreach (QuestEntry quest in file.Quests)
            {
                string? fault = FindFault(quest, island, isLast: quest == file.Quests[^1]);
                audit.Require(fault == null, $"assets/{file.Path}: {quest.Name}: {fault}");
            }

            if (island != null)
                CheckOrder(file, island, audit);
        }

        foreach (EQuestKind kind in Enum.GetValues<EQuestKind>())
            audit.Require(files.Exists(file => file.Quests.Any(quest => quest.Kind == kind)), $"No quest is of the kind {kind}");
        audit.Counts["quests"] = files.Sum(file => file.Quests.Length);
    }

    /// <summary>
    /// Follows the line as a player does who opens the sections in the table's order. A quest that is fulfilled before its
    /// turn pays nothing, and one that is offered too early holds up all the others.
    /// </summary>
    private static void CheckOrder(QuestFile file, IslandSite island, Audit audit)
    {
        int reached = 0;
        foreach (QuestEntry quest in file.Quests)
        {
            string where = $"assets/{file.Path}: {quest.Name}";
            if (quest.Kind == EQuestKind.UNLOCK)
            {
                reached += quest.Count;
                audit.Require(reached < island.Sections.Count, $"{where}: the island has too few sections left by then");
            }
            else if (island.Sections.FindIndex(site => Offers(site, quest)) is var home and >= 0)
            {
                string section = island.Sections[home].Entry.Id;
                audit.Require(home >= reached || quest.Kind == EQuestKind.BATTLE, $"{where}: it comes too late for {section}");
                audit.Require(home <= reached + MOST_SECTIONS_AHEAD, $"{where}: it comes too early for {section}");
                reached = Math.Max(reached, home);
            }
        }
    }

    private static bool Offers(SectionSite site, QuestEntry quest) => quest.Kind switch
    {
        EQuestKind.BATTLE or EQuestKind.FIND or EQuestKind.TAME =>
            Wildlife.Lasting(site.Section.SceneObject).Concat(Wildlife.OneTime(site.Section.SceneObject))
                .Any(mob => mob.ID == quest.Species),
        EQuestKind.EGG => site.Section.SceneObject.GetAllInChildren<EggNest>(includeInactive: true)
            .Exists(nest => nest.UniqueID == quest.Species),
        EQuestKind.BOAT => site.Entry.Things.Exists(thing => thing.Kind == Docks.KIND),
        _ => false,
    };

    /// <param name="island">None for the harbour.</param>
    private static string? FindFault(QuestEntry quest, IslandSite? island, bool isLast) => quest.Kind switch
    {
        _ when quest.Count < 1 || quest.Reward < 0 => "it needs a count of 1 or more, and no reward below 0",
        EQuestKind.ZOO or EQuestKind.WARDROBE or EQuestKind.UPGRADE =>
            island == null ? null : "it can only be done in the harbour",

        // A line ends when its place is left, so a voyage can only be followed as far as its first stop.
        EQuestKind.SAIL when (island == null) == (quest.To == HubManager.ZONE_ID) =>
            "boats sail between an island and the harbour",
        EQuestKind.SAIL => island == null || isLast ? null : "leaving an island must be its last quest",
        EQuestKind.COINS => null,
        _ when island == null => "it can only be done on an island",
        EQuestKind.BATTLE or EQuestKind.FIND or EQuestKind.TAME
            when Wildlife.Lasting(island.Root).All(mob => mob.ID != quest.Species) =>
            $"no {quest.Species} lives on the island",
        EQuestKind.EGG
            when island.Root.GetAllInChildren<EggNest>(includeInactive: true).All(nest => nest.UniqueID != quest.Species) =>
            $"the island has no nest of {quest.Species}",
        _ => null,
    };
}
