namespace Playtest;

/// <summary>
/// Plays the game by touches. A few times a second it looks at the game afresh and does the most pressing thing, so it can
/// take over in any state. It serves one launch: make a new one after a relaunch.
/// </summary>
public sealed class Bot
{
    public const float THOUGHT_SECONDS = 0.2f;

    private readonly IActivity[] m_demands;
    private readonly IActivity[] m_choices;
    private readonly Watchdog m_watchdog;

    /// <param name="errand">What it sees to before it presses on through the islands.</param>
    public Bot(TestGame game, Func<Bot, IActivity?>? errand = null)
    {
        Game = game;
        Hands = new Hands(game);
        Walker = new Walker(game, Hands);
        Atlas = new Atlas(game);
        Journal = new Journal(game, Atlas);
        Voyage = new Voyage(this);
        Hunt = new Hunt(this);
        Screens = new Screens(this);
        m_watchdog = new Watchdog(this);
        m_demands = [Screens, new Fighting(this), new Angling(this), new ArenaBattles(this)];
        m_choices =
        [
            new Taming(this), new Looting(this), new TeamUpkeep(this), new Healing(this),
            new DailyRewards(this), new Eggs(this),
            .. new[] { errand?.Invoke(this) }.OfType<IActivity>(),
            new Exploring(this),
        ];
    }

    public TestGame Game { get; }

    public Journal Journal { get; }

    /// <summary>Otherwise it takes only the rewards that it has a ticket for.</summary>
    internal bool WatchesVideos { get; set; }

    internal bool CanPayForRewards => WatchesVideos || Game.Tickets > 0;

    internal Hands Hands { get; }

    internal Walker Walker { get; }

    internal Atlas Atlas { get; }

    internal Voyage Voyage { get; }

    internal Hunt Hunt { get; }

    internal Screens Screens { get; }

    /// <summary>Fails as soon as the game logs an error or the bot is stuck. The finger is off the screen afterwards.</summary>
    public void PlayUntil(Func<bool> isDone)
    {
        try
        {
            while (!isDone())
            {
                Think();
                Game.FailOnErrors();
                m_watchdog.Check();
            }
        }
        catch (PlaytestException failure)
        {
            throw new PlaytestException($"{failure.Message}\n{m_watchdog.Account()}");
        }
        Hands.Lift();
    }

    /// <summary>Answers whatever holds the player, until they have walked a few steps of their own free will.</summary>
    public void GetBackToWalking()
    {
        const float FEW_STEPS = 3;
        float goal = Walker.DistanceWalked + FEW_STEPS;
        PlayUntil(() => Walker.DistanceWalked >= goal);
    }

    /// <summary>Stands still for a thought. True, like everything that an activity may end its turn with.</summary>
    internal bool Wait(string reason)
    {
        Journal.Note(reason);
        Hands.Lift();
        Game.Run(THOUGHT_SECONDS);
        return true;
    }

    internal bool WalkTo(Vector3 place, float within, string reason)
    {
        Journal.Note(reason);
        if (Walker.Approach(place, within) == EWalk.NO_WAY)
        {
            throw new PlaytestException($"There is no way to {place.XZ():F1}, to {reason}.");
        }
        return true;
    }

    /// <summary>Walks into something that acts as it is entered, stepping out first when already inside.</summary>
    internal bool WalkInto(Vector3 doorway, float within, Vector3 outside, string reason)
    {
        if (Walker.DistanceTo(doorway) > within)
        {
            return WalkTo(doorway, within, reason);
        }
        Hands.Lift();
        Game.TryWalkTo(outside, seconds: 1);
        return true;
    }

    /// <summary>Taps the first of the buttons that is within reach, or else gives them a moment to come.</summary>
    internal bool Press(string? view, params string[] buttons)
    {
        foreach (string name in buttons)
        {
            if (Game.FindButton(name, view) is { } button)
            {
                Journal.Note($"press {name} on {view ?? "the screen"}");
                Hands.TapIfSteady(button.RectTransform);
                return true;
            }
        }
        return Wait($"wait for {string.Join(" or ", buttons)} on {view ?? "the screen"}");
    }

    private void Think()
    {
        double before = Game.SecondsPlayed;
        _ = Array.Exists(m_demands, activity => activity.TryAct())
            || (Game.Player.IsMovementLocked && Wait("wait to be free to move"))
            || Array.Exists(m_choices, activity => activity.TryAct());
        if (Game.SecondsPlayed == before)
        {
            Wait("find nothing to do");
        }
        Journal.Record(Game.SecondsPlayed - before);
    }
}
