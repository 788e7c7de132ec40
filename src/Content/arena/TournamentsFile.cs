/*
 * Reads the arena's tournaments from JSON and turns them into the ArenaSettings that the game
 * works with. Read deserialises the record, then ToSettings swaps the names in it for real
 * objects: trainers and player patterns are built first, keyed by name, so that tournaments and
 * battles can pick from them. Tournaments that name the same pattern or trainer therefore share
 * one object. A name that cannot be found throws an AssetException with the file's path, so a
 * spelling mistake stops the load instead of surfacing in a fight.
 */
namespace Content;

/// <summary>The form of assets/arena/tournaments.json, which draws each side of the floor as rows of words.</summary>
public sealed record TournamentsFile
{
    public const string PATH = "arena/tournaments.json";

    private const string NO_SLOT = ".";
    private const char BOSS_MARK = '!';

    public required TournamentEntry[] Tournaments { get; init; }

    public required Dictionary<string, string[]> PlayerPatterns { get; init; }

    public required EndlessEntry Endless { get; init; }

    public static ArenaSettings Read() => Assets.ReadJson<TournamentsFile>(PATH).ToSettings();

    private static Mob FindSpecies(string id) =>
        MobTemplates.Find(id) ?? throw new AssetException(PATH, $"there is no species {id}");

    /// <summary>
    /// The kind serves only the error message, which tells the editor of the JSON which sort of
    /// name was wrong.
    /// </summary>
    private static TValue Pick<TValue>(Dictionary<string, TValue> choices, string name, string kind) =>
        choices.TryGetValue(name, out TValue? found) ? found : throw new AssetException(PATH, $"there is no {kind} {name}");

    /// <summary>With no power, the words only mark slots.</summary>
    private static ArenaPattern ToPattern(string[] rows, int? power = null)
    {
        // Dropping empty entries lets the rows be padded with extra spaces to line up their
        // columns.
        string[][] cells = [.. rows.Select(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries))];
        // The count is 0 when there are no rows at all, so an empty pattern is refused here too
        // and cells[0] below is there to read.
        if (cells.Select(row => row.Length).Distinct().Count() != 1)
            throw new AssetException(PATH, $"the rows of a pattern must be equally long: {string.Join(" / ", rows)}");

        var pattern = new ArenaPattern { Size = new Vector2Int(cells[0].Length, cells.Length) };
        foreach (var (row, words) in cells.Index())
        {
            // The word's index is x and the row's index is y, counted from the first row. With
            // power 50, "wolf!" in the second column of the first row gives a boss wolf at (1, 0).
            // Without power the word is never looked up, so any word but "." marks a slot.
            pattern.ArenaSpot.AddRange(words.Index().Where(cell => cell.Item != NO_SLOT).Select(cell => new ArenaSpot
            {
                GridPos = new Vector2Int(cell.Index, row),
                Mob = power == null ? null : FindSpecies(cell.Item.TrimEnd(BOSS_MARK)),
                IsBoss = cell.Item.EndsWith(BOSS_MARK),
                MobPP = power ?? 0,
            }));
        }

        return pattern;
    }

    private static ArenaTrainer BuildTrainer(FigureStyle style)
    {
        var root = SceneObject.Template("Arena trainer");
        return root.Add(new ArenaTrainer { m_meshRenderer = Figure.Build(style, root).Renderer });
    }

    private ArenaSettings ToSettings()
    {
        // Each style gets one trainer template, whether or not a battle uses it. ToDictionary
        // throws if two styles share a name.
        var trainers = FigureStyle.Trainers.ToDictionary(style => style.Name, BuildTrainer);
        var playerPatterns = PlayerPatterns.ToDictionary(entry => entry.Key, entry => ToPattern(entry.Value));
        var settings = new ArenaSettings
        {
            Tournaments = [.. Tournaments.Select(tournament => new ArenaTournamentSettings
            {
                PlayerPattern = Pick(playerPatterns, tournament.Pattern, "player pattern"),
                MobReward = tournament.Creature == null ? null : FindSpecies(tournament.Creature),
                SkinReward = tournament.Hat == null ? null : Hats.Get(tournament.Hat),
                CoinReward = tournament.Coins,
                Battles = [.. tournament.Battles.Select(battle => new ArenaBattleSettings
                {
                    GuestTemplate = Pick(trainers, battle.Trainer, "trainer"),
                    TrainerColor = battle.Color,
                    CoinReward = battle.Coins,
                    TrainerPattern = ToPattern(battle.Rows, battle.Power),
                })],
            })],
            TrainerTemplate = Pick(trainers, Endless.Trainer, "trainer"),
            BattleCount = new Vector2Int(Endless.FewestBattles, Endless.MostBattles),
            MobCount = new Vector2Int(Endless.FewestCreatures, Endless.MostCreatures),
            TrainerColors = Endless.Colors,
            TrainerPatterns = [.. Endless.TrainerPatterns.Select(rows => ToPattern(rows))],
            PlayerPatterns = [.. playerPatterns.Values],
            TournamentRewardPercentage = Endless.PrizeShare,
            BossProbabilityInLastBattle = Endless.BossChance,
            OnBossMobLevelPercent = Endless.PowerShareWithBoss,
        };
        // The ids are resolved while loading, so a misspelt species in the pool throws here and
        // not when a creature is drawn.
        foreach (var (id, weight) in Endless.Pool)
            settings.MobPool.Add(FindSpecies(id), weight);
        return settings;
    }

    /// <summary>
    /// Creature and Hat may be left out, which gives a null reward of that kind; Coins is passed on
    /// either way.
    /// </summary>
    public sealed record TournamentEntry(
        string Pattern, int Coins, BattleEntry[] Battles, string? Creature = null, string? Hat = null);

    public sealed record BattleEntry(string Trainer, Color Color, int Power, int Coins, string[] Rows);

    public sealed record EndlessEntry(
        string Trainer, int FewestBattles, int MostBattles, int FewestCreatures, int MostCreatures, float PrizeShare,
        float BossChance, float PowerShareWithBoss, Color[] Colors, string[][] TrainerPatterns, Dictionary<string, int> Pool);
}
