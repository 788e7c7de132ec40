namespace Playtest;

/// <summary>Something that the bot has done, and that the save does not tell.</summary>
public enum EDeed
{
    COLLECTED_INCOME,
    SAILED_COURSE,
    REARRANGED_TEAM,
    OPENED_CHEST,
    RAN_PIGGY_BANK,
    WORE_BOUGHT_HAT,
}

/// <summary>The play that led up to one section opening or one boss being tamed, with the team's state by then.</summary>
public sealed record Stage(
    string Island, string Name, double Seconds, double RepeatSeconds, int Fights, int Defeats,
    float Level, int Creatures, int Coins)
{
    /// <summary>The stage ended with a boss tamed.</summary>
    public bool IsBoss { get; init; }

    /// <summary>The game seconds played when the stage ended.</summary>
    public double EndSeconds { get; init; }
}

/// <summary>What the bot meant to do lately, and how long each stage of the game took it.</summary>
public sealed class Journal
{
    private const int NOTES_KEPT = 12;

    private readonly TestGame m_game;
    private readonly Queue<string> m_notes = [];
    private readonly List<Stage> m_stages = [];
    private readonly List<(IslandSite Island, string Name, bool IsBoss, Func<bool> IsReached)> m_ahead;
    private string m_lastIntent = "";
    private Stage m_current = new("", "", 0, 0, 0, 0, 0, 0, 0);

    internal Journal(TestGame game, Atlas atlas)
    {
        m_game = game;
        m_ahead =
        [
            .. atlas.Itinerary.SelectMany(island => island.Sections)
                .Select(site => (site.Island, site.Entry.Id, false, (Func<bool>)(() => site.Section.IsOpen))),
            .. atlas.Haunts.Where(haunt => haunt.Boss != null)
                .Select(haunt => (haunt.Island, haunt.Boss!, true, (Func<bool>)(() => Atlas.IsOwned(haunt.Boss!)))),
        ];
        m_ahead.RemoveAll(milestone => milestone.IsReached());
    }

    /// <summary>Hears each new intention, with its time.</summary>
    public event Action<string>? Noted;

    public IReadOnlyList<Stage> Stages => m_stages;

    /// <summary>The stage that is not over yet.</summary>
    public Stage Current => m_current with { Level = Vivarix.MeanTeamPower, Creatures = Creatures, Coins = m_game.Coins };

    public HashSet<EDeed> Deeds { get; } = [];

    public double? FirstTamingSeconds { get; private set; }

    internal IEnumerable<string> RecentNotes => m_notes;

    /// <summary>The bot has nothing left to do but fight packs again. The walks and the healing in between count too.</summary>
    internal bool IsRepeating { get; set; }

    private static int Creatures => KeshLibCore.Get<Vivarix>().VivadexCount;

    internal void Note(string intent)
    {
        if (intent == m_lastIntent)
        {
            return;
        }
        m_lastIntent = intent;
        string note = $"{TimeSpan.FromSeconds(m_game.SecondsPlayed):h\\:mm\\:ss} {intent}";
        m_notes.Enqueue(note);
        if (m_notes.Count > NOTES_KEPT)
        {
            m_notes.Dequeue();
        }
        Noted?.Invoke(note);
    }

    internal void RecordFight(bool isLost) =>
        m_current = m_current with { Fights = m_current.Fights + 1, Defeats = m_current.Defeats + (isLost ? 1 : 0) };

    internal void Record(double seconds)
    {
        m_current = m_current with
        {
            Seconds = m_current.Seconds + seconds,
            RepeatSeconds = m_current.RepeatSeconds + (IsRepeating ? seconds : 0),
        };
        if (Creatures > 1)
        {
            FirstTamingSeconds ??= m_game.SecondsPlayed;
        }
        int reached = m_ahead.FindIndex(milestone => milestone.IsReached());
        if (reached >= 0)
        {
            var (island, name, isBoss, _) = m_ahead[reached];
            m_stages.Add(Current with
            {
                Island = island.Plan.Id, Name = name, IsBoss = isBoss, EndSeconds = m_game.SecondsPlayed,
            });
            m_ahead.RemoveAt(reached);
            m_current = new Stage("", "", 0, 0, 0, 0, 0, 0, 0);
        }
    }
}
