/*
 * Feeds a TestGame random input, one trick per call of Act. Each call rolls for an entry in a
 * weighted table, notes its name in the trail and runs it. The tricks draw on one seeded
 * generator, so an extra draw in any of them changes the choices that follow for the same seed.
 */
namespace Playtest;

/// <summary>Does what no sensible player would, in any order. Short spells of the bot's play carry it on to new places.</summary>
internal sealed class Monkey
{
    private const float MAX_CLOCK_JUMP_HOURS = 60;

    private readonly TestGame m_game;
    private readonly Goal m_goal;
    private readonly Rng m_dice;
    private readonly (int Weight, Action Act)[] m_tricks;

    public Monkey(TestGame game, Goal goal, int seed)
    {
        (m_game, m_goal, m_dice) = (game, goal, new Rng(seed));
        m_tricks =
        [
            (20, TapAnywhere), (34, TapButton), (6, HammerButton), (16, Drag), (3, UseTwoFingers), (2, TurnWheel), (8, Idle),
            (3, Hitch), (2, Minimise), (2, LoseFocusWhileDragging), (2, JumpClock), (1, Relaunch), (5, PlaySensibly),
        ];
    }

    /// <summary>The last things it did, oldest first.</summary>
    public Queue<string> Trail { get; } = [];

    public void Act()
    {
        // Weights are shares of their sum, now 104, so TapButton comes up about 34 times in 104.
        // The roll must stay below the sum, or First finds no entry and throws.
        int roll = m_dice.Range(0, m_tricks.Sum(trick => trick.Weight));
        // Takes weights off the roll until it drops below zero. A roll of 25 leaves 5 after
        // TapAnywhere's 20, then -29 at TapButton, which is chosen.
        Action trick = m_tricks.First(trick => (roll -= trick.Weight) < 0).Act;
        // Noted before it runs, so a trick that throws is still in the trail.
        Note(trick.Method.Name);
        trick();
    }

    private void Note(string what)
    {
        const int TRAIL_LENGTH = 24;
        Trail.Enqueue($"{m_game.SecondsPlayed:F2} {what}");
        // AnyButton's notes count towards the limit too, so the trail can hold fewer than 24
        // tricks.
        if (Trail.Count > TRAIL_LENGTH)
        {
            Trail.Dequeue();
        }
    }

    private Vector2 AnyPixel() => new Vector2(m_dice.Value, m_dice.Value) * Screen.Size;

    private Vector2 AnyButton()
    {
        Button[] buttons = [.. m_game.TappableButtons()];
        if (buttons.Length == 0)
        {
            return AnyPixel();
        }

        Button button = m_dice.Pick(buttons);
        Note($"  {button.SceneObject.Name} on {button.GetInParent<UIView>()?.ViewName}");
        return button.RectTransform.ScreenCentre;
    }

    private void TapAnywhere() => m_game.Tap(AnyPixel());

    private void TapButton()
    {
        m_game.Tap(AnyButton());
        m_game.Run(m_dice.Range(0f, 0.5f));
    }

    private void HammerButton()
    {
        // Picked once, so the taps keep hitting this pixel even if the button moves or goes.
        Vector2 place = AnyButton();
        for (int taps = m_dice.Range(2, 12); taps > 0; taps--)
        {
            Input.QueueTap(place);
            m_game.RunFrames(m_dice.Range(1, 16));
        }
    }

    private void Drag() => m_game.Drag(AnyPixel(), AnyPixel(), m_dice.Range(0f, 0.3f), holdSeconds: m_dice.Range(0f, 2.5f));

    private void UseTwoFingers()
    {
        Vector2 first = m_dice.Value < 0.5f ? AnyButton() : AnyPixel();
        Vector2 second = AnyButton();
        // The first finger lifts while the second is still down, so the two touches overlap.
        Input.QueueTouchDown(first);
        m_game.Press(second, finger: 1);
        Input.QueueTouchUp(first);
        m_game.Release(second, finger: 1);
    }

    private void TurnWheel()
    {
        Input.QueueWheel(AnyPixel(), new Vector2(0, m_dice.Range(-8f, 8f)));
        m_game.Step();
    }

    private void Idle() => m_game.Run(m_dice.Range(0f, 2f));

    private void Hitch() => m_game.Step(m_dice.Range(0.1f, 4f));

    private void Minimise()
    {
        m_game.Pause();
        m_game.Clock.Advance(TimeSpan.FromMinutes(m_dice.Range(0f, 20f)));
        m_game.Resume();
    }

    private void LoseFocusWhileDragging()
    {
        m_game.Press(AnyPixel());
        m_game.MoveTouch(AnyPixel());
        // Ends the drag in place of a Release, and is queued before the focus goes.
        Input.QueueReleaseAll();
        m_game.LoseFocus();
        m_game.RunFrames(m_dice.Range(1, 30));
        m_game.GainFocus();
    }

    /// <summary>
    /// Goes backwards as readily as forwards.
    /// </summary>
    private void JumpClock() => m_game.Clock.Now += TimeSpan.FromHours(m_dice.Range(-MAX_CLOCK_JUMP_HOURS, MAX_CLOCK_JUMP_HOURS));

    private void Relaunch() => m_game.Relaunch();

    private void PlaySensibly()
    {
        double end = m_game.SecondsPlayed + m_dice.Range(1f, 25f);
        m_goal.NewBot(m_game).PlayUntil(() => m_game.SecondsPlayed >= end);
    }
}
