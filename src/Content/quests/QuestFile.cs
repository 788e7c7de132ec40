/*
 * Turns the quest files into the quest lines that the game runs. ReadAll makes a QuestFile of each
 * JSON file, and ToLine checks it and builds a handler for each entry. A mistake in a file, such
 * as an unknown island or species, ends in an AssetException that names the file, so it shows up
 * while loading and not in the middle of a quest.
 */
namespace Content;

/// <summary>The kinds of quest, as the files name them.</summary>
public enum EQuestKind
{
    /// <summary>
    /// Each kind needs its own case in CreateHandler, or a quest that uses it is refused there.
    /// </summary>
    BATTLE,
    COINS,
    EGG,
    BOAT,
    FIND,
    WARDROBE,
    SAIL,
    ZOO,
    TAME,
    UNLOCK,
    UPGRADE,
}

/// <summary>One quest in a line's file.</summary>
/// <param name="Species">What to beat, find or tame, or whose egg to take.</param>
/// <param name="Hidden">The creature to tame is shown as a silhouette.</param>
/// <param name="To">The spawn zone to sail to: the harbour, or an island's landing.</param>
public sealed record QuestEntry(string Name, EQuestKind Kind, int Reward = 0, string Species = "", int Count = 1,
    bool Hidden = false, string To = HubManager.ZONE_ID);

/// <summary>A file of assets/quests: the line of the island that it is named after, or the harbour's.</summary>
public sealed record QuestFile(string Name, QuestEntry[] Quests)
{
    private const string FOLDER = "quests";

    public string Path => $"{FOLDER}/{Name}.json";

    /// <summary>
    /// Null for the harbour's line, which belongs to no island. It is looked up anew at each use.
    /// </summary>
    public IslandPlan? Island => FindIsland(Name);

    /// <summary>
    /// The files are read one at a time as the result is walked through, so walking it twice reads
    /// them twice.
    /// </summary>
    public static IEnumerable<QuestFile> ReadAll() => Assets.List(FOLDER, "*.json")
        .Select(path => new QuestFile(System.IO.Path.GetFileNameWithoutExtension(path), Assets.ReadJson<QuestEntry[]>(path)));

    public QuestLine ToLine()
    {
        if (Name != QuestManager.HUB_LINE && Island == null)
            throw new AssetException(Path, $"there is no island {Name}");
        // If no name is repeated, FirstOrDefault gives an empty pair whose key is null, and the
        // pattern does not match. The names A, B, A give A a count of 2 and are refused.
        if (Quests.CountBy(quest => quest.Name).FirstOrDefault(name => name.Value > 1).Key is { } twice)
            throw new AssetException(Path, $"name: two quests are named {twice}");

        return new QuestLine
        {
            AssetName = "Quests" + Name,
            m_quests = [.. Quests.Select(quest =>
                new QuestDefinition { m_name = quest.Name, m_reward = quest.Reward, m_handler = CreateHandler(quest) })],
        };
    }

    private static IslandPlan? FindIsland(string id) => IslandPlan.Shipped.FirstOrDefault(plan => plan.Id == id);

    /// <summary>
    /// Only the fields that a kind uses are read, so a needless Species or Count in an entry goes
    /// unnoticed.
    /// </summary>
    private QuestHandler CreateHandler(QuestEntry quest) => quest.Kind switch
    {
        EQuestKind.BATTLE => new BattleQuest { m_mobToBattle = SpeciesOf(quest), m_count = quest.Count },
        EQuestKind.COINS => new CoinQuest { m_coinsNeeded = quest.Count },
        EQuestKind.EGG => new CollectEggQuest { m_eggUniqueId = SpeciesOf(quest).ID },
        EQuestKind.BOAT => new FindBoatQuest { m_sectionName = DockSection() },
        EQuestKind.FIND => new FindMobQuest { m_mobToFind = SpeciesOf(quest) },
        EQuestKind.WARDROBE => new GotoDressingQuest(),
        EQuestKind.SAIL => new GotoIslandQuest { m_tpPointName = DestinationOf(quest) },
        EQuestKind.ZOO => new GotoZooQuest(),
        EQuestKind.TAME => new TameQuest { m_mobToTame = SpeciesOf(quest), m_hideMobPreview = quest.Hidden },
        EQuestKind.UNLOCK => new UnlockSectionQuest { m_count = quest.Count },
        EQuestKind.UPGRADE => new UpgradeEnclosureQuest { m_count = quest.Count },
        _ => throw new AssetException(Path, $"{quest.Name}: kind: there is no kind {quest.Kind}"),
    };

    private Mob SpeciesOf(QuestEntry quest) => MobTemplates.Find(quest.Species)
        ?? throw new AssetException(Path, $"{quest.Name}: species: there is no species '{quest.Species}'");

    /// <summary>
    /// The harbour is checked by itself because it is not among the island plans. An entry that
    /// leaves To out gets the harbour and passes.
    /// </summary>
    private string DestinationOf(QuestEntry quest) => quest.To == HubManager.ZONE_ID || FindIsland(quest.To) != null
        ? quest.To
        : throw new AssetException(Path, $"{quest.Name}: to: there is no island '{quest.To}'");

    /// <summary>
    /// Takes the first section of the island's table that contains a dock. The harbour's line has
    /// no island, so a BOAT quest there ends in the exception too.
    /// </summary>
    private string DockSection() =>
        Island?.Table.Sections.Find(section => section.Things.Exists(thing => thing.Kind == Docks.KIND))?.Id
        ?? throw new AssetException(Path, $"kind: {Name} has no dock to find");
}
